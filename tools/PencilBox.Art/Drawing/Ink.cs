/*
 * Wraps SkiaSharp drawing calls so that painters need not build paints themselves. Each drawing
 * call makes its own paint and disposes it, so no state is kept between calls. The gradient
 * helpers return a new shader, meant to be passed straight to the shader forms of Fill or Rect,
 * which dispose it. WithShadow and Clipped run a callback between a save and a restore of the
 * canvas.
 */
using SkiaSharp;

namespace PencilBox.Art.Drawing;

/// <summary>Short forms for the fills, strokes and shadows every painter uses.</summary>
public static class Ink
{
    public static void Fill(SKCanvas canvas, SKPath path, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour, Style = SKPaintStyle.Fill };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Takes ownership of the shader and disposes it after drawing, so a caller must pass a fresh
    /// one each time and not use it again.
    /// </summary>
    public static void Fill(SKCanvas canvas, SKPath path, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, Style = SKPaintStyle.Fill };
        canvas.DrawPath(path, paint);
        shader.Dispose();
    }

    /// <summary>
    /// The stroke is centred on the path: a width of 4 adds 2 px outside the shape and covers 2 px
    /// inside it. Stroke after filling, or the fill hides the inner half.
    /// </summary>
    public static void Stroke(SKCanvas canvas, SKPath path, SKColor colour, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = colour, Style = SKPaintStyle.Stroke, StrokeWidth = width,
            StrokeCap = cap, StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The round caps reach half the width beyond both end points.
    /// </summary>
    public static void Line(SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor colour, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Color = colour, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    public static void Circle(SKCanvas canvas, float x, float y, float radius, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawCircle(x, y, radius, paint);
    }

    public static void Rect(SKCanvas canvas, SKRect rect, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawRect(rect, paint);
    }

    /// <summary>
    /// Disposes the shader after drawing, as the shader form of Fill does.
    /// </summary>
    public static void Rect(SKCanvas canvas, SKRect rect, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRect(rect, paint);
        shader.Dispose();
    }

    /// <summary>
    /// The colours are spread evenly from top to bottom, and the end colours continue beyond them.
    /// The positions are canvas coordinates, not relative to the shape being filled.
    /// </summary>
    public static SKShader Vertical(float top, float bottom, params SKColor[] colours) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colours, null, SKShaderTileMode.Clamp);

    public static SKShader Horizontal(float left, float right, params SKColor[] colours) =>
        SKShader.CreateLinearGradient(new SKPoint(left, 0), new SKPoint(right, 0), colours, null, SKShaderTileMode.Clamp);

    /// <summary>
    /// Stops run from 0 at the start to 1 at the end and need one entry per colour; null spreads
    /// the colours evenly.
    /// </summary>
    public static SKShader Linear(SKPoint from, SKPoint to, SKColor[] colours, float[]? stops = null) =>
        SKShader.CreateLinearGradient(from, to, colours, stops, SKShaderTileMode.Clamp);

    public static SKShader Radial(float x, float y, float radius, SKColor[] colours, float[]? stops = null) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colours, stops, SKShaderTileMode.Clamp);

    /// <summary>Draws what <paramref name="draw"/> paints with a soft drop shadow under it.</summary>
    public static void WithShadow(SKCanvas canvas, float dx, float dy, float sigma, SKColor colour, Action draw)
    {
        using var filter = SKImageFilter.CreateDropShadow(dx, dy, sigma, sigma, colour);
        using var paint = new SKPaint { ImageFilter = filter };
        // Everything the callback paints gathers in a layer, and the filter is applied to the
        // whole layer on Restore. Overlapping shapes therefore cast one joint shadow and none onto
        // each other. The callback must undo its own saves, or this Restore closes the wrong
        // level.
        canvas.SaveLayer(paint);
        draw();
        canvas.Restore();
    }

    /// <summary>Paints a soft blurred copy of a path (glows, cast shadows on a floor).</summary>
    public static void Blurred(SKCanvas canvas, SKPath path, SKColor colour, float sigma)
    {
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { IsAntialias = true, Color = colour, MaskFilter = mask };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Clips to <paramref name="clip"/> for the duration of <paramref name="draw"/>.</summary>
    public static void Clipped(SKCanvas canvas, SKPath clip, Action draw)
    {
        canvas.Save();
        // The last argument smooths the clip edge, which would otherwise look jagged along curves.
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        draw();
        canvas.Restore();
    }
}
