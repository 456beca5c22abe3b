using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// The level line (the daily puzzle's date while one is played), the step counter (marked while the layout is a dead
/// end), the minimum-steps and best-record lines and the heart budget of the game screen. The best record is read again
/// after a win, which may have improved it.
/// </summary>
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

    private Level level = null!;

    public override IReadOnlyList<string> ListInterests() => [GameProxy.STEPCHANGED, GameProxy.GAMERESET, GameProxy.DEADEND, GameProxy.VICTORY];

    public override void HandleNotification(Notification notification)
    {
        switch (notification.Name)
        {
            case GameProxy.DEADEND:
                gameManager.currentSteps.Color = (bool)notification.Body! ? DeadEndColor : stepsColor;
                break;
            case GameProxy.VICTORY:
                SetBestSteps();
                break;
            default:
                SetCurrentSteps(notification.Name == GameProxy.STEPCHANGED ? (int)notification.Body! : 0);
                break;
        }
    }

    public override void OnRegister()
    {
        Log.Info("GameTextsMediator is register");
        stepsColor = gameManager.currentSteps.Color;
        level = LevelInPlay.Of(Facade)!;
        if (Facade.RetrieveProxy<DailyProxy>(DailyProxy.NAME) is { Playing: not null } daily)
        {
            gameManager.currentLevel.SetKey(TextKeys.Game.DailyLevel, daily.PlayingDate.ToString("MM-dd", System.Globalization.CultureInfo.InvariantCulture));
        }
        else
        {
            gameManager.currentLevel.SetKey(TextKeys.Game.CurrentLevel, CustomLevelsProxy.ShownNumber(Facade, level.id));
        }

        SetCurrentSteps(0);
        gameManager.minSteps.SetKey(TextKeys.Game.MinSteps, level.GetMinStep());
        SetBestSteps();
    }

    public void SetCurrentSteps(int num)
    {
        gameManager.currentSteps.SetKey(TextKeys.Game.CurrentSteps, num);
        gameManager.heartBudget.Show(level, num);
    }

    private void SetBestSteps()
    {
        if (level.bestSteps > 0)
        {
            gameManager.bestSteps.SetKey(TextKeys.Game.BestSteps, level.bestSteps);
        }
        else
        {
            gameManager.bestSteps.SetKey(TextKeys.Game.NoBestSteps);
        }
    }
}
