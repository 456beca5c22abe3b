namespace PencilBox.Game.Persistence;

/// <summary>
/// One running game's hold on its data folder: an exclusive lock on "PencilBox.lock" for the whole run, so a
/// second copy on the same folder cannot overwrite the first one's progress. Also finds out, before anything is
/// played, whether saves can be written there at all.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "PencilBox.lock";

    // "Held by someone else": EAGAIN on Linux, EWOULDBLOCK on macOS, sharing and lock violations on Windows.
    private static readonly int[] InUseResults = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream? held;

    private DataFolderLock(string folder, FileStream? held, bool inUse, string? problem)
    {
        Folder = folder;
        this.held = held;
        InUse = inUse;
        Problem = problem;
    }

    public string Folder { get; }

    /// <summary>Another running game holds the folder.</summary>
    public bool InUse { get; }

    /// <summary>Why saves cannot be written in the folder; null when they can.</summary>
    public string? Problem { get; }

    /// <summary>Takes the folder for this run, making it if needed; never throws for a folder that cannot be used.</summary>
    public static DataFolderLock Acquire(string folder, ISaveDisk? disk = null)
    {
        disk ??= SaveDisk.Instance;
        FileStream held;
        try
        {
            disk.CreateFolder(folder);
            held = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (InUseResults.Contains(e.HResult))
        {
            return new DataFolderLock(folder, null, inUse: true, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(folder, null, inUse: false, e.Message);
        }

        return new DataFolderLock(folder, held, inUse: false, Probe(folder, disk));
    }

    public void Dispose() => held?.Dispose();

    /// <summary>Writes and removes a small file: a full disk or a folder that refuses new files shows here.</summary>
    private static string? Probe(string folder, ISaveDisk disk)
    {
        var probe = Path.Combine(folder, $"{FileName}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = disk.CreateNew(probe))
            {
                stream.Write(new byte[512]);
                if (stream is FileStream file)
                {
                    file.Flush(flushToDisk: true);
                }
            }

            disk.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                disk.Delete(probe);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // The next start that can write removes it.
            }

            return e.Message;
        }
    }
}
