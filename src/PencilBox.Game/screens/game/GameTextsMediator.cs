using System.Globalization;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>The level line, the step counter and the minimum-steps line of the game screen.</summary>
public sealed class GameTextsMediator : Mediator
{
    public const string NAME = "GameTextsMediator";

    public readonly GameManager gameManager;

    public GameTextsMediator(SceneObject canvas)
        : base(NAME, canvas)
    {
        gameManager = canvas.GetComponent<GameManager>()!;
    }

    public override IReadOnlyList<string> ListInterests() => [GameProxy.STEPCHANGED, GameProxy.GAMERESET];

    public override void HandleNotification(Notification notification) =>
        SetCurrentSteps(notification.Name == GameProxy.STEPCHANGED ? (int)notification.Body! : 0);

    public override void OnRegister()
    {
        Log.Info("GameTextsMediator is register");
        var levels = Facade.Require<LevelProxy>(LevelProxy.NAME).Levels;
        var id = levels.GetCurrentLevel();
        var level = levels.GetLevel(id)!;
        gameManager.currentLevel.Content = "当前关卡\n" + id;
        SetCurrentSteps(0);
        gameManager.minSteps.Content = "最小步数\n" + level.GetMinStep().ToString(CultureInfo.InvariantCulture);
    }

    public void SetCurrentSteps(int num) => gameManager.currentSteps.Content = "当前步数\n" + num.ToString(CultureInfo.InvariantCulture);
}
