/*
 * Paints button art in layers, each laid over the one before, so the order of the drawing calls
 * matters. Round builds a shaded disc from a dark rim, a lighter top and a gloss, then moves and
 * scales the canvas so that DrawSymbol can draw the icon around the disc's centre. DrawSymbol
 * draws simple shapes itself and hands others to helpers such as Gear or Arrow, which work in the
 * same centred units. Wide repeats the rim-and-top build for a pill and carries no symbol.
 */
using SkiaSharp;
using PencilBox.Art.Drawing;

namespace PencilBox.Art.Painters;

/// <summary>Round glossy buttons with a white symbol, and wide nine-slice buttons for text labels.</summary>
public static class ButtonPainter
{
    private static readonly SKColor Symbol = SKColors.White;

    /// <summary>
    /// Every measure of the disc is a fraction of size, so the art keeps its proportions at any
    /// resolution. At size 160 the radius is 70.4 and the lift 6.4, which puts the rim's lowest
    /// point at 80 + 6.4 + 70.4 = 156.8, just inside the canvas.
    /// </summary>
    public static void Round(SKCanvas canvas, ButtonIcon icon, SKColor face, float size)
    {
        var centre = size / 2f;
        var radius = size * 0.44f;
        var lift = size * 0.04f;
        using var rim = Shapes.Circle(centre, centre + lift, radius);
        Ink.Blurred(canvas, rim, Colours.Alpha(SKColors.Black, 0.35f), size * 0.02f);
        Ink.Fill(canvas, rim, Colours.Darken(face, 0.35f));
        // The top disc's centre is one and a half lifts above the rim's, so a crescent of the
        // darker rim stays visible below it and reads as the button's thickness.
        using var top = Shapes.Circle(centre, centre - lift * 0.5f, radius);
        Ink.Fill(canvas, top, Ink.Vertical(centre - radius, centre + radius, Colours.Lighten(face, 0.3f), face, Colours.Darken(face, 0.1f)));
        Ink.Stroke(canvas, top, Colours.Alpha(SKColors.White, 0.5f), size * 0.015f);
        using var gloss = Shapes.Ellipse(SKRect.Create(centre - radius * 0.62f, centre - radius * 0.9f, radius * 1.24f, radius * 0.6f));
        Ink.Fill(canvas, gloss, Ink.Vertical(centre - radius * 0.9f, centre - radius * 0.3f,
            Colours.Alpha(SKColors.White, 0.45f), Colours.Alpha(SKColors.White, 0.05f)));

        // Symbols are drawn around (0, 0) in units of a button 160 wide, so a size of 320 doubles
        // them. The origin is the centre of the raised top disc, not of the canvas, and Save and
        // Restore keep this transform away from whatever the caller draws next.
        canvas.Save();
        canvas.Translate(centre, centre - lift * 0.5f);
        canvas.Scale(size / 160f);
        Ink.WithShadow(canvas, 0, 3, 2, Colours.Alpha(Colours.Darken(face, 0.6f), 0.6f), () => DrawSymbol(canvas, icon, face));
        canvas.Restore();
    }

    /// <summary>A pill-shaped button face for a text label, to be drawn nine-sliced.</summary>
    public static void Wide(SKCanvas canvas, SKColor face, float width, float height)
    {
        var lift = height * 0.06f;
        var body = SKRect.Create(width * 0.03f, height * 0.06f, width * 0.94f, height * 0.8f);
        // Half the body's height as the corner radius turns both ends into semicircles.
        var radius = body.Height / 2f;
        using var rim = Shapes.RoundRect(SKRect.Create(body.Left, body.Top + lift, body.Width, body.Height), radius);
        Ink.Blurred(canvas, rim, Colours.Alpha(SKColors.Black, 0.3f), height * 0.03f);
        Ink.Fill(canvas, rim, Colours.Darken(face, 0.35f));
        using var top = Shapes.RoundRect(body, radius);
        Ink.Fill(canvas, top, Ink.Vertical(body.Top, body.Bottom, Colours.Lighten(face, 0.3f), face));
        Ink.Stroke(canvas, top, Colours.Alpha(SKColors.White, 0.5f), height * 0.025f);
        // The highlight spans only the straight part between the round ends, so the body must be
        // wider than it is high. At 300 by 100 the body runs from x = 9 to 291 with a radius of
        // 40, and the line goes from 49 to 251 at y = 22.
        Ink.Line(canvas, body.Left + radius, body.Top + body.Height * 0.2f, body.Right - radius, body.Top + body.Height * 0.2f,
            Colours.Alpha(SKColors.White, 0.45f), height * 0.07f);
    }

    /// <summary>
    /// Draws in white around the origin set up by Round; face is needed for details that should
    /// look cut out of the white, and these must be painted after the shape they pierce. There is
    /// no default case, so a new ButtonIcon member needs its own case or its button stays blank.
    /// </summary>
    private static void DrawSymbol(SKCanvas c, ButtonIcon icon, SKColor face)
    {
        switch (icon)
        {
            case ButtonIcon.Undo:
                CurvedArrow(c);
                break;
            case ButtonIcon.Redo:
                c.Save();
                // Mirroring x about the centre turns the undo arrow into redo: the arrowhead's
                // point moves from x = -36 to x = 36.
                c.Scale(-1, 1);
                CurvedArrow(c);
                c.Restore();
                break;
            case ButtonIcon.Hint:
                // A magnifying glass: a closer look, not the whole answer.
                Ink.Line(c, 10, 10, 32, 32, Symbol, 15);
                // The handle starts at (10, 10), about 25.5 units from the lens centre. That lies
                // within the ring's stroke, which covers radii 18.5 to 29.5, so handle and ring
                // join without a gap.
                using (var lens = Shapes.Circle(-8, -8, 24))
                {
                    Ink.Stroke(c, lens, Symbol, 11);
                }

                Ink.Circle(c, -8, -8, 6, Symbol);
                break;
            case ButtonIcon.BestLine:
                // An eye: watch how it is done.
                using (var eye = SKPath.ParseSvgPathData("M -38 0 Q 0 -36 38 0 Q 0 36 -38 0 Z"))
                {
                    Ink.Fill(c, eye, Symbol);
                }

                // Iris first, then pupil: the larger disc in the face colour would hide the white
                // one if the order were swapped.
                Ink.Circle(c, 0, 0, 15, face);
                Ink.Circle(c, 0, 0, 7, Symbol);
                break;
            case ButtonIcon.Stats:
                foreach (var (x, height) in new[] { (-26f, 28f), (0f, 50f), (26f, 38f) })
                {
                    // Taking the height off 30 stands every bar on y = 30: the middle one, 50
                    // high, runs from -20 to 30. The base line below covers y = 31 to 37.
                    using var bar = Shapes.RoundRect(x - 9, 30 - height, 18, height, 4);
                    Ink.Fill(c, bar, Symbol);
                }

                Ink.Line(c, -38, 34, 38, 34, Symbol, 6);
                break;
            case ButtonIcon.Reset:
                CircleArrow(c);
                break;
            case ButtonIcon.Replay:
                CircleArrow(c);
                // The triangle's corners stay within about 15 units of the centre, well clear of
                // the ring's inner edge at 24.5.
                using (var play = Shapes.Polygon(new(-8, -13), new(14, 0), new(-8, 13)))
                {
                    Ink.Fill(c, play, Symbol);
                }

                break;
            case ButtonIcon.Tip:
                Bulb(c, face);
                break;
            case ButtonIcon.Levels:
                for (var row = -1; row <= 1; row++)
                {
                    for (var col = -1; col <= 1; col++)
                    {
                        // Squares of 18 on a pitch of 22 leave gaps of 4; subtracting 9 centres
                        // each on its grid point, so the block spans -31 to 31 both ways.
                        using var square = Shapes.RoundRect(col * 22 - 9, row * 22 - 9, 18, 18, 5);
                        Ink.Fill(c, square, Symbol);
                    }
                }

                break;
            case ButtonIcon.Back:
                Arrow(c, -1);
                break;
            case ButtonIcon.Next:
                Arrow(c, 1);
                break;
            case ButtonIcon.Help:
                using (var hook = SKPath.ParseSvgPathData("M -18 -14 Q -18 -34 0 -34 Q 20 -34 20 -16 Q 20 -4 6 2 Q 0 5 0 14"))
                {
                    Ink.Stroke(c, hook, Symbol, 13);
                }

                Ink.Circle(c, 0, 32, 8, Symbol);
                break;
            case ButtonIcon.Close:
                Ink.Line(c, -24, -24, 24, 24, Symbol, 14);
                Ink.Line(c, 24, -24, -24, 24, Symbol, 14);
                break;
            case ButtonIcon.Play:
                using (var play = SKPath.ParseSvgPathData("M -16 -32 Q -22 -34 -22 -26 L -22 26 Q -22 34 -16 32 L 30 6 Q 36 0 30 -6 Z"))
                {
                    Ink.Fill(c, play, Symbol);
                }

                break;
            case ButtonIcon.Subjects:
                using (var board = SKPath.ParseSvgPathData("M 0 -34 Q 36 -34 36 -4 Q 36 14 20 12 Q 8 11 10 22 Q 12 34 -2 34 Q -36 34 -36 0 Q -36 -34 0 -34 Z"))
                {
                    Ink.Fill(c, board, Symbol);
                }

                foreach (var (x, y) in new[] { (-18f, -12f), (0f, -20f), (18f, -10f), (-18f, 12f) })
                {
                    Ink.Circle(c, x, y, 6, face);
                }

                break;
            case ButtonIcon.Video:
                using (var body = Shapes.RoundRect(-34, -22, 48, 44, 8))
                {
                    Ink.Fill(c, body, Symbol);
                }

                // The body ends at x = 14 and this piece starts at 18, so a strip of the face
                // shows between them and separates the two white shapes.
                using (var lens = Shapes.Polygon(new(18, -6), new(36, -18), new(36, 18), new(18, 6)))
                {
                    Ink.Fill(c, lens, Symbol);
                }

                using (var play = Shapes.Polygon(new(-18, -11), new(2, 0), new(-18, 11)))
                {
                    Ink.Fill(c, play, face);
                }

                break;
            case ButtonIcon.Settings:
                Gear(c, face);
                break;
        }
    }

    private static void Gear(SKCanvas c, SKColor face)
    {
        for (var tooth = 0; tooth < 8; tooth++)
        {
            // Each tooth is turned from the upright position, so the rotation must be undone
            // before the next one; otherwise the angles would add up to 0, 45, 135, 270 and so on.
            // The teeth reach in to radius 18, where the disc of radius 26 drawn afterwards covers
            // their inner ends.
            c.Save();
            c.RotateDegrees(tooth * 45f);
            using var cog = Shapes.RoundRect(-8, -38, 16, 20, 4);
            Ink.Fill(c, cog, Symbol);
            c.Restore();
        }

        Ink.Circle(c, 0, 0, 26, Symbol);
        Ink.Circle(c, 0, 0, 11, face);
    }

    private static void CurvedArrow(SKCanvas c)
    {
        using var bend = SKPath.ParseSvgPathData("M -16 -12 L 10 -12 Q 32 -12 32 10 Q 32 32 10 32 L -8 32");
        Ink.Stroke(c, bend, Symbol, 13);
        // The head's base is at x = -10 and the shaft begins at -16, inside the head, so the two
        // overlap and no seam shows.
        using var head = Shapes.Polygon(new(-36, -12), new(-10, -34), new(-10, 10));
        Ink.Fill(c, head, Symbol);
    }

    private static void CircleArrow(SKCanvas c)
    {
        using var arc = new SKPath();
        // Angles are in degrees, clockwise from three o'clock: the arc runs from -60 to 230 and
        // leaves a gap of 70 degrees across the top. Butt caps end the stroke exactly there, where
        // round ones would reach 5.5 units into the gap.
        arc.AddArc(SKRect.Create(-30, -30, 60, 60), -60, 290);
        Ink.Stroke(c, arc, Symbol, 11, SKStrokeCap.Butt);
        // This must stay equal to the arc's start angle, as the head is placed around that point,
        // about (15, -26).
        var angle = -60f * MathF.PI / 180f;
        var tip = new SKPoint(30 * MathF.Cos(angle), 30 * MathF.Sin(angle));
        using var head = Shapes.Polygon(new(tip.X - 14, tip.Y - 16), new(tip.X + 16, tip.Y - 6), new(tip.X + 2, tip.Y + 18));
        Ink.Fill(c, head, Symbol);
    }

    /// <summary>
    /// The arrow is drawn pointing right; a direction of 1 keeps it so and -1 mirrors it to the
    /// left.
    /// </summary>
    private static void Arrow(SKCanvas c, int direction)
    {
        c.Save();
        c.Scale(direction, 1);
        using var arrow = SKPath.ParseSvgPathData("M 34 0 L 4 -30 L 4 -13 L -30 -13 L -30 13 L 4 13 L 4 30 Z");
        using var rounded = SKPathEffect.CreateCorner(5);
        using var paint = new SKPaint { IsAntialias = true, Color = Symbol, PathEffect = rounded };
        c.DrawPath(arrow, paint);
        c.Restore();
    }

    private static void Bulb(SKCanvas c, SKColor face)
    {
        using var glass = SKPath.ParseSvgPathData("M -14 14 Q -30 0 -30 -10 Q -30 -38 0 -38 Q 30 -38 30 -10 Q 30 0 14 14 Z");
        Ink.Fill(c, glass, Symbol);
        using var screw = Shapes.RoundRect(-14, 16, 28, 16, 4);
        Ink.Fill(c, screw, Symbol);
        // A line in the face colour splits the white screw base, which spans y = 16 to 32, into
        // two bands.
        Ink.Line(c, -12, 24, 12, 24, face, 3);
        Ink.Line(c, -6, 36, 6, 36, Symbol, 6);
        using var spark = SKPath.ParseSvgPathData("M -8 -8 Q -8 -24 6 -26");
        Ink.Stroke(c, spark, Colours.Alpha(face, 0.7f), 5);
    }
}
