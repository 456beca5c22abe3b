/*
 * Pins down a pencil's geometry: which cells it covers from its anchor cell, when it lies wholly
 * on the 6 by 6 board, and along which axis it may move.
 */
namespace PencilBox.Core.Tests;

public class PencilTests
{
    [Fact]
    public void VerticalPencilRunsDownFromItsTopCell()
    {
        var pencil = new Pencil(Vertical: true, Length: 3, Col: 2, Row: 5);

        Assert.Equal([Board.Index(2, 5), Board.Index(2, 4), Board.Index(2, 3)], Enumerable.Range(0, 3).Select(pencil.CellAt));
        Assert.Equal(5, pencil.Along);
        // Along is the row of the top cell here; at its lowest, 2, a pencil of length 3 covers
        // rows 2, 1 and 0.
        Assert.Equal((2, 5), (pencil.MinAlong, pencil.MaxAlong));
    }

    /// <summary>
    /// Both ends count: a vertical 3 with its top at row 1 would reach row -1, and a vertical 2 at
    /// row 6 sticks out above although its lower cell is on the board.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 4, 3, true)]
    [InlineData(false, 3, 4, 3, false)] // would wrap into the next row
    [InlineData(false, 3, 5, 3, false)]
    [InlineData(false, 2, 9, 3, false)]
    [InlineData(false, 2, -1, 3, false)]
    [InlineData(true, 3, 2, 2, true)]
    [InlineData(true, 3, 2, 1, false)]
    [InlineData(true, 2, 6, 5, false)]
    [InlineData(true, 2, 0, 6, false)]
    public void InsideMeansEveryCellOnTheBoard(bool vertical, int length, int col, int row, bool inside)
    {
        Assert.Equal(inside, new Pencil(vertical, length, col, row).IsInside);
    }

    [Theory]
    [InlineData(false, Dir.Left, true)]
    [InlineData(false, Dir.Up, false)]
    [InlineData(true, Dir.Down, true)]
    [InlineData(true, Dir.Right, false)]
    public void PencilMovesAlongItsAxisOnly(bool vertical, Dir dir, bool allowed)
    {
        Assert.Equal(allowed, new Pencil(vertical, 2, 0, 3).Allows(dir));
    }
}
