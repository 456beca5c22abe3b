/*
 * Render runs a paint callback on a new bitmap, and Write encodes that bitmap into a file.
 */
using SkiaSharp;

namespace PencilBox.Art.Drawing;

/// <summary>Draws into a transparent premultiplied RGBA surface and saves it as PNG.</summary>
public static class Png
{
    public static void Write(string file, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = Render(width, height, paint);
        // Encoding ends before File.Create empties the target, so a painter that throws leaves the
        // old file as it was.
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it.
    /// </summary>
    public static SKBitmap Render(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        canvas.Flush();
        return bitmap;
    }
}
