/*
 * Draws single ornaments for the scenery: each method takes a position and a size and derives its
 * other measures from them. Pencil and Leaf draw in their own coordinates under a changed canvas
 * matrix and restore it at the end, so the caller's matrix is unaffected; Flower works directly in
 * the caller's coordinates.
 */
using SkiaSharp;
using PencilBox.Art.Drawing;
using PencilBox.Art.Themes;

namespace PencilBox.Art.Painters.Backgrounds;

/// <summary>Small ornaments the backgrounds and tiles share.</summary>
public static class Decor
{
    /// <summary>A game pencil drawn at a scale and angle, its rear end at (x, y).</summary>
    public static void Pencil(SKCanvas canvas, PencilColour colour, int cells, float x, float y, float degrees, float scale)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        // Acts first on the drawn points, lifting the pencil 100 of its own units so that it turns
        // about a point on its rear edge, not its top corner. At scale 0.5 the lift is 50 canvas
        // units.
        canvas.Translate(0, -100);
        PencilPainter.Paint(canvas, colour, cells, false, BoardGeometry.CellPixels);
        canvas.Restore();
    }

    /// <summary>A five-petal flower centred at (x, y).</summary>
    public static void Flower(SKCanvas canvas, float x, float y, float radius, SKColor petal, SKColor heart)
    {
        for (var i = 0; i < 5; i++)
        {
            var angle = i * 72f * MathF.PI / 180f;
            // Petals sit at 0.62 radius and are 0.48 wide in radius, so the flower reaches 1.1 ×
            // radius. They leave a gap at the centre that the heart, drawn last, covers.
            using var leaf = Shapes.Circle(x + radius * 0.62f * MathF.Cos(angle), y + radius * 0.62f * MathF.Sin(angle), radius * 0.48f);
            Ink.Fill(canvas, leaf, petal);
        }

        Ink.Circle(canvas, x, y, radius * 0.36f, heart);
    }

    /// <summary>A pointed leaf from (x, y) along an angle, with its middle vein.</summary>
    public static void Leaf(SKCanvas canvas, float x, float y, float length, float degrees, SKColor colour)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        using var leaf = new SKPath();
        // The leaf lies along the x axis, its lower edge mirroring the upper; the rotation alone
        // gives it its direction.
        leaf.MoveTo(0, 0);
        leaf.CubicTo(length * 0.3f, -length * 0.32f, length * 0.75f, -length * 0.3f, length, 0);
        leaf.CubicTo(length * 0.75f, length * 0.3f, length * 0.3f, length * 0.32f, 0, 0);
        leaf.Close();
        Ink.Fill(canvas, leaf, Ink.Linear(new(0, -length * 0.3f), new(0, length * 0.3f),
            [Colours.Lighten(colour, 0.15f), Colours.Darken(colour, 0.15f)]));
        Ink.Line(canvas, length * 0.05f, 0, length * 0.9f, 0, Colours.Alpha(Colours.Lighten(colour, 0.5f), 0.7f), length * 0.025f);
        // Side veins branch off at 0.22, 0.44 and 0.66 of the length, and the last ends at 0.78,
        // still within the outline.
        for (var i = 1; i <= 3; i++)
        {
            var vx = length * 0.22f * i;
            Ink.Line(canvas, vx, 0, vx + length * 0.12f, -length * 0.12f, Colours.Alpha(Colours.Lighten(colour, 0.5f), 0.5f), length * 0.015f);
            Ink.Line(canvas, vx, 0, vx + length * 0.12f, length * 0.12f, Colours.Alpha(Colours.Lighten(colour, 0.5f), 0.5f), length * 0.015f);
        }

        canvas.Restore();
    }
}
