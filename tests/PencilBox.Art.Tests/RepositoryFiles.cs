/*
 * Walks up from the test assembly's base directory to the nearest folder holding PencilBox.sln and
 * builds the content paths from it; Root repeats the search on each read and throws if no ancestor
 * has that file.
 */
namespace PencilBox.Art.Tests;

/// <summary>Finds the repository's own folders from the test's output folder.</summary>
public static class RepositoryFiles
{
    public static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "PencilBox.sln")))
            {
                folder = folder.Parent;
            }

            return folder?.FullName ?? throw new InvalidOperationException("PencilBox.sln not found above " + AppContext.BaseDirectory);
        }
    }

    public static string Content => Path.Combine(Root, "content");

    public static string Resources => Path.Combine(Content, "Resources");
}
