/*
 * Paints a pencil of a given length, colour and direction from simple shapes. Paint maps the
 * caller's cell size to a design space of 200 units per cell and turns the canvas for vertical
 * pencils, so the drawing methods only deal with a pencil pointing right. DrawHorizontal works out
 * the joints between the parts, clips to the silhouette and paints the parts in an order where
 * later ones hide the rough ends of earlier ones. The outline comes last, outside the clip.
 */
using SkiaSharp;
using PencilBox.Art.Drawing;
using PencilBox.Art.Themes;

namespace PencilBox.Art.Painters;

/// <summary>
/// A pencil seen from above, filling its cells exactly: eraser and ferrule at the back, a painted
/// hexagonal body with its glyph, a sharpened cone and graphite at the front (right, or up when vertical).
/// </summary>
public static class PencilPainter
{
    /// <summary>
    /// These lengths are in design units, 200 to a cell, and do not change with the pencil's
    /// length; only the painted body stretches.
    /// </summary>
    private const float Thickness = 118f;
    private const float EraserLength = 54f;
    private const float FerruleLength = 46f;
    private const float ConeLength = 132f;
    private const float GraphiteLength = 42f;
    private static readonly SKColor Wood = Colours.Hex("#EFC99A");
    private static readonly SKColor Graphite = Colours.Hex("#3C3D46");
    private static readonly SKColor Eraser = Colours.Hex("#F49AA6");
    private static readonly SKColor Gold = Colours.Hex("#F7C948");

    /// <summary>Paints a pencil <paramref name="cells"/> long into a picture of cells × cell pixels (or its transpose).</summary>
    public static void Paint(SKCanvas canvas, PencilColour colour, int cells, bool vertical, float cell)
    {
        var length = cells * cell;
        // The shadow's offsets and blur are scaled by hand because the canvas is still in the
        // caller's units here. It is opened before the turn, so both directions share one light.
        Ink.WithShadow(canvas, 5 * cell / 200f, 9 * cell / 200f, 7 * cell / 200f, Colours.Alpha(SKColors.Black, 0.4f), () =>
        {
            canvas.Save();
            if (vertical)
            {
                // Shifting down by the length and turning by -90 degrees sends a point (x, y) to
                // (y, length - x): the back end lands at the bottom, the tip at the top, and the
                // picture is one cell wide.
                canvas.Translate(0, length);
                canvas.RotateDegrees(-90);
            }

            canvas.Scale(cell / 200f);
            DrawHorizontal(canvas, colour, length * 200f / cell, vertical);
            canvas.Restore();
        });
    }

    /// <summary>
    /// Expects a length of at least two cells. With 400 units the ferrule ends at 112, the cone
    /// starts at 258 and the tip is at 390, which leaves 146 for the body; with 200 the cone would
    /// start at 58, before the ferrule ends.
    /// </summary>
    private static void DrawHorizontal(SKCanvas canvas, PencilColour colour, float length, bool uprightGlyphs)
    {
        // The body runs from 37 to 155 with its middle at 96, 4 above the cell's centre. The facet
        // edges fall at 72.4 and 119.6.
        const float top = (200f - Thickness) / 2f - 4f;
        const float bottom = top + Thickness;
        const float middle = (top + bottom) / 2f;
        const float facetTop = top + Thickness * 0.3f;
        const float facetBottom = top + Thickness * 0.7f;
        var rearX = 12f;
        var eraserEnd = rearX + EraserLength;
        var ferruleEnd = eraserEnd + FerruleLength;
        var tipX = length - 10f;
        var coneStart = tipX - ConeLength;
        var paint = colour.Paint;

        using var silhouette = Silhouette(rearX, ferruleEnd, coneStart, tipX, top, bottom);

        // The clip lets the parts be drawn as plain rectangles. Order matters: the body's scallops
        // must cover the start of the cone, and the ferrule must cover the ends of both body and
        // eraser.
        Ink.Clipped(canvas, silhouette, () =>
        {
            DrawCone(canvas, coneStart, tipX, top, bottom, facetTop, facetBottom, middle);
            DrawBody(canvas, paint, ferruleEnd - 4, coneStart, top, bottom, facetTop, facetBottom);
            if (colour.IsKey)
            {
                DrawKeyBands(canvas, ferruleEnd, top, bottom);
            }

            DrawGlyphs(canvas, colour, ferruleEnd, coneStart, middle, uprightGlyphs);
            DrawEraser(canvas, rearX, eraserEnd + 6, top + 4, bottom - 4);
            DrawFerrule(canvas, eraserEnd, ferruleEnd, top - 1, bottom + 1);
        });

        Ink.Stroke(canvas, silhouette, Colours.Alpha(Colours.Darken(paint, 0.6f), 0.75f), 3f);
    }

    /// <summary>
    /// Joins eraser, ferrule, body and cone into one closed outline. Neighbouring shapes overlap by
    /// a few units so that no gap opens at a joint. The caller disposes of the returned path.
    /// </summary>
    private static SKPath Silhouette(float rearX, float ferruleEnd, float coneStart, float tipX, float top, float bottom)
    {
        var path = new SKPath();
        path.AddRoundRect(SKRect.Create(rearX, top + 4, EraserLength + 20, bottom - top - 8), 26, 26);
        path.AddRect(SKRect.Create(rearX + EraserLength, top - 1, ferruleEnd - rearX - EraserLength, bottom - top + 2));
        path.AddRect(SKRect.Create(ferruleEnd - 4, top, coneStart - ferruleEnd + 6, bottom - top));
        path.MoveTo(coneStart, top);
        path.LineTo(tipX - 6, (top + bottom) / 2 - 4);
        // The control point lies past the tip, but the curve itself only reaches tipX - 2.5, which
        // blunts the point.
        path.QuadTo(tipX + 1, (top + bottom) / 2, tipX - 6, (top + bottom) / 2 + 4);
        path.LineTo(coneStart, bottom);
        path.Close();
        // Simplify removes the overlapping inner edges, which would otherwise show as seams when
        // the silhouette is stroked; if it gives null, the raw path is used.
        return path.Simplify() ?? path;
    }

    private static void DrawCone(SKCanvas canvas, float coneStart, float tipX, float top, float bottom,
        float facetTop, float facetBottom, float middle)
    {
        // A full rectangle of wood is enough, since the silhouette's clip cuts it to the tapering
        // cone.
        Ink.Rect(canvas, SKRect.Create(coneStart - 2, top, tipX - coneStart + 4, bottom - top),
            Ink.Horizontal(coneStart, tipX, Colours.Lighten(Wood, 0.1f), Colours.Darken(Wood, 0.05f)));
        using (var upper = Shapes.Polygon(new(coneStart, top), new(tipX, middle), new(coneStart, facetTop)))
        {
            Ink.Fill(canvas, upper, Colours.Alpha(SKColors.White, 0.18f));
        }

        using (var lower = Shapes.Polygon(new(coneStart, facetBottom), new(tipX, middle), new(coneStart, bottom)))
        {
            Ink.Fill(canvas, lower, Colours.Alpha(Colours.Hex("#7A4A1E"), 0.25f));
        }

        var grainY = new[] { facetTop + 8, middle, facetBottom - 8 };
        foreach (var y in grainY)
        {
            // The grain closes in on the middle line as the cone narrows: a line based at y 80.4
            // runs from 83.5 to 92.9, while the middle one stays at 96.
            Ink.Line(canvas, coneStart + 26, y + (middle - y) * 0.2f, tipX - 30, y + (middle - y) * 0.8f,
                Colours.Alpha(Colours.Hex("#B9814B"), 0.35f), 1.5f);
        }

        var graphiteStart = tipX - GraphiteLength;
        // Similar triangles give the cone's half height where the graphite starts: 59 × 42 / 132
        // is about 18.8, so the lead meets the cone's edges.
        var spread = (bottom - top) / 2f * GraphiteLength / ConeLength;
        using var lead = Shapes.Polygon(new(graphiteStart, middle - spread), new(tipX + 2, middle), new(graphiteStart, middle + spread));
        Ink.Fill(canvas, lead, Ink.Vertical(middle - spread, middle + spread,
            Colours.Lighten(Graphite, 0.25f), Graphite, Colours.Darken(Graphite, 0.3f)));
        Ink.Line(canvas, graphiteStart + 4, middle - spread * 0.45f, tipX - 12, middle - 1.5f,
            Colours.Alpha(SKColors.White, 0.45f), 2f);
    }

    /// <summary>
    /// Paints three facets, light to dark from top to bottom, as bands with their own gradients.
    /// The start lies 4 units under the ferrule, which is drawn later.
    /// </summary>
    private static void DrawBody(SKCanvas canvas, SKColor paint, float start, float end, float top, float bottom,
        float facetTop, float facetBottom)
    {
        var light = Colours.Lighten(paint, 0.16f);
        var dark = Colours.Darken(paint, 0.24f);
        Ink.Rect(canvas, SKRect.Create(start, top, end - start, facetTop - top), Ink.Vertical(top, facetTop, Colours.Lighten(paint, 0.3f), light));
        Ink.Rect(canvas, SKRect.Create(start, facetTop, end - start, facetBottom - facetTop),
            Ink.Vertical(facetTop, facetBottom, Colours.Lighten(paint, 0.06f), paint));
        Ink.Rect(canvas, SKRect.Create(start, facetBottom, end - start, bottom - facetBottom),
            Ink.Vertical(facetBottom, bottom, Colours.Darken(paint, 0.1f), dark));

        // The paint ends in three scallops where the knife cut into the hexagon.
        var facets = new[] { (top, facetTop, light), (facetTop, facetBottom, paint), (facetBottom, bottom, dark) };
        foreach (var (from, to, shade) in facets)
        {
            // The middle facet is 47.2 high and gets the longer scallop of 26; the outer ones are
            // 35.4 high and get 16.
            var reach = to - from > 40 ? 26f : 16f;
            // The ellipse is centred on the body's end, so its right half bulges over the wood
            // while the left half lies on paint of a matching shade.
            using var scallop = Shapes.Ellipse(new SKRect(end - reach, from, end + reach, to));
            Ink.Fill(canvas, scallop, shade);
        }

        Ink.Line(canvas, start, facetTop, end, facetTop, Colours.Alpha(Colours.Darken(paint, 0.4f), 0.35f), 1.5f);
        Ink.Line(canvas, start, facetBottom, end, facetBottom, Colours.Alpha(Colours.Darken(paint, 0.5f), 0.4f), 1.5f);
        Ink.Line(canvas, start + 10, facetTop + 7, end - 14, facetTop + 7, Colours.Alpha(SKColors.White, 0.4f), 5f);
    }

    private static void DrawKeyBands(SKCanvas canvas, float ferruleEnd, float top, float bottom)
    {
        // The second band ends 34 past the ferrule, and DrawGlyphs starts the key pencil's glyph
        // area at 40, so the two do not meet.
        foreach (var x in new[] { ferruleEnd + 10, ferruleEnd + 26 })
        {
            Ink.Rect(canvas, SKRect.Create(x, top, 8, bottom - top),
                Ink.Vertical(top, bottom, Colours.Lighten(Gold, 0.4f), Gold, Colours.Darken(Gold, 0.35f)));
        }
    }

    private static void DrawGlyphs(SKCanvas canvas, PencilColour colour, float bodyStart, float bodyEnd, float middle, bool upright)
    {
        var start = colour.IsKey ? bodyStart + 40 : bodyStart;
        var span = bodyEnd - start;
        // One glyph per full 170 units, but at least one: a plain two-cell pencil has 146 and gets
        // one, a three-cell one has 346 and gets two.
        var count = Math.Max(1, (int)(span / 170f));
        var size = colour.IsKey ? 40f : 30f;
        // The key pencil uses gold. Other paints with a luma above 0.62 get a dark tone of
        // themselves, and the rest, 0.62 included, get white, so the glyph stands out.
        var ink = colour.IsKey ? Gold
            : Colours.Luma(colour.Paint) > 0.62f ? Colours.Alpha(Colours.Darken(colour.Paint, 0.55f), 0.9f)
            : Colours.Alpha(SKColors.White, 0.92f);
        var edge = Colours.Alpha(Colours.Darken(colour.Paint, 0.6f), 0.55f);
        for (var i = 0; i < count; i++)
        {
            // Centres the glyph in its equal share of the span; two glyphs sit at a quarter and
            // three quarters.
            var x = start + span * (i + 0.5f) / count;
            canvas.Save();
            canvas.Translate(x, middle);
            if (upright)
            {
                // Cancels the -90 degree turn made in Paint, so glyphs stay upright on a vertical
                // pencil.
                canvas.RotateDegrees(90);
            }

            // The darker copy goes first, slightly right and down, and shows as a relief edge
            // beside the glyph on top.
            GlyphPainter.Draw(canvas, colour.Glyph, 1.5f, 2.5f, size, edge);
            GlyphPainter.Draw(canvas, colour.Glyph, 0, 0, size, ink);
            canvas.Restore();
        }
    }

    private static void DrawEraser(SKCanvas canvas, float start, float end, float top, float bottom)
    {
        // The extra 20 units push the rounded right corners under the ferrule, so only the left
        // end looks round.
        using var eraser = Shapes.RoundRect(SKRect.Create(start, top, end - start + 20, bottom - top), 24);
        Ink.Fill(canvas, eraser, Ink.Vertical(top, bottom, Colours.Lighten(Eraser, 0.35f), Eraser, Colours.Darken(Eraser, 0.25f)));
        Ink.Line(canvas, start + 14, top + 14, end - 8, top + 14, Colours.Alpha(SKColors.White, 0.45f), 5f);
    }

    private static void DrawFerrule(SKCanvas canvas, float start, float end, float top, float bottom)
    {
        var steel = new[]
        {
            Colours.Hex("#E9EDF1"), Colours.Hex("#B9C0C8"), Colours.Hex("#F4F7F9"), Colours.Hex("#9AA2AB"), Colours.Hex("#6E767F"),
        };
        Ink.Rect(canvas, SKRect.Create(start, top, end - start, bottom - top),
            Ink.Linear(new(0, top), new(0, bottom), steel, [0f, 0.25f, 0.4f, 0.75f, 1f]));
        for (var i = 0; i < 3; i++)
        {
            var x = start + 10 + i * 13;
            Ink.Line(canvas, x, top + 2, x, bottom - 2, Colours.Alpha(Colours.Hex("#4F565E"), 0.55f), 2.5f);
            Ink.Line(canvas, x + 3, top + 2, x + 3, bottom - 2, Colours.Alpha(SKColors.White, 0.6f), 1.5f);
        }
    }
}
