/*
 * Runs the atlas and autotile verbs on a temporary project and checks the files they write and the
 * errors they give. Each test fills the ToolProject with pictures, passes its root with --project
 * and reads status, output and error from Run. Status 1 stands for a resource that cannot be used,
 * 2 for a wrong command line or project folder. Dispose removes the project after each test.
 */
using PencilBox.Engine.Logging;
using PencilBox.Engine.Resources;
using PencilBox.Tools;

namespace PencilBox.Game.Tests.Tools;

public sealed class AuthoringVerbTests : IDisposable
{
    private readonly ToolProject project = new();

    public void Dispose() => project.Dispose();

    [Fact]
    public void AtlasVerbWritesTheAtlasInTheFolder()
    {
        for (var n = 0; n < 5; n++)
        {
            project.WritePicture($"Icons/{n}.png", ToolProject.MarkedPicture(32, 32, ToolProject.Colour(n)));
        }

        var (status, output, _) = Run(new AtlasVerb(), "Icons", "--project", project.Root);

        Assert.Equal(0, status);
        Assert.Equal("atlas: wrote content/Resources/Icons/combine.png (96 x 96)", output.Trim());
    }

    [Theory]
    [InlineData("linked folder")]
    [InlineData("linked atlas")]
    public void AtlasNeverWritesOutsideTheResourcesThroughALink(string link)
    {
        using var outside = new TempFolder();
        // Bears the name the verb gives its atlas, so writing through either link would overwrite
        // this file.
        var victim = outside.File("combine.png");
        File.WriteAllText(victim, "not to be touched");
        if (link == "linked folder")
        {
            project.WritePicture("Real/0.png", ToolProject.MarkedPicture(32, 32, ToolProject.Colour(0)));
            // The linked folder needs a picture to pack, or the verb could fail for want of one
            // and the link would go untested.
            File.Copy(project.Resource("Real/0.png"), outside.File("0.png"));
            Directory.CreateSymbolicLink(project.Resource("Icons"), outside.Path);
        }
        else
        {
            project.WritePicture("Icons/0.png", ToolProject.MarkedPicture(32, 32, ToolProject.Colour(0)));
            File.CreateSymbolicLink(project.Resource("Icons/combine.png"), victim);
        }

        using var log = Log.Capture();
        var (status, _, error) = Run(new AtlasVerb(), "Icons", "--project", project.Root);

        Assert.Equal("not to be touched", File.ReadAllText(victim));
        if (link == "linked folder")
        {
            Assert.Equal(1, status);
            Assert.Contains("symbolic link", error, StringComparison.Ordinal);
        }
        else
        {
            Assert.Equal(0, status);
            // LinkTarget is null for an ordinary file: the verb has put a real atlas in the link's
            // place and left the link's target alone.
            Assert.Null(new FileInfo(project.Resource("Icons/combine.png")).LinkTarget);
        }
    }

    [Fact]
    public void AutotileVerbWritesTheTileAtlasAmongTheMaps()
    {
        project.WriteQuarterSheet("Tiles/ground");

        var (status, output, _) = Run(new AutotileVerb(), "Tiles/ground", "--project", project.Root);

        Assert.Equal(0, status);
        Assert.Equal("autotile: wrote 47 tiles to content/Images/Maps/combine.png (238 x 238)", output.Trim());
        // Reads the size from the written file, so the message alone cannot satisfy the test.
        Assert.Equal((238, 238), PngHeader.ReadSize(Path.Combine(project.Root, "content", "Images", "Maps", "combine.png")));
    }

    /// <summary>
    /// The words after the expected error are the verb's arguments; the third case has none, so the
    /// verb sees only --project.
    /// </summary>
    [Theory]
    [InlineData("atlas", 1, "no picture to pack in content/Resources/Nowhere/", "Nowhere")]
    [InlineData("atlas", 1, "resource \"../Images\"", "../Images")]
    [InlineData("atlas", 2, "the FOLDER is missing")]
    [InlineData("atlas", 2, "unknown option \"--force\"", "Icons", "--force")]
    [InlineData("autotile", 1, "has 19 pictures", "Tiles/short")]
    [InlineData("autotile", 1, "no .png file", "Tiles/none")]
    [InlineData("autotile", 2, "one SHEET only", "Tiles/short", "Tiles/other")]
    public void BadArgumentsAreNamedAndWriteNothing(string verb, int expectedStatus, string expectedError, params string[] arguments)
    {
        // A sheet of 19 pictures is too short for autotile; it is there in each case but matters
        // only to those that name it.
        project.WriteQuarterSheet("Tiles/short", 19);
        IToolVerb tool = verb == "atlas" ? new AtlasVerb() : new AutotileVerb();
        using var log = Log.Capture();

        var (status, output, error) = Run(tool, [.. arguments, "--project", project.Root]);

        Assert.Equal(expectedStatus, status);
        Assert.Contains(expectedError, error, StringComparison.Ordinal);
        Assert.Empty(output);
        // This is where autotile puts its atlas, and where "../Images" would lead the atlas verb
        // out of Resources.
        Assert.False(Directory.Exists(Path.Combine(project.Root, "content", "Images")));
    }

    [Fact]
    public void ProjectWithoutContentFolderIsRefused()
    {
        // The folder exists but is empty, so the refusal is about the missing "content" and not
        // about a wrong path.
        using var empty = new TempFolder();

        var (status, _, error) = Run(new AtlasVerb(), "Icons", "--project", empty.Path);

        Assert.Equal(2, status);
        Assert.Contains("has no \"content\" folder", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Standard input is empty, as these verbs take their work from the arguments alone.
    /// </summary>
    private static (int Status, string Output, string Error) Run(IToolVerb verb, params string[] arguments)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var status = verb.Run(arguments, TextReader.Null, output, error);
        return (status, output.ToString(), error.ToString());
    }
}
