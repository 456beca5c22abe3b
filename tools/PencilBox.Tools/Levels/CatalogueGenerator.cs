using System.Diagnostics;

namespace PencilBox.Tools.Levels;

/// <summary>
/// Makes the whole level catalogue from <see cref="CataloguePlan"/>: the tutorial, then every chapter's
/// levels at evenly rising solution lengths; the last chapter's top levels are the hardest that an
/// open search finds, the rest of that chapter climbs towards them. Progress goes to <paramref name="progress"/>.
/// </summary>
internal sealed class CatalogueGenerator(PencilKinds kinds, SearchSettings settings, TextWriter progress)
{
    private readonly DuplicateFilter filter = new();
    private readonly StateSpace space = new();
    private readonly List<CatalogueLevel> levels = [];

    /// <summary>The catalogue's levels, or an error when some target could not be reached.</summary>
    public IReadOnlyList<CatalogueLevel> Generate(int seed)
    {
        var generator = new LevelGenerator(settings, filter);
        var tutorial = LayoutReader.Read(CataloguePlan.TutorialLayout, kinds, [])
            ?? throw new InvalidOperationException("the tutorial layout does not fit the pencil catalogue");
        filter.TryTake(tutorial, space);
        levels.Add(new CatalogueLevel(1, 1, CataloguePlan.TutorialMoves, CataloguePlan.IconSheet(1), 0, CataloguePlan.TutorialLayout));

        foreach (var chapter in CataloguePlan.Chapters)
        {
            var slots = chapter.Levels - (chapter.Chapter == 1 ? 1 : 0);
            var found = new List<GeneratedLevel>();
            var band = chapter.Band;
            if (band.Highest == int.MaxValue)
            {
                var hardest = Hardest(band, seed * 1000 + chapter.Chapter);
                found.AddRange(hardest);
                band = new DifficultyBand(band.Lowest, Math.Max(band.Lowest, hardest.Min(l => l.Moves) - 1));
            }

            var plan = chapter with { Band = band };
            foreach (var target in plan.Targets(slots - found.Count))
            {
                var clock = Stopwatch.StartNew();
                var level = generator.Generate(new DifficultyBand(target, target), seed * 1000 + levels.Count + found.Count + 1)
                    ?? throw new InvalidOperationException($"no new level with {target} moves was found for chapter {chapter.Chapter}");
                progress.WriteLine($"chapter {chapter.Chapter}: {level.Moves} moves, {clock.Elapsed.TotalSeconds:F1} s");
                found.Add(level);
            }

            foreach (var level in found.OrderBy(l => l.Moves))
            {
                var id = levels.Count + 1;
                var icon = levels.Count(l => l.Chapter == chapter.Chapter);
                levels.Add(new CatalogueLevel(id, chapter.Chapter, level.Moves, CataloguePlan.IconSheet(chapter.Chapter), icon, kinds.LayoutText(level.Layout, id)));
            }
        }

        return levels;
    }

    private List<GeneratedLevel> Hardest(DifficultyBand band, int seed)
    {
        var clock = Stopwatch.StartNew();
        var hardest = new List<GeneratedLevel>();
        var outcomes = SearchRace.RunAll(band, seed, settings.Runs, settings.HardestEvaluations);
        foreach (var outcome in outcomes.Where(o => o.Layout is not null).OrderByDescending(o => o.Moves))
        {
            var layout = PencilRelevance.Prune(outcome.Layout!, space);
            if (hardest.Count < CataloguePlan.HardestLevels && filter.TryTake(layout, space))
            {
                hardest.Add(new GeneratedLevel(layout, outcome.Moves));
            }
        }

        progress.WriteLine($"hardest search: {string.Join(", ", hardest.Select(l => l.Moves))} moves, {clock.Elapsed.TotalSeconds:F1} s");
        return hardest.Count > 0 ? hardest : throw new InvalidOperationException($"the open search found nothing in the band {band}");
    }
}
