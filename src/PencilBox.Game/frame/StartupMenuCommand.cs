using PencilBox.Engine.Logging;
using PencilBox.Hub;

namespace PencilBox.Game.Frame;

/// <summary>Puts the main menu on the hub when its scene starts.</summary>
public sealed class StartupMenuCommand : Command
{
    public const string NAME = "StartupMenuCommand";

    public override void Execute(Notification notification)
    {
        Log.Info("StartupMenuCommand is executed ");
        ((MyFacade)Facade).RootMediators.Register(Facade, RootMediatorNames.MenuMediator);
    }
}
