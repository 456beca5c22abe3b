/*
 * Paints the underwater background in two passes. Scenery lays down water, light rays, the bright
 * surface and the sand; Ornaments then adds bubbles, fish, weeds, shells and a starfish and must
 * follow it, because the water fill covers the canvas. Bubbles are scattered from a fixed seed and
 * tested against ControlZones, while the other ornaments have fixed places near the bottom edge.
 */
using SkiaSharp;
using PencilBox.Art.Drawing;

namespace PencilBox.Art.Painters.Backgrounds;

/// <summary>Under the sea: light rays through turquoise water, bubbles, fish, seaweed and a sandy floor with shells.</summary>
public static class OceanBackground
{
    public static void Scenery(SKCanvas canvas, float width, float height)
    {
        Ink.Rect(canvas, SKRect.Create(width, height), Ink.Vertical(0, height, Colours.Hex("#BFEFFA"), Colours.Hex("#5CC3E0"), Colours.Hex("#237FB5")));
        for (var i = 0; i < 5; i++)
        {
            var x = 60 + i * 150f;
            // Each ray widens from 60 to 120 pixels and leans left, less so with growing i: the
            // first shifts by 170 pixels, the last by 90. It fades out at 80 % of the height, so
            // its lower edge is invisible.
            using var ray = Shapes.Polygon(new(x, -10), new(x + 60, -10), new(x - 80 + i * 20, height * 0.8f), new(x - 200 + i * 20, height * 0.8f));
            Ink.Fill(canvas, ray, Ink.Vertical(0, height * 0.8f, Colours.Alpha(SKColors.White, 0.22f), Colours.Alpha(SKColors.White, 0f)));
        }

        using (var surface = new SKPath())
        {
            surface.MoveTo(0, 0);
            for (var x = 0f; x <= width; x += 60)
            {
                // The waves meet at y = 18 and sag to 26 in between. With a width of 720 the last
                // one ends at x = 780, past the edge, so the surface reaches the right side.
                surface.QuadTo(x + 30, 34, x + 60, 18);
            }

            surface.LineTo(width, 0);
            surface.Close();
            Ink.Fill(canvas, surface, Colours.Alpha(SKColors.White, 0.45f));
        }

        using (var sand = new SKPath())
        {
            sand.MoveTo(0, height - 110);
            sand.CubicTo(width * 0.35f, height - 150, width * 0.65f, height - 80, width, height - 125);
            sand.LineTo(width, height);
            sand.LineTo(0, height);
            sand.Close();
            Ink.Fill(canvas, sand, Ink.Vertical(height - 150, height, Colours.Hex("#F6DFA8"), Colours.Hex("#D9B877")));
        }
    }

    public static void Ornaments(SKCanvas canvas, float width, float height)
    {
        // Bubbles rise wherever no control sits.
        var random = new Seeded(91u);
        for (var i = 0; i < 36; i++)
        {
            // The three numbers are drawn before the test, so a rejected bubble uses up as many as
            // a painted one and a change to the zones does not move the others.
            var x = random.Range(0, width);
            var y = random.Range(60, height - 200);
            var r = random.Range(4, 13);
            // The extra 2 pixels leave room for the outline. On a 720 × 1280 canvas only the
            // strips beside the board pass: with r = 10, x must be below 18 or above 702.
            if (!ControlZones.Clear(x, y, r + 2))
            {
                continue;
            }

            using var bubble = Shapes.Circle(x, y, r);
            Ink.Fill(canvas, bubble, Colours.Alpha(SKColors.White, 0.18f));
            Ink.Stroke(canvas, bubble, Colours.Alpha(SKColors.White, 0.6f), 2);
            Ink.Circle(canvas, x - r * 0.35f, y - r * 0.35f, r * 0.25f, Colours.Alpha(SKColors.White, 0.8f));
        }

        // Bodies reach 20 pixels up from their centre, to y = 1234 on a 1280 pixel canvas, which
        // stays below the last control zone at 1226.
        Fish(canvas, 385, height - 26, 1, Colours.Hex("#FF8C69"));
        Fish(canvas, 590, height - 28, -1, Colours.Hex("#E86AA6"));

        var weeds = new[] { (40f, 44f), (95f, 36f), (640f, 42f), (690f, 34f) };
        foreach (var (x, tall) in weeds)
        {
            using var weed = new SKPath();
            weed.MoveTo(x, height);
            // Points come every 20 pixels, so a height of 44 gives points at 0, 20 and 40, the
            // last one swayed about 10 pixels to the right.
            for (var s = 0f; s <= tall; s += 20)
            {
                weed.LineTo(x + 12 * MathF.Sin(s / 40f), height - s);
            }

            // The same path is stroked twice, the thin light line over the wide dark one, which
            // gives the weed a lit middle.
            Ink.Stroke(canvas, weed, Colours.Hex("#2F9E6E"), 14);
            Ink.Stroke(canvas, weed, Colours.Alpha(Colours.Hex("#7EDDB0"), 0.6f), 4);
        }

        Shell(canvas, 300, height - 22, Colours.Hex("#FFC2B0"));
        Shell(canvas, 470, height - 20, Colours.Hex("#FFE3C2"));
        using (var star = Shapes.Star(190, height - 26, 24, 11))
        {
            Ink.Fill(canvas, star, Colours.Hex("#FF9A5C"));
            Ink.Stroke(canvas, star, Colours.Alpha(Colours.Hex("#B85A2A"), 0.6f), 3);
        }
    }

    /// <summary>
    /// Draws the fish around (0, 0) looking right. A facing of -1 mirrors it through the scale, so
    /// pass only 1 or -1.
    /// </summary>
    private static void Fish(SKCanvas canvas, float x, float y, float facing, SKColor colour)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(facing, 1);
        using var body = Shapes.Ellipse(SKRect.Create(-34, -20, 68, 40));
        using var tail = Shapes.Polygon(new(-28, 0), new(-56, -20), new(-52, 0), new(-56, 20));
        // The tail comes first so that the body covers its tip at x = -28.
        Ink.Fill(canvas, tail, Colours.Darken(colour, 0.15f));
        Ink.Fill(canvas, body, Ink.Vertical(-20, 20, Colours.Lighten(colour, 0.25f), colour));
        Ink.Line(canvas, -4, -16, -4, 16, Colours.Alpha(SKColors.White, 0.5f), 4);
        Ink.Circle(canvas, 18, -5, 6, SKColors.White);
        Ink.Circle(canvas, 20, -5, 3, Colours.Hex("#1C2B3A"));
        // Undoes the shift and mirroring, which would otherwise apply to whatever is drawn next.
        canvas.Restore();
    }

    private static void Shell(SKCanvas canvas, float x, float y, SKColor colour)
    {
        using var shell = SKPath.ParseSvgPathData($"M {x - 26} {y + 10} Q {x - 30} {y - 26} {x} {y - 28} Q {x + 30} {y - 26} {x + 26} {y + 10} Z");
        Ink.Fill(canvas, shell, colour);
        // Five ribs fan out from the middle of the base, 11 pixels apart at the top; the outline
        // is stroked last, over their ends.
        for (var i = -2; i <= 2; i++)
        {
            Ink.Line(canvas, x, y + 10, x + i * 11, y - 22, Colours.Alpha(Colours.Darken(colour, 0.35f), 0.6f), 2);
        }

        Ink.Stroke(canvas, shell, Colours.Darken(colour, 0.35f), 2.5f);
    }
}
