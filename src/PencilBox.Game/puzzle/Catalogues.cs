namespace PencilBox.Game.Puzzle;

/// <summary>The shape of each shipped catalogue, read from the text its caller hands in (the shipped text is read in <c>ShippedCatalogues</c>).</summary>
public static class Catalogues
{
    public const string RootName = "root";
    public const string LevelNode = "Guanka";
    public const string ChessNode = "Pencil";

    /// <summary>The daily puzzles' pool: level records whose "type" is the day of the week, 1 for Monday.</summary>
    public const string DailyNode = "Daily";
    public const string KeyName = "id";

    public static ConfigHelper ParseDaily(string text) =>
        ConfigHelper.Parse("daily", text, RootName, DailyNode, KeyName, "daily puzzle");

    public static ConfigHelper ParseLevels(string text) =>
        ConfigHelper.Parse("levels", text, RootName, LevelNode, KeyName, "level");

    public static ConfigHelper ParseChesses(string text) =>
        ConfigHelper.Parse("chesses", text, RootName, ChessNode, KeyName, "pencil kind");
}
