using PencilBox.Engine.Logging;
using PencilBox.Engine.Ui;
using PencilBox.Game.Screens.Menus;

namespace PencilBox.Game.Frame;

/// <summary>The level selection's widgets; when the scene starts it becomes the active scene and starts its screen.</summary>
public sealed class LevelManager : ScreenManager
{
    public required Image background;
    public required Button turnBackButton;
    public required LevelsComponent levelsComponent;
    public required Text gameRes;
    public required Button statsButton;
    public required StatsWindow statsWindow;

    protected override string RootMediatorName => RootMediatorNames.LevelMediator;

    protected override void Start()
    {
        Log.Info("LevelManager is create");
        Scene!.Manager.SetActiveScene(Scene);
        myFacade.SendNotification(StartupLevelCommand.NAME);
    }
}
