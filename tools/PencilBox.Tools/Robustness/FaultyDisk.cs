/*
 * Passes each disk call on to SaveDisk.Instance, except those that the two init-only settings make
 * throw. The checks come before the real call, so a refused operation leaves the real disk
 * untouched.
 */
using PencilBox.Game.Persistence;

namespace PencilBox.Tools.Robustness;

/// <summary>The real disk, refusing to write anything (<see cref="WritesFail"/>) or to read one file (<see cref="UnreadableName"/>).</summary>
internal sealed class FaultyDisk : ISaveDisk
{
    /// <summary>
    /// Makes CreateNew, Move and Delete throw an IOException; CreateFolder still works.
    /// </summary>
    public bool WritesFail { get; init; }

    /// <summary>
    /// A bare file name, compared exactly and without its folder; null refuses no file. FileExists
    /// still reports the file as present, and the refusal is an UnauthorizedAccessException, which
    /// is not an IOException.
    /// </summary>
    public string? UnreadableName { get; init; }

    public bool FileExists(string path) => SaveDisk.Instance.FileExists(path);

    public bool FolderExists(string path) => SaveDisk.Instance.FolderExists(path);

    public void CreateFolder(string path) => SaveDisk.Instance.CreateFolder(path);

    public Stream CreateNew(string path) => WritesFail ? throw Full(path) : SaveDisk.Instance.CreateNew(path);

    public byte[] ReadAll(string path) => Path.GetFileName(path) == UnreadableName
        ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
        : SaveDisk.Instance.ReadAll(path);

    public void Move(string from, string to, bool overwrite)
    {
        if (WritesFail)
        {
            throw Full(to);
        }

        SaveDisk.Instance.Move(from, to, overwrite);
    }

    public void Delete(string path)
    {
        if (WritesFail)
        {
            throw Full(path);
        }

        SaveDisk.Instance.Delete(path);
    }

    public IEnumerable<string> FileNames(string folder) => SaveDisk.Instance.FileNames(folder);

    private static IOException Full(string path) => new($"No space left on device : '{path}'");
}
