/*
 * Paints the pieces of the interface as vector shapes onto a canvas the caller supplies. Each
 * method stands alone and keeps no state: it works out its measures from the size passed in,
 * builds outlines with Shapes, derives shades with Colours and paints through Ink. Layers go back
 * to front, so the order of the calls inside a method decides what covers what. The actions given
 * to Ink.WithShadow and Ink.Clipped use paths that are disposed when their scope ends, so they
 * must have run before those calls return.
 */
using SkiaSharp;
using PencilBox.Art.Drawing;

namespace PencilBox.Art.Painters;

/// <summary>Panels, frames, hearts, the lock, progress bars and page dots of the interface.</summary>
public static class UiPainter
{
    public static readonly SKColor Paper = Colours.Hex("#FFF8EC");
    /// <summary>
    /// Dialog derives the frame's gradient and both of its edge lines from this one tone, so
    /// changing it recolours the whole frame.
    /// </summary>
    public static readonly SKColor Wood = Colours.Hex("#B3743F");
    public static readonly SKColor HeartRed = Colours.Hex("#F0445A");
    /// <summary>
    /// Lock, SwipeArrow and PageDot shade this tone lighter or darker instead of naming their own
    /// golds.
    /// </summary>
    public static readonly SKColor Gold = Colours.Hex("#F7C948");

    /// <summary>A paper card in a wooden frame with a soft shadow; drawn nine-sliced.</summary>
    public static void Dialog(SKCanvas canvas, float size)
    {
        var margin = size * 0.08f;
        // The card sits above the middle to leave room for the shadow. At size 100 it spans 5.6 to
        // 89.6 vertically, and the shadow, dropped by 3.2, ends at 92.8 before its blur.
        var card = SKRect.Create(margin, margin * 0.7f, size - 2 * margin, size - 2 * margin);
        var radius = size * 0.2f;
        using var outer = Shapes.RoundRect(card, radius);
        using var shadow = Shapes.RoundRect(SKRect.Create(card.Left, card.Top + margin * 0.4f, card.Width, card.Height), radius);
        Ink.Blurred(canvas, shadow, Colours.Alpha(SKColors.Black, 0.4f), margin * 0.35f);
        Ink.Fill(canvas, outer, Ink.Vertical(card.Top, card.Bottom, Colours.Lighten(Wood, 0.15f), Colours.Darken(Wood, 0.15f)));
        Ink.Stroke(canvas, outer, Colours.Alpha(Colours.Darken(Wood, 0.5f), 0.8f), size * 0.012f);
        // A negative inflate shrinks the rectangle, which leaves a wooden border of 0.06 of the
        // size on each side.
        var inner = SKRect.Inflate(card, -size * 0.06f, -size * 0.06f);
        // The outer radius of 0.2 less the border of 0.06 is 0.14, which is 0.7 of the outer
        // radius, so the border keeps its thickness round the corners.
        using var paper = Shapes.RoundRect(inner, radius * 0.7f);
        Ink.Fill(canvas, paper, Ink.Vertical(inner.Top, inner.Bottom, Paper, Colours.Hex("#F6E9D2")));
        Ink.Stroke(canvas, paper, Colours.Alpha(Colours.Darken(Wood, 0.4f), 0.5f), size * 0.01f);
        // The highlight starts and stops one radius in, so it stays on the straight part of the
        // top edge and off the rounded corners.
        Ink.Line(canvas, card.Left + radius, card.Top + size * 0.025f, card.Right - radius, card.Top + size * 0.025f,
            Colours.Alpha(SKColors.White, 0.35f), size * 0.012f);
    }

    /// <summary>A soft translucent panel behind texts; drawn nine-sliced.</summary>
    public static void Panel(SKCanvas canvas, float size, SKColor colour, float alpha)
    {
        var rect = SKRect.Create(size * 0.06f, size * 0.06f, size * 0.88f, size * 0.88f);
        // Two radii of 0.3 out of a side of 0.88 leave a straight stretch of 0.28 in the middle,
        // the part a nine-slice can stretch without bending the corners.
        using var panel = Shapes.RoundRect(rect, size * 0.3f);
        Ink.Fill(canvas, panel, Colours.Alpha(colour, alpha));
        Ink.Stroke(canvas, panel, Colours.Alpha(SKColors.White, 0.6f), size * 0.025f);
    }

    /// <summary>The message bubble of a short notice: dark glass pill with a light edge; drawn nine-sliced.</summary>
    public static void MessagePanel(SKCanvas canvas, float width, float height)
    {
        // The insets depend on the height alone, so the round ends keep their shape at any width
        // from the height upwards. For 400 x 100 the pill is 380 x 80 with a radius of 40.
        var rect = SKRect.Create(height * 0.1f, height * 0.1f, width - height * 0.2f, height * 0.8f);
        using var pill = Shapes.RoundRect(rect, rect.Height / 2f);
        Ink.Blurred(canvas, pill, Colours.Alpha(SKColors.Black, 0.35f), height * 0.04f);
        Ink.Fill(canvas, pill, Ink.Vertical(rect.Top, rect.Bottom, Colours.Alpha(Colours.Hex("#3A2A44"), 0.92f), Colours.Alpha(Colours.Hex("#1F1626"), 0.92f)));
        Ink.Stroke(canvas, pill, Colours.Alpha(Colours.Hex("#FFD27A"), 0.8f), height * 0.03f);
    }

    /// <summary>
    /// Both states use the same outline, so a heart does not shift or change size when it switches
    /// between full and empty.
    /// </summary>
    public static void Heart(SKCanvas canvas, float size, bool filled)
    {
        using var heart = Shapes.Heart(size / 2f, size * 0.52f, size * 0.4f);
        if (filled)
        {
            Ink.WithShadow(canvas, 0, size * 0.03f, size * 0.025f, Colours.Alpha(SKColors.Black, 0.35f), () =>
            {
                Ink.Fill(canvas, heart, Ink.Vertical(size * 0.15f, size * 0.9f, Colours.Lighten(HeartRed, 0.25f), HeartRed, Colours.Darken(HeartRed, 0.25f)));
                Ink.Stroke(canvas, heart, Colours.Darken(HeartRed, 0.45f), size * 0.04f);
            });
            // The shine is painted after the shadowed action, so it lies on top of the heart and
            // casts no shadow itself.
            using var shine = Shapes.Ellipse(SKRect.Create(size * 0.25f, size * 0.27f, size * 0.18f, size * 0.12f));
            Ink.Fill(canvas, shine, Colours.Alpha(SKColors.White, 0.7f));
        }
        else
        {
            // The empty heart is translucent and has no shadow, so the background shows through
            // it.
            Ink.Fill(canvas, heart, Colours.Alpha(Colours.Hex("#6B5A55"), 0.35f));
            Ink.Stroke(canvas, heart, Colours.Alpha(Colours.Hex("#FFFFFF"), 0.85f), size * 0.045f);
        }
    }

    public static void Lock(SKCanvas canvas, float size)
    {
        Ink.WithShadow(canvas, 0, size * 0.03f, size * 0.03f, Colours.Alpha(SKColors.Black, 0.4f), () =>
        {
            using var shackle = new SKPath();
            // The arc runs from the left side over the top to the right, ending at (0.7, 0.36) of
            // the size, where the next line continues it as the right leg. The left leg needs its
            // own MoveTo, back to the arc's start.
            shackle.AddArc(SKRect.Create(size * 0.3f, size * 0.14f, size * 0.4f, size * 0.44f), 180, 180);
            shackle.LineTo(size * 0.7f, size * 0.45f);
            shackle.MoveTo(size * 0.3f, size * 0.36f);
            shackle.LineTo(size * 0.3f, size * 0.45f);
            // The same path is stroked wide and dark, then at half the width in a light grey,
            // which leaves a dark edge on both sides of the metal.
            Ink.Stroke(canvas, shackle, Colours.Hex("#5D6670"), size * 0.11f);
            Ink.Stroke(canvas, shackle, Colours.Hex("#C9D1D9"), size * 0.055f);
            // The body must come after the shackle: its top at 0.42 hides the ends of the legs,
            // which reach down to 0.45.
            var body = SKRect.Create(size * 0.18f, size * 0.42f, size * 0.64f, size * 0.46f);
            using var box = Shapes.RoundRect(body, size * 0.1f);
            Ink.Fill(canvas, box, Ink.Vertical(body.Top, body.Bottom, Colours.Lighten(Gold, 0.3f), Gold, Colours.Darken(Gold, 0.3f)));
            Ink.Stroke(canvas, box, Colours.Darken(Gold, 0.55f), size * 0.035f);
            Ink.Circle(canvas, size * 0.5f, size * 0.6f, size * 0.06f, Colours.Darken(Gold, 0.65f));
            // The slot starts at 0.62, inside the circle that spans 0.54 to 0.66, so the two join
            // into one keyhole.
            Ink.Line(canvas, size * 0.5f, size * 0.62f, size * 0.5f, size * 0.74f, Colours.Darken(Gold, 0.65f), size * 0.045f);
        });
    }

    /// <summary>The track of a progress bar: a sunken pill; drawn nine-sliced.</summary>
    public static void ProgressFrame(SKCanvas canvas, float width, float height)
    {
        // The margin is a fixed 1 and not a share of the height, so both measures must be greater
        // than 2.
        var rect = SKRect.Create(1, 1, width - 2, height - 2);
        using var pill = Shapes.RoundRect(rect, rect.Height / 2f);
        Ink.Fill(canvas, pill, Ink.Vertical(rect.Top, rect.Bottom, Colours.Hex("#5A3B22"), Colours.Hex("#7A5232")));
        Ink.Clipped(canvas, pill, () =>
        {
            // The pill is raised by 0.3 of the height and only its outline is stroked. Its top
            // edge falls outside the clip, so a dark band is left where its lower edge crosses the
            // track: at height 40, from about 23 to 31.
            using var lip = Shapes.RoundRect(SKRect.Create(rect.Left, rect.Top - height * 0.3f, rect.Width, rect.Height), rect.Height / 2f);
            Ink.Stroke(canvas, lip, Colours.Alpha(SKColors.Black, 0.35f), height * 0.18f);
        });
        Ink.Stroke(canvas, pill, Colours.Alpha(Colours.Hex("#FFE2B8"), 0.7f), height * 0.05f);
    }

    /// <summary>The fill of a progress bar, inset to sit inside the frame of the same size; drawn nine-sliced.</summary>
    public static void ProgressFill(SKCanvas canvas, float width, float height, SKColor colour, bool striped)
    {
        // The inset comes from the height on all four sides, so the fill keeps clear of the
        // frame's rim. At height 50 it is 7, which leaves a fill 36 high.
        var inset = height * 0.14f;
        var rect = SKRect.Create(inset, inset, width - 2 * inset, height - 2 * inset);
        using var pill = Shapes.RoundRect(rect, rect.Height / 2f);
        Ink.Fill(canvas, pill, Ink.Vertical(rect.Top, rect.Bottom, Colours.Lighten(colour, 0.35f), colour, Colours.Darken(colour, 0.2f)));
        if (striped)
        {
            Ink.Clipped(canvas, pill, () =>
            {
                // Each stripe leans right by the fill's own height, which makes 45 degrees.
                // Starting one height left of the bar covers the left end too. At height 50 the
                // stripes are 15 wide and repeat every 35; the clip trims what sticks out.
                for (var x = -height; x < width + height; x += height * 0.7f)
                {
                    using var stripe = Shapes.Polygon(new(x, rect.Bottom), new(x + height * 0.3f, rect.Bottom),
                        new(x + height * 0.3f + rect.Height, rect.Top), new(x + rect.Height, rect.Top));
                    Ink.Fill(canvas, stripe, Colours.Alpha(SKColors.White, 0.2f));
                }
            });
        }

        // The gloss comes last so that it runs over the stripes, and it stays one corner radius
        // away from both round ends.
        Ink.Line(canvas, rect.Left + rect.Height / 2f, rect.Top + rect.Height * 0.3f, rect.Right - rect.Height / 2f, rect.Top + rect.Height * 0.3f,
            Colours.Alpha(SKColors.White, 0.5f), rect.Height * 0.18f);
    }

    /// <summary>A fat arrow pointing right, shown beside the tutorial hand; turn it for the other directions.</summary>
    public static void SwipeArrow(SKCanvas canvas, float width, float height)
    {
        var mid = height / 2f;
        using var arrow = Shapes.Polygon(
            new(width * 0.06f, mid - height * 0.16f), new(width * 0.6f, mid - height * 0.16f), new(width * 0.6f, height * 0.12f),
            new(width * 0.94f, mid), new(width * 0.6f, height * 0.88f), new(width * 0.6f, mid + height * 0.16f), new(width * 0.06f, mid + height * 0.16f));
        // Both paints share this effect, so the fill and its edge follow the same rounded corners.
        using var corners = SKPathEffect.CreateCorner(height * 0.06f);
        using var fill = new SKPaint { IsAntialias = true, PathEffect = corners, Shader = Ink.Horizontal(0, width, Colours.Alpha(Gold, 0.35f), Gold) };
        using var edge = new SKPaint
        {
            IsAntialias = true, PathEffect = corners, Style = SKPaintStyle.Stroke, StrokeWidth = height * 0.05f, Color = Colours.Darken(Gold, 0.45f),
        };
        Ink.WithShadow(canvas, 0, height * 0.04f, height * 0.04f, Colours.Alpha(SKColors.Black, 0.35f), () =>
        {
            // The path is drawn directly on the canvas because these paints carry the corner
            // effect and the gradient together.
            canvas.DrawPath(arrow, fill);
            canvas.DrawPath(arrow, edge);
        });
        // The shader was created inside the initializer without a using of its own, so it is
        // released by hand once the last draw is done.
        fill.Shader.Dispose();
    }

    public static void PageDot(SKCanvas canvas, float size, bool current)
    {
        var c = size / 2f;
        if (current)
        {
            // A gold disc over a larger dark one leaves a rim of 0.08 of the size. The current dot
            // is thus also larger than the others, not just coloured differently.
            Ink.Circle(canvas, c, c, size * 0.42f, Colours.Darken(Gold, 0.35f));
            Ink.Circle(canvas, c, c, size * 0.34f, Gold);
            Ink.Circle(canvas, c - size * 0.1f, c - size * 0.1f, size * 0.1f, Colours.Alpha(SKColors.White, 0.7f));
        }
        else
        {
            Ink.Circle(canvas, c, c, size * 0.3f, Colours.Alpha(SKColors.White, 0.75f));
            using var ring = Shapes.Circle(c, c, size * 0.3f);
            Ink.Stroke(canvas, ring, Colours.Alpha(Colours.Hex("#6B4423"), 0.5f), size * 0.06f);
        }
    }
}
