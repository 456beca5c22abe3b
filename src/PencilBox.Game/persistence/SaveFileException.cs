namespace PencilBox.Game.Persistence;

/// <summary>A save file that exists but does not hold a readable record; names the file and what is wrong.</summary>
public sealed class SaveFileException(string filePath, string reason, Exception? inner = null)
    : Exception($"save file \"{filePath}\" cannot be read: {reason}", inner)
{
    public string FilePath { get; } = filePath;

    public string Reason { get; } = reason;
}
