using SkiaSharp;

namespace PencilBox.Art.Themes;

/// <summary>
/// One subject's look: its artwork folder and tile name, the inks its pictures share, the colour texts read
/// best in on its background, and the painters of its portrait background (drawn into a canvas of the given size):
/// the scenery, and the ornaments over it, which keep out of the controls' zones (<see cref="Painters.Backgrounds.ControlZones"/>).
/// </summary>
public sealed record SubjectTheme(
    string Folder,
    string TileName,
    string Mood,
    SKColor Base,
    SKColor Light,
    SKColor Accent,
    SKColor Deep,
    SKColor TextInk,
    IReadOnlyList<SKColor> Inks,
    IReadOnlyList<SKColor> ChapterTints,
    Action<SKCanvas, float, float> Scenery,
    Action<SKCanvas, float, float> Ornaments)
{
    public void Background(SKCanvas canvas, float width, float height)
    {
        Scenery(canvas, width, height);
        Ornaments(canvas, width, height);
    }
}
