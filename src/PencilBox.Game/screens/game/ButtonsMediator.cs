/*
 * Binds the game screen's buttons once, on registration. Undo and reset only send commands, and
 * the help button only runs a scene block. The two buttons that leave the game send
 * ClearGameCommand first and run their block after it, so the game is cleared before the scene
 * moves on. The tip button opens a dialog, and its command goes out only on confirmation.
 */
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>The six buttons of the game screen and the confirmation dialog of a tip.</summary>
public sealed class ButtonsMediator : Mediator
{
    public const string NAME = "ButtonsMediator";
    public const string TipQuestion = "是否确认使用提示？";

    public readonly GameManager gameManager;

    public ButtonsMediator(SceneObject canvas)
        : base(NAME, canvas)
    {
        gameManager = canvas.GetComponent<GameManager>()!;
    }

    public override void OnRegister()
    {
        Log.Info("ButtonsMediator is register");
        gameManager.turnStepBackButton.OnClick.AddListener(() => SendNotification(TurnStepBackCommand.NAME));
        gameManager.resetButton.OnClick.AddListener(() => SendNotification(ResetChessesCommand.NAME));
        gameManager.tips.OnClick.AddListener(OnTipsButtonClicked);
        gameManager.selectLevelButton.OnClick.AddListener(() =>
        {
            SendNotification(ClearGameCommand.NAME);
            gameManager.RunBlock(GameScene.OnSelectedLevelClicked);
        });
        gameManager.returnBack.OnClick.AddListener(() =>
        {
            SendNotification(ClearGameCommand.NAME);
            gameManager.RunBlock(GameScene.ReturnScene);
        });
        gameManager.helpButton.OnClick.AddListener(() => gameManager.RunBlock(GameScene.OpenHelpWindow));
    }

    /// <summary>
    /// Reads the balance at the click, so the dialog compares the price with what is held now. A
    /// short balance only turns the price red; confirm is bound either way and sends the command.
    /// </summary>
    public void OnTipsButtonClicked()
    {
        var amount = Facade.Require<GameResProxy>(GameResProxy.NAME).GameRes.amount;
        AlertComponent.Open(AlertWindowTemplate.AlertWindow, gameManager.Owner, TipQuestion, StartAutoGameCommand.Price, amount,
            () => SendNotification(StartAutoGameCommand.NAME));
    }
}
