using SkiaSharp;

namespace PencilBox.Art.Themes;

/// <summary>One painted finish of a pencil: its name in resource paths, its paint and its glyph.</summary>
public sealed record PencilColour(string Name, SKColor Paint, Glyph Glyph, bool IsKey = false);
