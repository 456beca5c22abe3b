using PencilBox.Engine.Logging;
using PencilBox.Game.Progression;
using PencilBox.Hub;

namespace PencilBox.Game.Frame;

/// <summary>Puts the main menu on the hub when its scene starts; a daily puzzle played before is over.</summary>
public sealed class StartupMenuCommand : Command
{
    public const string NAME = "StartupMenuCommand";

    public override void Execute(Notification notification)
    {
        Log.Info("StartupMenuCommand is executed ");
        Facade.RetrieveProxy<DailyProxy>(DailyProxy.NAME)?.Stop();
        var levels = Facade.Require<LevelProxy>(LevelProxy.NAME).Levels;
        if (levels.GetNewestLevel() is { } newest)
        {
            levels.SetCurrentLevel(newest.id);
        }
        else
        {
            Log.Warning("StartupMenuCommand: no level is unlocked; the current level stays " + levels.GetCurrentLevel());
        }
        ((MyFacade)Facade).RootMediators.Register(Facade, RootMediatorNames.MenuMediator);
    }
}
