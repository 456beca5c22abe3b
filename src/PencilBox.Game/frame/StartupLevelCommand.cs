using PencilBox.Engine.Logging;
using PencilBox.Game.Progression;
using PencilBox.Hub;

namespace PencilBox.Game.Frame;

/// <summary>Puts the level selection on the hub when its scene starts; a daily puzzle played before is over.</summary>
public sealed class StartupLevelCommand : Command
{
    public const string NAME = "StartupLevelCommand";

    public override void Execute(Notification notification)
    {
        Log.Info("StartupLevelCommand is executed ");
        Facade.RetrieveProxy<DailyProxy>(DailyProxy.NAME)?.Stop();
        Facade.RegisterCommand(UnlockLevelCommand.NAME, () => new UnlockLevelCommand());
        ((MyFacade)Facade).RootMediators.Register(Facade, RootMediatorNames.LevelMediator);
    }
}
