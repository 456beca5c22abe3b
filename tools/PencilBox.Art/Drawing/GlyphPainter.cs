/*
 * Draws one flat, single-colour symbol chosen by a Glyph value, using paths from Shapes and
 * filling them through Ink. Each case scales its shape by its own factor and shifts some of them,
 * so that different outlines look alike in size and sit near the centre. A value with no case
 * draws nothing. The paths are disposed as soon as they are filled.
 */
using SkiaSharp;
using PencilBox.Art.Themes;

namespace PencilBox.Art.Drawing;

/// <summary>Draws a pencil glyph centred at (x, y), about 2 × <c>size</c> across.</summary>
public static class GlyphPainter
{
    public static void Draw(SKCanvas canvas, Glyph glyph, float x, float y, float size, SKColor colour)
    {
        switch (glyph)
        {
            case Glyph.Circle:
                using (var path = Shapes.Circle(x, y, size * 0.8f))
                {
                    Ink.Fill(canvas, path, colour);
                }

                break;
            case Glyph.Triangle:
                // The corners lie at -size and +0.5 × size vertically, so the triangle sits high
                // around its centre. The shift down by 0.15 makes that -0.85 … 0.65.
                using (var path = Shapes.RegularPolygon(x, y + size * 0.15f, size, 3))
                {
                    Ink.Fill(canvas, path, colour);
                }

                break;
            case Glyph.Square:
                using (var path = Shapes.RoundRect(x - size * 0.7f, y - size * 0.7f, size * 1.4f, size * 1.4f, size * 0.2f))
                {
                    Ink.Fill(canvas, path, colour);
                }

                break;
            case Glyph.Diamond:
                // Four corners starting from the top give a square standing on its point, with no
                // rotation needed.
                using (var path = Shapes.RegularPolygon(x, y, size, 4))
                {
                    Ink.Fill(canvas, path, colour);
                }

                break;
            case Glyph.Plus:
                using (var path = new SKPath())
                {
                    var a = size * 0.32f;
                    // Both bars go into one path and are filled once, so a half-transparent colour
                    // does not get darker where they cross.
                    path.AddRect(SKRect.Create(x - size * 0.9f, y - a, size * 1.8f, a * 2));
                    path.AddRect(SKRect.Create(x - a, y - size * 0.9f, a * 2, size * 1.8f));
                    Ink.Fill(canvas, path, colour);
                }

                break;
            case Glyph.Star:
                // The two lower tips reach only about 0.81 × size down while the top one reaches a
                // full size up, hence the small shift.
                using (var path = Shapes.Star(x, y + size * 0.05f, size, size * 0.45f))
                {
                    Ink.Fill(canvas, path, colour);
                }

                break;
            case Glyph.Heart:
                using (var path = Shapes.Heart(x, y, size * 0.8f))
                {
                    Ink.Fill(canvas, path, colour);
                }

                break;
            case Glyph.Moon:
                // The cutting circle reaches past the edge of the outer one at the upper right, so
                // the difference is an open crescent whose thick side is at the lower left, not a
                // ring.
                using (var outer = Shapes.Circle(x, y, size * 0.85f))
                using (var inner = Shapes.Circle(x + size * 0.45f, y - size * 0.2f, size * 0.7f))
                using (var moon = outer.Op(inner, SKPathOp.Difference))
                {
                    Ink.Fill(canvas, moon, colour);
                }

                break;
            case Glyph.Key:
                DrawKey(canvas, x, y, size, colour);
                break;
        }
    }

    /// <summary>
    /// Built from a round head on the left, a shaft to the right and two teeth of different length
    /// hanging below it. The shaft starts at -0.15 × size, inside the head that ends at -0.05, so
    /// the two join without a gap.
    /// </summary>
    private static void DrawKey(SKCanvas canvas, float x, float y, float size, SKColor colour)
    {
        using var path = new SKPath();
        path.AddCircle(x - size * 0.55f, y, size * 0.5f);
        using var hole = Shapes.Circle(x - size * 0.55f, y, size * 0.2f);
        path.AddRect(SKRect.Create(x - size * 0.15f, y - size * 0.14f, size * 1.2f, size * 0.28f));
        path.AddRect(SKRect.Create(x + size * 0.6f, y, size * 0.2f, size * 0.42f));
        path.AddRect(SKRect.Create(x + size * 0.85f, y, size * 0.2f, size * 0.32f));
        // Merges the overlapping pieces into one outline before the hole is cut. The hole ends at
        // -0.35 × size, clear of the shaft.
        using var solid = path.Simplify();
        using var key = solid.Op(hole, SKPathOp.Difference);
        Ink.Fill(canvas, key, colour);
    }
}
