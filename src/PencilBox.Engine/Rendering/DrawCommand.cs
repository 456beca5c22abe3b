using System.Numerics;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;

namespace PencilBox.Engine.Rendering;

/// <summary>
/// One recorded drawing step in canvas units (y up), with the alpha and clip in force when it was recorded.
/// A sprite is drawn from <see cref="Source"/> of its picture into <see cref="Dest"/>, turned by
/// <see cref="Rotation"/> degrees counter-clockwise around <see cref="Pivot"/> (0..1 within Dest). A fill that
/// <see cref="CoversBars"/> reaches over the window's bars beside the canvas too.
/// </summary>
public readonly record struct DrawCommand(
    DrawKind Kind,
    Rect Dest,
    Color Color,
    Rect? Clip,
    Sprite? Sprite = null,
    PixelRect Source = default,
    float Rotation = 0f,
    Vector2 Pivot = default,
    string? Text = null,
    TextStyle Style = default,
    bool CoversBars = false);
