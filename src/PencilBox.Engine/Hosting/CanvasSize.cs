namespace PencilBox.Engine.Hosting;

/// <summary>The fixed logical canvas every scene is laid out on: portrait, origin lower left, y up.</summary>
public static class CanvasSize
{
    public const float Width = 720f;
    public const float Height = 1280f;
}
