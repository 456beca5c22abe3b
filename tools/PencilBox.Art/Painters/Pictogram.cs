using SkiaSharp;

namespace PencilBox.Art.Painters;

/// <summary>Draws one pictogram in a 128 × 128 box with an outline colour and the subject's inks.</summary>
public delegate void Pictogram(SKCanvas canvas, SKColor outline, IReadOnlyList<SKColor> inks);
