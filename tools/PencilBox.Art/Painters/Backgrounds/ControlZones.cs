using SkiaSharp;

namespace PencilBox.Art.Painters.Backgrounds;

/// <summary>
/// Where the screens put their controls and texts on the 720 × 1280 background, in picture pixels from the top left:
/// the top of every screen (back, settings and help buttons, the coin panel, titles, the daily puzzle, the step
/// counters and the heart line), the middle the board, the level grid and the menu's buttons fill, and the bottom
/// buttons with their labels down to the lowest buttons of the main menu and the editor. Ornaments stay out of them:
/// what is left are the desk at the bottom and the margins beside the board.
/// </summary>
public static class ControlZones
{
    public static IReadOnlyList<SKRect> All { get; } =
    [
        SKRect.Create(0, 0, 720, 310),
        SKRect.Create(30, 310, 660, 706),
        SKRect.Create(0, 1015, 720, 211),
    ];

    /// <summary>Whether a round ornament at (x, y) of <paramref name="radius"/> keeps clear of every zone.</summary>
    public static bool Clear(float x, float y, float radius) =>
        All.All(zone => !SKRect.Create(x - radius, y - radius, radius * 2, radius * 2).IntersectsWith(zone));
}
