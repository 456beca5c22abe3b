/*
 * Checks the ways back from a move: TurnStepBack, ResetChesses and ReturnToStart. Each must
 * restore positions, the step record and the board's wall cells together, since later moves are
 * decided by those walls. The tests make their moves first and attach GameEvents afterwards, so
 * the lines hold only what the call under test raised.
 */
namespace PencilBox.Game.Tests.Puzzle;

using PencilBox.Game.Puzzle;
using static PencilBox.Game.Tests.Puzzle.Boards;

public class GameUndoResetTests
{
    [Fact]
    public void UndoRestoresTheLastPencilAndFreesItsCells()
    {
        var blocker = Vertical("2", 3, 3, 5);
        var other = Horizontal("3", 2, 0, 0);
        var game = Game(Key(), blocker, other);
        game.MoveChessRecorder(other, Dir.Right);
        game.MoveChessRecorder(blocker, Dir.Down);
        var events = new GameEvents(game);

        game.TurnStepBack();

        // Undo reports the move before the new step count, the reverse of a forward move, so
        // listeners must not count on one order.
        Assert.Equal(["moved 2 (3,5)", "step 1"], events.Lines);
        Assert.Equal([(3, 5), (3, 4), (3, 3)], Cells(blocker));
        Assert.Equal([4, 0], other.Position);
        var remaining = Assert.Single(game.StepRecorder);
        Assert.Equal("3", remaining.Uid);
        Assert.Equal([0, 0], remaining.PrePosition);
        // After sliding down the blocker covered rows 2 to 0 of column 3; undo must free (3, 1) as
        // well as fill the old cells.
        Assert.False(game.ChessBoard.IsWall(game.ChessBoard.ConvertToIndex(3, 1)));
        AssertWallsMatchPencils(game);
    }

    [Fact]
    public void UndoWithoutStepsDoesNothing()
    {
        var game = Game(Key(), Vertical("2", 2, 3, 5));
        var events = new GameEvents(game);

        game.TurnStepBack();

        Assert.Empty(events.Lines);
        Assert.Equal([0, 3], game.GetChess("1").Position);
        AssertWallsMatchPencils(game);
    }

    /// <summary>
    /// The key goes to the exit, back to the start, and is undone onto the exit again. Victory is
    /// tested after the undone move and raised before the step count, which falls from 2 to 1.
    /// </summary>
    [Fact]
    public void UndoOntoTheExitWinsAgain()
    {
        var key = Key();
        var game = Game(key);
        game.MoveChessRecorder(key, Dir.Right);
        game.MoveChessRecorder(key, Dir.Left);
        var events = new GameEvents(game);

        game.TurnStepBack();

        Assert.Equal(["moved 1 (4,3)", "victory", "step 1"], events.Lines);
    }

    /// <summary>
    /// The exit blocker covers (5, 4) and (5, 3), so the key stops at column 3 without winning. The
    /// low pencil then fills (5, 0), and the blocker drops only to row 2. All three have moved and
    /// the game is still open, which ResetChesses needs.
    /// </summary>
    [Fact]
    public void ResetRestoresTheStartAndRaisesOnlyGameReset()
    {
        var key = Key();
        var exitBlocker = Vertical("2", 2, 5, 4);
        var low = Horizontal("3", 3, 0, 0);
        var game = Game(key, exitBlocker, low);
        Assert.True(game.MoveChessRecorder(key, Dir.Right));
        Assert.True(game.MoveChessRecorder(low, Dir.Right));
        Assert.True(game.MoveChessRecorder(exitBlocker, Dir.Down));
        Assert.True(game.GameState);
        var events = new GameEvents(game);

        game.ResetChesses();

        Assert.Equal(["reset"], events.Lines);
        Assert.Equal([[0, 3], [5, 4], [0, 0]], game.Chesses.Select(c => c.Position));
        Assert.Equal(0, game.GetStepsCount());
        Assert.True(game.GameState);
        AssertWallsMatchPencils(game);
    }

    /// <summary>
    /// The vertical pencil lies in rows 1 and 0, clear of row 3, so one move wins. Once won,
    /// ResetChesses leaves layout and steps as they are.
    /// </summary>
    [Fact]
    public void ResetAfterVictoryDoesNothing()
    {
        var key = Key();
        var game = Game(key, Vertical("2", 2, 2, 1));
        game.MoveChessRecorder(key, Dir.Right);
        var events = new GameEvents(game);

        game.ResetChesses();

        Assert.Empty(events.Lines);
        Assert.Equal([4, 3], key.Position);
        Assert.Equal(1, game.GetStepsCount());
        AssertWallsMatchPencils(game);
    }

    /// <summary>
    /// ReturnToStart does work on a won game, but GameState stays false: the layout is new, the win
    /// is not taken back.
    /// </summary>
    [Fact]
    public void ReturnToStartAfterVictoryLaysOutTheStartAndTheLevelStaysWon()
    {
        var key = Key();
        var game = Game(key, Vertical("2", 2, 2, 1));
        game.MoveChessRecorder(key, Dir.Right);
        var events = new GameEvents(game);

        game.ReturnToStart();

        Assert.Equal(["reset"], events.Lines);
        Assert.Equal([0, 3], key.Position);
        Assert.Equal(0, game.GetStepsCount());
        Assert.False(game.GameState);
        AssertWallsMatchPencils(game);
    }

    [Fact]
    public void StartLayoutIsNotChangedByMoves()
    {
        var pencil = Horizontal("2", 2, 0, 1);
        var game = Game(Key(), pencil);
        game.MoveChessRecorder(pencil, Dir.Right);
        // Sets the position directly, past the game, to show that the kept start does not follow
        // the pencil's live position.
        pencil.Position = [3, 1];

        game.ResetChesses();

        Assert.Equal([0, 1], pencil.Position);
    }
}
