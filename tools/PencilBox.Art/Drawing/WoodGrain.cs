/*
 * Draws randomly placed sine waves as thin, half-transparent strokes in darker or lighter tones of
 * the wood. All randomness comes from one Seeded generator, so the picture depends on the seed and
 * on the order of the draws: adding or moving a draw changes the lines that follow.
 */
using SkiaSharp;

namespace PencilBox.Art.Drawing;

/// <summary>Wavy grain lines over a rectangle of wood, along its width or its height.</summary>
public static class WoodGrain
{
    public static void Draw(SKCanvas canvas, SKRect area, bool alongWidth, SKColor wood, uint seed, float density = 1f)
    {
        var random = new Seeded(seed);
        var across = alongWidth ? area.Height : area.Width;
        var along = alongWidth ? area.Width : area.Height;
        // About one line per 7 px across the grain: 200 px at density 1 gives 28.
        var count = (int)(across / 7f * density);
        for (var i = 0; i < count; i++)
        {
            var offset = random.Range(0, across);
            var amplitude = random.Range(1.5f, 7f);
            var wavelength = random.Range(180f, 520f);
            var phase = random.Range(0, 6.28f);
            var shade = random.Next() < 0.7f ? Colours.Darken(wood, random.Range(0.12f, 0.3f)) : Colours.Lighten(wood, 0.25f);
            var alpha = random.Range(0.12f, 0.32f);
            var width = random.Range(0.8f, 2.6f);
            using var path = new SKPath();
            for (var s = 0f; s <= along; s += 12f)
            {
                // 6.28 is close to 2π, so one full wave spans one wavelength. The wave may swing
                // past the area's edge, as nothing is clipped here.
                var wave = offset + amplitude * MathF.Sin(s / wavelength * 6.28f + phase);
                var point = alongWidth ? new SKPoint(area.Left + s, area.Top + wave) : new SKPoint(area.Left + wave, area.Top + s);
                // The comparison is exact because s starts at 0 and only grows.
                if (s == 0)
                {
                    path.MoveTo(point);
                }
                else
                {
                    path.LineTo(point);
                }
            }

            Ink.Stroke(canvas, path, Colours.Alpha(shade, alpha), width);
        }
    }
}
