/*
 * Runs CheckSkeletonVerb against a small content folder on disk. The constructor writes an atlas
 * with one picture, "body"; each test then adds its own skeleton with WriteSkeleton and calls Run,
 * which points the verb at that folder. A sound figure gives status 0 and a listing, a slot whose
 * picture the atlas lacks gives status 1 and an error line.
 */
using PencilBox.Tools;
using Raylib_cs;

namespace PencilBox.Game.Tests.ToolVerbs;

public sealed class CheckSkeletonVerbTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets a folder of its own and tests cannot
    /// see one another's skeleton.
    /// </summary>
    private readonly string content = Path.Combine(Path.GetTempPath(), "pencilbox-tests", Guid.NewGuid().ToString("N"));

    public CheckSkeletonVerbTests()
    {
        var animations = Path.Combine(content, "Resources", "Animations");
        Directory.CreateDirectory(animations);
        // The image lives in ordinary memory, so no window has to be open. It is native memory
        // that the garbage collector does not free, hence the unload after the export.
        var image = Raylib.GenImageColor(16, 16, Color.Green);
        Raylib.ExportImage(image, Path.Combine(animations, "blob_tex.png"));
        Raylib.UnloadImage(image);
        File.WriteAllText(Path.Combine(animations, "blob_tex.sheet.json"), """{"sprites":[{"name":"body","x":0,"y":0,"w":16,"h":16}]}""");
    }

    public void Dispose() => Directory.Delete(content, recursive: true);

    [Fact]
    public void AGoodFigureIsListed()
    {
        // The animation gives neither a play count nor bone movements, which the listing shows as
        // "plays for ever" and "moves 0 bone(s)".
        WriteSkeleton("""{"armatures":[{"name":"blob","bones":[{"name":"root"}],"slots":[{"name":"body","bone":"root","image":"body"}],"animations":[{"name":"walk","duration":0.8}]}]}""");
        var (status, output, error) = Run("Animations/blob_ske", "Animations/blob_tex");
        Assert.Equal(0, status);
        Assert.Empty(error);
        Assert.Equal(
            [
                "Animations/blob_ske: 1 armature(s); atlas Animations/blob_tex: 1 picture(s)",
                "armature \"blob\": 1 bone(s), 1 slot(s)",
                "  animation \"walk\": 0.8 s, plays for ever, moves 0 bone(s)",
            ],
            output);
    }

    [Fact]
    public void APictureMissingFromTheAtlasIsNamed()
    {
        // The skeleton is valid in itself; only the picture name "eye" has no match in the sheet,
        // which holds "body".
        WriteSkeleton("""{"armatures":[{"name":"blob","bones":[{"name":"root"}],"slots":[{"name":"eye","bone":"root","image":"eye"}]}]}""");
        var (status, _, error) = Run("Animations/blob_ske", "Animations/blob_tex");
        Assert.Equal(1, status);
        Assert.Contains("slot \"eye\": no loaded atlas has this picture", Assert.Single(error), StringComparison.Ordinal);
    }

    /// <summary>
    /// Must come before Run. The folder already exists, since the constructor created it.
    /// </summary>
    private void WriteSkeleton(string json) => File.WriteAllText(Path.Combine(content, "Resources", "Animations", "blob_ske.json"), json);

    private (int Status, string[] Output, string[] Error) Run(params string[] arguments)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var status = new CheckSkeletonVerb().Run(["--content", content, .. arguments], TextReader.Null, output, error);
        return (status, Lines(output), Lines(error));
    }

    private static string[] Lines(StringWriter writer) => writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')).ToArray();
}
