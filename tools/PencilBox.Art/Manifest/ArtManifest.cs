using PencilBox.Art.Assets;
using PencilBox.Art.Painters;
using PencilBox.Art.Themes;

namespace PencilBox.Art.Manifest;

/// <summary>Every resource the game loads that this tool makes: the one list the generator, the docs and the tests read.</summary>
public static class ArtManifest
{
    public const string PencilFolder = "Textures/Pencils/";
    public const string BoardPath = "Textures/Board/board";
    public const string BoardShadowPath = "Textures/Board/board_shadow";
    public const int BoardShadowMargin = 60;

    /// <summary>Picture path of a pencil finish and length ("Textures/Pencils/H2_Red").</summary>
    public static string PencilPath(PencilColour colour, int length, bool vertical) =>
        $"{PencilFolder}{(vertical ? 'V' : 'H')}{length}_{colour.Name}";

    public const string SubjectFolder = "Textures/Subjects/";
    public const string TileFolder = "Textures/Comment/";

    /// <summary>How many chapters get an icon sheet in every subject.</summary>
    public const int ChapterCount = 6;

    /// <summary>Level icons per chapter sheet.</summary>
    public const int IconsPerSheet = 15;

    /// <summary>
    /// The level catalogue's "pIcon" of a chapter's levels. The sheet file is the subject folder
    /// followed by this name, so this is the one place to change when the catalogue names them otherwise.
    /// </summary>
    public static string ChapterSheetName(int chapter) => $"_{chapter}";

    /// <summary>Resource path of a subject's icon sheet: the folder stands twice, as the game builds it.</summary>
    public static string IconSheetPath(SubjectTheme theme, int chapter) =>
        $"{SubjectFolder}{theme.Folder}/Levels/{theme.Folder}{ChapterSheetName(chapter)}";

    public static IReadOnlyList<ArtAsset> All { get; } = Build();

    private static List<ArtAsset> Build()
    {
        var assets = new List<ArtAsset>
        {
            new PictureAsset(BoardPath, BoardGeometry.PicturePixels, BoardGeometry.PicturePixels,
                "the game board: the open pencil box with its 6 × 6 grid and the exit notch in the right wall at row 3 (fourth from the bottom)",
                BoardPainter.Paint),
            new PictureAsset(BoardShadowPath, BoardGeometry.PicturePixels + 2 * BoardShadowMargin, BoardGeometry.PicturePixels + 2 * BoardShadowMargin,
                $"soft shadow of the board, drawn centred under it ({BoardShadowMargin} px larger than the board on every side, at the board's scale)",
                canvas => BoardPainter.Shadow(canvas, BoardShadowMargin)),
        };
        assets.AddRange(PencilAssets.All());
        assets.AddRange(SubjectCatalogue.All.SelectMany(SubjectAssets.Of));
        assets.AddRange(InterfaceAssets.All());
        assets.AddRange(SoundAssets.All());
        assets.AddRange(FigureAssets.All());
        return assets;
    }
}
