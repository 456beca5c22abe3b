using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;

namespace PencilBox.Game.Frame;

/// <summary>The game screen's widgets; when the scene starts it starts the level that is current.</summary>
public sealed class GameManager : ScreenManager
{
    public required Image background;
    public required Button resetButton;
    public required Button turnStepBackButton;
    public required Button redoButton;
    public required Button hintButton;
    public required Button selectLevelButton;
    public required Button returnBack;
    public required Button tips;
    public required Button helpButton;
    public required SceneObject ChessBoard;
    public required SceneObject Chesses;
    public required Text currentLevel;
    public required Text currentSteps;
    public required Text minSteps;
    public required Text bestSteps;
    public required Screens.Game.HeartBudgetView heartBudget;
    public required Text gameRes;
    public required SceneObject victoryWindow;

    protected override string RootMediatorName => RootMediatorNames.GameMediator;

    // Dead ends are looked at once a frame, after the frame's moves, never inside their notifications; the search runs off the frame.
    protected override void Update(FrameTime time)
    {
        if (myFacade.RetrieveProxy<GameProxy>(GameProxy.NAME) is not { } level)
        {
            return;
        }

        level.DeadEnds?.Update(Scene!.Manager.Messages);

        // Play time runs while a level is in play and is kept in memory; the statistics save it with the next
        // purchase, win or leaving.
        if (myFacade.RetrieveProxy<StatsProxy>(StatsProxy.NAME) is { } stats)
        {
            stats.Stats.playSeconds += time.DeltaSeconds;
        }
    }

    protected override void Start()
    {
        Log.Info("GameManager is create");
        var levelId = LevelInPlay.Daily(myFacade)?.id ?? myFacade.Require<LevelProxy>(LevelProxy.NAME).Levels.GetCurrentLevel();
        myFacade.SendNotification(StartupGameCommand.NAME, levelId);
    }
}
