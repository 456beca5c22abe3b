/*
 * Checks when DeadEndWatcher searches a layout and when it announces that the game can no longer
 * be won. Moves, undo and reset change the layout, but a search waits for a call to Update. Its
 * result is remembered for each layout, and onDeadEndChanged is raised only when the answer
 * changes. The last test follows the same answer through GameProxy to the hub.
 */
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

    [Fact]
    public void NothingIsSearchedUntilTheFrameAsks()
    {
        var game = Boards.GameOf(Blocked);
        var watcher = new DeadEndWatcher(game);
        var announced = new List<bool>();
        watcher.onDeadEndChanged += announced.Add;

        Assert.True(game.MoveChessRecorder(game.GetChess("2"), Dir.Up));

        Assert.Equal(0, watcher.LayoutsSearched);
        watcher.Update();
        // The layout is the same as in the first call, so this one must not search again.
        watcher.Update();
        Assert.Equal(1, watcher.LayoutsSearched);
        Assert.False(watcher.IsDeadEnd);
        // The watcher starts out with no dead end, so finding a way to win is no change to
        // announce.
        Assert.Empty(announced);
    }

    [Fact]
    public void DeadEndIsAnnouncedOnceAndEachLayoutSearchedOnce()
    {
        var game = Boards.GameOf(WalledIn);
        var watcher = new DeadEndWatcher(game);
        var announced = new List<bool>();
        watcher.onDeadEndChanged += announced.Add;

        watcher.Update();
        // The key can still shift by one cell to column 1. That is a second layout, also a dead
        // end, so it is searched but not announced.
        Assert.True(game.MoveChessRecorder(game.GetChess("1"), Dir.Right));
        watcher.Update();
        game.TurnStepBack();
        watcher.Update();
        Assert.True(game.MoveChessRecorder(game.GetChess("1"), Dir.Right));
        game.ResetChesses();
        // Undo and reset both lead back to the first layout, whose answer is known. The count
        // therefore stays at two searches for four updates.
        watcher.Update();

        Assert.True(watcher.IsDeadEnd);
        Assert.Equal([true], announced);
        Assert.Equal(2, watcher.LayoutsSearched);
    }

    [Fact]
    public void WonLayoutIsNoDeadEnd()
    {
        // The key already covers the exit, so the solution has no steps. That must not be taken
        // for having no solution.
        var game = Boards.GameOf(Boards.Map("000000", "000000", "0000aa", "000000", "000000", "000000"));
        var watcher = new DeadEndWatcher(game);

        watcher.Update();

        Assert.False(watcher.IsDeadEnd);
    }

    [Fact]
    public void GameProxySendsDeadEndWhenTheScreenLetsItLook()
    {
        using var hub = new TestHub();
        var recorder = hub.Record(GameProxy.DEADEND);
        var proxy = new GameProxy { Data = Boards.GameOf(WalledIn) };
        proxy.BindDelegate();
        hub.Hub.RegisterProxy(proxy);

        // Binding and registering the proxy search nothing, so even a board that is lost from the
        // start stays unannounced until Update.
        Assert.Empty(recorder.Received);
        proxy.DeadEnds!.Update();

        var sent = Assert.Single(recorder.Received);
        Assert.Equal(true, sent.Body);
    }
}
