using SkiaSharp;

namespace PencilBox.Art.Painters.Backgrounds;

/// <summary>
/// Where the game screen puts its controls and texts on the 720 × 1280 background, in picture pixels from the top
/// left: the back, settings and help buttons and the coin panel, the step counters and the heart line, the bottom
/// buttons and their labels. Ornaments stay out of them; the board hides what lies behind it anyway.
/// </summary>
public static class ControlZones
{
    public static IReadOnlyList<SKRect> All { get; } =
    [
        SKRect.Create(22, 22, 96, 96),
        SKRect.Create(250, 30, 220, 80),
        SKRect.Create(506, 28, 84, 84),
        SKRect.Create(602, 22, 96, 96),
        SKRect.Create(17, 139, 686, 104),
        SKRect.Create(130, 253, 460, 50),
        SKRect.Create(9, 1015, 702, 100),
        SKRect.Create(9, 1126, 702, 44),
    ];

    /// <summary>Whether a round ornament at (x, y) of <paramref name="radius"/> keeps clear of every zone.</summary>
    public static bool Clear(float x, float y, float radius) =>
        All.All(zone => !SKRect.Create(x - radius, y - radius, radius * 2, radius * 2).IntersectsWith(zone));
}
