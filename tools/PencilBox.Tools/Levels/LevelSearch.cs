namespace PencilBox.Tools.Levels;

/// <summary>
/// Simulated annealing over layouts. A candidate is scored by its whole reachable set: the hardest
/// reachable layout stands for it, so the search walks from hardest layout to hardest layout.
/// One seed gives one run, always the same.
/// </summary>
internal sealed class LevelSearch(DifficultyBand band, int seed)
{
    private const double StartTemperature = 2.5;
    private const double EndTemperature = 0.2;
    private const int Patience = 1500;

    /// <summary>
    /// Runs until a layout inside a closed band turns up, or for the whole budget when the band has
    /// no top (then the hardest layout seen is the result). A closed-band run also gives up once
    /// <paramref name="giveUpAfter"/> reports that another run already finished sooner.
    /// </summary>
    public SearchOutcome Run(int evaluations, Func<int, bool>? giveUpAfter = null)
    {
        var random = new Random(seed);
        var mutator = new LayoutMutator(random);
        var space = new ReachableSpace();
        var accepted = new ReachableSpace();
        var current = Restart(space, mutator, random, out var currentScore);
        (space, accepted) = (accepted, space);
        Layout? best = null;
        var bestMoves = -1;
        var sinceImprovement = 0;
        var cycleStart = 0;
        for (var evaluation = 1; evaluation <= evaluations; evaluation++)
        {
            if (giveUpAfter?.Invoke(evaluation) == true)
            {
                return new SearchOutcome(null, -1, evaluation);
            }

            // A layout reachable from the last accepted one cannot be harder than it: skip the work.
            var candidate = mutator.Mutate(current);
            if (accepted.Holds(candidate))
            {
                sinceImprovement++;
                continue;
            }

            space.Explore(candidate);
            var moves = space.MaxDistance;
            var score = Score(moves);
            if (band.Contains(moves) && moves > bestMoves)
            {
                best = space.Hardest;
                bestMoves = moves;
                if (band.Highest != int.MaxValue)
                {
                    return new SearchOutcome(best, bestMoves, evaluation);
                }
            }

            var progress = Math.Min(1.0, (evaluation - cycleStart) / (double)Patience / 4);
            var temperature = StartTemperature * Math.Pow(EndTemperature / StartTemperature, progress);
            if (score >= currentScore || random.NextDouble() < Math.Exp((score - currentScore) / temperature))
            {
                sinceImprovement = score > currentScore ? 0 : sinceImprovement + 1;
                current = moves >= 0 ? space.Hardest : current;
                currentScore = score;
                (space, accepted) = (accepted, space);
            }
            else
            {
                sinceImprovement++;
            }

            if (sinceImprovement > Patience)
            {
                current = Restart(space, mutator, random, out currentScore);
                (space, accepted) = (accepted, space);
                sinceImprovement = 0;
                cycleStart = evaluation;
            }
        }

        return new SearchOutcome(best, bestMoves, evaluations);
    }

    private Layout Restart(ReachableSpace space, LayoutMutator mutator, Random random, out double score)
    {
        var layout = mutator.RandomLayout(random.Next(6, 13));
        space.Explore(layout);
        score = Score(space.MaxDistance);
        return space.MaxDistance >= 0 ? space.Hardest : layout;
    }

    // Closed bands pull towards the band from both sides; an open band rewards every extra move.
    private double Score(int moves) =>
        band.Highest == int.MaxValue ? moves : -band.Gap(moves);
}
