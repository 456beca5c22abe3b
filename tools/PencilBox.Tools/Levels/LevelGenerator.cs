namespace PencilBox.Tools.Levels;

/// <summary>
/// Makes levels for a band: races annealing runs until one reaches the band, keeps only the pencils
/// that matter, and passes the layout through the near-duplicate filter. The same seed and the same
/// filter contents always give the same levels.
/// </summary>
internal sealed class LevelGenerator(SearchSettings settings, DuplicateFilter filter)
{
    private readonly ReachableSpace space = new();

    /// <summary>
    /// One level in the band, or null when the attempts ran out or <paramref name="stop"/> ended them. Each attempt
    /// races fresh runs seeded from <paramref name="seed"/> and the attempt number.
    /// </summary>
    public GeneratedLevel? Generate(DifficultyBand band, int seed, CancellationToken stop = default)
    {
        for (var attempt = 0; attempt < settings.Attempts && !stop.IsCancellationRequested; attempt++)
        {
            var outcome = SearchRace.Run(band, SearchRace.RunSeed(seed, attempt), settings.Runs, settings.Evaluations, stop);
            if (outcome.Layout is null)
            {
                continue;
            }

            var layout = PencilRelevance.Prune(outcome.Layout, space);
            if (filter.TryTake(layout, space))
            {
                return new GeneratedLevel(layout, outcome.Moves);
            }
        }

        return null;
    }
}
