using PencilBox.Engine.Content;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// The eight buttons of the game screen and the confirmation dialog of a tip. While moves replay, undo, redo, reset,
/// hints and tips are out of use (greyed, their keys dead): they would change the layout under the replay or buy help twice.
/// </summary>
public sealed class ButtonsMediator : Mediator
{
    public const string NAME = "ButtonsMediator";

    /// <summary>Up to this many steps a reset loses too little to ask about.</summary>
    public const int ResetWithoutAskingSteps = 3;

    public readonly GameManager gameManager;
    private (Button Button, bool Interactable)[] lockedDuringReplay = [];

    public ButtonsMediator(SceneObject canvas)
        : base(NAME, canvas)
    {
        gameManager = canvas.GetComponent<GameManager>()!;
    }

    public override void OnRegister()
    {
        Log.Info("ButtonsMediator is register");
        gameManager.turnStepBackButton.OnClick.AddListener(() => SendNotification(TurnStepBackCommand.NAME));
        gameManager.redoButton.OnClick.AddListener(() => SendNotification(RedoCommand.NAME));
        gameManager.resetButton.OnClick.AddListener(OnResetButtonClicked);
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
        if (Facade.RetrieveMediator(ChessesMediator.NAME) is ChessesMediator chesses)
        {
            chesses.replay.onStarted += LockForReplay;
            chesses.replay.onEnded += _ => UnlockAfterReplay();
        }
    }

    private void LockForReplay()
    {
        // What was already out of use (the tutorial's buttons) stays so afterwards.
        lockedDuringReplay = [.. new[] { gameManager.turnStepBackButton, gameManager.redoButton, gameManager.resetButton, gameManager.hintButton, gameManager.tips }.Select(b => (b, b.Interactable))];
        foreach (var (button, _) in lockedDuringReplay)
        {
            button.Interactable = false;
        }
    }

    private void UnlockAfterReplay()
    {
        foreach (var (button, interactable) in lockedDuringReplay)
        {
            button.Interactable = interactable;
        }

        lockedDuringReplay = [];
    }

    /// <summary>Resets at once while little would be lost; after more than <see cref="ResetWithoutAskingSteps"/> steps it asks first.</summary>
    public void OnResetButtonClicked()
    {
        var steps = GameProxy.GameOf(Facade).GetStepsCount();
        if (steps <= ResetWithoutAskingSteps)
        {
            SendNotification(ResetChessesCommand.NAME);
            return;
        }

        AlertComponent.Ask(AlertWindowTemplate.AlertWindow, gameManager.Owner, Strings.Format(TextKeys.Game.ResetQuestion, steps),
            () => SendNotification(ResetChessesCommand.NAME));
    }

    public void OnTipsButtonClicked()
    {
        var amount = Facade.Require<GameResProxy>(GameResProxy.NAME).GameRes.amount;
        var dialog = AlertComponent.Open(AlertWindowTemplate.AlertWindow, gameManager.Owner, Strings.Get(TextKeys.Game.TipQuestion), StartAutoGameCommand.Price, amount,
            () => SendNotification(StartAutoGameCommand.NAME));
        var note = Strings.Get(TextKeys.Game.TipExplained);
        if (amount < StartAutoGameCommand.Price)
        {
            // Too few coins: the confirm is out of use, and the player learns where coins come from.
            note += "\n" + Strings.Format(TextKeys.Game.TipTooFewCoins, StartAutoGameCommand.Price, CalculateRewardCommand.RewardPerHeart);
            dialog.confirmButton.Interactable = false;
        }

        dialog.SetNote(note);
    }
}
