using PencilBox.Engine.Logging;
using PencilBox.Hub;

namespace PencilBox.Game.Frame;

/// <summary>Takes the main menu off the hub before the menu scene is left.</summary>
public sealed class ClearMenuCommand : Command
{
    public const string NAME = "ClearMenuCommand";

    public override void Execute(Notification notification)
    {
        Log.Info(NAME);
        Facade.RemoveMediator(RootMediatorNames.MenuMediator);
    }
}
