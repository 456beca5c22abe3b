/*
 * Checks that a window placement survives saving and loading, and that a missing or unreadable
 * file yields null, with a warning only for the unreadable one.
 */
using PencilBox.Engine.Logging;
using PencilBox.Engine.Window;

namespace PencilBox.Engine.Tests.Window;

public sealed class WindowPlacementTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance per test case, so each case gets its own folder. Nothing creates
    /// it here: Save has to, and Dispose allows for its absence.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pencilbox-placement", Guid.NewGuid().ToString("N"));

    private string File => Path.Combine(folder, "window.json");

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void PlacementComesBackAsSaved()
    {
        var placement = new WindowPlacement(-1200, 40, 600, 1066, FullScreen: true);

        placement.Save(File);

        Assert.Equal(placement, WindowPlacement.Load(File));
        // Save may leave no other file beside the placement.
        Assert.Equal(["window.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// In turn: empty text, missing width and height, a wrongly typed x, and an array instead of an
    /// object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"x\":1,\"y\":2}")]
    [InlineData("{\"x\":\"left\",\"y\":2,\"width\":3,\"height\":4}")]
    [InlineData("[1,2,3,4]")]
    public void UnreadableFileOpensTheDefaultWindowWithAWarning(string text)
    {
        Directory.CreateDirectory(folder);
        System.IO.File.WriteAllText(File, text);
        using var log = Log.Capture();

        Assert.Null(WindowPlacement.Load(File));

        Assert.Contains(File, Assert.Single(log.LinesAt(LogLevel.Warning)));
    }

    [Fact]
    public void NoFileIsNoPlacement() => Assert.Null(WindowPlacement.Load(File));
}
