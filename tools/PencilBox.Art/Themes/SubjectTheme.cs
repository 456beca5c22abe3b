using SkiaSharp;

namespace PencilBox.Art.Themes;

/// <summary>
/// One subject's look: its artwork folder and tile name, the inks its pictures share, and the painter of its
/// portrait background (drawn into a canvas of the given width and height).
/// </summary>
public sealed record SubjectTheme(
    string Folder,
    string TileName,
    string Mood,
    SKColor Base,
    SKColor Light,
    SKColor Accent,
    SKColor Deep,
    IReadOnlyList<SKColor> Inks,
    IReadOnlyList<SKColor> ChapterTints,
    Action<SKCanvas, float, float> Background);
