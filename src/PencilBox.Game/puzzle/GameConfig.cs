using PencilBox.Game.Frame;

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
    public const string StatsDataPath = "StatsData.json";
    public const string CustomLevelsDataPath = "CustomLevels.json";
    public const string SubjectTexturePath = "Textures/Subjects/";

    // The advertising ids are settings of the build (settings.json, or the environment).

    /// <summary>The advertising application id, 7 decimal digits.</summary>
    public static string TTSDK_APPID => GameSettings.Current.AdAppId;

    /// <summary>The banner placement id, 9 decimal digits.</summary>
    public static string TTSDK_TEMPLE_BANNER_ID => GameSettings.Current.AdBannerId;

    /// <summary>The rewarded-video placement id, 9 decimal digits.</summary>
    public static string TTSDK_REWARDVIDEO_ID => GameSettings.Current.AdRewardVideoId;
}
