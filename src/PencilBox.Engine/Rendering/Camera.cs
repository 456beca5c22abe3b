namespace PencilBox.Engine.Rendering;

/// <summary>How the canvas reaches the window: the colour behind everything and an optional full-screen effect.</summary>
public sealed class Camera
{
    public Color Background { get; set; } = Color.Black;

    /// <summary>A picture that fills the whole window behind the canvas, enlarged, softened and dimmed: the bars show it.</summary>
    public Resources.Sprite? Backdrop { get; set; }

    /// <summary>When set, the frame is drawn into a picture first and then copied to the window through this material.</summary>
    public ShaderMaterial? PostEffect { get; set; }
}
