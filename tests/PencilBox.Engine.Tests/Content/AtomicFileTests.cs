/*
 * Checks that AtomicFile replaces a file as a whole: links lying at likely temporary names are not
 * followed, and a failed replacement leaves the folder as it was.
 */
using PencilBox.Engine.Content;

namespace PencilBox.Engine.Tests.Content;

public sealed class AtomicFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case has a folder of its own, deleted
    /// in Dispose.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"pencilbox-atomic-{Guid.NewGuid():N}");

    public AtomicFileTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("window.json.tmp")]
    [InlineData("window.json.new")]
    public void ALinkPlantedBesideTheFileIsNeverWrittenThrough(string plantedName)
    {
        var victim = Path.Combine(folder, "victim");
        File.WriteAllText(victim, "not to be touched");
        // Writing to the planted name with a plain open would follow the link and overwrite the
        // victim.
        File.CreateSymbolicLink(Path.Combine(folder, plantedName), victim);
        var file = Path.Combine(folder, "window.json");
        File.WriteAllText(file, "old");

        AtomicFile.Write(file, "new"u8.ToArray());

        Assert.Equal("new", File.ReadAllText(file));
        Assert.Equal("not to be touched", File.ReadAllText(victim));
        // The link must still be there and no other temporary file left over. Both sides are
        // sorted because GetFiles promises no order.
        Assert.Equal(new[] { "victim", "window.json", plantedName }.Order(StringComparer.Ordinal), Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AFailedReplacementKeepsTheOldFileAndNoTemporaryOne()
    {
        var file = Path.Combine(folder, "taken");
        // A directory in the file's place makes the replacement fail, whatever was written before
        // it.
        Directory.CreateDirectory(file);

        // ThrowsAny also accepts exceptions derived from IOException.
        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(file, [1, 2, 3]));

        Assert.True(Directory.Exists(file));
        Assert.Equal(["taken"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }
}
