using System.Numerics;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Hosting;

/// <summary>
/// Where the canvas lies in a window: scaled uniformly to fit and centred, with bars on the two sides that are
/// left over. Window coordinates are pixels from the top-left corner, y down; canvas units have y up.
/// </summary>
public readonly record struct CanvasViewport(float ScreenWidth, float ScreenHeight, float CanvasWidth = CanvasSize.Width, float CanvasHeight = CanvasSize.Height)
{
    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale => Math.Max(1e-6f, Math.Min(ScreenWidth / CanvasWidth, ScreenHeight / CanvasHeight));

    public float OffsetX => (ScreenWidth - (CanvasWidth * Scale)) * 0.5f;

    public float OffsetY => (ScreenHeight - (CanvasHeight * Scale)) * 0.5f;

    public Vector2 CanvasToScreen(Vector2 point) => new(OffsetX + (point.X * Scale), OffsetY + ((CanvasHeight - point.Y) * Scale));

    public Vector2 ScreenToCanvas(Vector2 point) => new((point.X - OffsetX) / Scale, CanvasHeight - ((point.Y - OffsetY) / Scale));

    /// <summary>A canvas rectangle in window pixels: left, top, width, height.</summary>
    public (float X, float Y, float Width, float Height) ToScreen(Rect rect) =>
        (OffsetX + (rect.X * Scale), OffsetY + ((CanvasHeight - rect.Y - rect.Height) * Scale), rect.Width * Scale, rect.Height * Scale);
}
