using PencilBox.Hub;

namespace PencilBox.Game.Progression;

/// <summary>The level the game screen plays: the daily puzzle while one is being played, else the chapters' current level.</summary>
public static class LevelInPlay
{
    public static Level? Of(Facade facade)
    {
        if (Daily(facade) is { } daily)
        {
            return daily;
        }

        var levels = facade.Require<LevelProxy>(LevelProxy.NAME).Levels;
        return levels.GetLevel(levels.GetCurrentLevel());
    }

    /// <summary>The daily puzzle being played, or null.</summary>
    public static Level? Daily(Facade facade) => facade.RetrieveProxy<DailyProxy>(DailyProxy.NAME)?.Playing;
}
