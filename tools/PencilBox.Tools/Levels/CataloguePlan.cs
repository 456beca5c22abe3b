namespace PencilBox.Tools.Levels;

/// <summary>
/// The shipped catalogue's shape: six chapters of fifteen levels with rising bands, the tutorial as
/// level "1", and a last chapter that climbs to the hardest layout the search finds.
/// </summary>
internal static class CataloguePlan
{
    /// <summary>
    /// Level "1": won by pencil "4" Left, pencil "6" Up and the key pencil Right, and by nothing
    /// shorter; the tutorial walks the player through exactly these steps.
    /// </summary>
    public const string TutorialLayout = "1,0,3;4,2,2;3,0,0;2,4,4;4,4,1;6,4,3";

    public const int TutorialMoves = 3;

    public const int LevelsPerChapter = 15;

    public static IReadOnlyList<ChapterPlan> Chapters { get; } =
    [
        new(1, new DifficultyBand(4, 8), LevelsPerChapter),
        new(2, new DifficultyBand(9, 14), LevelsPerChapter),
        new(3, new DifficultyBand(15, 20), LevelsPerChapter),
        new(4, new DifficultyBand(21, 27), LevelsPerChapter),
        new(5, new DifficultyBand(28, 35), LevelsPerChapter),
        new(6, new DifficultyBand(36, int.MaxValue), LevelsPerChapter),
    ];

    /// <summary>The picture sheet of a chapter's level icons (a suffix after the subject's folder name).</summary>
    public static string IconSheet(int chapter) => $"_{chapter}";
}
