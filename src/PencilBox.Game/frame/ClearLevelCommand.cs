using PencilBox.Engine.Logging;
using PencilBox.Game.Progression;
using PencilBox.Hub;

namespace PencilBox.Game.Frame;

/// <summary>Takes the level selection off the hub before its scene is left.</summary>
public sealed class ClearLevelCommand : Command
{
    public const string NAME = "ClearLevelCommand";

    public override void Execute(Notification notification)
    {
        Log.Info(NAME);
        Facade.RemoveCommand(UnlockLevelCommand.NAME);
        Facade.RemoveMediator(RootMediatorNames.LevelMediator);
    }
}
