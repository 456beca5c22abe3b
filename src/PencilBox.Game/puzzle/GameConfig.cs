namespace PencilBox.Game.Puzzle;

/// <summary>Names of the game's catalogues, save files and artwork folder, and the advertising ids.</summary>
public static class GameConfig
{
    public const string ChessConfigPath = "Jsons/chesses";
    public const string LevelConfigPath = "Jsons/levels";
    public const string SubjectConfigPath = "Jsons/subjects";
    public const string LevelDataPath = "LevelData.json";
    public const string SubjectDataPath = "SubjectData.json";
    public const string GameResDataPath = "GameResData.json";
    public const string TutorialDataPath = "TutorialData.json";
    public const string SubjectTexturePath = "Textures/Subjects/";

    // The advertising ids belong to a build's settings; these placeholders keep their form
    // (7 and 9 decimal digits) until the settings supply real ones.

    /// <summary>The advertising application id, 7 decimal digits.</summary>
    public static string TTSDK_APPID { get; } = "0000000";

    /// <summary>The banner placement id, 9 decimal digits.</summary>
    public static string TTSDK_TEMPLE_BANNER_ID { get; } = "000000000";

    /// <summary>The rewarded-video placement id, 9 decimal digits.</summary>
    public static string TTSDK_REWARDVIDEO_ID { get; } = "000000000";
}
