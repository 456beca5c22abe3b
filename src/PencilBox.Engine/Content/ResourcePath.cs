namespace PencilBox.Engine.Content;

/// <summary>
/// Turns a resource path such as "Jsons/levels" into a file below a resources folder,
/// refusing any path that would leave it.
/// </summary>
public static class ResourcePath
{
    /// <summary>The file for <paramref name="path"/> with <paramref name="extension"/> (".json") below <paramref name="root"/>.</summary>
    public static string Resolve(string root, string path, string extension)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (path.Length == 0)
        {
            throw new ResourceException(path, "the resource path is empty");
        }

        if (Path.IsPathRooted(path) || path.StartsWith('/') || path.StartsWith('\\'))
        {
            throw new ResourceException(path, "a resource path must be relative to the content folder");
        }

        var segments = path.Split('/', '\\');
        if (segments.Any(s => s is ".." or "." || s.Length == 0))
        {
            throw new ResourceException(path, "a resource path may not contain empty, \".\" or \"..\" segments");
        }

        var fullRoot = Path.GetFullPath(root);
        var file = Path.GetFullPath(Path.Combine([fullRoot, .. segments]) + extension);
        var rootWithSeparator = fullRoot.EndsWith(Path.DirectorySeparatorChar) ? fullRoot : fullRoot + Path.DirectorySeparatorChar;
        if (!file.StartsWith(rootWithSeparator, StringComparison.Ordinal))
        {
            throw new ResourceException(path, "the resource path leaves the content folder");
        }

        return file;
    }
}
