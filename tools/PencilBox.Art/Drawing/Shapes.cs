/*
 * Builds SKPath outlines and draws nothing; painters pass the result to Ink or combine it with
 * other paths. Every method returns a new path that the caller must dispose. Star and
 * RegularPolygon work out corner points and leave the closing to Polygon. Angles are in degrees
 * and grow clockwise, because y runs downwards on the canvas.
 */
using SkiaSharp;

namespace PencilBox.Art.Drawing;

/// <summary>Paths of the simple shapes the pictures are built from, centred where asked.</summary>
public static class Shapes
{
    public static SKPath RoundRect(SKRect rect, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        return path;
    }

    public static SKPath RoundRect(float x, float y, float w, float h, float radius) =>
        RoundRect(SKRect.Create(x, y, w, h), radius);

    public static SKPath Circle(float x, float y, float radius)
    {
        var path = new SKPath();
        path.AddCircle(x, y, radius);
        return path;
    }

    public static SKPath Ellipse(SKRect rect)
    {
        var path = new SKPath();
        path.AddOval(rect);
        return path;
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = new SKPath();
        // True closes the outline, so a stroke also covers the side from the last point back to
        // the first.
        path.AddPoly(points, true);
        return path;
    }

    /// <summary>
    /// Corners alternate between the outer and the inner radius, which takes two per point. With 5
    /// points the step is 36°: a tip at -90° (straight up), a notch at -54°, the next tip at -18°.
    /// </summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points = 5, float rotation = -90f)
    {
        var corners = new SKPoint[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            var angle = (rotation + i * 180f / points) * MathF.PI / 180f;
            corners[i] = new SKPoint(x + radius * MathF.Cos(angle), y + radius * MathF.Sin(angle));
        }

        return Polygon(corners);
    }

    /// <summary>
    /// The first corner points straight up by default. Three sides give corners at -90°, 30° and
    /// 150°, a triangle on a flat base; four give a diamond.
    /// </summary>
    public static SKPath RegularPolygon(float x, float y, float radius, int sides, float rotation = -90f)
    {
        var corners = new SKPoint[sides];
        for (var i = 0; i < sides; i++)
        {
            var angle = (rotation + i * 360f / sides) * MathF.PI / 180f;
            corners[i] = new SKPoint(x + radius * MathF.Cos(angle), y + radius * MathF.Sin(angle));
        }

        return Polygon(corners);
    }

    /// <summary>A heart of width about 2 × <paramref name="size"/>, its centre at (x, y).</summary>
    public static SKPath Heart(float x, float y, float size)
    {
        var path = new SKPath();
        // Runs from the bottom tip up the left side to the notch at y - 0.5 × size, then back down
        // the right side. The last two curves mirror the first two, so a change to one side needs
        // the same change on the other.
        path.MoveTo(x, y + size * 0.95f);
        path.CubicTo(x - size * 0.35f, y + size * 0.6f, x - size * 1.05f, y + size * 0.2f, x - size * 1.0f, y - size * 0.3f);
        path.CubicTo(x - size * 0.95f, y - size * 0.85f, x - size * 0.25f, y - size * 1.0f, x, y - size * 0.5f);
        path.CubicTo(x + size * 0.25f, y - size * 1.0f, x + size * 0.95f, y - size * 0.85f, x + size * 1.0f, y - size * 0.3f);
        path.CubicTo(x + size * 1.05f, y + size * 0.2f, x + size * 0.35f, y + size * 0.6f, x, y + size * 0.95f);
        path.Close();
        return path;
    }
}
