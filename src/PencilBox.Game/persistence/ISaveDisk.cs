namespace PencilBox.Game.Persistence;

/// <summary>
/// The few file operations the save folder needs. The game uses <see cref="SaveDisk"/>; tests put a
/// disk in between that fails where they want, since a test run as root cannot make a real file read-only.
/// </summary>
public interface ISaveDisk
{
    bool FileExists(string path);

    bool FolderExists(string path);

    void CreateFolder(string path);

    /// <summary>Opens a file that must not exist yet, so nothing planted at the name is written through.</summary>
    Stream CreateNew(string path);

    byte[] ReadAll(string path);

    void Move(string from, string to, bool overwrite);

    void Delete(string path);

    /// <summary>The names (not paths) of the files in the folder.</summary>
    IEnumerable<string> FileNames(string folder);
}
