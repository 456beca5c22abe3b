/*
 * Pins the rules of a move made through MoveChessRecorder: a pencil slides along its own axis
 * until an edge or another pencil stops it, and the whole slide counts as one step. An accepted
 * move raises the step event, then the move event, then victory if the key covers the exit. A
 * refused move returns false and leaves position, steps and events untouched. Boards supplies the
 * games and GameEvents turns the events into comparable lines.
 */
namespace PencilBox.Game.Tests.Puzzle;

using PencilBox.Game.Puzzle;
using static PencilBox.Game.Tests.Puzzle.Boards;

public class GameMoveTests
{
    [Fact]
    public void KeyAloneSlidesToTheExitInOneStepAndWins()
    {
        var game = Game(Key());
        var events = new GameEvents(game);

        Assert.True(game.MoveChessRecorder(game.GetChess("1"), Dir.Right));

        // The key is 2 long on a board 6 wide, so it stops at column 4 and its second cell lies on
        // the exit at column 5.
        Assert.Equal(["step 1", "moved 1 (4,3)", "victory"], events.Lines);
        Assert.Equal([4, 3], game.GetChess("1").Position);
        Assert.Equal(1, game.GetStepsCount());
        Assert.False(game.GameState);
        AssertWallsMatchPencils(game);
    }

    /// <summary>
    /// Up and Down are off the key's axis, and Left is on the axis but already at the edge; both
    /// reasons give the same refusal.
    /// </summary>
    [Theory]
    [InlineData(Dir.Up)]
    [InlineData(Dir.Down)]
    [InlineData(Dir.Left)]
    public void RefusedMoveChangesNothingAndRaisesNothing(Dir dir)
    {
        var game = Game(Key());
        var events = new GameEvents(game);

        Assert.False(game.MoveChessRecorder(game.GetChess("1"), dir));

        Assert.Empty(events.Lines);
        Assert.Equal([0, 3], game.GetChess("1").Position);
        Assert.Equal(0, game.GetStepsCount());
        Assert.True(game.GameState);
    }

    // Pencil "2" moves on a board that also holds a blocker "3"; each row is a slide the rules must get exactly.
    public static TheoryData<string, Chess, Chess, Dir, int[]> Slides => new()
    {
        { "vertical down an empty column", Vertical("2", 3, 2, 5), Horizontal("3", 2, 4, 0), Dir.Down, [2, 2] },
        { "vertical up to the top edge", Vertical("2", 3, 2, 2), Horizontal("3", 2, 4, 0), Dir.Up, [2, 5] },
        { "horizontal right, stops at a vertical pencil", Horizontal("2", 2, 0, 3), Vertical("3", 3, 3, 5), Dir.Right, [1, 3] },
        { "horizontal left, stops at a horizontal pencil", Horizontal("2", 2, 4, 1), Horizontal("3", 2, 0, 1), Dir.Left, [2, 1] },
        { "vertical down, stops on a pencil", Vertical("2", 2, 5, 5), Horizontal("3", 2, 4, 1), Dir.Down, [5, 3] },
        { "vertical up, stops under a pencil", Vertical("2", 2, 1, 1), Horizontal("3", 3, 0, 5), Dir.Up, [1, 4] },
        { "horizontal right to the right edge", Horizontal("2", 3, 0, 0), Vertical("3", 2, 0, 5), Dir.Right, [3, 0] },
    };

    [Theory]
    [MemberData(nameof(Slides))]
    public void PencilSlidesAsFarAsItCanInOneStep(string slide, Chess mover, Chess blocker, Dir dir, int[] expected)
    {
        // A key must be present because an accepted move ends with the victory test. At (3, 2) it
        // covers columns 3 and 4 of row 2, out of the way of the slides in the table.
        var game = Game(Key(3, 2), mover, blocker);

        Assert.True(game.MoveChessRecorder(mover, dir), slide);

        Assert.Equal(expected, mover.Position);
        Assert.Equal(1, game.GetStepsCount());
        AssertWallsMatchPencils(game);
    }

    [Fact]
    public void VerticalPencilGoesDownAndBackUp()
    {
        var pencil = Vertical("2", 3, 2, 5);
        var game = Game(Key(0, 4), pencil);

        game.MoveChessRecorder(pencil, Dir.Down);
        Assert.Equal([(2, 2), (2, 1), (2, 0)], Cells(pencil));
        game.MoveChessRecorder(pencil, Dir.Up);

        Assert.Equal([2, 5], pencil.Position);
        Assert.Equal(2, game.GetStepsCount());
        AssertWallsMatchPencils(game);
    }

    [Fact]
    public void BlockedPencilIsRefusedWithoutAStep()
    {
        var pencil = Horizontal("2", 2, 0, 1);
        // The blocker covers (2, 2) and (2, 1), right beside the pencil's end at (1, 1), and the
        // left edge closes the other side.
        var game = Game(Key(), pencil, Vertical("3", 2, 2, 2));
        var events = new GameEvents(game);

        Assert.False(game.MoveChessRecorder(pencil, Dir.Right));
        Assert.False(game.MoveChessRecorder(pencil, Dir.Left));

        Assert.Empty(events.Lines);
        Assert.Empty(game.StepRecorder);
    }

    [Fact]
    public void ListenersSeeTheNewPositionBeforeTheBoardFollows()
    {
        var key = Key();
        var game = Game(key);
        var seen = new List<string>();
        // Cell 18 is (0, 3), where the key starts, and cell 22 is (4, 3), where it ends.
        game.onStepChanged += n => seen.Add($"steps {game.GetStepsCount()} board {game.ChessBoard.IsWall(18)}");
        game.onChessMoved += (chess, pos) =>
            seen.Add($"position {chess.Position[0]} second {chess.AreaArray[1][0]} board {game.ChessBoard.IsWall(18)},{game.ChessBoard.IsWall(22)}");
        game.onVictory += () => seen.Add($"won {game.GameState} board {game.ChessBoard.IsWall(18)},{game.ChessBoard.IsWall(22)}");

        game.MoveChessRecorder(key, Dir.Right);

        // The step is recorded before anything moves. During the move event the first cell is new,
        // but the second cell and the walls are still old, so a listener must not read the board
        // there. By the time of victory the walls are updated and GameState is already false.
        Assert.Equal(
            ["steps 1 board True", "position 4 second 1 board True,False", "won False board False,True"],
            seen);
    }

    [Fact]
    public void ListenersRunInSubscriptionOrderAndCanLeave()
    {
        var game = Game(Key());
        var calls = new List<string>();
        // Kept in a variable because unsubscribing needs an equal delegate, and a second lambda
        // with the same text would not match.
        Action<int> second = _ => calls.Add("second");
        game.onStepChanged += _ => calls.Add("first");
        game.onStepChanged += second;
        game.onStepChanged += _ => calls.Add("third");
        game.MoveChessRecorder(game.GetChess("1"), Dir.Right);
        game.onStepChanged -= second;
        game.TurnStepBack();

        Assert.Equal(["first", "second", "third", "first", "third"], calls);
    }

    /// <summary>
    /// Victory does not lock the pencils. Sliding the key off the exit does not turn GameState true
    /// again, and sliding it back raises victory a second time.
    /// </summary>
    [Fact]
    public void MovesAfterVictoryStillCountAndWinAgain()
    {
        var key = Key();
        var game = Game(key);
        var events = new GameEvents(game);

        game.MoveChessRecorder(key, Dir.Right);
        game.MoveChessRecorder(key, Dir.Left);
        game.MoveChessRecorder(key, Dir.Right);

        Assert.Equal(
            ["step 1", "moved 1 (4,3)", "victory", "step 2", "moved 1 (0,3)", "step 3", "moved 1 (4,3)", "victory"],
            events.Lines);
        Assert.False(game.GameState);
    }

    [Fact]
    public void VictoryNeedsTheKeyPencilOnTheExit()
    {
        // Pencil "2" covers the exit cell, so this fails if the victory test asks whether the exit
        // is occupied instead of asking about the key.
        var game = Game(Key(), Horizontal("2", 2, 4, 3, id: "2"));

        Assert.False(game.IsVictory());
        Assert.Equal([5, 3], game.GetExitPosition());
    }

    [Fact]
    public void LookupOfAnUnknownPencilFails()
    {
        var game = Game(Key());

        Assert.Contains("\"9\"", Assert.Throws<KeyNotFoundException>(() => game.GetChess("9")).Message);
        Assert.Contains("\"9\"", Assert.Throws<KeyNotFoundException>(() => game.GetChessByID("9")).Message);
    }

    [Fact]
    public void GameWithoutAKeyPencilFailsTheVictoryTest()
    {
        // The uid is "1" but the kind is "2": the key is searched by kind id, so a matching uid
        // does not help.
        var pencil = Horizontal("1", 2, 0, 3, id: "2");
        var game = Game(pencil);

        Assert.Throws<KeyNotFoundException>(() => game.MoveChessRecorder(pencil, Dir.Right));
    }
}
