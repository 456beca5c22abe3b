using PencilBox.Engine.Content;
using PencilBox.Engine.Logging;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// Whether a level may be opened: one whose layout breaks the rules (the level check's rules) is refused
/// before the game screen starts, with a message for the player; the other levels stay playable.
/// </summary>
public static class LevelRefusal
{
    /// <summary>The message that refuses the level, or null when it can be played.</summary>
    public static string? Of(string levelId)
    {
        var builder = ShippedCatalogues.Builder();
        var custom = MyFacade.GetInstance().RetrieveProxy<CustomLevelsProxy>(CustomLevelsProxy.NAME);
        var problem = custom?.LayoutOf(levelId) is null ? builder.FindProblem(levelId) : custom.FindProblem(levelId, builder);
        if (problem is null)
        {
            return null;
        }

        Log.Error($"level \"{levelId}\" cannot be played: {problem}");
        return Strings.Format(TextKeys.Levels.Refused, levelId, problem);
    }
}
