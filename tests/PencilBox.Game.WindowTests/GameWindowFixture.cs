using PencilBox.Engine.Input;
using PencilBox.Engine.Window;
using PencilBox.Engine.WindowTests;
using PencilBox.Screens.Tests.Harness;

// One window serves every test, one test at a time: raylib keeps a single window per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace PencilBox.Game.WindowTests;

/// <summary>The game in a real 540 x 960 window fed by scripted input; screenshots go to screenshots/game at the repository root.</summary>
public sealed class GameWindowFixture : IDisposable
{
    public GameWindowFixture()
    {
        ScreenshotDirectory = Path.Combine(RepositoryRoot(), "screenshots", "game");
        Host = new WindowHost(new WindowOptions { Title = "铅笔盒 Pencil Box window tests", Width = 540, Height = 960, WaitWhenIdle = false, FixedStep = true }, input: Input);
    }

    public ScriptedInput Input { get; } = new();

    public WindowHost Host { get; }

    public string ScreenshotDirectory { get; }

    /// <summary>A harness on the shared window, starting from no scene.</summary>
    public GameHarness NewHarness() => new(Host.Scenes, Input, Host.RunFrames, 1f / Host.Options.TargetFps, () => Host.Time.TotalSeconds);

    /// <summary>
    /// Takes the screen and holds it against the reference picture <paramref name="name"/> in <paramref name="directory"/>
    /// (the game screen's by default); returns the new picture's file.
    /// </summary>
    public string Screenshot(string name, string? directory = null) =>
        ReferencePicture.Check(Path.Combine(directory ?? ScreenshotDirectory, name + ".png"), Host.SaveScreenshot);

    public void Dispose() => Host.Dispose();

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "PencilBox.sln")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException($"no PencilBox.sln above {AppContext.BaseDirectory}");
    }
}
