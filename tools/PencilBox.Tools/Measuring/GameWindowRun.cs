using System.Diagnostics;
using PencilBox.Engine.Audio;
using PencilBox.Engine.Input;
using PencilBox.Engine.Transitions;
using PencilBox.Engine.Window;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Screens.Menus;
using PencilBox.Game.Solver;
using Raylib_cs;

namespace PencilBox.Tools.Measuring;

/// <summary>
/// The game in a real window, played as a player would: start-up to the level selection, a click on level 2 and its
/// first move, a tip's slides, then ten still seconds. Each frame of the entering is timed with the frame rate
/// unlimited, so its time is its cost, and what it read (pictures, fonts) or searched is counted.
/// </summary>
internal static class GameWindowRun
{
    public const int Width = 540;
    public const int Height = 960;

    private const float IdleSeconds = 10f;

    // Time for the runtime's background recompilation after the slides.
    private const float SettleSeconds = 3f;

    public static void Run(TextWriter output)
    {
        var data = Path.Combine(Path.GetTempPath(), "pencilbox-measure", Guid.NewGuid().ToString("N"));
        DataDirectory.Configure([DataDirectory.Option, data]);
        var script = new ScriptedInput();
        using var host = new WindowHost(new WindowOptions { Title = "铅笔盒 Pencil Box", Width = Width, Height = Height, WaitWhenIdle = false }, input: script);
        Figures.Write(output, "mapped", Figures.SinceStart());
        try
        {
            double? firstFrame = null;
            void OnDrawn()
            {
                if (firstFrame is null && Figures.ScreenShowsSomething())
                {
                    firstFrame = Figures.SinceStart();
                }
            }

            host.FrameDrawn += OnDrawn;
            GameScenes.Register(host.Scenes);
            MeasureStart(host, output);
            host.FrameDrawn -= OnDrawn;
            Figures.Write(output, "firstFrame", firstFrame ?? double.NaN);
            host.RunFrames(60);
            Figures.Write(output, "rssLevels", Figures.ResidentMegabytes());

            var hub = MyFacade.GetInstance();
            MeasureEntering(host, hub, output);
            host.RunFrames(60);
            Figures.Write(output, "rssGame", Figures.ResidentMegabytes());

            // The sound device opens on the first sound; that once-only pause is not a frame time.
            host.Scenes.GetScene(GameScenes.Game)!.Find("tips")!.GetComponent<SoundSource>()!.Play();
            host.RunFrames(30);
            MeasureSlides(host, hub, output);
            host.RunFrames(90);
            MeasureIdle(host, output);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>From the process's start, through the loading screen, to the first level-selection frame on screen with the loading screen gone.</summary>
    private static void MeasureStart(WindowHost host, TextWriter output)
    {
        host.Scenes.LoadScene(GameScenes.Loading);
        var frames = 0;
        var clock = Stopwatch.StartNew();
        var longest = 0.0;
        long? pictures = null;
        while (!(string.Equals(host.Scenes.ActiveScene?.Name, GameScenes.Levels, StringComparison.OrdinalIgnoreCase)
            && host.Scenes.GetScene(LoadingComponent.OwnScene) is null) && frames < 1200)
        {
            var start = clock.Elapsed.TotalMilliseconds;
            var loading = host.TextureLoadsInFrame;
            host.RunFrame();
            frames++;

            // From the frame in which the level selection took over, to the one in which the loading screen went.
            if (host.Scenes.GetScene(GameScenes.Levels) is { IsLoaded: true })
            {
                pictures ??= loading;
                longest = Math.Max(longest, clock.Elapsed.TotalMilliseconds - start);
            }
        }

        Figures.Write(output, "interactive", Figures.SinceStart());
        Figures.Write(output, "loadingFrames", frames);
        Figures.Write(output, "activationMs", longest);
        Figures.Write(output, "activationTextureLoadsInFrame", host.TextureLoadsInFrame - (pictures ?? host.TextureLoadsInFrame));
    }

    /// <summary>
    /// From the click on level 2 in the level selection, through the transition, to the end of the level's first
    /// move: the longest frame, and what those frames read inside themselves.
    /// </summary>
    private static void MeasureEntering(WindowHost host, MyFacade hub, TextWriter output)
    {
        var levels = hub.RetrieveProxy<LevelProxy>(LevelProxy.NAME)!.Levels;
        levels.GetLevel("2")!.isUnlocked = true;
        var (textures, fonts, glyphs, work) = (host.TextureLoadsInFrame, host.FontFilesRead, host.GlyphsRasterised, host.Scenes.Messages.WorkStarted);
        var frames = new List<double>();
        Raylib.SetTargetFPS(0);
        var clock = Stopwatch.StartNew();
        void Frame()
        {
            var start = clock.Elapsed.TotalMilliseconds;
            host.RunFrame();
            frames.Add(clock.Elapsed.TotalMilliseconds - start);
        }

        ((LevelMediator)hub.RetrieveMediator(LevelMediator.NAME)!).OnLevelClicked("2");
        while ((host.Scenes.GetScene(GameScenes.Game) is null || host.Scenes.IsTransitioning()) && frames.Count < 20000)
        {
            Frame();
        }

        var moved = false;
        hub.RegisterMediator(new NotificationProbe(GameProxy.STEPCHANGED, () => moved = true));
        foreach (var pencil in GameProxy.GameOf(hub).Chesses.Select(c => c.UniqueID).ToArray())
        {
            for (var code = 1; code <= 4 && !moved; code++)
            {
                hub.SendNotification(MoveChessCommand.NAME, new MoveRequest(pencil, code));
            }
        }

        hub.RemoveMediator("Probe." + GameProxy.STEPCHANGED);
        var slideEnds = clock.Elapsed.TotalSeconds + 0.4;
        while (clock.Elapsed.TotalSeconds < slideEnds)
        {
            Frame();
        }

        Raylib.SetTargetFPS(host.Options.TargetFps);
        Figures.Write(output, "enterLongestMs", frames.Max());
        Figures.Write(output, "enterFrames", frames.Count);
        Figures.Write(output, "enterFramesOver33", frames.Count(f => f > 33));
        Figures.Write(output, "enterTextureLoadsInFrame", host.TextureLoadsInFrame - textures);
        Figures.Write(output, "enterFontFilesRead", host.FontFilesRead - fonts);
        Figures.Write(output, "enterGlyphsRasterised", host.GlyphsRasterised - glyphs);
        Figures.Write(output, "enterSearchesOffFrame", host.Scenes.Messages.WorkStarted - work);
    }

    /// <summary>
    /// Frame times while a tip's replay slides the pencils, from its start to the winning move. The frame rate is
    /// unlimited meanwhile, so each frame's time is what the frame costs (update, drawing, buffer swap).
    /// </summary>
    private static void MeasureSlides(WindowHost host, MyFacade hub, TextWriter output)
    {
        var won = false;
        hub.RegisterMediator(new NotificationProbe(GameProxy.VICTORY, () => won = true));
        var frames = new List<double>();
        Raylib.SetTargetFPS(0);
        var clock = Stopwatch.StartNew();
        hub.SendNotification(StartAutoGameCommand.NAME);
        host.RunFrame();
        var last = clock.Elapsed.TotalMilliseconds;
        while (!won && frames.Count < 20000)
        {
            host.RunFrame();
            var now = clock.Elapsed.TotalMilliseconds;
            frames.Add(now - last);
            last = now;
        }

        Raylib.SetTargetFPS(host.Options.TargetFps);

        // The winning move's frame also pays the reward and writes the save files.
        frames.RemoveAt(frames.Count - 1);
        frames.Sort();
        Figures.Write(output, "slideMedianMs", frames[frames.Count / 2]);
        Figures.Write(output, "slideP99Ms", Figures.Percentile(frames, 0.99));
    }

    /// <summary>
    /// Processor time of the whole process over 10 s in which the unchanged game screen waits for input. The span
    /// starts a few seconds in, once the last frame has been drawn, and ends just before the pointer move that
    /// wakes the window, so no drawn frame is counted.
    /// </summary>
    private static void MeasureIdle(WindowHost host, TextWriter output)
    {
        host.WaitWhenIdle = true;
        var window = Raylib.GetWindowPosition();
        var (x, y) = ((int)window.X + 20, (int)window.Y + 20);
        using var pointer = new X11Pointer();
        var clock = Stopwatch.StartNew();
        var gate = new object();
        (TimeSpan Cpu, double Wall)? start = null;
        (TimeSpan Cpu, double Wall)? end = null;

        // Two one-shot readings and then the waking moves; nothing else runs in the process meanwhile.
        using var begin = new Timer(
            _ =>
            {
                lock (gate)
                {
                    start = (ProcessorTime(), clock.Elapsed.TotalSeconds);
                }
            },
            null,
            TimeSpan.FromSeconds(SettleSeconds),
            Timeout.InfiniteTimeSpan);
        using var wake = new Timer(
            _ =>
            {
                lock (gate)
                {
                    end ??= (ProcessorTime(), clock.Elapsed.TotalSeconds);
                }

                pointer.MoveTo(x + (int)(clock.ElapsedMilliseconds % 50), y);
            },
            null,
            TimeSpan.FromSeconds(SettleSeconds + IdleSeconds),
            TimeSpan.FromMilliseconds(100));
        while (clock.Elapsed.TotalSeconds < SettleSeconds + IdleSeconds + 5)
        {
            host.RunFrame();
            lock (gate)
            {
                if (end is not null)
                {
                    break;
                }
            }
        }

        lock (gate)
        {
            var percent = start is { } from && end is { } to ? 100 * (to.Cpu - from.Cpu).TotalSeconds / (to.Wall - from.Wall) : double.NaN;
            Figures.Write(output, "idleCpuPercent", percent);
        }
    }

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }
}
