using PencilBox.Engine.Logging;

namespace PencilBox.Game.Persistence;

/// <summary>
/// Where the save files live, the key they are encrypted with, and the saves not yet on disk.
/// Every save joins the open <see cref="Batch"/>, if there is one, and the files of one batch reach the
/// disk together or not at all (<see cref="SaveCommit"/>). A save that fails does not throw: it is
/// logged, announced through <see cref="onSaveFailed"/> and tried again with the next save.
/// The key is never part of any text this object produces.
/// </summary>
public sealed class SaveFolder
{
    /// <summary>The AES-256 key is the save key's UTF-8 bytes, so the key is 32 ASCII characters.</summary>
    public const int KeyLength = 32;

    // File name → the latest content to write; encoded at commit time so a retry writes the record as it is then.
    private readonly OrderedDictionary<string, Func<byte[]>> pending = new(StringComparer.Ordinal);
    private readonly List<string> notices = new();
    private int openBatches;

    public SaveFolder(string path, string saveKey)
        : this(path, saveKey, SaveDisk.Instance)
    {
    }

    /// <param name="memoryOnlyReason">Why nothing can be written in the folder; then progress stays in memory and files are only read.</param>
    public SaveFolder(string path, string saveKey, ISaveDisk disk, string? memoryOnlyReason = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        if (!IsValidKey(saveKey))
        {
            throw new ArgumentException($"the save key must be {KeyLength} ASCII characters", nameof(saveKey));
        }

        Path = System.IO.Path.GetFullPath(path);
        SaveKey = saveKey;
        Disk = disk;
        MemoryOnlyReason = memoryOnlyReason;
        if (memoryOnlyReason != null)
        {
            Log.Error($"data folder \"{Path}\" cannot be used ({memoryOnlyReason}); progress will not be saved");
            notices.Add(SaveMessages.MemoryOnly(Path, memoryOnlyReason));
        }
    }

    /// <summary>Raised with a message for the player when a save could not be written; the save is retried later.</summary>
    public event Action<string>? onSaveFailed;

    /// <summary>The folder's full path.</summary>
    public string Path { get; }

    /// <summary>Why nothing is written in this folder, or null when saves go to disk.</summary>
    public string? MemoryOnlyReason { get; }

    /// <summary>Whether saves are waiting to be written: inside a batch, or after a failed write.</summary>
    public bool HasPendingSaves => pending.Count > 0;

    internal string SaveKey { get; }

    internal ISaveDisk Disk { get; }

    public static bool IsValidKey(string? saveKey) => saveKey is { Length: KeyLength } && saveKey.All(char.IsAscii);

    /// <summary>
    /// Holds back every save until the returned batch is disposed, then writes them all as one commit.
    /// Batches nest: only the outermost one writes.
    /// </summary>
    public SaveBatch Batch()
    {
        openBatches++;
        return new SaveBatch(this);
    }

    /// <summary>Finishes a commit a previous run left half done and removes the temporary files of commits that never happened.</summary>
    public void Recover()
    {
        if (MemoryOnlyReason != null)
        {
            return;
        }

        try
        {
            SaveCommit.Recover(this);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"save folder \"{Path}\": an interrupted save could not be finished: {e.Message}");
        }
    }

    /// <summary>What the player should be told about this folder since the last call (it cannot be used, a file was damaged), then forgets it.</summary>
    public IReadOnlyList<string> TakeNotices()
    {
        var taken = notices.ToArray();
        notices.Clear();
        return taken;
    }

    public override string ToString() => Path;

    internal void AddNotice(string notice) => notices.Add(notice);

    internal string FullPath(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>Queues <paramref name="fileName"/> to be written with what <paramref name="encode"/> gives; writes at once outside a batch.</summary>
    internal void Write(string fileName, Func<byte[]> encode)
    {
        if (MemoryOnlyReason != null)
        {
            return;
        }

        pending[fileName] = encode;
        if (openBatches == 0)
        {
            Commit(retryOnFailure: true);
        }
    }

    /// <summary>
    /// Writes what <paramref name="save"/> saves as one commit now, or nothing of it: when the commit fails, or the folder
    /// keeps progress in memory only, its saves are dropped (the saves that waited before keep waiting) and nothing is
    /// announced, so the caller tells the player what did not happen. True when it reached the disk.
    /// </summary>
    public bool SaveNowOrNothing(Action save)
    {
        if (openBatches > 0)
        {
            throw new InvalidOperationException("a save that must reach the disk now cannot wait inside a batch");
        }

        if (MemoryOnlyReason != null)
        {
            return false;
        }

        var waiting = pending.ToList();
        openBatches++;
        try
        {
            save();
        }
        finally
        {
            openBatches--;
        }

        if (Commit(retryOnFailure: false))
        {
            return true;
        }

        pending.Clear();
        foreach (var (fileName, encode) in waiting)
        {
            pending[fileName] = encode;
        }

        return false;
    }

    internal void EndBatch()
    {
        openBatches--;
        if (openBatches == 0)
        {
            Commit(retryOnFailure: true);
        }
    }

    private bool Commit(bool retryOnFailure)
    {
        if (pending.Count == 0)
        {
            return true;
        }

        var files = pending.Select(p => (p.Key, p.Value())).ToList();
        try
        {
            SaveCommit.Write(this, files);
            pending.Clear();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var names = string.Join(", ", files.Select(f => f.Key));
            Log.Error($"save folder \"{Path}\": {names} could not be saved{(retryOnFailure ? ", will try again with the next save" : "")}: {e.Message}");
            if (retryOnFailure)
            {
                onSaveFailed?.Invoke(SaveMessages.SaveFailed);
            }

            return false;
        }
    }
}
