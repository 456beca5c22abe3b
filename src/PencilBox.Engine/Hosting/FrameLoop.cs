using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Hosting;

/// <summary>
/// One frame, the same in every host: read input, route the pointer and the keys, update the scenes, record the drawing.
/// The host supplies the frame's duration; nothing here reads a clock.
/// </summary>
public sealed class FrameLoop
{
    private readonly IInputSource input;
    private DrawList current = new();
    private DrawList previous = new();
    private int lastMaterialVersion = -1;
    private ShaderMaterial? lastMaterial;
    private Color lastBackground;
    private double totalSeconds;
    private long frameNumber;

    public FrameLoop(SceneManager scenes, IInputSource input)
    {
        Scenes = scenes;
        this.input = input;
    }

    public SceneManager Scenes { get; }

    public PointerDispatcher Pointer { get; } = new();

    public KeyDispatcher Keys { get; } = new();

    /// <summary>The drawing of the last frame.</summary>
    public DrawList DrawList => current;

    /// <summary>The time handed to the last frame.</summary>
    public FrameTime Time { get; private set; }

    /// <summary>Where the canvas lies in the window; the host sets it before each frame.</summary>
    public CanvasViewport Viewport { get; set; } = new(CanvasSize.Width, CanvasSize.Height);

    /// <summary>
    /// True after a frame in which no input arrived, nothing animates or loads and the picture came out the same as
    /// the frame before: the next frame would show nothing new, so a window may wait for input.
    /// </summary>
    public bool IsIdle { get; private set; }

    public void RunFrame(float deltaSeconds)
    {
        frameNumber++;
        totalSeconds += deltaSeconds;
        Time = new FrameTime(deltaSeconds, totalSeconds, frameNumber);

        var viewport = Viewport;
        var frame = input.Read(viewport.ScreenToCanvas);
        var pixelsPerInch = input.PixelsPerInch;
        Scenes.Input.Apply(frame, pixelsPerInch, pixelsPerInch / viewport.Scale);
        try
        {
            Pointer.Process(Scenes.Input, Scenes.DrawRoots, Time.TotalSeconds);
        }
        catch (Exception error)
        {
            Scenes.ReportError(error, "pointer event handler");
        }

        try
        {
            Keys.Process(Scenes.Input, Scenes.DrawRoots);
        }
        catch (Exception error)
        {
            Scenes.ReportError(error, "key handler");
        }

        Scenes.Update(Time);

        (previous, current) = (current, previous);
        current.Clear();
        SceneDrawer.Draw(Scenes.DrawRoots(), current);
        IsIdle = !Scenes.Input.Changed && !Scenes.IsAnimating && !CameraChanged() && current.SameAs(previous);
    }

    private bool CameraChanged()
    {
        var camera = Scenes.Camera;
        var version = camera.PostEffect?.Version ?? -1;
        var changed = camera.PostEffect != lastMaterial || version != lastMaterialVersion || camera.Background != lastBackground;
        lastMaterial = camera.PostEffect;
        lastMaterialVersion = version;
        lastBackground = camera.Background;
        return changed;
    }
}
