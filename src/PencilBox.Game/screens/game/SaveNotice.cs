using PencilBox.Engine.Objects;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>Tells the player, once, what the data folder had to report at the start: unusable, or a save file kept aside.</summary>
public static class SaveNotice
{
    public static void ShowPending(Facade facade, SceneObject parent)
    {
        var notices = facade.Require<LevelProxy>(LevelProxy.NAME).Folder.TakeNotices();
        if (notices.Count > 0)
        {
            MessageWindowTemplate.Open(parent, SaveMessages.Title, string.Join("\n", notices));
        }
    }
}
