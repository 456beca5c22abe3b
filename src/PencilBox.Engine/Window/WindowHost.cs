using PencilBox.Engine.Platform;
using System.Numerics;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Scenes;
using Raylib_cs;

namespace PencilBox.Engine.Window;

/// <summary>
/// Runs the frame loop in a raylib window: the only place that reads real time. The canvas is scaled to the
/// window with bars; while a frame shows nothing new and no input arrives the host waits for events, so an
/// idle game costs next to no processor time. F11 toggles full screen; with a placement file the window opens
/// where it was closed.
/// </summary>
public sealed class WindowHost : IDisplay, IDisposable
{
    // A frame after a long wait should not make animations jump.
    private const float LongestFrameSeconds = 0.1f;

    private readonly FrameLoop loop;
    private readonly RaylibRenderer renderer;
    private readonly List<string> screenshotRequests = new();
    private readonly System.Diagnostics.Stopwatch clock = System.Diagnostics.Stopwatch.StartNew();
    private double lastFrameStart;
    private double lastShown = double.NegativeInfinity;
    private bool closed;
    private WindowPlacement windowed;
    private bool closeRequested;

    /// <param name="input">Where input comes from: the window's mouse and keyboard unless a script is given.</param>
    public WindowHost(WindowOptions? options = null, ResourceLibrary? resources = null, IInputSource? input = null)
    {
        Options = options ?? new WindowOptions();
        renderer = new RaylibRenderer(Options.FixedStep);
        WaitWhenIdle = Options.WaitWhenIdle;
        Resources = resources ?? ResourceLibrary.FromContentRoot();
        Scenes = new SceneManager(Resources) { RethrowErrors = false };
        Scenes.Display = this;

        // On a fixed step every run must come out the same, so answers of background work come one frame after their start.
        Scenes.Messages.WaitForWork = Options.FixedStep;
        Scenes.ReadsPicturesOffFrame = true;
        Scenes.SceneBuilt += Prepare;
        loop = new FrameLoop(Scenes, input ?? new RaylibInput());

        var flags = ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow;
        if (Options.Resizable)
        {
            flags |= ConfigFlags.ResizableWindow;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);

        // Without a display the library crashes the process; say why instead.
        using (var display = DisplayCheck.Run())
        {
            if (display.Problem is { } noDisplay)
            {
                throw new WindowUnavailableException($"the window cannot open: {noDisplay} (without a display, run it under xvfb-run -a)");
            }

            Raylib.InitWindow(Math.Max(Options.Width, WindowOptions.MinimumWidth), Math.Max(Options.Height, WindowOptions.MinimumHeight), Options.Title);
        }

        if (!Raylib.IsWindowReady())
        {
            throw new WindowUnavailableException("the window could not be opened: no OpenGL 3.3 the renderer can use");
        }

        Raylib.SetWindowMinSize(WindowOptions.MinimumWidth, WindowOptions.MinimumHeight);
        Raylib.SetTargetFPS(Options.TargetFps);
        Raylib.SetExitKey(KeyboardKey.Null);

        // A scripted run keeps its clipboard to itself, so a session never reads what the desktop holds.
        if (input is null)
        {
            Clipboard.UseSystem((() => Raylib.GetClipboardText_() ?? "", Raylib.SetClipboardText));
        }
        if (Options.IconFile is { } icon && File.Exists(icon))
        {
            var image = Raylib.LoadImage(icon);
            Raylib.SetWindowIcon(image);
            Raylib.UnloadImage(image);
        }

        windowed = CurrentPlacement();
        if (Options.PlacementFile is { } file && WindowPlacement.Load(file) is { } saved)
        {
            Restore(saved);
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
    public FrameTime Time => loop.Time;

    /// <summary>Raised when a frame has been drawn, before it is shown; measuring tools read the picture then.</summary>
    public event Action? FrameDrawn;

    /// <summary>Pictures read on the main thread inside a frame because nothing read them ahead.</summary>
    public long TextureLoadsInFrame => renderer.TextureLoadsInFrame;

    /// <summary>Pictures read on worker threads, ahead of the frames that show them.</summary>
    public long TextureLoadsOffFrame => renderer.TextureLoadsOffFrame;

    /// <summary>Font files read, each once per run.</summary>
    public long FontFilesRead => renderer.FontFilesRead;

    /// <summary>Glyphs rasterised so far, each once per pixel size.</summary>
    public long GlyphsRasterised => renderer.GlyphsRasterised;

    public bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public CanvasViewport Viewport => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>The player closed the window, or the game asked to quit (<see cref="SceneManager.Quit"/>).</summary>
    public bool ShouldClose => Raylib.WindowShouldClose() || Scenes.QuitRequested;

    /// <summary>Runs frames until the window is closed, by the player, by the game or by <see cref="Close"/>.</summary>
    public void Run()
    {
        while (!closeRequested && !ShouldClose)
        {
            RunFrame();
        }
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count && !ShouldClose; i++)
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
        var now = clock.Elapsed.TotalSeconds;
        var delta = Options.FixedStep || loop.Time.FrameNumber == 0
            ? 1f / Options.TargetFps
            : (float)Math.Min(now - lastFrameStart, LongestFrameSeconds);
        lastFrameStart = now;
        var viewport = Viewport;
        loop.Viewport = viewport;
        loop.RunFrame(delta);

        // A counting frame shortly after a shown one is not drawn: the display would not show it anyway.
        if (Scenes.FastFrames && screenshotRequests.Count == 0 && now - lastShown < 1.0 / Options.TargetFps)
        {
            return;
        }

        lastShown = now;
        if (Scenes.Input.WasKeyPressed(Key.F11))
        {
            ToggleFullScreen();
        }

        if (!IsFullScreen)
        {
            KeepMinimumSize();
            windowed = CurrentPlacement();
        }

        Raylib.BeginDrawing();
        renderer.Render(loop.DrawList, Scenes.Camera, viewport, Scenes.PicturesMayComeLate);
        Scenes.PicturesAwaited = renderer.PicturesAwaited;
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
        FrameDrawn?.Invoke();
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

    /// <summary>Ends <see cref="Run"/> after the frame in progress.</summary>
    public void Close() => closeRequested = true;

    // A new scene's pictures are read side by side on workers and its glyphs rasterised before its first frame.
    private void Prepare(Scene scene)
    {
        var list = new DrawList();
        SceneDrawer.DrawAsShown(scene.Root, list);
        renderer.Prepare(list, Viewport);
    }

    /// <summary>Fills the screen without a border, or goes back to the window as it was.</summary>
    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Makes the window <paramref name="width"/> × <paramref name="height"/> pixels (at least the smallest size it allows).</summary>
    public void SetSize(int width, int height) => Raylib.SetWindowSize(Math.Max(WindowOptions.MinimumWidth, width), Math.Max(WindowOptions.MinimumHeight, height));

    public void SetFullScreen(bool fullScreen)
    {
        if (fullScreen != IsFullScreen)
        {
            ToggleFullScreen();
        }
    }

    public void Dispose()
    {
        if (closed)
        {
            return;
        }

        closed = true;
        if (Options.PlacementFile is { } file)
        {
            (windowed with { FullScreen = IsFullScreen }).Save(file);
        }

        renderer.Dispose();
        Clipboard.UseSystem(null);
        Raylib.CloseWindow();
    }

    // The window system is asked for the minimum too, but not every one (or none, on a bare X server) holds to it.
    private static void KeepMinimumSize()
    {
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (width < WindowOptions.MinimumWidth || height < WindowOptions.MinimumHeight)
        {
            Raylib.SetWindowSize(Math.Max(width, WindowOptions.MinimumWidth), Math.Max(height, WindowOptions.MinimumHeight));
        }
    }

    private static WindowPlacement CurrentPlacement()
    {
        var position = Raylib.GetWindowPosition();
        return new WindowPlacement((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
    }

    // A placement saved on a screen that is gone or smaller now is brought back onto a monitor that exists.
    private static void Restore(WindowPlacement saved)
    {
        var monitor = MonitorAt(saved.X, saved.Y);
        var area = monitor is { } m
            ? (X: (int)Raylib.GetMonitorPosition(m).X, Y: (int)Raylib.GetMonitorPosition(m).Y, Width: Raylib.GetMonitorWidth(m), Height: Raylib.GetMonitorHeight(m))
            : (X: 0, Y: 0, Width: int.MaxValue, Height: int.MaxValue);
        var width = Math.Clamp(saved.Width, WindowOptions.MinimumWidth, Math.Max(WindowOptions.MinimumWidth, area.Width));
        var height = Math.Clamp(saved.Height, WindowOptions.MinimumHeight, Math.Max(WindowOptions.MinimumHeight, area.Height));
        Raylib.SetWindowSize(width, height);
        if (monitor is not null)
        {
            Raylib.SetWindowPosition(saved.X, saved.Y);
        }

        if (saved.FullScreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }
    }

    private static int? MonitorAt(int x, int y)
    {
        for (var m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            var origin = Raylib.GetMonitorPosition(m);
            if (x >= origin.X && y >= origin.Y && x < origin.X + Raylib.GetMonitorWidth(m) && y < origin.Y + Raylib.GetMonitorHeight(m))
            {
                return m;
            }
        }

        return null;
    }
}
