namespace PencilBox.Tools.Levels;

/// <summary>
/// Several annealing runs in parallel, each with its own seed derived from one seed. The winner is
/// the run that needed the fewest evaluations (the lower run number on a tie), which does not depend
/// on thread timing, so a seed always gives the same level. Runs stop as soon as they cannot win.
/// For a band without a top every run spends its budget and the most moves win.
/// </summary>
internal static class SearchRace
{
    /// <param name="stop">Ends every run early, as lost (a time limit).</param>
    public static SearchOutcome Run(DifficultyBand band, int seed, int runs, int evaluations, CancellationToken stop = default)
    {
        var outcomes = RunAll(band, seed, runs, evaluations, stop);
        var found = outcomes.Where(o => o.Layout is not null);
        return band.Highest == int.MaxValue
            ? found.OrderByDescending(o => o.Moves).FirstOrDefault() ?? outcomes[0]
            : found.OrderBy(o => o.Evaluations).FirstOrDefault() ?? outcomes[0];
    }

    /// <summary>Every run's outcome, in run order; in a closed band the runs that lost the race hold no layout.</summary>
    public static SearchOutcome[] RunAll(DifficultyBand band, int seed, int runs, int evaluations, CancellationToken stop = default)
    {
        var outcomes = new SearchOutcome[runs];
        var fewest = int.MaxValue;
        Parallel.For(0, runs, run =>
        {
            var search = new LevelSearch(band, RunSeed(seed, run));
            var outcome = search.Run(evaluations, evaluation => evaluation > Volatile.Read(ref fewest) || stop.IsCancellationRequested);
            outcomes[run] = outcome;
            if (outcome.Layout is not null && band.Highest != int.MaxValue)
            {
                int seen;
                while (outcome.Evaluations < (seen = Volatile.Read(ref fewest)) &&
                       Interlocked.CompareExchange(ref fewest, outcome.Evaluations, seen) != seen)
                {
                }
            }
        });

        return outcomes;
    }

    public static int RunSeed(int seed, int run) => unchecked(seed * 7919 + run * 104729 + 17);
}
