namespace PencilBox.Engine.Rendering;

/// <summary>How the canvas reaches the window: the colour behind everything and an optional full-screen effect.</summary>
public sealed class Camera
{
    public Color Background { get; set; } = Color.Black;

    /// <summary>When set, the frame is drawn into a picture first and then copied to the window through this material.</summary>
    public ShaderMaterial? PostEffect { get; set; }
}
