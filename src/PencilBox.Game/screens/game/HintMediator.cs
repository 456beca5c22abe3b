using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Solver;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// The hint ladder of the game screen: the hint button opens the hint window, a rung pressed there is bought through
/// "BuyHintCommand", and what it tells is shown: the distance in the window, the next pencil glowing and pulsing
/// on the board, or the next step played the way a tip plays its moves.
/// </summary>
public sealed class HintMediator : Mediator
{
    public const string NAME = "HintMediator";

    public readonly GameManager gameManager;
    private HintWindowComponent? window;

    public HintMediator(SceneObject canvas)
        : base(NAME, canvas)
    {
        gameManager = canvas.GetComponent<GameManager>()!;
    }

    /// <summary>The open hint window, or null.</summary>
    public HintWindowComponent? Window => window is { Owner.IsDestroyed: false } ? window : null;

    private ChessesMediator? Board => Facade.RetrieveMediator(ChessesMediator.NAME) as ChessesMediator;

    public override IReadOnlyList<string> ListInterests() =>
        [BuyHintCommand.HINTBOUGHT, StartAutoGameCommand.NOWAYOUT, GameResProxy.GAMERESMINUS];

    public override void OnRegister()
    {
        Log.Info("HintMediator is register");
        gameManager.hintButton.OnClick.AddListener(OpenWindow);
    }

    public override void HandleNotification(Notification notification)
    {
        switch (notification.Name)
        {
            case BuyHintCommand.HINTBOUGHT:
                Show((HintAnswer)notification.Body!);
                break;
            case StartAutoGameCommand.NOWAYOUT:
                // The message says why nothing was bought; the window would only hide it.
                Window?.Close();
                break;
            case GameResProxy.GAMERESMINUS:
                Window?.Offer(GameSettings.Current.HintPrices, Amount);
                break;
        }
    }

    public override void OnRemove() => Window?.Close();

    public void OpenWindow()
    {
        var resources = gameManager.Owner.Scene!.Resources;
        window = resources.Instantiate(HintWindowTemplate.Name, gameManager.Owner).GetComponent<HintWindowComponent>()!;
        window.isBoardBusy = () => Board?.IsBusy ?? false;
        window.onRungClicked += rung => SendNotification(BuyHintCommand.NAME, rung);
        window.Offer(GameSettings.Current.HintPrices, Amount);
    }

    private int Amount => Facade.Require<GameResProxy>(GameResProxy.NAME).GameRes.amount;

    private void Show(HintAnswer answer)
    {
        if (answer.Rung == HintRung.Distance)
        {
            Window?.ShowDistance(answer.StepsLeft);
            return;
        }

        Window?.Close();
        if (answer.Rung == HintRung.Pencil)
        {
            Board?.ShowHintPencil(answer.PencilUid);
        }
        else
        {
            Board?.replay.Start([answer.NextMove]);
        }
    }
}
