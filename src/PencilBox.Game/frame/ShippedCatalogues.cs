using PencilBox.Engine.Content;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;

namespace PencilBox.Game.Frame;

/// <summary>
/// The shipped catalogues: each text is read here, through the engine's resource loader, and handed to the
/// reader of its catalogue's shape. Messages call each by the last segment of its resource ("levels").
/// </summary>
public static class ShippedCatalogues
{
    /// <summary>The level catalogue "Jsons/levels".</summary>
    public static ConfigHelper Levels() => Catalogues.ParseLevels(TextResources.Load(GameConfig.LevelConfigPath));

    /// <summary>The pencil catalogue "Jsons/chesses".</summary>
    public static ConfigHelper Chesses() => Catalogues.ParseChesses(TextResources.Load(GameConfig.ChessConfigPath));

    /// <summary>The daily puzzles' pool "Jsons/daily".</summary>
    public static ConfigHelper Daily() => Catalogues.ParseDaily(TextResources.Load(GameConfig.DailyConfigPath));

    /// <summary>The subject catalogue "Jsons/subjects".</summary>
    public static ConfigHelper Subjects() => SubjectCatalogue.Parse(TextResources.Load(GameConfig.SubjectConfigPath));

    /// <summary>A builder of the shipped levels from the shipped pencils.</summary>
    public static LevelBuilder Builder() => new(Levels(), Chesses());

    /// <summary>The shipped daily pool.</summary>
    public static DailyPuzzles DailyPuzzles() => new(Daily());
}
