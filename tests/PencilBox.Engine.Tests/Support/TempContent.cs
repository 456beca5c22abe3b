/*
 * Creates a uniquely named folder under the system's temp path and opens a ResourceLibrary on it.
 * Tests fill it through WritePng and WriteText, which create missing subfolders and return the
 * full file path. Dispose deletes the folder with its contents.
 */
using PencilBox.Engine.Resources;
using Raylib_cs;

namespace PencilBox.Engine.Tests.Support;

/// <summary>A resources folder of its own for one test, removed afterwards.</summary>
internal sealed class TempContent : IDisposable
{
    public TempContent()
    {
        // The GUID keeps tests that run in parallel out of each other's files.
        Directory = Path.Combine(Path.GetTempPath(), "pencilbox-tests", Guid.NewGuid().ToString("N"));
        System.IO.Directory.CreateDirectory(Directory);
        Library = new ResourceLibrary(Directory);
    }

    /// <summary>
    /// Hides System.IO.Directory in this class, hence the full name in the calls.
    /// </summary>
    public string Directory { get; }

    public ResourceLibrary Library { get; }

    /// <summary>Writes a one-colour PNG "path.png" (raylib's image functions need no window).</summary>
    public string WritePng(string path, int width, int height)
    {
        var file = FileFor(path + ".png");
        var image = Raylib.GenImageColor(width, height, Color.Red);
        Raylib.ExportImage(image, file);
        // The image lives in native memory, which the garbage collector does not free.
        Raylib.UnloadImage(image);
        return file;
    }

    public string WriteText(string pathWithExtension, string text)
    {
        var file = FileFor(pathWithExtension);
        File.WriteAllText(file, text);
        return file;
    }

    /// <summary>
    /// Call it once: deleting a folder that is gone throws.
    /// </summary>
    public void Dispose() => System.IO.Directory.Delete(Directory, recursive: true);

    private string FileFor(string relative)
    {
        var file = Path.Combine(Directory, relative);
        System.IO.Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
