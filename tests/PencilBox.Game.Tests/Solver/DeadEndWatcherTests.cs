/*
 * Checks the watcher that tells when the current layout can no longer be won. Update starts a
 * search through the message channel if the layout has no answer yet, and DeliverPending brings
 * the answer back; the tests drive these two steps by hand, together through Look or apart to act
 * in between. Answers are remembered by layout, and onDeadEndChanged is raised only when the state
 * changes.
 */
using PencilBox.Engine.Platform;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Scenes;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;
using PencilBox.Game.Tests.Frame;

namespace PencilBox.Game.Tests.Solver;

public sealed class DeadEndWatcherTests
{
    // The key's row is shut by two pairs of long pencils that fill their columns: nothing can ever open it.
    private static readonly string WalledIn = Boards.Map("000bc0", "000bc0", "aa0bc0", "000de0", "000de0", "000de0");

    // A vertical pencil in the key's way that can step down out of it.
    private static readonly string Blocked = Boards.Map("000000", "000b00", "aa0b00", "000000", "000000", "000000");

    // Answers come at the next frame's delivery, as in a headless run.
    private readonly MessageChannel channel = new SceneManager(new ResourceLibrary(Path.GetTempPath())).Messages;

    /// <summary>
    /// The tests read results straight after DeliverPending, so a search's answer must be in hand
    /// by then and not depend on timing.
    /// </summary>
    public DeadEndWatcherTests() => channel.WaitForWork = true;

    [Fact]
    public void NothingIsSearchedUntilTheFrameAsks()
    {
        var game = Boards.GameOf(Blocked);
        var watcher = new DeadEndWatcher(game);
        var announced = new List<bool>();
        watcher.onDeadEndChanged += announced.Add;

        // The blocker moves from rows 4 and 3 to rows 5 and 4, which clears the key's row and
        // leaves a solvable layout.
        Assert.True(game.MoveChessRecorder(game.GetChess("2"), Dir.Up));

        Assert.Equal(0, watcher.LayoutsSearched);
        Look(watcher);
        Look(watcher);
        // The second look finds the same layout already answered. The state was never a dead end,
        // so nothing is announced.
        Assert.Equal(1, watcher.LayoutsSearched);
        Assert.False(watcher.IsDeadEnd);
        Assert.Empty(announced);
    }

    /// <summary>
    /// Four looks meet two layouts, the start and the key one column to the right. Undo and reset
    /// both return to the start, whose answer is known, hence 2 searches. All the layouts are dead
    /// ends, so the state changes once.
    /// </summary>
    [Fact]
    public void DeadEndIsAnnouncedOnceAndEachLayoutSearchedOnce()
    {
        var game = Boards.GameOf(WalledIn);
        var watcher = new DeadEndWatcher(game);
        var announced = new List<bool>();
        watcher.onDeadEndChanged += announced.Add;

        Look(watcher);
        Assert.True(game.MoveChessRecorder(game.GetChess("1"), Dir.Right));
        Look(watcher);
        game.TurnStepBack();
        Look(watcher);
        Assert.True(game.MoveChessRecorder(game.GetChess("1"), Dir.Right));
        game.ResetChesses();
        Look(watcher);

        Assert.True(watcher.IsDeadEnd);
        Assert.Equal([true], announced);
        Assert.Equal(2, watcher.LayoutsSearched);
    }

    [Fact]
    public void WonLayoutIsNoDeadEnd()
    {
        var game = Boards.GameOf(Boards.Map("000000", "000000", "0000aa", "000000", "000000", "000000"));
        var watcher = new DeadEndWatcher(game);

        watcher.Update(channel);

        Assert.False(watcher.IsDeadEnd);
        // The key already covers the exit, so the answer is known without handing any work to the
        // channel.
        Assert.Equal(0, channel.WorkStarted);
    }

    [Fact]
    public void AnswerForALayoutLeftMeanwhileIsKeptButNotAnnounced()
    {
        var game = Boards.GameOf(WalledIn);
        var watcher = new DeadEndWatcher(game);
        var announced = new List<bool>();
        watcher.onDeadEndChanged += announced.Add;

        watcher.Update(channel);
        Assert.Empty(announced);
        // The key moves between the start of the search and its delivery, so the answer belongs to
        // a layout no longer on the board.
        Assert.True(game.MoveChessRecorder(game.GetChess("1"), Dir.Right));
        channel.DeliverPending();

        Assert.Empty(announced);
        // The late answer still counts and is kept for a return to that layout; the next look
        // searches the new layout and announces that one.
        Assert.Equal(1, watcher.LayoutsSearched);
        Look(watcher);
        Assert.Equal([true], announced);
        Assert.Equal(2, watcher.LayoutsSearched);
    }

    [Fact]
    public void SearchStillRunningWhenTheLevelIsLeftNeverAnswers()
    {
        var game = Boards.GameOf(WalledIn);
        var watcher = new DeadEndWatcher(game);
        var announced = new List<bool>();
        watcher.onDeadEndChanged += announced.Add;

        watcher.Update(channel);
        // Disposed before delivery, the watcher must drop the answer altogether: it neither
        // announces nor counts it.
        watcher.Dispose();
        channel.DeliverPending();

        Assert.Empty(announced);
        Assert.Equal(0, watcher.LayoutsSearched);
    }

    [Fact]
    public void GameProxySendsDeadEndWhenTheScreenLetsItLook()
    {
        using var hub = new TestHub();
        var recorder = hub.Record(GameProxy.DEADEND);
        var proxy = new GameProxy { Data = Boards.GameOf(WalledIn) };
        // The game is set as Data before the delegates are bound, and the recorder is already
        // listening, so a message sent too early would be caught by the Empty check.
        proxy.BindDelegate();
        hub.Hub.RegisterProxy(proxy);

        Assert.Empty(recorder.Received);
        Look(proxy.DeadEnds!);

        var sent = Assert.Single(recorder.Received);
        Assert.Equal(true, sent.Body);
    }

    // One frame: the watcher looks, and the search it started answers at the next delivery.
    private void Look(DeadEndWatcher watcher)
    {
        watcher.Update(channel);
        channel.DeliverPending();
    }
}
