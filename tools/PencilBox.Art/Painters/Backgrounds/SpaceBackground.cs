using SkiaSharp;
using PencilBox.Art.Drawing;

namespace PencilBox.Art.Painters.Backgrounds;

/// <summary>A starry night over the desk: deep blue sky with stars, a small moon and a ringed planet, a lamp's glow and the pool of its light.</summary>
public static class SpaceBackground
{
    public static void Scenery(SKCanvas canvas, float width, float height)
    {
        Ink.Rect(canvas, SKRect.Create(width, height), Ink.Vertical(0, height, Colours.Hex("#121833"), Colours.Hex("#243061"), Colours.Hex("#2E2A55")));

        // The lamp's glow fills the upper left, its light pool lies on the desk.
        Ink.Rect(canvas, SKRect.Create(width, height), Ink.Radial(200, 250, 640,
            [Colours.Alpha(Colours.Hex("#FFD27A"), 0.42f), Colours.Alpha(Colours.Hex("#FFB347"), 0.12f), Colours.Alpha(Colours.Hex("#FFB347"), 0f)],
            [0f, 0.5f, 1f]));
        var desk = SKRect.Create(0, height - 120, width, 120);
        var wood = Colours.Hex("#4A2F2A");
        Ink.Rect(canvas, desk, Ink.Vertical(desk.Top, desk.Bottom, Colours.Lighten(wood, 0.08f), Colours.Darken(wood, 0.3f)));
        WoodGrain.Draw(canvas, desk, alongWidth: true, wood, 41u, 1.2f);
        using (var pool = Shapes.Ellipse(SKRect.Create(width / 2 - 260, desk.Top - 10, 520, 90)))
        {
            Ink.Blurred(canvas, pool, Colours.Alpha(Colours.Hex("#FFC76B"), 0.5f), 22);
        }
    }

    public static void Ornaments(SKCanvas canvas, float width, float height)
    {
        var random = new Seeded(77u);
        for (var i = 0; i < 70; i++)
        {
            var x = random.Range(0, width);
            var y = random.Range(0, height * 0.55f);
            var r = random.Range(0.8f, 2.6f);
            var alpha = random.Range(0.35f, 0.9f);
            if (ControlZones.Clear(x, y, r + 1))
            {
                Ink.Circle(canvas, x, y, r, Colours.Alpha(Colours.Hex("#FFF6D8"), alpha));
            }
        }

        // A small moon and planet in the margins beside the board.
        using (var moon = Shapes.Circle(710, 680, 10))
        using (var bite = Shapes.Circle(715, 677, 8))
        using (var crescent = moon.Op(bite, SKPathOp.Difference))
        {
            Ink.Blurred(canvas, crescent, Colours.Alpha(Colours.Hex("#FFE7A3"), 0.6f), 4);
            Ink.Fill(canvas, crescent, Colours.Hex("#FFEBB5"));
        }

        Ink.Circle(canvas, 15, 880, 9, Colours.Hex("#C9A8FF"));
        using (var ring = Shapes.Ellipse(SKRect.Create(2, 876, 26, 8)))
        {
            Ink.Stroke(canvas, ring, Colours.Alpha(Colours.Hex("#FFE7A3"), 0.85f), 2);
        }
    }
}
