/*
 * Watches a bought tip play its moves by itself while the test interferes. BuyTip starts level
 * "2", confirms the purchase and checks that the replay has taken over; RunUntilWon then steps
 * frames until the win or a limit. Other tests feed chosen move lists straight into the replay to
 * force a refused move, with or without a planner that can search again. The last one leaves the
 * scene in mid-replay and reads the log for traces of moves that went on.
 */
using PencilBox.Engine.Input;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Screens.Game;
using PencilBox.Game.Solver;
using PencilBox.Screens.Tests.Harness;

namespace PencilBox.Screens.Tests;

/// <summary>A tip bought on level "2" (four moves) while the player keeps pressing things.</summary>
public sealed class TipReplayScreenTests : IDisposable
{
    /// <summary>
    /// Disabled for the length of a replay and enabled again at its end. The two buttons that leave
    /// the level are not among them, since leaving stays possible.
    /// </summary>
    private static readonly string[] LockedButtons = ["turnStepBackButton", "redoButton", "resetButton", "hintButton", "tips"];

    private readonly GameHarness game = HeadlessGame.Create();

    public void Dispose() => game.Dispose();

    private ChessesMediator Chesses => (ChessesMediator)game.Hub.RetrieveMediator(ChessesMediator.NAME)!;

    private Game.Puzzle.Game Game => GameProxy.GameOf(game.Hub);

    private bool Interactable(string button) => game.Find(button).GetComponent<Button>()!.Interactable;

    private void BuyTip()
    {
        // Marking the tutorial as done keeps the start the same for each test that buys a tip.
        game.StartGame("2", g => g.Tutorial.isDone = true);
        game.Click("tips");
        game.Click("confirmButton");
        Assert.True(Chesses.isAutoGame);
    }

    /// <summary>
    /// Returns false after 600 steps without a win, so a stuck replay fails the assertion rather
    /// than looping for ever.
    /// </summary>
    private bool RunUntilWon()
    {
        for (var i = 0; i < 600 && !Game.IsVictory(); i++)
        {
            game.Step();
        }

        return Game.IsVictory();
    }

    public static TheoryData<string> Interruptions => new()
    {
        "click turnStepBackButton", "click resetButton", "click tips", "key Z+LeftControl", "key Backspace", "key R", "key H",
    };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void UndoResetAndTipsAreOutOfUseWhileATipReplays(string interruption)
    {
        BuyTip();
        Assert.All(LockedButtons, name => Assert.False(Interactable(name), name));
        // Lets the replay get under way, so the interruption falls between its moves and not
        // before them.
        game.RunFor(0.8f);
        var steps = Game.GetStepsCount();

        // "key Z+LeftControl" splits into the kind "key" and the rest "Z+LeftControl".
        var (kind, what) = (interruption.Split(' ')[0], interruption.Split(' ')[1]);
        if (kind == "click")
        {
            game.Click(what);
        }
        else
        {
            var keys = what.Split('+').Select(Enum.Parse<Key>).ToArray();
            // The first key is tapped and the others are passed as held keys: Z with LeftControl.
            // For "key R" the slice is empty.
            game.TapKey(keys[0], keys[1..]);
        }

        Assert.Null(game.TryFind("AlertWindow"));
        // The first tip emptied the purse; together with the missing dialog this shows that
        // nothing more was bought.
        Assert.Equal(0, game.GameRes.amount);
        Assert.True(Game.GetStepsCount() >= steps);
        Assert.True(RunUntilWon());
        // Exactly the four moves of the solution: an undo or reset that got through would have
        // changed the count or stopped the win.
        Assert.Equal(4, Game.GetStepsCount());
        // The replay ends slightly after the winning move, so the lock is checked only after this
        // pause.
        game.RunFor(0.3f);
        Assert.False(Chesses.isAutoGame);
        Assert.All(LockedButtons, name => Assert.True(Interactable(name), name));
    }

    [Fact]
    public void LayoutChangedUnderTheReplaySearchesAgainAndStillWins()
    {
        BuyTip();
        game.RunFor(1.5f);

        // Something other than the replay undoes a step: its next move no longer fits.
        game.Hub.SendNotification(TurnStepBackCommand.NAME);
        // Sent as notifications, these undos bypass the disabled buttons. The win below is then
        // possible only with a newly searched plan.
        game.Hub.SendNotification(TurnStepBackCommand.NAME);

        Assert.True(RunUntilWon());
        game.RunUntilVictoryWindow();
        Assert.False(Chesses.isAutoGame);
        Assert.NotNull(game.TryFind("victoryWindow"));
    }

    [Fact]
    public void RefusedMoveSearchesAgainAndGoesOn()
    {
        game.StartGame("2", g => g.Tutorial.isDone = true);
        var solution = Game.FindSolution();

        // The first move twice: the second time the pencil is already where it slides to.
        Chesses.replay.Start([solution[0], .. solution], () => Game.FindSolution());

        Assert.True(RunUntilWon());
        // Five moves were queued, the first one twice. The refused repeat is not counted, so the
        // total is still four.
        Assert.Equal(4, Game.GetStepsCount());
    }

    [Fact]
    public void ReplayWithoutAPlannerEndsAtARefusedMove()
    {
        game.StartGame("2", g => g.Tutorial.isDone = true);
        var solution = Game.FindSolution();
        // Null until the replay reports its end. Assert.False also fails on null, so a missing
        // callback cannot pass as "not completed".
        bool? completed = null;
        Chesses.replay.onEnded += c => completed = c;

        // No planner is given, so the refused second move has nothing to fall back on and ends the
        // replay.
        Chesses.replay.Start([solution[0], solution[0]]);
        game.RunFor(1.5f);

        Assert.False(Chesses.isAutoGame);
        Assert.False(completed);
        Assert.Equal(1, Game.GetStepsCount());
        Assert.All(LockedButtons, name => Assert.True(Interactable(name), name));
        // The player has the board back.
        game.SwipePencil(MapHelper.ConvertToUID(solution[1].uid), (Dir)solution[1].dir);
        // One step from the replay plus one from the player's own swipe.
        Assert.Equal(2, Game.GetStepsCount());
    }

    [Theory]
    [InlineData("returnBack", GameScenes.Menu)]
    [InlineData("selectLevelButton", GameScenes.Levels)]
    public void LeavingDuringAReplayEndsItCleanly(string button, string scene)
    {
        BuyTip();
        game.RunFor(0.3f);
        using var capture = Log.Capture();

        game.Click(button);
        game.FinishTransitions();
        // Long enough for further replay moves to come due, so a replay that outlived its scene
        // would show up in the captured log.
        game.RunFor(2f);

        Assert.Equal(scene, game.Scenes.ActiveScene!.Name);
        Assert.DoesNotContain(capture.Lines, line => line.Contains("failed", StringComparison.Ordinal));
        Assert.DoesNotContain(capture.Lines, line => line.StartsWith("MoveChessCommand is executed", StringComparison.Ordinal));
    }
}
