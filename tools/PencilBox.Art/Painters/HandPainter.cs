/*
 * Draws a cartoon pointing hand at fixed coordinates in a 192 × 256 picture. A caller positions
 * and scales the canvas first, using Fingertip to put the finger on its target. Paint then lays
 * the parts from back to front under one shadow: skin, knuckles, outline, nail and cuff.
 */
using SkiaSharp;
using PencilBox.Art.Drawing;

namespace PencilBox.Art.Painters;

/// <summary>The tutorial's pointing hand, index finger up; the fingertip is at <see cref="Fingertip"/>.</summary>
public static class HandPainter
{
    public const float Width = 192;
    public const float Height = 256;

    /// <summary>Tip of the index finger in picture pixels (top-left origin).</summary>
    public static readonly SKPoint Fingertip = new(78, 14);

    private static readonly SKColor Skin = Colours.Hex("#FFDCC4");
    private static readonly SKColor Line = Colours.Hex("#8A4B2E");
    private static readonly SKColor Cuff = Colours.Hex("#3E7BDB");

    public static void Paint(SKCanvas canvas)
    {
        Ink.WithShadow(canvas, 6, 10, 7, Colours.Alpha(SKColors.Black, 0.35f), () =>
        {
            using var finger = Shapes.RoundRect(58, 10, 40, 120, 20);
            using var palm = SKPath.ParseSvgPathData("M 50 96 Q 46 180 70 204 L 150 204 Q 172 170 166 120 Q 162 92 140 92 L 60 92 Z");
            using var thumb = SKPath.ParseSvgPathData("M 58 120 Q 30 104 20 118 Q 12 132 34 150 Q 50 164 62 170 Z");
            // Finger, palm and thumb are merged into one path, so the outline stroked later runs
            // round the whole hand and not across the joins.
            using var hand = finger.Op(palm, SKPathOp.Union);
            using var whole = hand.Op(thumb, SKPathOp.Union);
            Ink.Fill(canvas, whole, Ink.Horizontal(20, 170, Colours.Lighten(Skin, 0.3f), Skin, Colours.Darken(Skin, 0.08f)));
            foreach (var x in new[] { 100f, 124f, 148f })
            {
                // The x values are whole numbers, so the path text holds no decimal separator,
                // which interpolation would write in the current culture.
                using var knuckle = SKPath.ParseSvgPathData($"M {x} 94 Q {x + 12} 96 {x + 12} 116 Q {x + 10} 132 {x} 130");
                Ink.Stroke(canvas, knuckle, Colours.Alpha(Line, 0.55f), 4);
            }

            Ink.Stroke(canvas, whole, Line, 6);
            using var nail = Shapes.RoundRect(68, 18, 20, 24, 9);
            Ink.Fill(canvas, nail, Colours.Alpha(SKColors.White, 0.55f));
            // The cuff starts at y 198 and the palm ends at y 204, so painting the cuff last hides
            // the wrist edge.
            var cuff = SKRect.Create(62, 198, 100, 36);
            using var band = Shapes.RoundRect(cuff, 10);
            Ink.Fill(canvas, band, Ink.Vertical(cuff.Top, cuff.Bottom, Colours.Lighten(Cuff, 0.25f), Cuff));
            Ink.Stroke(canvas, band, Colours.Darken(Cuff, 0.45f), 5);
        });
    }
}
