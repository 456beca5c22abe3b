/*
 * Compares the content folder in the repository with the art manifest: its total size, its
 * documentation, its files and the form of its paths. These tests only read the repository and do
 * not run the generator.
 */
using PencilBox.Art.Manifest;

namespace PencilBox.Art.Tests;

/// <summary>The committed content folder and its documentation.</summary>
public sealed class ContentFolderTests
{
    [Fact]
    public void ContentFolderStaysUnderTwentyMegabytes()
    {
        var bytes = Directory.EnumerateFiles(RepositoryFiles.Content, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length);
        Assert.True(bytes < 20L * 1024 * 1024, $"content/ holds {bytes / 1048576.0:0.0} MB");
    }

    [Fact]
    public void DocsDescribeEveryResourceAsTheToolWritesThem()
    {
        // The comparison is exact, so any change to the manifest that alters the Markdown needs
        // docs/art.md written again.
        var docs = File.ReadAllText(Path.Combine(RepositoryFiles.Root, "docs", "art.md"));
        Assert.Equal(DocWriter.Markdown(ArtManifest.All), docs);
    }

    [Theory]
    [InlineData("Textures")]
    [InlineData("Sounds")]
    [InlineData("Animations")]
    public void FoldersOfTheToolHoldNoLeftoverFiles(string folder)
    {
        var made = ArtManifest.All.SelectMany(a => a.Files).ToHashSet();
        // Backslashes become slashes so that paths match the manifest's form on Windows too.
        var leftovers = Directory.EnumerateFiles(Path.Combine(RepositoryFiles.Resources, folder), "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(RepositoryFiles.Resources, f).Replace('\\', '/'))
            .Where(f => !made.Contains(f))
            .ToList();
        Assert.Empty(leftovers);
    }

    [Fact]
    public void ResourcePathsAreUniqueRelativeAndPortable()
    {
        var paths = ArtManifest.All.Select(a => a.Path).ToList();
        // Case is ignored because "A/b" and "a/B" would be one file on a case-insensitive file
        // system.
        Assert.Equal(paths.Count, paths.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        Assert.All(paths, p => Assert.Matches("^[A-Za-z0-9_]+(/[A-Za-z0-9_]+)*$", p));
    }
}
