namespace PencilBox.Core.Tests;

public class RulesTests
{
    [Theory]
    [InlineData(0, Dir.Right, 1)] // stops in front of the vertical pencil at column 3
    [InlineData(0, Dir.Left, 0)] // blocked by the border
    [InlineData(0, Dir.Up, 0)] // not along its axis
    [InlineData(1, Dir.Down, 2)] // slides to the bottom: rows 2, 1, 0
    [InlineData(1, Dir.Up, 5)]
    [InlineData(2, Dir.Left, 0)]
    [InlineData(2, Dir.Right, 2)] // stops in front of column 4's pencil
    public void PencilSlidesAsFarAsItCan(int pencil, Dir dir, int along)
    {
        // Key at (0, 3); a vertical 3 covering column 3, rows 5 to 3; a horizontal 2 at (1, 0); a vertical 2 at (4, 1).
        var layout = new Layout([new(false, 2, 0, 3), new(true, 3, 3, 5), new(false, 2, 1, 0), new(true, 2, 4, 1)]);

        var after = Rules.Slide(layout, new Move(pencil, dir));

        Assert.Equal(along, after[pencil].Along);
        Assert.Equal(along == layout[pencil].Along, ReferenceEquals(after, layout));
    }

    [Fact]
    public void LegalMovesComeByLowestCellLeftBeforeRightUpBeforeDown()
    {
        var layout = Maps.Read(Maps.Of("000000", "0000b0", "aa0cb0", "000c00", "000000", "dd0000"));

        // Pencils by first cell: d 0, c 15, a 18, b 22.
        Move[] expected = [new(0, Dir.Right), new(1, Dir.Up), new(1, Dir.Down), new(2, Dir.Right), new(3, Dir.Up), new(3, Dir.Down)];
        Assert.Equal(expected, Rules.LegalMoves(layout));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(3, false)]
    public void WonWhenTheKeyCoversTheExit(int col, bool won)
    {
        Assert.Equal(won, Rules.IsWon(new Layout([new(false, 2, col, Board.KeyRow)])));
    }

    [Fact]
    public void LayoutWithoutKeyIsNeverWon()
    {
        Assert.False(Rules.IsWon(new Layout([new(false, 2, 4, Board.KeyRow)], key: -1)));
    }
}
