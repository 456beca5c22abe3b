/*
 * Checks the daily puzzle: the streak and best steps kept by DailyRecord, the hearts DailyProxy
 * pays for a win, and the puzzle DailyPuzzles picks for a date. Dates are passed in, never read
 * from the clock, so results do not depend on the day of the run. Pool builds the small catalogues
 * that the picking tests need.
 */
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;

namespace PencilBox.Game.Tests.Progression;

public sealed class DailyRecordTests
{
    /// <summary>
    /// A Tuesday, day 2 of the week, on which the pool tests below rely; early January also lets an
    /// offset of a few days cross the year.
    /// </summary>
    private static readonly DateOnly Today = new(2027, 1, 5);

    /// <summary>
    /// A win yesterday keeps the streak alive while today is still open, but one two days ago does
    /// not. Wins may be recorded in any order, a gap ends the count (0, -2, -3 gives 1), and a win
    /// dated tomorrow adds nothing.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0 }, 1)]
    [InlineData(new[] { -1 }, 1)]
    [InlineData(new[] { -2 }, 0)]
    [InlineData(new[] { 0, -1, -2 }, 3)]
    [InlineData(new[] { -3, -1, -2 }, 3)]
    [InlineData(new[] { 0, -2, -3 }, 1)]
    [InlineData(new[] { 1, 0 }, 1)]
    public void TheStreakCountsDaysInARowUpToTodayOrYesterday(int[] wonDaysFromToday, int streak)
    {
        var record = new DailyRecord();
        foreach (var offset in wonDaysFromToday)
        {
            record.RecordWin(Today.AddDays(offset), 10);
        }

        Assert.Equal(streak, record.Streak(Today));
    }

    [Fact]
    public void ADayKeepsItsFewestStepsAndTheDaysStayInDateOrder()
    {
        var record = new DailyRecord();

        record.RecordWin(Today, 12);
        record.RecordWin(Today.AddDays(-9), 7);
        record.RecordWin(Today, 9);
        record.RecordWin(Today, 15);

        // Of 12, 9 and 15 steps the 9 stays, and the earlier day, though recorded later, comes
        // first.
        Assert.Equal([("2026-12-27", 7), ("2027-01-05", 9)], record.days.Select(d => (d.date, d.steps)));
    }

    [Fact]
    public void TheDailyLevelPaysOnlyTheRiseOfTheDaysBestAndStartsFromIt()
    {
        var daily = new DailyProxy(new Game.Persistence.SaveFolder(Path.GetTempPath(), "90817263540918273645091827364509")) { Data = new DailyRecord() };
        // Today takes puzzle 2 with a minimum of 11 steps. A win in 20 earns 1 heart, one in 12
        // earns 2 and so pays 1 more, and the second 20 pays 0.
        var puzzles = new DailyPuzzles(Pool(("1", 1, 8), ("2", 2, 11)));

        daily.Start(Today, puzzles);
        var paid = new[] { daily.RecordWin(20), daily.RecordWin(12), daily.RecordWin(20) };
        // Starting the same day again must bring back the 2 hearts of the 12-step win, or the day
        // could be paid twice.
        daily.Start(Today, puzzles);

        Assert.Equal([1, 1, 0], paid);
        Assert.Equal(("2", 11, 2), (daily.Playing!.id, daily.Playing.GetMinStep(), daily.Playing.heart));
        Assert.Equal(12, daily.Daily.GetDay(Today)!.steps);
    }

    public static TheoryData<string, string> Dates => new()
    {
        // date, the puzzle: the day of the week's puzzles in turn, one week after another
        { "2024-01-01", "m1" },
        { "2024-01-08", "m2" },
        { "2024-01-15", "m1" },
        { "2024-01-07", "s1" },
        { "2024-01-14", "s2" },
        { "2023-12-31", "s2" },
        { "2023-12-25", "m2" },
    };

    [Theory]
    [MemberData(nameof(Dates))]
    public void ADateTakesThePuzzlesOfItsDayOfTheWeekInTurn(string date, string puzzle)
    {
        // Monday and Sunday have two puzzles each, so their turns alternate by week. Weeks run
        // from Monday to Sunday: 2023-12-25 and 2023-12-31 both take the second puzzle, 2024-01-01
        // and 2024-01-07 the first.
        var pool = Pool(("m1", 1, 5), ("m2", 1, 6), ("t1", 2, 9), ("w1", 3, 9), ("th1", 4, 9), ("f1", 5, 9), ("sa1", 6, 9), ("s1", 7, 20), ("s2", 7, 21));

        Assert.Equal(puzzle, new DailyPuzzles(pool).For(DateOnly.Parse(date, System.Globalization.CultureInfo.InvariantCulture)).Key);
    }

    [Fact]
    public void APoolWithoutTheDayOfTheWeekSaysSo()
    {
        // The pool holds a Monday puzzle only and Today is a Tuesday, so the lookup fails instead
        // of borrowing another day's puzzle.
        var error = Assert.Throws<CatalogueException>(() => new DailyPuzzles(Pool(("m1", 1, 5))).For(Today));

        Assert.Equal("daily: no puzzle for day 2 of the week", error.Message);
    }

    /// <summary>
    /// Writes the catalogue as JSON and parses it with the daily parser; "type" carries the day of
    /// the week, 1 for Monday to 7 for Sunday. With $$ a single brace is literal JSON and a double
    /// one is filled in.
    /// </summary>
    private static ConfigHelper Pool(params (string Id, int Day, int Moves)[] puzzles) =>
        Catalogues.ParseDaily($$"""{ "root": { "Daily": [{{string.Join(",", puzzles.Select(p =>
            $$"""{ "id": "{{p.Id}}", "type": {{p.Day}}, "minnum": {{p.Moves}}, "pIcon": "_1", "icon": "0", "pencils": "1,0,3" }"""))}}] } }""");
}
