/*
 * Checks the redo offer: undoing a step makes NextRedo name the pencil and direction that would
 * repeat it. Redoing has no call of its own here; the test plays the offered move through
 * MoveChessRecorder, which uses up the offer when the move matches it.
 */
namespace PencilBox.Game.Tests.Puzzle;

using PencilBox.Game.Puzzle;
using static PencilBox.Game.Tests.Puzzle.Boards;

public class GameRedoTests
{
    /// <summary>
    /// Each pencil has a clear run to the far edge. The length 2 pencil at column 3 slides Left to
    /// 0, and the length 3 pencil at row 2 slides Up to 5, since a vertical pencil's position is
    /// its top cell.
    /// </summary>
    [Theory]
    [InlineData(Dir.Left, 3, 0)]
    [InlineData(Dir.Right, 0, 0)]
    [InlineData(Dir.Up, 5, 2)]
    [InlineData(Dir.Down, 5, 5)]
    public void UndoneStepIsOfferedAgainTheWayItSlid(Dir dir, int col, int row)
    {
        var pencil = dir is Dir.Left or Dir.Right ? (Chess)Horizontal("2", 2, col, row) : Vertical("2", 3, col, row);
        var game = Game(Key(), pencil);
        Assert.True(game.MoveChessRecorder(pencil, dir));
        var slidTo = pencil.Position;

        game.TurnStepBack();
        Assert.Equal(new RedoStep("2", dir), game.NextRedo);
        Assert.True(game.MoveChessRecorder(pencil, dir));

        Assert.Equal(slidTo, pencil.Position);
        Assert.Null(game.NextRedo);
    }

    [Fact]
    public void TwoUndosAreRedoneLatestFirstAndCountAsSteps()
    {
        var blocker = Vertical("2", 3, 3, 5);
        var other = Horizontal("3", 2, 0, 0);
        var game = Game(Key(), blocker, other);
        game.MoveChessRecorder(other, Dir.Right);
        game.MoveChessRecorder(blocker, Dir.Down);
        game.TurnStepBack();
        game.TurnStepBack();
        // Attached after the undos, so only the redone moves are written down.
        var events = new GameEvents(game);

        // The blocker was undone first and the other pencil last, so the other pencil is offered
        // first.
        Assert.Equal(new RedoStep("3", Dir.Right), game.NextRedo);
        game.MoveChessRecorder(other, Dir.Right);
        Assert.Equal(new RedoStep("2", Dir.Down), game.NextRedo);
        game.MoveChessRecorder(blocker, Dir.Down);

        Assert.Null(game.NextRedo);
        Assert.Equal(["step 1", "moved 3 (4,0)", "step 2", "moved 2 (3,2)"], events.Lines);
        AssertWallsMatchPencils(game);
    }

    [Fact]
    public void AnotherMoveOrAResetEndsRedoing()
    {
        var key = Key();
        var blocker = Vertical("2", 3, 3, 5);
        var other = Horizontal("3", 2, 0, 0);
        var game = Game(key, blocker, other);
        game.MoveChessRecorder(other, Dir.Right);
        game.TurnStepBack();

        // This move differs from the offered one, so the offer is dropped rather than kept for
        // later.
        game.MoveChessRecorder(blocker, Dir.Down);
        Assert.Null(game.NextRedo);

        game.TurnStepBack();
        Assert.NotNull(game.NextRedo);
        game.ResetChesses();
        Assert.Null(game.NextRedo);
    }
}
