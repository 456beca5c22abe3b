/*
 * Checks the search for dead ends and how the game screen shows its result. One test lets the
 * frame loop start the searches and counts them. The other two send the notifications themselves
 * and look at the screen's answer, so no board without a way out has to be built.
 */
using PencilBox.Engine.Ui;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Screens.Game;
using PencilBox.Game.Solver;
using PencilBox.Screens.Tests.Harness;

namespace PencilBox.Screens.Tests;

public sealed class DeadEndScreenTests : IDisposable
{
    private readonly GameHarness game = HeadlessGame.Create();

    public void Dispose() => game.Dispose();

    private Text Steps => game.Find("currentSteps").GetComponent<Text>()!;

    [Fact]
    public void FrameLoopSearchesEachNewLayoutOnceOffTheFrame()
    {
        game.StartGame("2");
        var watcher = game.Hub.RetrieveProxy<GameProxy>(GameProxy.NAME)!.DeadEnds!;
        // Starting the level searches nothing yet; the first frame does.
        Assert.Equal(0, watcher.LayoutsSearched);
        game.Step();
        Assert.Equal(1, watcher.LayoutsSearched);

        game.SwipePencil("2", Dir.Up);
        game.Step(5);

        // One swipe makes one new layout, so five frames add one search and not five: 1 + 1 = 2.
        Assert.Equal(2, watcher.LayoutsSearched);
        Assert.Equal(2, game.Scenes.Messages.WorkStarted);
        Assert.False(watcher.IsDeadEnd);
    }

    [Fact]
    public void DeadEndMarksTheStepCounterUntilAWayOutIsBack()
    {
        game.StartGame("2");
        var normal = Steps.Color;

        game.Hub.SendNotification(GameProxy.DEADEND, true);
        Assert.Equal(GameTextsMediator.DeadEndColor, Steps.Color);

        game.Hub.SendNotification(GameProxy.DEADEND, false);
        Assert.Equal(normal, Steps.Color);
    }

    [Fact]
    public void TipWithNoWayOutShowsTheMessage()
    {
        game.StartGame("2");

        game.Hub.SendNotification(StartAutoGameCommand.NOWAYOUT, "此局已无路可走，请撤销或重来");
        game.Step();

        // Looks through the texts of the whole scene and asks for an active one, so a hidden label
        // with the same words does not count.
        Assert.Contains(
            game.GameScene!.Root.GetComponentsInChildren<Text>(),
            t => t.Content == "此局已无路可走，请撤销或重来" && t.Owner.ActiveInHierarchy);
    }
}
