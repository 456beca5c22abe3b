using System.Numerics;
using PencilBox.Engine.Window;
using Raylib_cs;

namespace PencilBox.Engine.WindowTests;

/// <summary>A saved screenshot read back for pixel checks at canvas points.</summary>
internal sealed class Screenshot : IDisposable
{
    private readonly Image image;
    private readonly WindowHost host;

    private Screenshot(Image image, WindowHost host)
    {
        this.image = image;
        this.host = host;
    }

    /// <summary>Takes the screen, holds it against its reference picture and reads it back.</summary>
    public static Screenshot Take(WindowFixture fixture, string name)
    {
        var file = ReferencePicture.Check(Path.Combine(fixture.ScreenshotDirectory, name + ".png"), fixture.Host.SaveScreenshot);
        var image = Raylib.LoadImage(file);
        Assert.True(image.Width > 0, $"screenshot {file} could not be read");
        return new Screenshot(image, fixture.Host);
    }

    /// <summary>The colour where canvas point (<paramref name="x"/>, <paramref name="y"/>) shows.</summary>
    public Raylib_cs.Color AtCanvas(float x, float y)
    {
        var p = host.CanvasToWindow(new Vector2(x, y));
        return AtWindow((int)p.X, (int)p.Y);
    }

    public void Dispose() => Raylib.UnloadImage(image);

    /// <summary>
    /// Coordinates outside the picture give the nearest edge pixel.
    /// </summary>
    public Raylib_cs.Color AtWindow(int x, int y) => Raylib.GetImageColor(image, Math.Clamp(x, 0, image.Width - 1), Math.Clamp(y, 0, image.Height - 1));

    /// <summary>How many pixels of the canvas rectangle are darker than <paramref name="threshold"/> (0..255 brightness).</summary>
    public int DarkPixels(float left, float bottom, float right, float top, int threshold = 100)
    {
        // Canvas y points up and window y down, so the top left corner comes from top, not bottom.
        // In the 480 x 900 window, 60..660 by 800..1000 becomes about 400 by 133 pixels.
        var a = host.CanvasToWindow(new Vector2(left, top));
        var b = host.CanvasToWindow(new Vector2(right, bottom));
        var count = 0;
        for (var y = (int)a.Y; y < (int)b.Y; y++)
        {
            for (var x = (int)a.X; x < (int)b.X; x++)
            {
                var c = AtWindow(x, y);
                // Brightness is the plain mean of the channels, so pure red (85) counts as dark at
                // the default threshold.
                if ((c.R + c.G + c.B) / 3 < threshold)
                {
                    count++;
                }
            }
        }

        return count;
    }
}
