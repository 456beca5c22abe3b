using PencilBox.Engine.Imaging;

namespace PencilBox.Game.Tools.Utility;

/// <summary>Writes the tools' pictures into the project's map images.</summary>
public static class SaveTexture
{
    public const string MapsFolder = "Images/Maps";

    /// <summary>Writes <paramref name="tex"/> as PNG to the data folder's "Images/Maps/" + <paramref name="fileName"/>; returns the file.</summary>
    public static string SaveTextureToFile(ProjectFolder project, Texture tex, string fileName)
    {
        var file = Path.Combine(project.DataDirectory, MapsFolder, fileName);
        tex.SavePng(file);
        return file;
    }
}
