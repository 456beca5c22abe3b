/*
 * Checks the replay of the best line from the victory window: that it plays to its end, and that a
 * key or press cuts it short. The constructor wins the level and waits for the window, so both
 * tests begin there with the replay button in reach. They click it, let frames run while the
 * mediator reports that it is playing, and compare the screen and the records with what stood
 * there before.
 */
using PencilBox.Engine.Input;
using PencilBox.Engine.Logging;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Screens.Game;
using PencilBox.Game.Solver;
using PencilBox.Screens.Tests.Harness;
using PencilBox.Screens.Tests.Menus;

namespace PencilBox.Screens.Tests;

/// <summary>The best line after a win of level "1" in five steps, two more than its minimum of three.</summary>
public sealed class BestLineScreenTests : IDisposable
{
    private readonly GameHarness game = HeadlessGame.Create();

    public BestLineScreenTests()
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);
        // Left, right, left leaves pencil 4 where a single left would, which spends the two extra
        // steps: 3 + 1 + 1 = 5.
        game.SwipePencil("4", Dir.Left);
        game.SwipePencil("4", Dir.Right);
        game.SwipePencil("4", Dir.Left);
        game.SwipePencil("6", Dir.Up);
        game.SwipePencil("1", Dir.Right);
        // The window comes some frames after the win; the cap makes a window that never comes a
        // failure below and not an endless loop.
        for (var frame = 0; frame < 600 && game.TryFind("victoryWindow") is null; frame++)
        {
            game.Step();
        }

        Assert.True(game.Find("victoryWindow").ActiveSelf);
    }

    public void Dispose() => game.Dispose();

    private Game.Puzzle.Game Level => GameProxy.GameOf(game.Hub);

    private bool WatchingBestLine => ((BestLineMediator)game.Hub.RetrieveMediator(BestLineMediator.NAME)!).IsPlaying;

    private void RunUntilWatched()
    {
        // Also returns when the cap is reached with the replay still on, so the caller has to
        // assert the end state.
        for (var frame = 0; frame < 600 && WatchingBestLine; frame++)
        {
            game.Step();
        }
    }

    [Fact]
    public void BestLinePlaysFromTheStartAndReturnsToTheSameVictoryWindowWithoutAReward()
    {
        // Taken after the win, so a later difference can only come from the replay.
        var coins = game.GameRes.amount;
        var steps = game.Hub.RetrieveProxy<StatsProxy>(StatsProxy.NAME)!.Stats.totalSteps;
        using var log = Log.Capture();

        game.Click("replayBestButton");
        Assert.Null(game.TryFind("victoryWindow"));
        Assert.All(game.Find("pencil_1").GetComponentsInChildren<Engine.Ui.Graphic>(), g => Assert.Equal(1f, g.Alpha));
        // The first move of the replay is already counted when the click returns, hence 1 and not
        // 0.
        Assert.Equal("当前步数\n1", game.TextOf("currentStepsPanel/currentSteps"));
        RunUntilWatched();

        Assert.True(game.Find("victoryWindow").ActiveSelf);
        // The window keeps the player's five steps, while the counter on the screen stands at the
        // three of the replay.
        Assert.Equal("本次步数：5", game.TextOf("victoryWindow/currentSteps"));
        Assert.Equal("当前步数\n3", game.TextOf("currentStepsPanel/currentSteps"));
        Assert.True(Level.IsVictory());
        Assert.Equal(coins, game.GameRes.amount);
        // Five steps were worth two hearts; the replay's three steps must neither add the third
        // heart nor lower the best to 3.
        Assert.Equal((2, 5), (game.Levels.GetLevel("1")!.heart, game.Levels.GetLevel("1")!.bestSteps));
        Assert.Equal(steps, game.Hub.RetrieveProxy<StatsProxy>(StatsProxy.NAME)!.Stats.totalSteps);
        Assert.DoesNotContain("CalculateRewardCommand is executed", log.Lines);
        Assert.DoesNotContain(log.Lines, line => line.StartsWith("SaveGameCommand", StringComparison.Ordinal));
        Assert.Null(game.TryFind("bestLineVeil"));
    }

    [Theory]
    [InlineData("key")]
    [InlineData("click")]
    public void AnyKeyOrPressEndsTheBestLineEarlyBackAtTheVictoryWindow(string how)
    {
        game.Click("replayBestButton");
        // Long enough for the first move and too short for the second, as the step count of 1
        // below shows.
        game.RunFor(0.3f);
        var before = GameHarness.Centre(game.Pencil("1"));

        if (how == "key")
        {
            game.TapKey(Key.Escape);
        }
        else
        {
            game.ClickAt(before);
        }

        // Gives a replay that was still running the time to move on; the unchanged count and
        // position show that it did not.
        game.RunFor(2f);
        Assert.False(WatchingBestLine);
        Assert.True(game.Find("victoryWindow").ActiveSelf);
        Assert.Equal(1, Level.GetStepsCount());
        Assert.Equal(before, GameHarness.Centre(game.Pencil("1")));
        // Escape may end the replay only, not leave the game screen as well.
        Assert.Equal(Game.Frame.GameScenes.Game, game.Scenes.ActiveScene!.Name);
    }
}
