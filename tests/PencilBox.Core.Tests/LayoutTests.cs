/*
 * Checks that FindProblem and the constructor reject a bad layout with the same text, and that a
 * slide returns a new layout whose earlier positions can be restored.
 */
namespace PencilBox.Core.Tests;

public class LayoutTests
{
    [Theory]
    [InlineData(false, 3, 5, 3, "pencil 2 (horizontal, 3 long, at (5, 3)) does not lie wholly inside the 6 × 6 board")]
    [InlineData(true, 2, 1, 3, "pencil 2 overlaps pencil 1 at (1, 3)")]
    public void BrokenLayoutIsNamedByPencilAndCell(bool vertical, int length, int col, int row, string problem)
    {
        // Pencil 1 covers (0, 3) and (1, 3). Three cells from column 5 would reach column 7, past
        // the last column, 5.
        Pencil[] pencils = [new(false, 2, 0, 3), new(vertical, length, col, row)];

        Assert.Equal(problem, Layout.FindProblem(pencils));
        Assert.Equal(problem + " (Parameter 'pencils')", Assert.Throws<ArgumentException>(() => new Layout(pencils)).Message);
    }

    [Fact]
    public void PositionsPackEveryPencilAndReadBack()
    {
        var layout = new Layout([new(false, 2, 1, 3), new(true, 3, 4, 5), new(true, 2, 0, 1)]);
        // Down lowers the row: the pencil on rows 5 to 3 ends on rows 2 to 0.
        var moved = Rules.Slide(layout, new Move(1, Dir.Down));

        Assert.Equal(new Pencil(true, 3, 4, 2), moved[1]);
        Assert.Equal(layout[0], moved[0]);
        Assert.Equal(new Pencil(true, 3, 4, 5), layout[1]);
        Assert.NotEqual(layout, moved);
        Assert.Equal(layout, moved.WithPositions(layout.Positions));
    }
}
