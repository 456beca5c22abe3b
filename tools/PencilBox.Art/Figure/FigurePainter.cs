/*
 * Paints the four parts of the figure as separate pictures, each around the middle of a 176 px
 * square cell. The painters share the cell size and the two base colours, and do not depend on
 * each other or on call order. Within a part the order of drawing counts, since later shapes cover
 * earlier ones.
 */
using SkiaSharp;
using PencilBox.Art.Drawing;

namespace PencilBox.Art.Figure;

/// <summary>The parts of "bingdu", a round little virus with knobbly spikes, each centred in its sheet cell.</summary>
public static class FigurePainter
{
    public const int Cell = 176;
    /// <summary>
    /// Equals 88; the parts are laid out as offsets from this point, in x and y alike.
    /// </summary>
    private const float Centre = Cell / 2f;
    private static readonly SKColor Skin = Colours.Hex("#7ED957");
    private static readonly SKColor Line = Colours.Hex("#2E6B2A");

    public static void Body(SKCanvas canvas)
    {
        // No spikes at the bottom, where the feet are, nor beside the arms.
        foreach (var degrees in new[] { -90f, -55f, -20f, 40f, 140f, 200f, 235f })
        {
            var angle = degrees * MathF.PI / 180f;
            var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
            // The spike starts at radius 50, inside the body of radius 56 painted later, so its
            // inner end is hidden. Knob and outline reach 72 + 10 + 2 = 84, just within the 88 px
            // to the cell's edge.
            Ink.Line(canvas, Centre + 50 * cos, Centre + 50 * sin, Centre + 70 * cos, Centre + 70 * sin, Line, 9);
            using var knob = Shapes.Circle(Centre + 72 * cos, Centre + 72 * sin, 10);
            Ink.Fill(canvas, knob, Colours.Hex("#FFB3C7"));
            Ink.Stroke(canvas, knob, Line, 4);
        }

        using var body = Shapes.Circle(Centre, Centre, 56);
        // The light centre lies up and to the left, which makes the ball look lit from there. The
        // lower right rim is about 84 px away, beyond the radius of 80, and keeps the darkest
        // colour.
        Ink.Fill(canvas, body, Ink.Radial(Centre - 18, Centre - 22, 80, [Colours.Lighten(Skin, 0.35f), Skin, Colours.Darken(Skin, 0.2f)], [0f, 0.55f, 1f]));
        Ink.Stroke(canvas, body, Line, 5);
        // Offsets and radii of the spots keep them inside the body: the farthest ends about 46 px
        // from the centre.
        foreach (var (x, y, r) in new[] { (-30f, 26f, 6f), (34f, 18f, 5f), (-8f, 40f, 4f) })
        {
            Ink.Circle(canvas, Centre + x, Centre + y, r, Colours.Alpha(Colours.Darken(Skin, 0.25f), 0.6f));
        }

        foreach (var side in new[] { -1f, 1f })
        {
            // Side is -1 for the left eye and 1 for the right, and mirrors eyes, pupils and
            // cheeks.
            var x = Centre + side * 20;
            using var white = Shapes.Ellipse(SKRect.Create(x - 13, Centre - 26, 26, 30));
            Ink.Fill(canvas, white, SKColors.White);
            Ink.Stroke(canvas, white, Line, 3.5f);
            Ink.Circle(canvas, x + side * 2, Centre - 9, 8, Colours.Hex("#1E2A22"));
            // The highlight is shifted left on both eyes, not mirrored, so the light seems to come
            // from one side.
            Ink.Circle(canvas, x + side * 2 - 3, Centre - 13, 3, SKColors.White);
            Ink.Circle(canvas, Centre + side * 36, Centre + 8, 8, Colours.Alpha(Colours.Hex("#FF7FA0"), 0.55f));
        }

        // Text formatting follows the current culture, so keep these values whole numbers: a
        // decimal comma would be read as a separator in path data. The curve sags to Centre + 20,
        // halfway to its control point.
        using var smile = SKPath.ParseSvgPathData($"M {Centre - 14} {Centre + 12} Q {Centre} {Centre + 28} {Centre + 14} {Centre + 12}");
        Ink.Stroke(canvas, smile, Line, 4.5f);
        using var shine = Shapes.Ellipse(SKRect.Create(Centre - 38, Centre - 44, 26, 14));
        Ink.Fill(canvas, shine, Colours.Alpha(SKColors.White, 0.5f));
    }

    public static void Arm(SKCanvas canvas)
    {
        // A radius of half the height rounds the ends fully, into a pill shape.
        using var arm = Shapes.RoundRect(Centre - 20, Centre - 11, 40, 22, 11);
        Ink.Fill(canvas, arm, Ink.Vertical(Centre - 11, Centre + 11, Colours.Lighten(Skin, 0.2f), Colours.Darken(Skin, 0.1f)));
        Ink.Stroke(canvas, arm, Line, 4);
    }

    public static void Foot(SKCanvas canvas)
    {
        using var foot = Shapes.Ellipse(SKRect.Create(Centre - 24, Centre - 14, 48, 28));
        Ink.Fill(canvas, foot, Ink.Vertical(Centre - 14, Centre + 14, Colours.Lighten(Skin, 0.1f), Colours.Darken(Skin, 0.25f)));
        Ink.Stroke(canvas, foot, Line, 4);
    }

    public static void Shadow(SKCanvas canvas)
    {
        // The ellipse leaves 28 px free at the left and right of the cell, enough room for the
        // blur to fade out before the edge.
        using var shadow = Shapes.Ellipse(SKRect.Create(Centre - 60, Centre - 12, 120, 24));
        Ink.Blurred(canvas, shadow, Colours.Alpha(SKColors.Black, 0.3f), 5);
    }
}
