using PencilBox.Engine.Logging;
using PencilBox.Hub;

namespace PencilBox.Game.Progression;

/// <summary>Sells the unlock of the level of the body's id; charges only when the level rules let it unlock.</summary>
public sealed class UnlockLevelCommand : Command
{
    public const string NAME = "UnlockLevelCommand";
    public const int Price = 50;

    public override void Execute(Notification notification)
    {
        var id = CommandBody.Get<string>(notification, "a level id");
        Log.Info("UnlockLevelCommand " + id);
        var gameRes = Facade.Require<GameResProxy>(GameResProxy.NAME).GameRes;
        if (gameRes.amount < Price)
        {
            SendNotification(ErrorMessage.OUTOFRESOURCES, ErrorMessage.OUTOFRESOURCES);
            return;
        }

        // The unlock and its price are one change on disk.
        using var batch = Facade.SaveBatch();
        if (Facade.Require<LevelProxy>(LevelProxy.NAME).Levels.Unlock(id))
        {
            gameRes.Minus(Price);
        }
    }
}
