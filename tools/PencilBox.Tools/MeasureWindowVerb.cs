using System.Diagnostics;
using System.Globalization;
using PencilBox.Engine.Input;
using PencilBox.Engine.Window;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;
using Raylib_cs;

namespace PencilBox.Tools;

/// <summary>
/// Starts the game in a real window (under Xvfb when there is no display) as a player does and reports four figures:
/// the time from the process's start to the first frame of the level selection that takes input, the memory in
/// use, the time each frame takes while pencils slide (a tip's replay on level 2) and the processor time the
/// window takes while nothing changes.
/// </summary>
public sealed class MeasureWindowVerb : IToolVerb
{
    private const float IdleSeconds = 10f;

    // Time for the runtime's background recompilation after the slides.
    private const float SettleSeconds = 3f;

    public string Name => "measure-window";

    public string Usage => "              start-up time, memory, frame times during slides and processor use when idle, in a window (needs an X display)";

    public int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error)
    {
        if (arguments.Length != 0)
        {
            error.WriteLine("usage: measure-window");
            return 2;
        }

        var data = Path.Combine(Path.GetTempPath(), "pencilbox-measure", Guid.NewGuid().ToString("N"));
        DataDirectory.Configure([DataDirectory.Option, data]);
        var script = new ScriptedInput();
        using var host = new WindowHost(new WindowOptions { Title = "铅笔盒 Pencil Box", Width = 540, Height = 960, WaitWhenIdle = false }, input: script);
        try
        {
            GameScenes.Register(host.Scenes);
            output.WriteLine(MeasureStart(host));

            var hub = MyFacade.GetInstance();
            var levels = hub.RetrieveProxy<LevelProxy>(LevelProxy.NAME)!.Levels;
            levels.GetLevel("2")!.isUnlocked = true;
            levels.SetCurrentLevel("2");
            hub.SendNotification(ClearLevelCommand.NAME);
            host.Scenes.LoadScene(GameScenes.Game);
            host.RunFrames(60);

            // The sound device opens on the first sound; that once-only pause is not a frame time.
            host.Scenes.GetScene(GameScenes.Game)!.Find("tips")!.GetComponent<Engine.Audio.SoundSource>()!.Play();
            host.RunFrames(30);

            var slides = MeasureSlides(host, hub);
            host.RunFrames(90);
            output.WriteLine(slides);
            output.WriteLine(MeasureMemory());
            output.WriteLine(MeasureIdle(host));
            return 0;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>From the process's start, through the loading screen, to the first level-selection frame on screen with the loading screen gone.</summary>
    private static string MeasureStart(WindowHost host)
    {
        var started = Process.GetCurrentProcess().StartTime;
        host.Scenes.LoadScene(GameScenes.Loading);
        var frames = 0;
        double? firstFrame = null;
        while (!(string.Equals(host.Scenes.ActiveScene?.Name, GameScenes.Levels, StringComparison.OrdinalIgnoreCase)
            && host.Scenes.GetScene(LoadingComponent.OwnScene) is null) && frames < 1200)
        {
            host.RunFrame();
            frames++;
            firstFrame ??= (DateTime.Now - started).TotalSeconds;
        }

        var seconds = (DateTime.Now - started).TotalSeconds;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"start: first interactive level-selection frame {seconds:0.00} s after the process started (first frame at {firstFrame:0.00} s, then {frames} frames of loading screen)");
    }

    /// <summary>The process's memory; on Linux also its resident memory split into its own (anonymous) and mapped files (libraries).</summary>
    private static string MeasureMemory()
    {
        using var process = Process.GetCurrentProcess();
        const double mb = 1024 * 1024;
        var figures = string.Create(
            CultureInfo.InvariantCulture,
            $"memory: working set {process.WorkingSet64 / mb:0} MB (peak {process.PeakWorkingSet64 / mb:0} MB), private {process.PrivateMemorySize64 / mb:0} MB, managed heap {GC.GetTotalMemory(false) / mb:0} MB");
        const string status = "/proc/self/status";
        if (File.Exists(status))
        {
            var lines = File.ReadAllLines(status).Where(l => l.StartsWith("RssAnon:", StringComparison.Ordinal) || l.StartsWith("RssFile:", StringComparison.Ordinal));
            figures += "; " + string.Join(", ", lines.Select(l => string.Join(' ', l.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))));
        }

        return figures;
    }

    /// <summary>
    /// Frame times while a tip's replay slides the pencils, from its start to the winning move. The frame rate is
    /// unlimited meanwhile, so each frame's time is what the frame costs (update, drawing, buffer swap), not the
    /// wait for the 60 frames a second the window keeps otherwise.
    /// </summary>
    private static string MeasureSlides(WindowHost host, MyFacade hub)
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

        // The winning move's frame also pays the reward and writes three save files.
        frames.RemoveAt(frames.Count - 1);
        var seconds = frames.Sum() / 1000;
        frames.Sort();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"slides: {frames.Count} frames in {seconds:0.00} s, unlimited = {frames.Count / seconds:0} fps; frame time median {frames[frames.Count / 2]:0.00} ms, 99th percentile {Percentile(frames, 0.99):0.00} ms, slowest {frames[^1]:0.00} ms, frames over 16.7 ms: {frames.Count(f => f > 16.7)}");
    }

    /// <summary>The value below which the fraction <paramref name="fraction"/> of the sorted values lie (nearest rank).</summary>
    private static double Percentile(List<double> sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Count) - 1, 0, sorted.Count - 1)];

    /// <summary>
    /// Processor time of the whole process over 10 s in which the unchanged game screen waits for input. The span
    /// starts a few seconds in, once the last frame has been drawn and the runtime has finished recompiling the
    /// code the slides made hot in the background, and ends just before the pointer move that wakes the window,
    /// so no drawn frame is counted.
    /// </summary>
    private static string MeasureIdle(WindowHost host)
    {
        host.WaitWhenIdle = true;
        var window = Raylib.GetWindowPosition();
        var (x, y) = ((int)window.X + 20, (int)window.Y + 20);
        using var pointer = new X11Pointer();
        var clock = Stopwatch.StartNew();
        var gate = new object();
        (TimeSpan Cpu, double Wall, long Frames)? start = null;
        (TimeSpan Cpu, double Wall, long Frames)? end = null;

        // Two one-shot readings and then the waking moves; nothing else runs in the process meanwhile.
        using var begin = new Timer(
            _ =>
            {
                lock (gate)
                {
                    start = (ProcessorTime(), clock.Elapsed.TotalSeconds, host.FramesDrawn);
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
                    end ??= (ProcessorTime(), clock.Elapsed.TotalSeconds, host.FramesDrawn);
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
            if (start is not { } from || end is not { } to)
            {
                return "idle: the window never stayed still for 10 s";
            }

            var cpu = (to.Cpu - from.Cpu).TotalSeconds;
            var wall = to.Wall - from.Wall;
            return string.Create(
                CultureInfo.InvariantCulture,
                $"idle: {to.Frames - from.Frames} frames drawn in {wall:0.00} s, processor {cpu * 1000:0} ms = {100 * cpu / wall:0.0} % of one core");
        }
    }

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }
}
