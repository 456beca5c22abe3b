/*
 * Paints the forest background in two passes. Scenery covers the whole canvas from back to front:
 * sky, sun glow, firs, meadow and grass. Ornaments adds leaves and flowers and has to come second,
 * because the sky would paint over them. Scattered items take their numbers from generators with
 * fixed seeds, so the order of the draws is part of the picture.
 */
using SkiaSharp;
using PencilBox.Art.Drawing;

namespace PencilBox.Art.Painters.Backgrounds;

/// <summary>A sunny forest glade: pale green sky, fir trees behind a meadow, leaves and flowers where no control sits.</summary>
public static class ForestBackground
{
    public static void Scenery(SKCanvas canvas, float width, float height)
    {
        Ink.Rect(canvas, SKRect.Create(width, height), Ink.Vertical(0, height, Colours.Hex("#EAF7DD"), Colours.Hex("#CDEBB4"), Colours.Hex("#A9D88C")));
        // The glow fades to alpha 0 at its radius of 420, so it shows no edge against the sky.
        Ink.Rect(canvas, SKRect.Create(width, height), Ink.Radial(width * 0.8f, 80, 420,
            [Colours.Alpha(Colours.Hex("#FFF6C9"), 0.8f), Colours.Alpha(Colours.Hex("#FFF6C9"), 0f)]));

        var firs = new Seeded(29u);
        // The row starts and ends beyond the canvas so that it has no gap at the sides. The step
        // is drawn after the body's own numbers; an added or moved draw shifts all later firs.
        for (var x = -20f; x < width + 40; x += firs.Range(46, 80))
        {
            var tall = firs.Range(150, 260);
            // Feet lie 150 to 180 pixels above the bottom; the meadow, painted next, hides what
            // reaches below its edge.
            var foot = height - 150 - firs.Range(0, 30);
            var shade = Colours.Mix(Colours.Hex("#6FAE6A"), Colours.Hex("#A8D49A"), firs.Next());
            using var fir = Shapes.Polygon(new(x, foot - tall), new(x + tall * 0.28f, foot), new(x - tall * 0.28f, foot));
            Ink.Fill(canvas, fir, Colours.Alpha(shade, 0.75f));
        }

        using (var meadow = new SKPath())
        {
            meadow.MoveTo(0, height - 150);
            meadow.CubicTo(width * 0.3f, height - 200, width * 0.6f, height - 120, width, height - 170);
            meadow.LineTo(width, height);
            meadow.LineTo(0, height);
            meadow.Close();
            Ink.Fill(canvas, meadow, Ink.Vertical(height - 200, height, Colours.Hex("#86C46A"), Colours.Hex("#4F9A44")));
        }

        // A generator of its own keeps the grass independent of the number of firs, which varies
        // with the width.
        var random = new Seeded(53u);
        for (var i = 0; i < 90; i++)
        {
            var x = random.Range(0, width);
            // Roots rise at most 120 pixels, and the meadow's edge never dips below that, so
            // blades start on the meadow.
            var y = height - random.Range(0, 120);
            var tall = random.Range(14, 34);
            Ink.Line(canvas, x, y, x + random.Range(-6, 6), y - tall, Colours.Alpha(Colours.Hex("#3C7E36"), 0.6f), 3);
        }

    }

    public static void Ornaments(SKCanvas canvas, float width, float height)
    {
        var greens = new[] { Colours.Hex("#5E9F45"), Colours.Hex("#7DBA5B"), Colours.Hex("#3F8A3A"), Colours.Hex("#93C96B") };
        // Leaves on the right mirror the angles on the left as 180 - a: -4 becomes 184, and 4
        // becomes 176.
        var leaves = new (float X, float Y, float Length, float Angle)[]
        {
            (-64, 560, 92, -4), (width + 64, 820, 92, 184), (-20, height - 18, 110, 4), (-30, height + 6, 120, -6), (width + 20, height - 18, 110, 176),
            (width + 30, height + 6, 120, 186),
        };
        for (var i = 0; i < leaves.Length; i++)
        {
            var (x, y, length, angle) = leaves[i];
            Decor.Leaf(canvas, x, y, length, angle, greens[i % greens.Length]);
        }

        var random = new Seeded(54u);
        var petals = new[] { Colours.Hex("#FFFFFF"), Colours.Hex("#FFD6E0"), Colours.Hex("#FFE680") };
        for (var i = 0; i < 14; i++)
        {
            // On a 1280 pixel canvas y falls between 1246 and 1262, below the lowest control zone,
            // which ends at 1226.
            Decor.Flower(canvas, random.Range(30, width - 30), height - random.Range(18, 34), random.Range(10, 16),
                petals[i % petals.Length], Colours.Hex("#F2A93B"));
        }
    }
}
