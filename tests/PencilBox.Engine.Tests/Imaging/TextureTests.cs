/*
 * Checks Texture's pixel access, its bounds errors and its PNG reading and writing. Coordinates
 * start at the bottom left and blocks run row by row upwards, while PNG files are stored from the
 * top, so several tests look for flipped rows. Files are written to a TempContent directory that
 * is disposed with the test.
 */
using PencilBox.Engine.Imaging;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Tests.Support;

namespace PencilBox.Engine.Tests.Imaging;

public class TextureTests
{
    private static readonly Color Red = Color.FromBytes(255, 0, 0);
    /// <summary>
    /// Partly transparent, so that a lost or altered alpha value would show.
    /// </summary>
    private static readonly Color HalfBlue = Color.FromBytes(0, 0, 255, 128);

    [Fact]
    public void NewTextureIsTransparent()
    {
        var texture = new Texture(3, 2);

        Assert.All(texture.GetPixels(0, 0, 3, 2), c => Assert.Equal(Color.Clear, c));
    }

    [Fact]
    public void PixelZeroZeroIsTheBottomLeftOfTheWrittenPicture()
    {
        using var content = new TempContent();
        var texture = new Texture(2, 3);
        texture.SetPixel(0, 0, Red);
        texture.SetPixel(1, 2, HalfBlue);
        var file = Path.Combine(content.Directory, "sub", "picture.png");

        texture.SavePng(file);

        // raylib's image reading uses a top-left origin, so the bottom-left pixel is its last row.
        var image = Raylib_cs.Raylib.LoadImage(file);
        // The image lives in native memory that the garbage collector does not free, so it is
        // unloaded even when an assertion throws.
        try
        {
            Assert.Equal((2, 3), (image.Width, image.Height));
            // The picture is 3 rows high: y = 0 at the bottom is row 2 counted from the top, and y
            // = 2 is row 0.
            Assert.Equal(new Raylib_cs.Color(255, 0, 0, 255), Raylib_cs.Raylib.GetImageColor(image, 0, 2));
            Assert.Equal(new Raylib_cs.Color(0, 0, 255, 128), Raylib_cs.Raylib.GetImageColor(image, 1, 0));
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void PngRoundTripKeepsEveryPixel()
    {
        var texture = new Texture(5, 4);
        for (var y = 0; y < 4; y++)
        {
            for (var x = 0; x < 5; x++)
            {
                // Red depends only on x and green only on y, so no two pixels are alike and a flip
                // or swap would be noticed. The largest values are 200 and 180 and the lowest
                // alpha is 243, so no cast to byte wraps round.
                texture.SetPixel(x, y, Color.FromBytes((byte)(x * 50), (byte)(y * 60), (byte)(x + y), (byte)(255 - (x * y))));
            }
        }

        var copy = PngCodecRoundTrip(texture);

        Assert.Equal((5, 4), (copy.Width, copy.Height));
        Assert.Equal(texture.GetPixels(0, 0, 5, 4), copy.GetPixels(0, 0, 5, 4));
    }

    [Fact]
    public void BlocksAreReadAndWrittenFromTheirBottomRow()
    {
        var texture = new Texture(4, 4);
        // The colours fill (1,2), (2,2), (1,3) and (2,3) in that order: left to right, bottom row
        // first.
        texture.SetPixels(1, 2, 2, 2, [Red, Red, HalfBlue, Color.White]);

        Assert.Equal(Red, texture.GetPixel(1, 2));
        Assert.Equal(HalfBlue, texture.GetPixel(1, 3));
        Assert.Equal(Color.White, texture.GetPixel(2, 3));
        Assert.Equal([Red, HalfBlue], texture.GetPixels(1, 2, 1, 2));
    }

    /// <summary>
    /// In a 4 by 3 texture x runs from 0 to 3 and y from 0 to 2, so 4 and 3 are the first values
    /// past the edges.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 3)]
    [InlineData(4, 0)]
    public void PixelOutsideIsRefusedWithItsPosition(int x, int y)
    {
        var texture = new Texture(4, 3);

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => texture.SetPixel(x, y, Red));
        Assert.Contains($"({x}, {y})", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void DamagedPngIsReportedWithItsFile()
    {
        using var content = new TempContent();
        var file = content.WriteText("broken.png", "not a picture");

        var error = Assert.Throws<InvalidDataException>(() => Texture.LoadPng(file));
        Assert.Contains(file, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Goes through a file because LoadPng takes a path. The directory is disposed only after the
    /// texture has been loaded.
    /// </summary>
    private static Texture PngCodecRoundTrip(Texture texture)
    {
        using var content = new TempContent();
        var file = Path.Combine(content.Directory, "round.png");
        File.WriteAllBytes(file, texture.EncodePng());
        return Texture.LoadPng(file);
    }
}
