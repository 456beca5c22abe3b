using PencilBox.Engine.Content;
using PencilBox.Engine.Resources;

namespace PencilBox.Game.Tools;

/// <summary>
/// The folder of the game's sources that the authoring tools read and write: its data folder is "content",
/// and resource paths start below "content/Resources". Folder arguments may not leave the resources root.
/// </summary>
public sealed class ProjectFolder
{
    public const string DataFolderName = "content";
    public const string ResourcesFolderName = "Resources";

    public ProjectFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        Resources = new ResourceLibrary(ResourcesDirectory);
    }

    public string Path { get; }

    /// <summary>The project's data folder.</summary>
    public string DataDirectory => System.IO.Path.Combine(Path, DataFolderName);

    public string ResourcesDirectory => System.IO.Path.Combine(DataDirectory, ResourcesFolderName);

    /// <summary>Loads the project's sprites and sheets.</summary>
    public ResourceLibrary Resources { get; }

    /// <summary>The folder named by a resource path ("Textures/Icons"); a <see cref="ResourceException"/> when it would leave the resources root.</summary>
    public string ResourceFolder(string resourcePath) => ResourcePath.Resolve(ResourcesDirectory, resourcePath.TrimEnd('/', '\\'), "");

    /// <summary>
    /// Writes <paramref name="bytes"/> as <paramref name="file"/> inside <paramref name="root"/>, refusing a folder that
    /// a symbolic link leads out of the root; a link at the file's own name is replaced, never written through.
    /// </summary>
    public static void WriteInside(string root, string file, byte[] bytes)
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(file))!;
        Directory.CreateDirectory(folder);
        var realRoot = RealPath(root);
        var realFolder = RealPath(folder);
        if (realFolder != realRoot && !realFolder.StartsWith(realRoot + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            throw new IOException($"\"{folder}\" leads out of \"{root}\" through a symbolic link (to \"{realFolder}\"); nothing written");
        }

        AtomicFile.Write(System.IO.Path.Combine(realFolder, System.IO.Path.GetFileName(file)), bytes);
    }

    /// <summary>The path with every symbolic link along it followed.</summary>
    private static string RealPath(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        var root = System.IO.Path.GetPathRoot(full)!;
        var real = root;
        foreach (var part in full[root.Length..].Split(System.IO.Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            var next = System.IO.Path.Combine(real, part);
            var target = new DirectoryInfo(next).ResolveLinkTarget(returnFinalTarget: true);
            real = target == null ? next : RealPath(target.FullName);
        }

        return real;
    }

    /// <summary>A path inside the project as the tools write it in their log lines ("content/Resources/Textures/").</summary>
    public string Relative(string fullPath) => System.IO.Path.GetRelativePath(Path, fullPath).Replace('\\', '/');

    public override string ToString() => Path;
}
