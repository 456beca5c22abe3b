/*
 * Paints the two decorations of the victory window, a ribbon with folded tails and a round burst
 * of light, each in one independent call on the caller's canvas. The ribbon is layered from the
 * back: tails, folds, band, then stitching, all inside one shadowed action. The burst lays white
 * rays over a glow of the same radius.
 */
using SkiaSharp;
using PencilBox.Art.Drawing;

namespace PencilBox.Art.Painters;

/// <summary>The victory window's ribbon banner and the sun-ray burst behind the level icon.</summary>
public static class VictoryPainter
{
    private static readonly SKColor Ribbon = Colours.Hex("#E5484D");
    private static readonly SKColor Gold = Colours.Hex("#F7C948");

    public static void RibbonBanner(SKCanvas canvas, float width, float height)
    {
        var fold = height * 0.2f;
        var tail = width * 0.14f;
        var bandTop = height * 0.12f;
        var bandBottom = height * 0.7f;
        var dark = Colours.Darken(Ribbon, 0.35f);
        Ink.WithShadow(canvas, 0, height * 0.04f, height * 0.03f, Colours.Alpha(SKColors.Black, 0.35f), () =>
        {
            // One pass paints the left end and the other its mirror image; side turns the
            // direction of the notch.
            foreach (var side in new[] { -1f, 1f })
            {
                var outer = side < 0 ? 4f : width - 4f;
                var inner = side < 0 ? tail + fold : width - tail - fold;
                // The third point pulls the tail's end inwards to form the notch. At width 1000
                // the tail is 140, so the notch is 49 deep, at x 53 on the left and 947 on the
                // right.
                using var end = Shapes.Polygon(
                    new(inner, bandTop + fold), new(outer, bandTop + fold), new(outer + side * -tail * 0.35f, (bandTop + bandBottom) / 2f + fold * 0.5f),
                    new(outer, bandBottom + fold), new(inner, bandBottom + fold));
                Ink.Fill(canvas, end, dark);
                var knotX = side < 0 ? tail : width - tail;
                // This darker triangle links the band's lower corner to the tail, which hangs one
                // fold lower, so the ribbon seems to turn behind itself.
                using var knot = Shapes.Polygon(new(knotX, bandBottom), new(inner, bandBottom + fold), new(inner, bandBottom));
                Ink.Fill(canvas, knot, Colours.Darken(Ribbon, 0.55f));
            }

            // A quadratic curve rises only half way to its control point. At height 200 the top
            // edge starts at 24, aims at 4 and reaches 14 in the middle.
            using var band = SKPath.ParseSvgPathData(
                $"M {tail} {bandTop} Q {width / 2} {bandTop - height * 0.1f} {width - tail} {bandTop} L {width - tail} {bandBottom} Q {width / 2} {bandBottom - height * 0.1f} {tail} {bandBottom} Z");
            Ink.Fill(canvas, band, Ink.Vertical(0, bandBottom, Colours.Lighten(Ribbon, 0.2f), Ribbon, Colours.Darken(Ribbon, 0.12f)));
            Ink.Stroke(canvas, band, Colours.Darken(Ribbon, 0.5f), height * 0.02f);
            // The second M starts a separate line, so no stitches join the upper row to the lower
            // one. The offsets of 14 and 16 do not scale with the banner.
            using var stitch = SKPath.ParseSvgPathData(
                $"M {tail + 14} {bandTop + 16} Q {width / 2} {bandTop - height * 0.1f + 16} {width - tail - 14} {bandTop + 16} M {tail + 14} {bandBottom - 16} Q {width / 2} {bandBottom - height * 0.1f - 16} {width - tail - 14} {bandBottom - 16}");
            using var dashes = SKPathEffect.CreateDash([14, 10], 0);
            using var paint = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Colours.Alpha(Gold, 0.9f), PathEffect = dashes,
            };
            canvas.DrawPath(stitch, paint);
        });
    }

    public static void Burst(SKCanvas canvas, float size)
    {
        var c = size / 2f;
        using var glow = Shapes.Circle(c, c, c);
        Ink.Fill(canvas, glow, Ink.Radial(c, c, c, [Colours.Alpha(Colours.Hex("#FFF3B0"), 0.9f), Colours.Alpha(Colours.Hex("#FFD166"), 0.35f), Colours.Alpha(Colours.Hex("#FFD166"), 0f)], [0f, 0.45f, 1f]));
        for (var i = 0; i < 16; i++)
        {
            // Rays are 8 degrees wide and 22.5 apart, so 16 fill the circle; ray 1 runs from 18.5
            // to 26.5 degrees.
            var a0 = (i * 22.5f - 4f) * MathF.PI / 180f;
            var a1 = (i * 22.5f + 4f) * MathF.PI / 180f;
            using var ray = Shapes.Polygon(new(c, c), new(c + c * MathF.Cos(a0), c + c * MathF.Sin(a0)), new(c + c * MathF.Cos(a1), c + c * MathF.Sin(a1)));
            // The white fades to nothing at the ray's tip, which hides its straight outer edge.
            Ink.Fill(canvas, ray, Ink.Radial(c, c, c, [Colours.Alpha(SKColors.White, 0.55f), Colours.Alpha(SKColors.White, 0f)]));
        }
    }
}
