/*
 * Paints the candy theme from back to front: gradient, dots, sprinkles, striped bands at both
 * edges, and lollipops on top. Most measures are fixed canvas units, placed from the edges by
 * width and height, so a smaller canvas crowds the ornaments instead of shrinking them.
 */
using SkiaSharp;
using PencilBox.Art.Drawing;

namespace PencilBox.Art.Painters.Backgrounds;

/// <summary>Pastel candy: pink to lavender, soft dots, sprinkles, striped candy bands and lollipops.</summary>
public static class CandyBackground
{
    public static void Paint(SKCanvas canvas, float width, float height)
    {
        Ink.Rect(canvas, SKRect.Create(width, height), Ink.Vertical(0, height, Colours.Hex("#FFE4F1"), Colours.Hex("#F3E3FF"), Colours.Hex("#E2F4FF")));
        var dots = new[] { Colours.Hex("#FFFFFF"), Colours.Hex("#CFF5E7"), Colours.Hex("#FFF4B8") };
        // Goes one step past the far edges, so the pattern does not stop short of them; at a
        // height of 1280 the last row lies at 1350.
        for (var row = 0; row * 90 < height + 90; row++)
        {
            for (var col = 0; col * 90 < width + 90; col++)
            {
                // Odd rows shift by half a step, which staggers the dots.
                var x = col * 90 + (row % 2 == 0 ? 0 : 45);
                Ink.Circle(canvas, x, row * 90, 12, Colours.Alpha(dots[(row + col) % dots.Length], 0.55f));
            }
        }

        var sprinkles = new[] { Colours.Hex("#FF8FC0"), Colours.Hex("#7FD8BE"), Colours.Hex("#FFD166"), Colours.Hex("#9B8CFF"), Colours.Hex("#6EC6FF") };
        Decor.Sprinkles(canvas, SKRect.Create(0, 0, width, 240), sprinkles, 40, 61u);
        Decor.Sprinkles(canvas, SKRect.Create(0, height - 260, width, 220), sprinkles, 40, 62u);
        Stripes(canvas, 0, 34, width);
        Stripes(canvas, height - 34, 34, width);
        Lollipop(canvas, 90, height - 150, 52, Colours.Hex("#FF8FC0"), 20);
        Lollipop(canvas, width - 96, 150, 46, Colours.Hex("#7FD8BE"), -15);
    }

    private static void Stripes(SKCanvas canvas, float top, float band, float width)
    {
        var area = SKRect.Create(0, top, width, band);
        Ink.Rect(canvas, area, Colours.Hex("#FFFFFF"));
        canvas.Save();
        canvas.ClipRect(area);
        // Each stripe leans right by the band's height, so the first starts at -band for its top
        // to begin at x = 0. Stripes 18 wide at a step of 36 leave equal white gaps, and the clip
        // cuts the overhang.
        for (var x = -band; x < width + band; x += 36)
        {
            using var stripe = Shapes.Polygon(new(x, top + band), new(x + 18, top + band), new(x + 18 + band, top), new(x + band, top));
            Ink.Fill(canvas, stripe, Colours.Hex("#FF9CC8"));
        }

        canvas.Restore();
    }

    private static void Lollipop(SKCanvas canvas, float x, float y, float radius, SKColor colour, float degrees)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        // The stick goes first so that the disc covers its upper end: it starts at 0.8 radius,
        // inside the disc, and ends at 3.2 radius.
        using var stick = Shapes.RoundRect(-5, radius * 0.8f, 10, radius * 2.4f, 5);
        Ink.Fill(canvas, stick, Colours.Hex("#FFFFFF"));
        Ink.Stroke(canvas, stick, Colours.Alpha(Colours.Hex("#C9A0C8"), 0.6f), 2);
        Ink.Circle(canvas, 0, 0, radius, colour);
        using var swirl = new SKPath();
        // The swirl makes 2.1 turns (4.2π / 2π), its radius growing evenly from 0 to about 0.9 of
        // the disc.
        for (var a = 0f; a < 4.2f * MathF.PI; a += 0.15f)
        {
            var r = radius * 0.9f * a / (4.2f * MathF.PI);
            var point = new SKPoint(r * MathF.Cos(a), r * MathF.Sin(a));
            if (a == 0)
            {
                swirl.MoveTo(point);
            }
            else
            {
                swirl.LineTo(point);
            }
        }

        Ink.Stroke(canvas, swirl, Colours.Alpha(SKColors.White, 0.85f), radius * 0.16f);
        Ink.Circle(canvas, -radius * 0.35f, -radius * 0.4f, radius * 0.16f, Colours.Alpha(SKColors.White, 0.6f));
        canvas.Restore();
    }
}
