using SkiaSharp;
using PencilBox.Art.Drawing;

namespace PencilBox.Art.Painters.Backgrounds;

/// <summary>A starry night over the desk: deep blue sky with moon, stars and a ringed planet, a small desk lamp and the pool of its light.</summary>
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

        // The moon in the gap beside the back button, the planet at the board's right edge.
        using (var moon = Shapes.Circle(186, 68, 44))
        using (var bite = Shapes.Circle(206, 55, 38))
        using (var crescent = moon.Op(bite, SKPathOp.Difference))
        {
            Ink.Blurred(canvas, crescent, Colours.Alpha(Colours.Hex("#FFE7A3"), 0.6f), 10);
            Ink.Fill(canvas, crescent, Colours.Hex("#FFEBB5"));
        }

        Ink.Circle(canvas, 700, 520, 22, Colours.Hex("#C9A8FF"));
        Ink.Circle(canvas, 693, 514, 8, Colours.Alpha(SKColors.White, 0.25f));
        using (var ring = Shapes.Ellipse(SKRect.Create(670, 511, 60, 17)))
        {
            Ink.Stroke(canvas, ring, Colours.Alpha(Colours.Hex("#FFE7A3"), 0.85f), 4);
        }

        // The lamp stands small on the desk, below the buttons' labels.
        canvas.Save();
        canvas.Translate(8, height - 96);
        canvas.Scale(0.42f);
        DrawLamp(canvas);
        canvas.Restore();
    }

    /// <summary>A clamp lamp reaching in from the upper left edge, its shade turned down toward the board.</summary>
    private static void DrawLamp(SKCanvas canvas)
    {
        var metal = Colours.Hex("#E8E1D0");
        var dark = Colours.Hex("#0B0F22");
        using var arm = new SKPath();
        arm.MoveTo(-10, 70);
        arm.LineTo(80, 40);
        arm.LineTo(150, 150);
        Ink.Stroke(canvas, arm, dark, 12);
        Ink.Circle(canvas, 80, 40, 11, dark);

        canvas.Save();
        canvas.Translate(160, 170);
        canvas.RotateDegrees(-35);
        using var shade = new SKPath();
        shade.MoveTo(-26, -30);
        shade.LineTo(26, -30);
        shade.LineTo(66, 40);
        shade.LineTo(-66, 40);
        shade.Close();
        using var beam = Shapes.Polygon(new(-60, 40), new(60, 40), new(240, 560), new(-240, 560));
        Ink.Fill(canvas, beam, Ink.Vertical(40, 560, Colours.Alpha(Colours.Hex("#FFE09A"), 0.26f), Colours.Alpha(Colours.Hex("#FFE09A"), 0f)));
        Ink.Fill(canvas, shade, Ink.Horizontal(-66, 66, Colours.Darken(metal, 0.45f), metal, Colours.Darken(metal, 0.3f)));
        using var bulb = Shapes.Ellipse(SKRect.Create(-50, 30, 100, 22));
        Ink.Blurred(canvas, bulb, Colours.Hex("#FFF1C4"), 6);
        Ink.Fill(canvas, bulb, Colours.Hex("#FFF6DC"));
        canvas.Restore();
    }
}
