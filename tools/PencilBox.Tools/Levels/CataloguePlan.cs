namespace PencilBox.Tools.Levels;

/// <summary>
/// The shipped catalogue's shape: twenty chapters of fifteen levels, the tutorial as level "1", a long even rise
/// through the middle lengths and a quicker one near the top, as the first catalogue had, and a last chapter of the
/// hardest layouts the climbs find.
/// </summary>
internal static class CataloguePlan
{
    /// <summary>
    /// Level "1": won by pencil "4" Left, pencil "6" Up and the key pencil Right, and by nothing
    /// shorter; the tutorial walks the player through exactly these steps.
    /// </summary>
    public const string TutorialLayout = "1,0,3;4,2,2;3,0,0;2,4,4;4,4,1;6,4,3";

    public const int TutorialMoves = 3;

    /// <summary>
    /// Levels kept as the first catalogue had them, by id: the tutorial, and levels "2" and "3", which a new player
    /// meets right after it and which the game's tests and scripted sessions play move by move.
    /// </summary>
    public static IReadOnlyDictionary<int, (string Layout, int Moves)> FixedLevels { get; } = new Dictionary<int, (string, int)>
    {
        [1] = (TutorialLayout, TutorialMoves),
        [2] = ("1,0,3;11,5,4;8,1,4;4,2,3;2,1,1", 4),
        [3] = ("1,0,3;4,2,3;6,5,4;5,4,4", 4),
    };

    public const int LevelsPerChapter = 15;

    public const int Chapters = 20;

    /// <summary>The last level of the even rise (4 to 36 moves); the quick rise to 47 follows up to the last planned level.</summary>
    private const int EvenRiseEnd = 255;

    private const int LastPlanned = (Chapters - 1) * LevelsPerChapter;

    /// <summary>The solution length to aim at for each level that is not fixed, up to the end of the last but one chapter, by id.</summary>
    public static IReadOnlyDictionary<int, int> Targets { get; } =
        Enumerable.Range(1, LastPlanned).Where(id => !FixedLevels.ContainsKey(id)).ToDictionary(id => id, Target);

    public static int ChapterOf(int id) => ((id - 1) / LevelsPerChapter) + 1;

    /// <summary>The picture sheet of a chapter's level icons (a suffix after the subject's folder name): the art's six sheets in turn.</summary>
    public static string IconSheet(int chapter) => $"_{((chapter - 1) % 6) + 1}";

    private static int Target(int id) => id <= EvenRiseEnd
        ? 4 + (int)Math.Round((id - 2) * 32.0 / (EvenRiseEnd - 2), MidpointRounding.AwayFromZero)
        : 36 + (int)Math.Round((id - EvenRiseEnd) * 11.0 / (LastPlanned - EvenRiseEnd), MidpointRounding.AwayFromZero);
}
