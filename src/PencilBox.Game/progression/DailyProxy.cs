using PencilBox.Game.Persistence;
using PencilBox.Game.Puzzle;
using PencilBox.Hub;

namespace PencilBox.Game.Progression;

/// <summary>
/// Holds the <see cref="DailyRecord"/> for the whole run, and the daily puzzle while one is being played: a
/// <see cref="Level"/> of its own, outside the chapters, whose hearts and best steps start from the day's best win.
/// </summary>
public sealed class DailyProxy(SaveFolder saveFolder) : Proxy(NAME)
{
    public const string NAME = "DailyProxy";

    /// <summary>The data folder this record is saved in.</summary>
    public SaveFolder Folder { get; } = saveFolder;

    /// <summary>The data object as its type.</summary>
    public DailyRecord Daily => (DailyRecord)(Data ?? throw new InvalidOperationException($"{NAME} has no data yet"));

    /// <summary>The daily puzzle being played, or null while the chapters are played.</summary>
    public Level? Playing { get; private set; }

    /// <summary>The date whose puzzle is being played.</summary>
    public DateOnly PlayingDate { get; private set; }

    /// <summary>Makes <paramref name="date"/>'s puzzle of <paramref name="puzzles"/> the one the game screen plays next.</summary>
    public void Start(DateOnly date, DailyPuzzles puzzles)
    {
        var record = puzzles.For(date);
        var level = new Level(record.Key, record.GetInt("type"), 0, 0, record.GetInt("minnum"), record.GetText("pIcon"), record.GetText("icon"), true);
        if (Daily.GetDay(date) is { } won)
        {
            level.SetHearts(level.CalculateHearts(won.steps));
            level.SetBestSteps(won.steps);
        }

        Playing = level;
        PlayingDate = date;
    }

    /// <summary>Back to the chapters.</summary>
    public void Stop() => Playing = null;

    /// <summary>
    /// Records a win of the puzzle being played in <paramref name="steps"/> steps; the rise of the day's best hearts,
    /// which is what the win pays for, so a day pays at most the hearts of one level.
    /// </summary>
    public int RecordWin(int steps)
    {
        var level = Playing ?? throw new InvalidOperationException("no daily puzzle is being played");
        Daily.RecordWin(PlayingDate, steps);
        level.SetBestSteps(steps);
        return level.SetHearts(level.CalculateHearts(steps));
    }

    public void SaveData() => SaveKinds.Daily.Save(Folder, Daily);
}
