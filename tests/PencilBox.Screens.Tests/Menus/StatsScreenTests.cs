/*
 * Drives the statistics window and the step counter through a headless game. The first test seeds
 * known statistics while the game starts and reads the window's cells by index. The second plays
 * real moves, leaves the level and compares the proxy in memory with the file on disk.
 */
using PencilBox.Engine.Input;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Screens.Tests.Harness;

namespace PencilBox.Screens.Tests.Menus;

public sealed class StatsScreenTests : IDisposable
{
    private readonly GameHarness game = HeadlessGame.Create();

    public void Dispose() => game.Dispose();

    private Stats Stats => game.Hub.RetrieveProxy<StatsProxy>(StatsProxy.NAME)!.Stats;

    [Fact]
    public void StatsWindowShowsWinsTheMinimumStepsHintsTipsAndTime()
    {
        game.StartFromLoading(g =>
        {
            g.Levels.Win(3, 2);
            // Only these six fields are set by hand, so the first two cells come from elsewhere.
            // 3725.9 seconds is 3600 + 120 + 5.9, shown as 1:02:05: the fraction is dropped, not
            // rounded.
            var stats = g.Hub.RetrieveProxy<StatsProxy>(StatsProxy.NAME)!.Stats;
            (stats.totalSteps, stats.distanceHints, stats.pencilHints, stats.stepHints, stats.tips, stats.playSeconds) = (57, 4, 2, 1, 3, 3725.9);
        });

        game.TapKey(Key.T);

        Assert.Equal(
            ["2", "1", "57", "4", "2", "1", "3", "1:02:05"],
            Enumerable.Range(0, 8).Select(i => game.TextOf("StatsWindow/value" + i)));
        game.TapKey(Key.Escape);
        game.FinishTransitions();
        Assert.Null(game.TryFind("StatsWindow"));
        Assert.Equal(Game.Frame.GameScenes.Levels, game.Scenes.ActiveScene!.Name);
    }

    [Fact]
    public void StepsRedoneCountButUndosTakeNoneBackAndLeavingSavesThem()
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);
        game.SwipePencil("4", Dir.Left);
        game.SwipePencil("6", Dir.Up);
        // Running total: two swipes make 2, the undo takes nothing off, the redo makes 3, the
        // reset takes nothing off, and the last swipe makes 4.
        game.Click("turnStepBackButton");
        game.RunFor(0.3f);
        game.Click("redoButton");
        game.RunFor(0.3f);
        game.Click("resetButton");
        game.SwipePencil("4", Dir.Left);
        game.RunFor(1f);

        game.Click("selectLevelButton");
        game.FinishTransitions();

        Assert.Equal(4, Stats.totalSteps);
        Assert.True(Stats.playSeconds > 1);
        // Read from disk after leaving the level, so the comparison fails if the exit did not
        // write the totals.
        var saved = SaveKinds.Stats.Load(new SaveFolder(game.DataFolder, Game.Frame.GameSettings.Current.SaveKey));
        Assert.Equal((4, Stats.playSeconds), (saved.totalSteps, saved.playSeconds));
    }
}
