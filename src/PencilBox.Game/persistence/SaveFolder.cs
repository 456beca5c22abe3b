namespace PencilBox.Game.Persistence;

/// <summary>
/// Where the save files live and the key they are encrypted with. The key is never part of any text
/// this object produces.
/// </summary>
public sealed class SaveFolder
{
    /// <summary>The AES-256 key is the save key's UTF-8 bytes, so the key is 32 ASCII characters.</summary>
    public const int KeyLength = 32;

    public SaveFolder(string path, string saveKey)
        : this(path, saveKey, file => new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None))
    {
    }

    /// <summary>Lets tests see every file written, or make a write fail half-way.</summary>
    internal SaveFolder(string path, string saveKey, Func<string, Stream> createFile)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        if (!IsValidKey(saveKey))
        {
            throw new ArgumentException($"the save key must be {KeyLength} ASCII characters", nameof(saveKey));
        }

        Path = System.IO.Path.GetFullPath(path);
        SaveKey = saveKey;
        CreateFile = createFile;
    }

    /// <summary>The folder's full path.</summary>
    public string Path { get; }

    internal string SaveKey { get; }

    /// <summary>Opens a new file for writing, replacing any earlier one.</summary>
    internal Func<string, Stream> CreateFile { get; }

    public static bool IsValidKey(string? saveKey) => saveKey is { Length: KeyLength } && saveKey.All(char.IsAscii);

    public override string ToString() => Path;
}
