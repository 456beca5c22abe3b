using SkiaSharp;
using PencilBox.Art.Drawing;

namespace PencilBox.Art.Painters;

/// <summary>The looks laid over level buttons and subject tiles, the currency coin and the check badge.</summary>
public static class BadgePainter
{
    private static readonly SKColor Gold = Colours.Hex("#F7C948");
    private static readonly SKColor Check = Colours.Hex("#46A758");

    /// <summary>Locked level: a grey veil over the button face with a lock in the middle.</summary>
    public static void LevelLocked(SKCanvas canvas, float size)
    {
        using var veil = Face(size);
        Ink.Fill(canvas, veil, Colours.Alpha(Colours.Hex("#3A3440"), 0.55f));
        canvas.Save();
        canvas.Translate(size * 0.25f, size * 0.22f);
        UiPainter.Lock(canvas, size * 0.5f);
        canvas.Restore();
    }

    /// <summary>Unlocked level: a light rim around the face, leaving the middle clear.</summary>
    public static void LevelUnlocked(SKCanvas canvas, float size)
    {
        using var rim = Face(size);
        Ink.Stroke(canvas, rim, Colours.Alpha(SKColors.White, 0.85f), size * 0.03f);
    }

    /// <summary>Won level: a gold rim and a gold star badge at the top right.</summary>
    public static void LevelFinished(SKCanvas canvas, float size)
    {
        using var rim = Face(size);
        Ink.Stroke(canvas, rim, Colours.Darken(Gold, 0.3f), size * 0.05f);
        Ink.Stroke(canvas, rim, Gold, size * 0.025f);
        Ink.WithShadow(canvas, 0, size * 0.01f, size * 0.01f, Colours.Alpha(SKColors.Black, 0.4f), () =>
        {
            using var star = Shapes.Star(size * 0.84f, size * 0.16f, size * 0.13f, size * 0.06f);
            Ink.Fill(canvas, star, Ink.Vertical(size * 0.03f, size * 0.29f, Colours.Lighten(Gold, 0.4f), Gold));
            Ink.Stroke(canvas, star, Colours.Darken(Gold, 0.5f), size * 0.015f);
        });
    }

    /// <summary>Cover of a locked subject tile: dark glass with a big lock.</summary>
    public static void SubjectMask(SKCanvas canvas, float width, float height)
    {
        using var frame = Shapes.RoundRect(0, 0, width, height, width * 0.09f);
        Ink.Fill(canvas, frame, Colours.Alpha(Colours.Hex("#1E1A26"), 0.55f));
        canvas.Save();
        canvas.Translate(width * 0.3f, height * 0.5f - width * 0.28f);
        UiPainter.Lock(canvas, width * 0.4f);
        canvas.Restore();
    }

    /// <summary>Marker of the current subject: a green disc with a white tick.</summary>
    public static void Selected(SKCanvas canvas, float size)
    {
        Ink.WithShadow(canvas, 0, size * 0.03f, size * 0.03f, Colours.Alpha(SKColors.Black, 0.35f), () =>
        {
            Ink.Circle(canvas, size / 2, size / 2, size * 0.4f, Colours.Darken(Check, 0.3f));
            Ink.Circle(canvas, size / 2, size / 2 - size * 0.02f, size * 0.37f, Check);
            using var tick = SKPath.ParseSvgPathData($"M {size * 0.3f} {size * 0.5f} L {size * 0.45f} {size * 0.64f} L {size * 0.72f} {size * 0.36f}");
            Ink.Stroke(canvas, tick, SKColors.White, size * 0.1f);
        });
    }

    /// <summary>The hint currency: a gold coin stamped with a light bulb.</summary>
    public static void Coin(SKCanvas canvas, float size)
    {
        var c = size / 2;
        Ink.WithShadow(canvas, 0, size * 0.03f, size * 0.03f, Colours.Alpha(SKColors.Black, 0.35f), () =>
        {
            Ink.Circle(canvas, c, c + size * 0.03f, size * 0.42f, Colours.Darken(Gold, 0.4f));
            using var face = Shapes.Circle(c, c, size * 0.42f);
            Ink.Fill(canvas, face, Ink.Vertical(c - size * 0.42f, c + size * 0.42f, Colours.Lighten(Gold, 0.35f), Gold, Colours.Darken(Gold, 0.15f)));
            using var inner = Shapes.Circle(c, c, size * 0.32f);
            Ink.Stroke(canvas, inner, Colours.Darken(Gold, 0.3f), size * 0.03f);
            using var bulb = SKPath.ParseSvgPathData(
                $"M {c - size * 0.08f} {c + size * 0.08f} Q {c - size * 0.17f} {c} {c - size * 0.17f} {c - size * 0.06f} Q {c - size * 0.17f} {c - size * 0.22f} {c} {c - size * 0.22f} Q {c + size * 0.17f} {c - size * 0.22f} {c + size * 0.17f} {c - size * 0.06f} Q {c + size * 0.17f} {c} {c + size * 0.08f} {c + size * 0.08f} Z");
            Ink.Fill(canvas, bulb, Colours.Hex("#FFFBE6"));
            Ink.Stroke(canvas, bulb, Colours.Darken(Gold, 0.5f), size * 0.025f);
            using var screw = Shapes.RoundRect(c - size * 0.08f, c + size * 0.1f, size * 0.16f, size * 0.1f, size * 0.02f);
            Ink.Fill(canvas, screw, Colours.Darken(Gold, 0.45f));
        });
    }

    private static SKPath Face(float size)
    {
        var inset = size * 0.05f;
        return Shapes.RoundRect(SKRect.Create(inset, inset, size - 2 * inset, size - 2 * inset - size * 0.04f), size * 0.2f);
    }
}
