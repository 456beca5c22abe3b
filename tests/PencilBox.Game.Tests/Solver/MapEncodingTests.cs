/*
 * Fixes the map encoding that the solver's helpers share: symbols for pencil ids, cell indexes,
 * and the kind, position and edge read from the cells. Indexes count columns first and rows from
 * the bottom, so in the sample 'c' is at 0, 'a' at 18 and 19, and 'b' at 21, 27 and 33. These are
 * pure functions of their arguments, so the tests need no game.
 */
using PencilBox.Game.Solver;

namespace PencilBox.Game.Tests.Solver;

public class MapEncodingTests
{
    // Key pencil at (0, 3), vertical 'b' of three cells with its top at (3, 5); one-cell 'c' at (0, 0).
    private static readonly string Sample = Boards.Map(
        "000b00",
        "000b00",
        "aa0b00",
        "000000",
        "000000",
        "c00000");

    /// <summary>
    /// The ids "1" to "15" map to 'a' to 'o', and any other text here gives 'z'. "01" shows that
    /// the text is compared as written and not read as a number.
    /// </summary>
    [Theory]
    [InlineData("1", 'a')]
    [InlineData("9", 'i')]
    [InlineData("15", 'o')]
    [InlineData("16", 'z')]
    [InlineData("0", 'z')]
    [InlineData("01", 'z')]
    [InlineData("", 'z')]
    public void SymbolsCoverTheFirstFifteenIds(string uid, char symbol) => Assert.Equal(symbol, MapHelper.ConvertToChar(uid));

    /// <summary>
    /// 'z' stands for many ids, so it cannot be turned back and gives an empty id, as do other
    /// characters outside 'a' to 'o'.
    /// </summary>
    [Theory]
    [InlineData('a', "1")]
    [InlineData('o', "15")]
    [InlineData('z', "")]
    [InlineData('p', "")]
    [InlineData('0', "")]
    public void SymbolsTurnBackIntoIds(char symbol, string uid) => Assert.Equal(uid, MapHelper.ConvertToUID(symbol));

    /// <summary>
    /// The root of 35 is about 5.9 and is cut to 5, not rounded to 6.
    /// </summary>
    [Theory]
    [InlineData(36, 6)]
    [InlineData(35, 5)]
    [InlineData(0, 0)]
    public void WidthIsTheTruncatedRootOfTheLength(int length, int width) =>
        Assert.Equal(width, MapHelper.GetMapWidth(new string('0', length)));

    [Fact]
    public void PositionsAreColumnThenRow()
    {
        // 23 % 6 = 5 is the column and 23 / 6 = 3 is the row.
        Assert.Equal([5, 3], MapHelper.ConvertToPosition(23, 6));
        Assert.Equal([4, 3], MapHelper.ConvertToPosition(22, 6));
    }

    /// <summary>
    /// The order follows the cell indexes, so 'c' in the bottom row comes before the key.
    /// </summary>
    [Fact]
    public void PencilsAreListedByFirstOccurrence() => Assert.Equal(['c', 'a', 'b'], MapHelper.GetChess(Sample));

    /// <summary>
    /// Kind 1 is horizontal, with its position at the left end and its edge at the right. Kind 2 is
    /// vertical, from top to bottom. One cell shows no axis, so 'c' gives -1 just like the absent
    /// 'd'.
    /// </summary>
    [Theory]
    [InlineData('a', 1, 18, 19)]
    [InlineData('b', 2, 33, 21)]
    [InlineData('c', -1, -1, -1)]
    [InlineData('d', -1, -1, -1)]
    public void KindPositionAndEdgeAreReadFromTheCells(char symbol, int kind, int position, int edge)
    {
        Assert.Equal(kind, MapHelper.GetChessType(Sample, symbol));
        Assert.Equal(position, MapHelper.GetChessPosIndex(Sample, symbol));
        Assert.Equal(edge, MapHelper.GetChessEdgePosIndex(Sample, symbol));
    }

    [Fact]
    public void CellsOfAPencilAreFoundInAscendingOrder() => Assert.Equal([21, 27, 33], MapHelper.FindChessIndexArray(Sample, 'b'));

    /// <summary>
    /// A vertical area runs down from its top cell in steps of 6. Cells 22 and 23 are empty in the
    /// sample, so the area comes from the arguments and not from what the cells hold.
    /// </summary>
    [Theory]
    [InlineData(33, 2, 3, new[] { 33, 27, 21 })]
    [InlineData(22, 1, 2, new[] { 22, 23 })]
    [InlineData(22, -1, 2, new int[0])]
    public void AreaFollowsFromThePositionCell(int posIndex, int kind, int length, int[] cells) =>
        Assert.Equal(cells, MapHelper.CreateAreaIndexArray(Sample, posIndex, kind, length));
}
