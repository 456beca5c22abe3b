namespace PencilBox.Tools.Levels;

/// <summary>
/// The daily puzzles' pool: a band of solution lengths for each day of the week, rising from Monday (day 1) to
/// Sunday (day 7), and enough layouts for each day that a year passes before one comes again.
/// </summary>
internal static class DailyPlan
{
    public const int Days = 7;

    /// <summary>Layouts per day of the week: 53 weeks, so the pool holds 371, more than a year's days.</summary>
    public const int PerDay = 53;

    /// <summary>The band of a day of the week, 1 for Monday.</summary>
    public static DifficultyBand Band(int day) => day == Days ? new DifficultyBand(30, 34) : new DifficultyBand(2 + (4 * day), 5 + (4 * day));

    /// <summary>The lengths to aim at on a day: the band's lengths in turn, shortest first.</summary>
    public static IEnumerable<int> Targets(int day)
    {
        var band = Band(day);
        var width = band.Highest - band.Lowest + 1;
        return Enumerable.Range(0, PerDay).Select(n => band.Lowest + (n * width / PerDay));
    }
}
