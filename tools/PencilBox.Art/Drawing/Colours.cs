/*
 * Pure functions on SKColor values, with Lighten and Darken built on Mix.
 */
using SkiaSharp;

namespace PencilBox.Art.Drawing;

/// <summary>Colour arithmetic for shading: mixing, lightening, darkening, transparency.</summary>
public static class Colours
{
    public static SKColor Hex(string hex) => SKColor.Parse(hex);

    /// <summary>
    /// Moves each channel, alpha included, the share t of the way from a to b: 100 to 200 at 0.25
    /// gives 125. Keep t within 0 … 1 so that the results fit a byte.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)Math.Round(a.Red + (b.Red - a.Red) * t),
        (byte)Math.Round(a.Green + (b.Green - a.Green) * t),
        (byte)Math.Round(a.Blue + (b.Blue - a.Blue) * t),
        (byte)Math.Round(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// White takes on the alpha of c first, so mixing leaves the transparency unchanged.
    /// </summary>
    public static SKColor Lighten(SKColor c, float t) => Mix(c, SKColors.White.WithAlpha(c.Alpha), t);

    public static SKColor Darken(SKColor c, float t) => Mix(c, SKColors.Black.WithAlpha(c.Alpha), t);

    /// <summary>
    /// Replaces the alpha c already has, it does not multiply it; 0.5 gives 128.
    /// </summary>
    public static SKColor Alpha(SKColor c, float alpha) => c.WithAlpha((byte)Math.Round(255 * alpha));

    /// <summary>Relative brightness 0 … 1, to pick a glyph tone that stands out.</summary>
    public static float Luma(SKColor c) => (0.299f * c.Red + 0.587f * c.Green + 0.114f * c.Blue) / 255f;
}
