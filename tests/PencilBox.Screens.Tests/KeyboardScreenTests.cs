/*
 * Plays the game screen by keyboard and checks that keys cause the same moves, undo, reset,
 * dialogs and scene changes as the pointer. Most tests begin with StartFreePlay, which marks the
 * tutorial as done, opens a level and registers a RecordingMediator; that mediator adds move and
 * victory notifications to the sent list, which Moves reads back. A key tap takes two frames, so a
 * test that needs the slide to be over calls Settle before it looks at the board. Dialog tests use
 * level "2", and those that need a win or a known layout use level "1".
 */
using PencilBox.Engine.Input;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Screens.Game;
using PencilBox.Hub;
using PencilBox.Screens.Tests.Harness;

namespace PencilBox.Screens.Tests;

/// <summary>
/// Keyboard play on the game screen. Level "1" in reading order of its starting layout (top row first, left to
/// right), the order of Tab and the number keys for the whole level: pencils 4, 1, 6, 2, 5, 3; it is won by
/// 4 left, 6 up, 1 right.
/// </summary>
public sealed class KeyboardScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so neither the game nor the recorded
    /// list carries over.
    /// </summary>
    private readonly GameHarness game = HeadlessGame.Create();
    private readonly List<Notification> sent = new();

    public void Dispose() => game.Dispose();

    private ChessesMediator Chesses => (ChessesMediator)game.Hub.RetrieveMediator(ChessesMediator.NAME)!;

    private int Steps => GameProxy.GameOf(game.Hub).GetStepsCount();

    /// <summary>
    /// Evaluated anew on each read of the growing list; take a copy with ToList or a Count to hold
    /// an earlier state.
    /// </summary>
    private IEnumerable<MoveRequest> Moves => sent.Where(n => n.Name == MoveChessCommand.NAME).Select(n => (MoveRequest)n.Body!);

    /// <summary>
    /// A finished tutorial leaves the player free to make any move. The flag has to be set in the
    /// prepare step, before the screen opens. Recording starts after that, so it holds only what
    /// the test itself causes.
    /// </summary>
    private void StartFreePlay(string level = "1", Action<GameHarness>? prepare = null)
    {
        game.StartGame(level, g =>
        {
            g.Tutorial.isDone = true;
            prepare?.Invoke(g);
        });
        Listen();
    }

    private void Listen() => game.Hub.RegisterMediator(new RecordingMediator(sent, MoveChessCommand.NAME, GameProxy.VICTORY));

    /// <summary>
    /// Time for one slide, the same 0.3 seconds that a swipe through the harness waits.
    /// </summary>
    private void Settle() => game.RunFor(0.3f);

    private string? Selected => Chesses.selection.Current?.uniqueID;

    /// <summary>
    /// Looks up six fixed ids, and a pencil that is not shown makes the lookup throw, so use this
    /// only on a level that shows pencils 1 to 6.
    /// </summary>
    private IEnumerable<string> Glowing => new[] { "1", "2", "3", "4", "5", "6" }.Where(uid => game.Pencil(uid).GetComponent<ChessComponent>()!.IsHighlighted);

    [Fact]
    public void TabAndShiftTabWalkThePencilsInReadingOrderAndTheSelectedOneGlows()
    {
        StartFreePlay();
        Assert.Null(Selected);
        Assert.Empty(Glowing);

        // With nothing selected, the first Tab takes the first pencil in reading order. Three Tabs
        // give 4, 1, 6 and Shift+Tab steps back from 6 to 1.
        var seen = new List<string?>();
        for (var i = 0; i < 3; i++)
        {
            game.TapKey(Key.Tab);
            seen.Add(Selected);
        }

        game.TapKey(Key.Tab, Key.LeftShift);
        seen.Add(Selected);

        Assert.Equal(["4", "1", "6", "1"], seen);
        Assert.Equal(["1"], Glowing);
    }

    [Theory]
    [InlineData(Key.D1, "4")]
    [InlineData(Key.D3, "6")]
    [InlineData(Key.D6, "3")]
    public void NumberKeysPickThePencilAtThatPlaceInReadingOrder(Key number, string uid)
    {
        StartFreePlay();

        game.TapKey(number);
        // Level "1" has six pencils, so 9 points at no place and must leave the selection as it
        // was.
        game.TapKey(Key.D9);

        Assert.Equal(uid, Selected);
        Assert.Equal([uid], Glowing);
    }

    [Fact]
    public void TouchedPencilGlowsAndTheKeysMoveIt()
    {
        StartFreePlay();

        game.Click("pencil_4");
        Assert.Equal(["4"], Glowing);
        game.TapKey(Key.Left);
        Settle();

        // The second value is the direction as a number: 4 for left here, and 1 for up and 2 for
        // right in the winning line below.
        Assert.Equal([new MoveRequest("4", 4)], Moves);
        Assert.Equal(1, Steps);
        Assert.Equal(["4"], Glowing);
    }

    /// <summary>
    /// The number keys keep to the starting layout after pencils have moved: 1, 3 and 2 still mean
    /// pencils 4, 6 and 1. Each move settles before the next key, because the next pencil needs the
    /// board the last slide leaves.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, Key.Up, Key.Right)]
    [InlineData(Key.A, Key.W, Key.D)]
    public void LevelOneIsWonByKeysAloneThroughTheSwipesMoveRequests(Key left, Key up, Key right)
    {
        StartFreePlay();

        game.TapKey(Key.D1);
        game.TapKey(left);
        Settle();
        game.TapKey(Key.D3);
        game.TapKey(up);
        Settle();
        game.TapKey(Key.D2);
        game.TapKey(right);
        Settle();

        Assert.Equal([new MoveRequest("4", 4), new MoveRequest("6", 1), new MoveRequest("1", 2)], Moves);
        Assert.Equal(3, Steps);
        // Victory must be announced once, and winning also takes the glow off the last pencil,
        // before the window appears.
        Assert.Single(sent, n => n.Name == GameProxy.VICTORY);
        Assert.Empty(Glowing);
        game.RunUntilVictoryWindow();
        Assert.True(game.Find("victoryWindow").ActiveSelf);
    }

    [Fact]
    public void MoveKeysWithoutASelectionOrWithModifiersMoveNothing()
    {
        StartFreePlay();

        // Nothing is selected yet, so this arrow has no pencil to move. After pencil 4 is picked,
        // Ctrl and Shift make the move keys void, although a plain Left would move it.
        game.TapKey(Key.Left);
        game.TapKey(Key.D1);
        game.TapKey(Key.Left, Key.LeftControl);
        game.TapKey(Key.A, Key.LeftShift);
        Settle();

        Assert.Empty(Moves);
        Assert.Equal(0, Steps);
    }

    [Theory]
    [InlineData(Key.Z, new[] { Key.LeftControl })]
    [InlineData(Key.Z, new[] { Key.RightControl })]
    [InlineData(Key.Backspace, new Key[0])]
    public void UndoKeysTakeBackTheLastMove(Key key, Key[] held)
    {
        StartFreePlay();
        // Kept from before the moves: undoing the second of two moves has to bring pencil 6 back
        // here and leave one counted step, that of pencil 4.
        var start6 = game.Pencil("6").Transform.WorldPosition;
        game.SwipePencil("4", Dir.Left);
        game.SwipePencil("6", Dir.Up);

        game.TapKey(key, held);
        Settle();

        Assert.Equal(1, Steps);
        Assert.Equal(start6, game.Pencil("6").Transform.WorldPosition);
    }

    /// <summary>
    /// The undo shortcut needs Ctrl and no Shift; the one move made must still count after both
    /// attempts.
    /// </summary>
    [Fact]
    public void ZAloneAndCtrlShiftZDoNotUndo()
    {
        StartFreePlay();
        game.SwipePencil("4", Dir.Left);

        game.TapKey(Key.Z);
        game.TapKey(Key.Z, Key.LeftControl, Key.LeftShift);
        Settle();

        Assert.Equal(1, Steps);
    }

    [Fact]
    public void RResetsTheLevel()
    {
        StartFreePlay();
        var start = game.Pencil("4").Transform.WorldPosition;
        game.SwipePencil("4", Dir.Left);
        game.SwipePencil("6", Dir.Up);

        game.TapKey(Key.R);

        // No settling time is given: the reset puts pencils back within the two frames of the key
        // tap, without a slide.
        Assert.Equal(0, Steps);
        Assert.Equal(start, game.Pencil("4").Transform.WorldPosition);
    }

    [Fact]
    public void HOpensTheTipsDialogAndEnterBuysTheTip()
    {
        StartFreePlay("2");

        game.TapKey(Key.H);
        Assert.NotNull(game.TryFind("AlertWindow"));
        game.TapKey(Key.Enter);

        Assert.Null(game.TryFind("AlertWindow"));
        // The tip takes the 100 coins the game starts with. The replay has begun by now, but only
        // its first move has been sent.
        Assert.Equal(0, game.GameRes.amount);
        Assert.True(Chesses.isAutoGame);
        Assert.Single(Moves);
    }

    [Fact]
    public void EscCancelsTheTipsDialogAndStaysOnTheScreen()
    {
        StartFreePlay("2");
        game.TapKey(Key.H);

        game.TapKey(Key.Escape);
        // Lets a scene change run to its end if the key had started one, so that the checks below
        // would notice that Escape also left the screen.
        game.FinishTransitions();

        Assert.Null(game.TryFind("AlertWindow"));
        Assert.Equal(100, game.GameRes.amount);
        Assert.Equal(GameScenes.Game, game.Scenes.ActiveScene!.Name);
        Assert.True(game.Hub.HasMediator(GameMediator.NAME));
    }

    [Fact]
    public void EscLeavesForTheMenuClearingTheGameFirst()
    {
        StartFreePlay("2");
        using var capture = Log.Capture();

        game.TapKey(Key.Escape);
        // Checked before the transition is finished: the game's mediator and proxy are removed on
        // the key press itself, not when the menu arrives.
        Assert.False(game.Hub.HasMediator(GameMediator.NAME));
        Assert.False(game.Hub.HasProxy(GameProxy.NAME));
        game.FinishTransitions();

        var lines = capture.Lines.ToList();
        Assert.Contains("ClearGameCommand", lines);
        Assert.Equal(GameScenes.Menu, game.Scenes.ActiveScene!.Name);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void EnterOrEscClosesTheHelpWindowOnly(Key key)
    {
        StartFreePlay("2");
        game.Click("helpButton");

        game.TapKey(key);
        // Gives a wrongly started scene change time to show; the mediator still being registered
        // proves that the key closed the window and nothing more.
        game.FinishTransitions();

        Assert.Null(game.TryFind("helpWindow"));
        Assert.True(game.Hub.HasMediator(GameMediator.NAME));
    }

    [Fact]
    public void HelpWindowListsTheKeys()
    {
        StartFreePlay("2");

        game.Click("helpButton");

        var keys = game.Find("keysText").GetComponent<Text>()!.Content;
        Assert.All(["方向键/WASD：移动所选铅笔", "Tab", "Ctrl+Z", "R：重置", "H：提示", "Esc：返回", "Enter：确定"], text => Assert.Contains(text, keys));
    }

    [Fact]
    public void EnterOnTheVictoryWindowStartsTheNextLevel()
    {
        StartFreePlay();
        game.SwipePencil("4", Dir.Left);
        game.SwipePencil("6", Dir.Up);
        game.SwipePencil("1", Dir.Right);
        game.RunUntilVictoryWindow();

        // Enter acts as the window's way forward, and the new level can be read only after the
        // scene transition has ended.
        game.TapKey(Key.Enter);
        game.FinishTransitions();

        Assert.Equal("当前关卡\n2", game.Find("currentLevel").GetComponent<Text>()!.Content);
    }

    /// <summary>
    /// The names pick the branch in the test below; one that matches neither of the first two opens
    /// the help window.
    /// </summary>
    public static TheoryData<string> Covers => new() { "victory", "tips dialog", "help window" };

    [Theory]
    [MemberData(nameof(Covers))]
    public void NoKeyReachesTheScreenBehindAModal(string cover)
    {
        // The winning line is known for level "1", so the victory case plays there; the other two
        // covers open on level "2".
        StartFreePlay(cover == "victory" ? "1" : "2");
        game.SwipePencil("4", Dir.Left);
        if (cover == "victory")
        {
            game.SwipePencil("6", Dir.Up);
            game.SwipePencil("1", Dir.Right);
            game.RunUntilVictoryWindow();
        }
        else if (cover == "tips dialog")
        {
            game.TapKey(Key.H);
        }
        else
        {
            game.Click("helpButton");
        }

        // Taken once the cover is up, so that the moves made to get here do not count as changes.
        var steps = Steps;
        var moves = Moves.Count();
        var selected = Selected;

        // Selection, movement, reset, undo and tip keys. Enter and Escape are left out because
        // they act on the cover itself.
        foreach (var key in new[] { Key.Tab, Key.D2, Key.Left, Key.Right, Key.Up, Key.Down, Key.W, Key.R, Key.Backspace, Key.H })
        {
            game.TapKey(key);
        }

        game.TapKey(Key.Z, Key.LeftControl);
        Settle();

        Assert.Equal(steps, Steps);
        Assert.Equal(moves, Moves.Count());
        Assert.Equal(selected, Selected);
        Assert.True(game.Hub.HasMediator(GameMediator.NAME));
        // The tips dialog is itself an AlertWindow, so one may exist; H must not stack a second on
        // top of it.
        Assert.True(game.Find("Canvas").Children.Count(c => c.Name == "AlertWindow") <= 1);
    }

    [Fact]
    public void PencilsShowTheirNumberKeysWhileTheKeyboardIsInUse()
    {
        StartFreePlay();
        // Lists the shown numbers by pencil id, not by place. Reading order 4, 1, 6, 2, 5, 3 puts
        // pencil 1 second, pencil 2 fourth and pencil 3 sixth, which gives 2, 4, 6, 1, 5, 3.
        List<string?> Numbers() => [.. new[] { "1", "2", "3", "4", "5", "6" }.Select(uid => game.Pencil(uid).GetComponent<ChessComponent>()!.ShownKeyNumber)];
        Assert.All(Numbers(), Assert.Null);

        // No pencil is selected, so this key moves nothing; using the keyboard at all is enough to
        // bring up the numbers, and the swipe below hides them again.
        game.TapKey(Key.Right);
        Assert.Equal<string?>(["2", "4", "6", "1", "5", "3"], Numbers());

        game.SwipePencil("4", Dir.Left);
        Assert.All(Numbers(), Assert.Null);
    }

    [Fact]
    public void PencilKeysAreIgnoredWhileATipReplays()
    {
        StartFreePlay("2");
        game.TapKey(Key.D1);
        game.TapKey(Key.H);
        game.TapKey(Key.Enter);
        // Copied, because Moves would otherwise follow the list as it grows. The three taps take
        // six frames, a tenth of a second, too short for the replay to send its own next move.
        var replay = Moves.ToList();
        var selected = Selected;

        game.TapKey(Key.Tab);
        game.TapKey(Key.Left);
        game.TapKey(Key.Down);

        Assert.Equal(replay, Moves);
        Assert.Equal(selected, Selected);
    }

    [Fact]
    public void TutorialTakesOnlyTheShownStepByKeyAndItsDisabledButtonsStayDeaf()
    {
        // Starts without StartFreePlay, so the tutorial is still on and limits what the player may
        // do.
        game.StartGame("1");
        Listen();

        game.TapKey(Key.R);
        game.TapKey(Key.Backspace);
        game.TapKey(Key.Z, Key.LeftControl);
        game.TapKey(Key.H);
        Assert.Null(game.TryFind("AlertWindow"));

        // Pencil 4 to the right is the wrong direction, and pencil 6 up is a correct move made too
        // early, as the tutorial first wants 4 to the left. Both are refused without a request or
        // a counted step.
        game.TapKey(Key.D1);
        game.TapKey(Key.Right);
        game.TapKey(Key.D3);
        game.TapKey(Key.Up);
        Settle();
        Assert.Empty(Moves);
        Assert.Equal(0, Steps);

        game.TapKey(Key.D1);
        game.TapKey(Key.Left);
        Settle();
        game.TapKey(Key.D3);
        game.TapKey(Key.W);
        Settle();

        // Two of the three winning moves are made, so the level is not yet won and the game scene
        // stays active.
        Assert.Equal([new MoveRequest("4", 4), new MoveRequest("6", 1)], Moves);
        Assert.Equal(2, Steps);
        Assert.Equal(GameScenes.Game, game.Scenes.ActiveScene!.Name);
    }

    /// <summary>
    /// Collects the notifications it is registered for in the list of its creator. The random name
    /// keeps it from clashing with another mediator in the hub.
    /// </summary>
    private sealed class RecordingMediator(List<Notification> sent, params string[] interests) : Mediator("Recording" + Guid.NewGuid().ToString("N"))
    {
        public override IReadOnlyList<string> ListInterests() => interests;

        public override void HandleNotification(Notification notification) => sent.Add(notification);
    }
}
