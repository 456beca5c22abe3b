/*
 * Checks that a resource path plus extension resolves to a full path under the root, and that
 * paths which climb out, are absolute, empty or contain empty or dot segments are refused with an
 * error naming them.
 */
using PencilBox.Engine.Content;

namespace PencilBox.Engine.Tests.Content;

public class ResourcePathTests
{
    /// <summary>
    /// No test here creates this folder; the cases need only its path.
    /// </summary>
    private static readonly string Root = Path.Combine(Path.GetTempPath(), "pencilbox-resources");

    [Theory]
    [InlineData("Jsons/levels", ".json", "Jsons/levels.json")]
    [InlineData("Textures/Subjects/1/bg_1", ".png", "Textures/Subjects/1/bg_1.png")]
    public void ResolvesBelowTheRoot(string path, string extension, string expected)
    {
        var file = ResourcePath.Resolve(Root, path, extension);
        // GetFullPath brings the separators into the platform's form before comparing.
        Assert.Equal(Path.GetFullPath(Path.Combine(Root, expected)), file);
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("Jsons/../../secret")]
    [InlineData("/etc/passwd")]
    [InlineData("Jsons//levels")]
    [InlineData("./levels")]
    [InlineData("")]
    public void RefusesPathsThatLeaveOrBendTheRoot(string path)
    {
        var error = Assert.Throws<ResourceException>(() => ResourcePath.Resolve(Root, path, ".json"));
        Assert.Equal(path, error.ResourcePath);
        Assert.Contains(path, error.Message, StringComparison.Ordinal);
    }
}
