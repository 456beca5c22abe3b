/*
 * Checks map text in both directions: a layout written to 36 characters, text read back to a
 * layout with its symbols, and text refused with a reason.
 */
namespace PencilBox.Core.Tests;

public class MapTextTests
{
    [Fact]
    public void MapHoldsEachPencilsSymbolOnItsCells()
    {
        var layout = new Layout([new(false, 2, 0, 3), new(true, 3, 3, 5)]);

        var map = MapText.Write(layout);

        // A cell's index is row * 6 + column, row 0 at the bottom: the key at (0, 3) starts at 18,
        // the vertical pencil fills 33, 27 and 21.
        Assert.Equal("aa", map[18..20]);
        Assert.Equal(['b', 'b', 'b'], new[] { map[21], map[27], map[33] });
        Assert.Equal(31, map.Count(c => c == MapText.Free));
    }

    [Fact]
    public void ReadingListsPencilsByFirstCellWithTheirSymbols()
    {
        var map = Maps.Of("000000", "0000b0", "aa0cb0", "000c00", "000000", "zz0000");

        Assert.True(MapText.TryRead(map, out var layout, out var symbols, out _));

        // First cells are z 0, c 15, a 18 and b 22, so the key 'a' gets index 2.
        Assert.Equal(['z', 'c', 'a', 'b'], symbols);
        Assert.Equal(2, layout.Key);
        Assert.Equal(new Pencil(true, 2, 4, 4), layout[3]);
        Assert.Equal(map, MapText.Write(layout, symbols));
    }

    /// <summary>
    /// Cells 4, 5 and 6 are neighbours in the text, but 6 opens the next row.
    /// </summary>
    [Theory]
    [InlineData("0000", "a map has 36 characters, this one has 4")]
    [InlineData("aa0000000000000000000000000000000a00", "pencil 'a' is not one straight unbroken line (cells 0, 1, 33)")]
    [InlineData("0000aaa00000000000000000000000000000", "pencil 'a' is not one straight unbroken line (cells 4, 5, 6)")]
    public void TextThatIsNoMapSaysWhy(string map, string problem)
    {
        Assert.False(MapText.TryRead(map, out _, out _, out var reason));
        Assert.Equal(problem, reason);
    }

    /// <summary>
    /// Ids outside 1 to 15 share the fallback 'z', which leads back to no id.
    /// </summary>
    [Theory]
    [InlineData("1", 'a')]
    [InlineData("15", 'o')]
    [InlineData("16", 'z')]
    [InlineData("0", 'z')]
    public void IdsOneToFifteenHaveSymbols(string id, char symbol)
    {
        Assert.Equal(symbol, MapText.SymbolOf(id));
        Assert.Equal(symbol == 'z' ? "" : id, MapText.IdOf(symbol));
    }
}
