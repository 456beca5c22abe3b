using PencilBox.Engine.Resources;
using PencilBox.Engine.Window;

// One window serves every test, one test at a time: raylib keeps a single window per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace PencilBox.Engine.WindowTests;

/// <summary>
/// The shared window (480 x 900, so the canvas shows with bars above and below) and the folders the tests
/// use: test pictures in a temporary resources folder, screenshots in screenshots/engine at the repository root.
/// </summary>
public sealed class WindowFixture : IDisposable
{
    public WindowFixture()
    {
        ContentDirectory = Path.Combine(Path.GetTempPath(), "pencilbox-window-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(ContentDirectory);
        var fonts = Path.Combine(AppContext.BaseDirectory, "content", "Resources", "Fonts");
        Directory.CreateDirectory(Path.Combine(ContentDirectory, "Fonts"));
        foreach (var file in Directory.GetFiles(fonts))
        {
            File.Copy(file, Path.Combine(ContentDirectory, "Fonts", Path.GetFileName(file)));
        }

        ScreenshotDirectory = Path.Combine(RepositoryRoot(), "screenshots", "engine");
        Host = new WindowHost(new WindowOptions { Title = "Pencil Box window tests", Width = 480, Height = 900, WaitWhenIdle = false, FixedStep = true }, new ResourceLibrary(ContentDirectory));
    }

    public WindowHost Host { get; }

    public string ContentDirectory { get; }

    public string ScreenshotDirectory { get; }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(ContentDirectory, recursive: true);
    }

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
