/*
 * Passes each save-file operation straight to System.IO through one stateless shared instance,
 * leaving exceptions to the caller.
 */
namespace PencilBox.Game.Persistence;

/// <summary>The real file system.</summary>
public sealed class SaveDisk : ISaveDisk
{
    public static readonly SaveDisk Instance = new();

    private SaveDisk()
    {
    }

    public bool FileExists(string path) => File.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public Stream CreateNew(string path) => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    public byte[] ReadAll(string path) => File.ReadAllBytes(path);

    public void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    /// <summary>
    /// A file already gone is no error, so cleanup may repeat a delete.
    /// </summary>
    public void Delete(string path) => File.Delete(path);

    /// <summary>
    /// A missing folder yields no names instead of throwing, so recovery can run before any save
    /// has created it.
    /// </summary>
    public IEnumerable<string> FileNames(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder).Select(f => Path.GetFileName(f)) : [];
}
