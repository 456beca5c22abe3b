namespace PencilBox.Engine.Rendering;

/// <summary>How a text is set: font files, size in canvas units, alignment in its box, wrapping and line spacing.</summary>
/// <param name="FontFile">Full path of the TrueType font.</param>
/// <param name="FallbackFontFile">Full path of the font for characters the first one lacks (the CJK font has no Latin letters or digits).</param>
/// <param name="Size">Height of a line of type in canvas units.</param>
/// <param name="Wrap">Breaks lines that are wider than the box.</param>
/// <param name="LineSpacing">Distance between baselines as a multiple of <paramref name="Size"/>.</param>
/// <param name="FollowsPrevious">The line goes on from the one-line text drawn just before it, the two set together as that text's alignment asks.</param>
public readonly record struct TextStyle(
    string FontFile,
    string FallbackFontFile,
    float Size,
    TextAlign Align = TextAlign.Left,
    TextVerticalAlign VerticalAlign = TextVerticalAlign.Top,
    bool Wrap = true,
    float LineSpacing = 1.2f,
    bool FollowsPrevious = false);
