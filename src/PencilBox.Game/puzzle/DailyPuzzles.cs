namespace PencilBox.Game.Puzzle;

/// <summary>
/// Which puzzle of the daily pool is a date's: the pool's puzzles of that day of the week (its "type", 1 for
/// Monday to 7 for Sunday, harder towards the weekend) in turn, one week after another. The same for every player
/// on the same local date, and the same in the game and in the level tool.
/// </summary>
public sealed class DailyPuzzles(ConfigHelper pool)
{
    // A Monday; weeks are counted from it.
    private static readonly DateOnly FirstWeek = new(2024, 1, 1);

    /// <summary>The record of <paramref name="date"/>'s puzzle; an error naming the pool when it has none for that day of the week.</summary>
    public CatalogueRecord For(DateOnly date)
    {
        var day = date.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)date.DayOfWeek;
        var ofDay = pool.Records.Where(r => r.GetInt("type") == day).ToList();
        if (ofDay.Count == 0)
        {
            throw new CatalogueException(pool.Catalogue, null, $"no puzzle for day {day} of the week");
        }

        var week = (int)Math.Floor((date.DayNumber - FirstWeek.DayNumber) / 7.0);
        return ofDay[((week % ofDay.Count) + ofDay.Count) % ofDay.Count];
    }
}
