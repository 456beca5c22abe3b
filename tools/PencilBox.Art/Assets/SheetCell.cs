using SkiaSharp;

namespace PencilBox.Art.Assets;

/// <summary>One sprite of a sheet: its name and how to draw it in a cell whose top-left is (0, 0).</summary>
public sealed record SheetCell(string Name, Action<SKCanvas> Paint);
