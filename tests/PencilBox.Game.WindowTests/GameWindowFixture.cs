using PencilBox.Engine.Input;
using PencilBox.Engine.Window;
using PencilBox.Screens.Tests.Harness;

// One window serves every test, one test at a time: raylib keeps a single window per process, and the
// screens share the game's one hub.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace PencilBox.Game.WindowTests;

/// <summary>
/// The shared window, 540 × 960 (the canvas at three quarters, without bars), fed by scripted input, with the
/// shipped content; screenshots go below screenshots/ at the repository root.
/// </summary>
public sealed class GameWindowFixture : IDisposable
{
    private double now;

    public GameWindowFixture()
    {
        Host = new WindowHost(new WindowOptions { Title = "Pencil Box screen tests", Width = 540, Height = 960, WaitWhenIdle = false, Resizable = false }, input: Input);
        Host.Scenes.Updated += time => now = time.TotalSeconds;
    }

    public ScriptedInput Input { get; } = new();

    public WindowHost Host { get; }

    /// <summary>A harness on the window: each step draws a real frame.</summary>
    public GameHarness NewHarness() => new(Host.Scenes, Input, Host.RunFrames, 1f / Host.Options.TargetFps, () => now);

    /// <summary>Draws one more frame and saves it as screenshots/<paramref name="folder"/>/<paramref name="name"/>.png; returns the file.</summary>
    public string Screenshot(string folder, string name)
    {
        var file = Path.Combine(RepositoryRoot(), "screenshots", folder, name + ".png");
        Host.SaveScreenshot(file);
        Assert.True(File.Exists(file), $"screenshot {file} was not written");
        return file;
    }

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
