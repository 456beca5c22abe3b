using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>The level line, the step counter (marked while the layout is a dead end) and the minimum-steps line of the game screen.</summary>
public sealed class GameTextsMediator : Mediator
{
    public const string NAME = "GameTextsMediator";

    public readonly GameManager gameManager;

    public GameTextsMediator(SceneObject canvas)
        : base(NAME, canvas)
    {
        gameManager = canvas.GetComponent<GameManager>()!;
    }

    // A dead end turns the step counter this colour until an undo or a reset finds a way out again.
    public static readonly Engine.Rendering.Color DeadEndColor = Engine.Rendering.Color.FromBytes(200, 30, 30);

    private Engine.Rendering.Color stepsColor;

    public override IReadOnlyList<string> ListInterests() => [GameProxy.STEPCHANGED, GameProxy.GAMERESET, GameProxy.DEADEND];

    public override void HandleNotification(Notification notification)
    {
        if (notification.Name == GameProxy.DEADEND)
        {
            gameManager.currentSteps.Color = (bool)notification.Body! ? DeadEndColor : stepsColor;
            return;
        }

        SetCurrentSteps(notification.Name == GameProxy.STEPCHANGED ? (int)notification.Body! : 0);
    }

    public override void OnRegister()
    {
        Log.Info("GameTextsMediator is register");
        stepsColor = gameManager.currentSteps.Color;
        var levels = Facade.Require<LevelProxy>(LevelProxy.NAME).Levels;
        var id = levels.GetCurrentLevel();
        var level = levels.GetLevel(id)!;
        gameManager.currentLevel.SetKey(TextKeys.Game.CurrentLevel, id);
        SetCurrentSteps(0);
        gameManager.minSteps.SetKey(TextKeys.Game.MinSteps, level.GetMinStep());
    }

    public void SetCurrentSteps(int num) => gameManager.currentSteps.SetKey(TextKeys.Game.CurrentSteps, num);
}
