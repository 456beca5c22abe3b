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

    /// <summary>A path inside the project as the tools write it in their log lines ("content/Resources/Textures/").</summary>
    public string Relative(string fullPath) => System.IO.Path.GetRelativePath(Path, fullPath).Replace('\\', '/');

    public override string ToString() => Path;
}
