/*
 * Pins the cell numbering, wall marking and range checks of the board. Cells are numbered from 0
 * at the bottom left, row by row, so the index is row times width plus column, and the other board
 * tests rely on that when they name cells by number.
 */
namespace PencilBox.Game.Tests.Puzzle;

using PencilBox.Game.Puzzle;

public class ChessBoardTests
{
    [Fact]
    public void NewBoardIsAllRoadsNumberedRowByRowFromTheBottom()
    {
        var board = new ChessBoard(6, 6);

        Assert.Equal(36, board.Cells.Count);
        Assert.All(board.Cells, c => Assert.False(c.IsWall));
        // On a board 6 wide, column 5 of row 3 is 3 * 6 + 5 = 23, and its left neighbour is 22.
        Assert.Equal([5, 3], board.ConvertToPosition(23));
        Assert.Equal([4, 3], board.ConvertToPosition(22));
        Assert.Equal((5, 3, 23), (board.GetCell(23).Col, board.GetCell(23).Row, board.GetCell(23).Index));
        Assert.Equal(23, board.ConvertToIndex(5, 3));
    }

    [Fact]
    public void MarkingAndResetChangeOnlyTheNamedCells()
    {
        var board = new ChessBoard(6, 6);

        board.MarkAsWall(7);
        board.MarkAsWall(8);
        board.MarkAsRoad(8);

        Assert.Equal([7], board.Cells.Where(c => c.IsWall).Select(c => c.Index));
        board.Reset();
        Assert.DoesNotContain(board.Cells, c => c.IsWall);
    }

    [Theory]
    [InlineData("GetCell")]
    [InlineData("ConvertToPosition")]
    [InlineData("IsWall")]
    [InlineData("MarkAsWall")]
    [InlineData("MarkAsRoad")]
    public void IndexOutsideTheBoardFailsAndChangesNoCell(string call)
    {
        var board = new ChessBoard(6, 6);
        // One existing wall lets the final check notice a cleared cell as well as an added one.
        board.MarkAsWall(0);
        Action<int> act = call switch
        {
            "GetCell" => i => board.GetCell(i),
            "ConvertToPosition" => i => board.ConvertToPosition(i),
            "IsWall" => i => board.IsWall(i),
            "MarkAsWall" => board.MarkAsWall,
            _ => board.MarkAsRoad,
        };

        // These are the nearest indexes outside the valid range of 0 to 35, so an off-by-one in
        // either bound shows up.
        foreach (var index in new[] { -1, 36 })
        {
            var error = Assert.Throws<ArgumentOutOfRangeException>(() => act(index));
            Assert.Contains($"cell index {index} is outside the 6 × 6 board", error.Message);
        }

        Assert.Equal([0], board.Cells.Where(c => c.IsWall).Select(c => c.Index));
    }
}
