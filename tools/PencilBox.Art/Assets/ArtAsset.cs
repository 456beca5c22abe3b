namespace PencilBox.Art.Assets;

/// <summary>One resource the game loads by path: what it is for and how the tool makes it.</summary>
public abstract class ArtAsset
{
    protected ArtAsset(string path, string purpose)
    {
        Path = path;
        Purpose = purpose;
    }

    /// <summary>Resource path below Resources/, without extension ("Textures/Board/board").</summary>
    public string Path { get; }

    /// <summary>What the picture or sound is for, as written into docs/art.md.</summary>
    public string Purpose { get; }

    /// <summary>The files written for this resource, relative to Resources/.</summary>
    public abstract IReadOnlyList<string> Files { get; }

    /// <summary>Size column of docs/art.md ("1320 × 1320 px", "0.12 s").</summary>
    public abstract string SizeText { get; }

    /// <summary>Writes the resource's files below <paramref name="resourcesDirectory"/>.</summary>
    public abstract void Write(string resourcesDirectory);

    protected string FileOf(string resourcesDirectory, string file)
    {
        var full = System.IO.Path.Combine(resourcesDirectory, file);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(full)!);
        return full;
    }
}
