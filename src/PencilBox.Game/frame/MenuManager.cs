using PencilBox.Engine.Logging;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Frame;

/// <summary>The main menu's widgets; when the scene starts it starts the menu.</summary>
public sealed class MenuManager : ScreenManager
{
    public required Button startButton;
    public required Button selectLevelButton;
    public required Button selectSubjectButton;

    /// <summary>Asks whether to quit the game; Esc on the menu does the same.</summary>
    public required Button quitButton;

    /// <summary>Opens the level editor.</summary>
    public required Button editorButton;
    public required Button dailyButton;

    /// <summary>The days in a row whose daily puzzle was won.</summary>
    public required Text dailyStreakText;
    public required Text currentLevelText;
    public required Image background;

    /// <summary>
    /// ClearMenuCommand removes the mediator by this same name, so the two must agree.
    /// </summary>
    protected override string RootMediatorName => RootMediatorNames.MenuMediator;

    protected override void Awake()
    {
        base.Awake();
        Log.Info("MenuManager is create");
    }

    protected override void Start() => myFacade.SendNotification(StartupMenuCommand.NAME);
}
