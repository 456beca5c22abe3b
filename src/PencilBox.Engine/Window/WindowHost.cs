using System.Numerics;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Input;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Scenes;
using Raylib_cs;

namespace PencilBox.Engine.Window;

/// <summary>
/// Runs the frame loop in a raylib window: the only place that reads real time. The canvas is scaled to the
/// window with bars; while a frame shows nothing new and no input arrives the host waits for events, so an
/// idle game costs next to no processor time.
/// </summary>
public sealed class WindowHost : IDisposable
{
    // A frame after a long wait should not make animations jump.
    private const float LongestFrameSeconds = 0.1f;

    private readonly FrameLoop loop;
    private readonly RaylibRenderer renderer = new();
    private readonly List<string> screenshotRequests = new();
    private bool closed;

    /// <param name="input">Where input comes from: the window's mouse and keyboard unless a script is given.</param>
    public WindowHost(WindowOptions? options = null, ResourceLibrary? resources = null, IInputSource? input = null)
    {
        Options = options ?? new WindowOptions();
        WaitWhenIdle = Options.WaitWhenIdle;
        Resources = resources ?? ResourceLibrary.FromContentRoot();
        Scenes = new SceneManager(Resources) { RethrowErrors = false };
        loop = new FrameLoop(Scenes, input ?? new RaylibInput());

        var flags = ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow;
        if (Options.Resizable)
        {
            flags |= ConfigFlags.ResizableWindow;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(Options.Width, Options.Height, Options.Title);
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetTargetFPS(Options.TargetFps);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (Options.IconFile is { } icon && File.Exists(icon))
        {
            var image = Raylib.LoadImage(icon);
            Raylib.SetWindowIcon(image);
            Raylib.UnloadImage(image);
        }
    }

    public WindowOptions Options { get; }

    public SceneManager Scenes { get; }

    public ResourceLibrary Resources { get; }

    /// <summary>Whether idle frames wait for input; tests that count frames turn it off.</summary>
    public bool WaitWhenIdle { get; set; }

    public DrawList DrawList => loop.DrawList;

    public bool IsIdle => loop.IsIdle;

    public long FramesDrawn => loop.Time.FrameNumber;

    /// <summary>The time handed to the last frame.</summary>
    public Objects.FrameTime Time => loop.Time;

    public CanvasViewport Viewport => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>Runs frames until the window is closed.</summary>
    public void Run()
    {
        while (!Raylib.WindowShouldClose())
        {
            RunFrame();
        }
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count && !Raylib.WindowShouldClose(); i++)
        {
            RunFrame();
        }
    }

    /// <summary>Saves the next drawn frame as a PNG file and draws that frame.</summary>
    public void SaveScreenshot(string file)
    {
        screenshotRequests.Add(Path.GetFullPath(file));
        RunFrame();
    }

    /// <summary>Where a canvas point appears in the window, in window pixels from the top left.</summary>
    public Vector2 CanvasToWindow(Vector2 point) => Viewport.CanvasToScreen(point);

    public void RunFrame()
    {
        var delta = loop.Time.FrameNumber == 0 ? 1f / Options.TargetFps : Math.Min(Raylib.GetFrameTime(), LongestFrameSeconds);
        var viewport = Viewport;
        loop.Viewport = viewport;
        loop.RunFrame(delta);

        Raylib.BeginDrawing();
        renderer.Render(loop.DrawList, Scenes.Camera, viewport);
        if (screenshotRequests.Count > 0)
        {
            // Drawing is batched; what is still in the batch is not on screen yet.
            Rlgl.DrawRenderBatchActive();
        }

        foreach (var file in screenshotRequests)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            var image = Raylib.LoadImageFromScreen();

            // Translucent drawing leaves the framebuffer's alpha below 1; the window shows it opaque, so does the file.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            Raylib.ExportImage(image, file);
            Raylib.UnloadImage(image);
        }

        screenshotRequests.Clear();
        if (WaitWhenIdle && loop.IsIdle)
        {
            Raylib.EnableEventWaiting();
        }
        else
        {
            Raylib.DisableEventWaiting();
        }

        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        if (closed)
        {
            return;
        }

        closed = true;
        renderer.Dispose();
        Raylib.CloseWindow();
    }
}
