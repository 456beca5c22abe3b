using PencilBox.Engine.Content;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Persistence;

/// <summary>What the player is told about the save folder.</summary>
public static class SaveMessages
{
    public static string SaveFailed(string folder, string reason) => Strings.Format(TextKeys.Save.Failed, folder, reason);
}
