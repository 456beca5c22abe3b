namespace PencilBox.Engine.Content;

/// <summary>Loads text resources ("Jsons/levels" is content/Resources/Jsons/levels.json), each read once.</summary>
public static class TextResources
{
    private static readonly string[] Extensions = [".json", ".txt"];
    private static readonly Dictionary<string, string> cache = new();
    private static readonly object gate = new();

    /// <summary>The text of the resource at <paramref name="path"/>, UTF-8 with or without a byte-order mark.</summary>
    public static string Load(string path)
    {
        var root = ContentRoot.ResourcesDirectory;
        var key = root + "|" + path;
        lock (gate)
        {
            if (cache.TryGetValue(key, out var cached))
            {
                return cached;
            }
        }

        foreach (var extension in Extensions)
        {
            var file = ResourcePath.Resolve(root, path, extension);
            if (File.Exists(file))
            {
                var text = File.ReadAllText(file);
                lock (gate)
                {
                    cache[key] = text;
                }

                return text;
            }
        }

        throw new ResourceException(path, $"no text file for it under {root}");
    }

    /// <summary>Forgets every loaded text, so the next load reads the files again.</summary>
    public static void ClearCache()
    {
        lock (gate)
        {
            cache.Clear();
        }
    }
}
