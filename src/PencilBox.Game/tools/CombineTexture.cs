using PencilBox.Engine.Imaging;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Resources;

namespace PencilBox.Game.Tools;

/// <summary>
/// Builds the 47 tiles of an auto-tiling set from 20 quarter tiles on one sheet, each tile from four quarters
/// with a one-pixel extruded border, and packs them into "combine.png" among the project's map images.
/// </summary>
public sealed class CombineTexture
{
    public const int QuarterCount = 20;
    public const string AtlasFileName = "combine.png";
    public const string LevelIconsFolder = "Textures/Subjects/Default/Levels";

    /// <summary>The quarter tiles, numbered 1 to 20 in list order; all on one sheet.</summary>
    public readonly List<Sprite> miniSprites;

    /// <summary>The built tiles, in building order.</summary>
    public readonly List<Texture> combineTexture = new();

    // Per tile: the quarters top-left, top-right, bottom-left, bottom-right.
    private static readonly int[][] CombineList =
    [
        [10, 11, 14, 15], [1, 11, 14, 15], [10, 2, 14, 15], [1, 2, 14, 15],
        [10, 11, 14, 4], [1, 11, 14, 4], [10, 2, 14, 4], [1, 2, 14, 4],
        [10, 11, 3, 15], [1, 11, 3, 15], [10, 2, 3, 15], [1, 2, 3, 15],
        [10, 11, 3, 4], [1, 11, 3, 4], [10, 2, 3, 4], [1, 2, 3, 4],
        [13, 14, 9, 10], [13, 2, 9, 10], [13, 14, 9, 4], [13, 2, 9, 4],
        [7, 6, 11, 10], [7, 6, 11, 4], [7, 6, 3, 10], [7, 6, 3, 4],
        [15, 16, 11, 12], [15, 16, 3, 12], [1, 16, 11, 12], [1, 16, 3, 12],
        [15, 14, 19, 18], [1, 14, 19, 18], [15, 2, 19, 18], [1, 2, 19, 18],
        [13, 16, 9, 12], [7, 6, 19, 18], [5, 6, 9, 10], [5, 6, 9, 4],
        [7, 8, 11, 12], [7, 8, 3, 12], [15, 16, 19, 20], [1, 16, 19, 20],
        [13, 14, 17, 18], [13, 2, 17, 18], [5, 8, 9, 12], [5, 6, 17, 18],
        [13, 16, 17, 20], [7, 8, 19, 20], [5, 8, 17, 20],
    ];

    private readonly ProjectFolder project;
    private readonly Dictionary<string, Texture> sheets = new(StringComparer.Ordinal);

    public CombineTexture(ProjectFolder project, IReadOnlyList<Sprite> miniSprites)
    {
        if (miniSprites.Count != QuarterCount)
        {
            throw new ArgumentException($"an auto-tile set is built from {QuarterCount} quarter tiles, not {miniSprites.Count}", nameof(miniSprites));
        }

        this.project = project;
        this.miniSprites = miniSprites.ToList();
    }

    /// <summary>Builds the 47 tiles into <see cref="combineTexture"/>.</summary>
    public void CombineSprite()
    {
        foreach (var entry in GetCombineList())
        {
            var tile = GetNewTexture(miniSprites[entry[0] - 1], miniSprites[entry[1] - 1], miniSprites[entry[2] - 1], miniSprites[entry[3] - 1]);
            combineTexture.Add(ExtrudeEdge(tile, 1));
        }
    }

    /// <summary>Packs the built tiles and writes the atlas; returns the file.</summary>
    public string Save()
    {
        if (combineTexture.Count == 0)
        {
            throw new InvalidOperationException("no tiles are built yet, so there is nothing to pack");
        }

        return Utility.SaveTexture.SaveTextureToFile(project, TextureGrid.CombineTexture2D(combineTexture), AtlasFileName);
    }

    /// <summary>Lists the default subject's level icons in the log; it loads nothing.</summary>
    public void LoadSprites()
    {
        var folder = project.ResourceFolder(LevelIconsFolder);
        if (!Directory.Exists(folder))
        {
            Log.Info("目录不存在");
            return;
        }

        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();
        Log.Info(files.Length.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var file in files.Where(f => !f.EndsWith(".meta", StringComparison.Ordinal)))
        {
            Log.Info("Name:" + Path.GetFileName(file));
        }
    }

    internal static IReadOnlyList<int[]> GetCombineList() => CombineList;

    /// <summary>
    /// A tile of twice the first quarter's size: s3 bottom left, s4 bottom right, s1 top left, s2 top right,
    /// every quarter read from s1's sheet at its own rectangle.
    /// </summary>
    internal Texture GetNewTexture(Sprite s1, Sprite s2, Sprite s3, Sprite s4)
    {
        var sheet = Sheet(s1);
        var tile = new Texture(2 * s1.Width, 2 * s1.Height);
        CopyQuarter(sheet, s3, tile, 0, 0);
        CopyQuarter(sheet, s4, tile, s3.Width, 0);
        CopyQuarter(sheet, s1, tile, 0, s3.Height);
        CopyQuarter(sheet, s2, tile, s3.Width, s3.Height);
        return tile;
    }

    /// <summary>The picture with a border of <paramref name="pixel"/> pixels repeating its outer rows, columns and corners.</summary>
    internal static Texture ExtrudeEdge(Texture origin, int pixel)
    {
        var result = new Texture(origin.Width + (2 * pixel), origin.Height + (2 * pixel));
        for (var y = 0; y < result.Height; y++)
        {
            for (var x = 0; x < result.Width; x++)
            {
                result.SetPixel(x, y, origin.GetPixel(Math.Clamp(x - pixel, 0, origin.Width - 1), Math.Clamp(y - pixel, 0, origin.Height - 1)));
            }
        }

        return result;
    }

    private static void CopyQuarter(Texture sheet, Sprite quarter, Texture tile, int atX, int atY)
    {
        // Sheet rectangles are given from the picture's top-left corner; textures count rows from the bottom.
        var left = quarter.Rect.X;
        var bottom = sheet.Height - quarter.Rect.Y - quarter.Rect.Height;
        for (var j = 0; j < quarter.Height; j++)
        {
            for (var i = 0; i < quarter.Width; i++)
            {
                if (tile.Contains(atX + i, atY + j) && sheet.Contains(left + i, bottom + j))
                {
                    tile.SetPixel(atX + i, atY + j, sheet.GetPixel(left + i, bottom + j));
                }
            }
        }
    }

    private Texture Sheet(Sprite sprite)
    {
        if (!sheets.TryGetValue(sprite.ImageFile, out var sheet))
        {
            sheet = Texture.LoadPng(sprite.ImageFile);
            sheets[sprite.ImageFile] = sheet;
        }

        return sheet;
    }
}
