/*
 * Tests TextureGrid.CombineTexture2D, which packs pictures of equal size into a square atlas, row
 * by row from the top left. The side has one cell more than the whole part of the square root of
 * the picture count.
 */
using PencilBox.Engine.Imaging;
using PencilBox.Engine.Rendering;
using PencilBox.Game.Tools;

namespace PencilBox.Game.Tests.Tools;

public class TextureGridTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    [InlineData(9, 4)]
    [InlineData(47, 7)]
    public void AtlasHasFloorOfRootPlusOneColumnsAndAsManyRows(int pictures, int columns)
    {
        var atlas = TextureGrid.CombineTexture2D(Pictures(pictures, 8));

        Assert.Equal((columns * 8, columns * 8), (atlas.Width, atlas.Height));
    }

    [Fact]
    public void FiveThirtyTwoPixelPicturesFillTwoRowsFromTheTopOfANinetySixSquare()
    {
        var atlas = TextureGrid.CombineTexture2D(Pictures(5, 32));

        Assert.Equal((96, 96), (atlas.Width, atlas.Height));
        (int Cell, int Left, int Top)[] expected = [(0, 0, 95), (1, 32, 95), (2, 64, 95), (3, 0, 63), (4, 32, 63)];
        foreach (var (cell, left, top) in expected)
        {
            Assert.Equal(ToolProject.Marker, atlas.GetPixel(left, top));
            Assert.Equal(ToolProject.Colour(cell), atlas.GetPixel(left + 31, top - 31));
        }

        // Cell 5, the first unused one, and the bottom row must stay transparent.
        Assert.Equal(Color.Clear, atlas.GetPixel(64, 63));
        Assert.Equal(Color.Clear, atlas.GetPixel(0, 0));
    }

    [Fact]
    public void PackingNothingIsRefused()
    {
        Assert.Throws<ArgumentException>(() => TextureGrid.CombineTexture2D([]));
    }

    private static Texture[] Pictures(int count, int size) =>
        Enumerable.Range(0, count).Select(n => ToolProject.MarkedPicture(size, size, ToolProject.Colour(n))).ToArray();
}
