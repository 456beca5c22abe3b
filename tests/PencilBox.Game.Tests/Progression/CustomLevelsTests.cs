/*
 * Checks that levels built by the player are saved, played, deleted, paged and reloaded beside the
 * catalogue's own. The tests act through the CustomLevelsProxy and the LevelGroup of a
 * ProgressFixture, which runs a hub over a temporary save folder. Layout code, minimum steps and
 * the next id are kept in CustomLevels.json, while hearts go to LevelData.json, so a change has to
 * keep the two in step. Sending LoadGameCommand again reads both files back and stands for a
 * restart.
 */
using PencilBox.Engine.Logging;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Tests.Persistence;

namespace PencilBox.Game.Tests.Progression;

public sealed class CustomLevelsTests : IDisposable
{
    // The key at (0, 3) and a 3-long vertical pencil across its way at column 3: two moves.
    private static readonly Layout blocked = new([new Pencil(false, 2, 0, 3), new Pencil(true, 3, 3, 5)]);

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's save files
    /// or balance.
    /// </summary>
    private readonly ProgressFixture progress = new ProgressFixture().Load();

    public void Dispose() => progress.Dispose();

    /// <summary>
    /// Looked up on the hub at each use, so a test that sends LoadGameCommand midway reads the
    /// state after the load, not a proxy kept from before it.
    /// </summary>
    private CustomLevelsProxy Custom => progress.Hub.RetrieveProxy<CustomLevelsProxy>(CustomLevelsProxy.NAME)!;

    [Fact]
    public void ASavedLevelIsTheChapterAfterTheCatalogueAndIsStillThereAfterARestart()
    {
        var level = Custom.Add(blocked, minStep: 2)!;

        // Sorted before comparing: both files must be written once, in either order.
        Assert.Equal(["save CustomLevels.json", "save LevelData.json"], progress.Events.Order());
        progress.Send(LoadGameCommand.NAME);

        var reloaded = progress.Levels.GetLevel(level.id)!;
        // The fixture's catalogue ends with chapter 3, so the first custom level opens chapter 4,
        // unlocked from the start.
        Assert.Equal(("100001", 4, 2, true), (reloaded.id, reloaded.GetStage(), reloaded.GetMinStep(), reloaded.isUnlocked));
        Assert.Equal(4, progress.Levels.GetStageCount());
        Assert.Equal(blocked, Custom.LayoutOf(level.id));
        Assert.Equal(1, Custom.NumberOf(level.id));
    }

    [Fact]
    public void ACustomLevelPlaysLikeAnyAndEarnsHeartsButNoCoins()
    {
        var level = Custom.Add(blocked, minStep: 2)!;
        // The fixture's StartGame builds from the catalogue text only, so a custom level is
        // started through the command, which the fixture does not register.
        progress.Hub.RegisterCommand(StartupGameCommand.NAME, () => new StartupGameCommand());
        progress.Send(StartupGameCommand.NAME, level.id);
        progress.Levels.SetCurrentLevel(level.id);
        var game = GameProxy.GameOf(progress.Hub);

        // The vertical pencil has to leave the row before the key can run out. That makes two
        // moves, equal to minStep, hence the full 3 hearts below.
        Assert.True(game.MoveChessRecorder(game.GetChess("2"), Dir.Down));
        Assert.True(game.MoveChessRecorder(game.GetChess("1"), Dir.Right));
        progress.Send(CalculateRewardCommand.NAME);

        Assert.True(game.IsVictory());
        Assert.Equal(3, progress.Levels.GetLevel(level.id)!.heart);
        // Still the balance that a fresh load gives; on a catalogue level the same reward command
        // pays for new hearts.
        Assert.Equal(100, progress.GameRes.amount);
    }

    [Fact]
    public void ADeletedLevelLeavesBothFilesAndItsIdIsNotGivenAgain()
    {
        var first = Custom.Add(blocked, minStep: 2)!;
        progress.ClearEvents();

        Custom.Remove(first.id);
        // Added after the removal, when the record is empty: the id comes from the stored nextId
        // and not from the number of levels, so it is 100002.
        var second = Custom.Add(blocked, minStep: 2)!;
        Assert.Null(progress.Levels.GetLevel(first.id));
        Assert.Same(second, progress.Levels.GetLevel(second.id));
        progress.Send(LoadGameCommand.NAME);

        Assert.Null(progress.Levels.GetLevel(first.id));
        Assert.Equal("100002", second.id);
        Assert.Equal(["100002"], Custom.Levels.levels.Select(l => l.id));
    }

    [Fact]
    public void ResettingAllProgressKeepsTheLevelsThePlayerBuilt()
    {
        var level = Custom.Add(blocked, minStep: 2)!;
        progress.Levels.GetLevel(level.id)!.heart = 3;
        // Puts the hearts on disk first, or the reset would have nothing to clear and the 0 below
        // would prove nothing.
        progress.Hub.RetrieveProxy<LevelProxy>(LevelProxy.NAME)!.SaveData();

        SaveKinds.ResetAll(progress.Folder);
        progress.Send(LoadGameCommand.NAME);

        Assert.Equal(0, progress.Levels.GetLevel(level.id)!.heart);
        Assert.Equal([level.id], Custom.Levels.levels.Select(l => l.id));
    }

    [Fact]
    public void APageHoldsFifteenAndADeletionMovesTheLaterLevelsUpWithTheirProgress()
    {
        // One level more than a chapter holds, so the last one stands alone in chapter 5 until the
        // first is removed.
        var added = Enumerable.Range(0, CustomLevels.LevelsPerChapter + 1).Select(_ => Custom.Add(blocked, minStep: 2)!).ToList();
        progress.Levels.GetLevel(added[^1].id)!.heart = 2;

        Assert.Equal([4, 5], added.Select(l => l.GetStage()).Distinct());
        Custom.Remove(added[0].id);

        Assert.Equal(4, progress.Levels.GetLevel(added[^1].id)!.GetStage());
        Assert.Equal(2, progress.Levels.GetLevel(added[^1].id)!.heart);
        Assert.Equal(4, progress.Levels.GetStageCount());
        Assert.Equal(CustomLevels.LevelsPerChapter, progress.Levels.GetLevels(4).Count);
    }

    [Fact]
    public void TheChapterHoldsThreeHundredLevels()
    {
        for (var i = 0; i < CustomLevels.MaxLevels; i++)
        {
            // Fills the record directly, past Custom.Add, which writes two files per level.
            Custom.Levels.Add(ShareCode.Encode(blocked), 2);
        }

        Assert.True(Custom.IsFull);
        Assert.Null(Custom.Add(blocked, minStep: 2));
        // A full record still passes its own check; reaching the limit is no damage.
        Assert.Null(Custom.Levels.FindProblem());
    }

    /// <summary>
    /// The rows fail at different checks: a code that is not accepted, an id outside the range that
    /// nextId 100002 leaves (only 100001), and a property the record does not have.
    /// </summary>
    [Theory]
    [InlineData("""{"levels":[{"id":"100001","code":"22222222222222222222222","minStep":2}],"nextId":100002}""", "code \"22222222222222222222222\"")]
    [InlineData("""{"levels":[{"id":"100005","code":"CODE","minStep":2}],"nextId":100002}""", "the id is not one of 100001 to 100001 given once")]
    [InlineData("""{"levels":[],"nextId":100001,"amount":3}""", "is not a CustomLevels record")]
    public void AFileThatHoldsNoLevelsOfTheEditorIsKeptAside(string json, string reason)
    {
        // CODE becomes a valid share code, so that in the second row the id alone is at fault. The
        // fixture has already loaded once, so the file is read by the load below.
        SaveFileText.Write(progress.Temp.File(GameConfig.CustomLevelsDataPath), json.Replace("CODE", ShareCode.Encode(blocked)));
        using var log = Log.Capture();

        progress.Send(LoadGameCommand.NAME);

        Assert.Contains(log.LinesAt(LogLevel.Error), l => l.Contains(reason) && l.Contains(".damaged-"));
        Assert.Empty(Custom.Levels.levels);
        // The catalogue's three chapters still load without the refused file.
        Assert.Equal(3, progress.Levels.GetStageCount());
    }
}
