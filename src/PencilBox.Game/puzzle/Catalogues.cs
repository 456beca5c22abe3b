namespace PencilBox.Game.Puzzle;

/// <summary>The shape of each shipped catalogue, read from its resource or from given text.</summary>
public static class Catalogues
{
    public const string RootName = "root";
    public const string LevelNode = "Guanka";
    public const string ChessNode = "Pencil";

    /// <summary>The daily puzzles' pool: level records whose "type" is the day of the week, 1 for Monday.</summary>
    public const string DailyNode = "Daily";
    public const string KeyName = "id";

    /// <summary>The level catalogue "Jsons/levels".</summary>
    public static ConfigHelper Levels() =>
        new(GameConfig.LevelConfigPath, RootName, LevelNode, KeyName, "level");

    /// <summary>The pencil catalogue "Jsons/chesses".</summary>
    public static ConfigHelper Chesses() =>
        new(GameConfig.ChessConfigPath, RootName, ChessNode, KeyName, "pencil kind");

    /// <summary>The daily puzzles' pool "Jsons/daily".</summary>
    public static ConfigHelper Daily() =>
        new(GameConfig.DailyConfigPath, RootName, DailyNode, KeyName, "daily puzzle");

    public static ConfigHelper ParseDaily(string text) =>
        ConfigHelper.Parse("daily", text, RootName, DailyNode, KeyName, "daily puzzle");

    public static ConfigHelper ParseLevels(string text) =>
        ConfigHelper.Parse("levels", text, RootName, LevelNode, KeyName, "level");

    public static ConfigHelper ParseChesses(string text) =>
        ConfigHelper.Parse("chesses", text, RootName, ChessNode, KeyName, "pencil kind");
}
