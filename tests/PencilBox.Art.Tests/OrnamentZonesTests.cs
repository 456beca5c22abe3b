/*
 * Paints each subject's scenery and its full background on separate bitmaps of one size and
 * compares them pixel by pixel inside the control zones. Zones with a differing pixel are listed
 * in the failure message, so one run names them together.
 */
using PencilBox.Art.Painters.Backgrounds;
using PencilBox.Art.Themes;
using SkiaSharp;

namespace PencilBox.Art.Tests;

/// <summary>Every subject's ornaments keep out of the game screen's controls and texts: there the background is its scenery alone.</summary>
public sealed class OrnamentZonesTests
{
    public static TheoryData<string> Subjects => new(SubjectCatalogue.All.Select(t => t.Folder));

    [Theory]
    [MemberData(nameof(Subjects))]
    public void OrnamentsLeaveTheControlZonesAsTheSceneryHasThem(string folder)
    {
        var theme = SubjectCatalogue.All.Single(t => t.Folder == folder);
        using var scenery = Paint(theme.Scenery);
        using var whole = Paint(theme.Background);

        var touched = ControlZones.All
            .Where(zone => Pixels(zone).Any(p => scenery.GetPixel(p.X, p.Y) != whole.GetPixel(p.X, p.Y)))
            .Select(zone => zone.ToString())
            .ToList();

        Assert.True(touched.Count == 0, $"{folder}: ornaments behind {string.Join(", ", touched)}");
    }

    /// <summary>
    /// The caller owns the returned bitmap and disposes it; only the canvas is released here.
    /// </summary>
    private static SKBitmap Paint(Action<SKCanvas, float, float> painter)
    {
        var bitmap = new SKBitmap(720, 1280);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        painter(canvas, 720, 1280);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>
    /// Edges are truncated to whole pixels, with right and bottom excluded: a zone from 10.6 to
    /// 12.9 yields columns 10 and 11.
    /// </summary>
    private static IEnumerable<SKPointI> Pixels(SKRect zone)
    {
        for (var y = (int)zone.Top; y < (int)zone.Bottom; y++)
        {
            for (var x = (int)zone.Left; x < (int)zone.Right; x++)
            {
                yield return new SKPointI(x, y);
            }
        }
    }
}
