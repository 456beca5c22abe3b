namespace PencilBox.Game.Puzzle;

/// <summary>
/// Names of the game's catalogues, save files and artwork folder. The advertising ids are settings of the build
/// (<c>GameSettings</c>), handed to the advertising components by the start-up.
/// </summary>
public static class GameConfig
{
    public const string ChessConfigPath = "Jsons/chesses";
    public const string LevelConfigPath = "Jsons/levels";
    public const string SubjectConfigPath = "Jsons/subjects";
    public const string DailyConfigPath = "Jsons/daily";
    public const string LevelDataPath = "LevelData.json";
    public const string SubjectDataPath = "SubjectData.json";
    public const string GameResDataPath = "GameResData.json";
    public const string TutorialDataPath = "TutorialData.json";
    public const string StatsDataPath = "StatsData.json";
    public const string CustomLevelsDataPath = "CustomLevels.json";
    public const string DailyDataPath = "DailyData.json";
    public const string SubjectTexturePath = "Textures/Subjects/";
}
