using PencilBox.Engine.Imaging;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Resources;

namespace PencilBox.Game.Tools;

/// <summary>Packs every picture of one resource folder (with its subfolders) into "combine.png" in that folder.</summary>
public sealed class CombineSprites
{
    public const string AtlasFileName = "combine.png";

    public readonly string rPath;
    public readonly string fileFullPath;

    private readonly ProjectFolder project;
    private readonly string folder;

    /// <param name="rPath">The folder relative to the resources root ("Textures/Icons").</param>
    public CombineSprites(ProjectFolder project, string rPath)
    {
        this.project = project;
        this.rPath = rPath.TrimEnd('/', '\\');
        folder = project.ResourceFolder(this.rPath);
        fileFullPath = project.Relative(folder) + "/";
    }

    /// <summary>The whole pipeline; the atlas file written, or null when the folder is missing or holds no picture.</summary>
    public string? Run()
    {
        var fileNames = LoadFiles();
        var textures = LoadTextures(LoadSprites(fileNames));
        if (textures.Count == 0)
        {
            if (Directory.Exists(folder))
            {
                Log.Warning($"{fileFullPath} holds no PNG picture; no atlas written");
            }

            return null;
        }

        return SaveTextureToFile(TextureGrid.CombineTexture2D(textures), AtlasFileName);
    }

    /// <summary>
    /// The resource names of the folder's pictures, relative to it, without extension, in ordinal order of those paths. Pictures are
    /// the PNG files; descriptions beside them and an atlas written by an earlier run are not.
    /// </summary>
    public List<string> LoadFiles()
    {
        if (!Directory.Exists(folder))
        {
            Log.Info("目录不存在");
            return new List<string>();
        }

        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        Log.Info(files.Length.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var earlierAtlas = Path.Combine(folder, AtlasFileName);
        return files
            .Where(f => !f.EndsWith(".meta", StringComparison.Ordinal))
            .Where(f => string.Equals(Path.GetExtension(f), ".png", StringComparison.OrdinalIgnoreCase) && f != earlierAtlas)
            .Select(f => Path.ChangeExtension(Path.GetRelativePath(folder, f), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    public List<Sprite> LoadSprites(IEnumerable<string> fileNames) =>
        fileNames.Select(name => project.Resources.LoadSprite(rPath + "/" + name)).ToList();

    /// <summary>The whole picture of each sprite, in order.</summary>
    public List<Texture> LoadTextures(IEnumerable<Sprite> sprites) =>
        sprites.Select(sprite => Texture.LoadPng(sprite.ImageFile)).ToList();

    /// <summary>Writes <paramref name="tex"/> as PNG into the packed folder; returns the file.</summary>
    public string SaveTextureToFile(Texture tex, string fileName)
    {
        var file = Path.Combine(folder, fileName);
        ProjectFolder.WriteInside(project.ResourcesDirectory, file, tex.EncodePng());
        return file;
    }
}
