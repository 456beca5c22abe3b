/*
 * Prepares the hub for one game. It checks the level id, registers the commands of play, chooses
 * the catalogue the id is looked up in, and registers a GameProxy and then the root mediator.
 */
using PencilBox.Engine.Logging;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;
using PencilBox.Hub;

namespace PencilBox.Game.Frame;

/// <summary>
/// Puts the game screen on the hub for the level whose id is the body: its commands, a
/// "GameProxy" holding a new game of that level, and the screen's root mediator.
/// </summary>
public sealed class StartupGameCommand : Command
{
    public const string NAME = "StartupGameCommand";

    public override void Execute(Notification notification)
    {
        // A missing or non-string body throws here, before anything is registered on the hub.
        var levelId = notification.Body as string
            ?? throw new ArgumentException(
                $"\"{NAME}\" needs the level id as its body, got {notification.Body?.GetType().Name ?? "none"}.",
                nameof(notification));
        Log.Info("StartupGameCommand is executed : level = " + levelId);
        var hub = (MyFacade)Facade;
        hub.RegisterCommand(MoveChessCommand.NAME, () => new MoveChessCommand());
        hub.RegisterCommand(ResetChessesCommand.NAME, () => new ResetChessesCommand());
        hub.RegisterCommand(TurnStepBackCommand.NAME, () => new TurnStepBackCommand());
        hub.RegisterCommand(RedoCommand.NAME, () => new RedoCommand());
        hub.RegisterCommand(CalculateRewardCommand.NAME, () => new CalculateRewardCommand());
        hub.RegisterCommand(FinishTutorialCommand.NAME, () => new FinishTutorialCommand());
        hub.RegisterCommand(StartAutoGameCommand.NAME, () => new StartAutoGameCommand());
        // Read once and captured by the factory below, so each BuyHintCommand it makes gets the
        // same prices.
        var hintPrices = GameSettings.Current.HintPrices;
        hub.RegisterCommand(BuyHintCommand.NAME, () => new BuyHintCommand(hintPrices));
        hub.RegisterCommand(ShowBestLineCommand.NAME, () => new ShowBestLineCommand());

        // The id is a daily puzzle's while one is being played.
        var daily = LevelInPlay.Daily(Facade) is not null;
        // Daily ids are looked up in the daily pool, others in the shipped levels; both use the
        // shipped pencils.
        var builder = daily ? new LevelBuilder(ShippedCatalogues.Daily(), ShippedCatalogues.Chesses()) : ShippedCatalogues.Builder();
        // Left null during a daily puzzle, so its id is not tried against the custom levels.
        var custom = daily ? null : Facade.RetrieveProxy<CustomLevelsProxy>(CustomLevelsProxy.NAME);
        // A custom level takes precedence; the builder creates the game when there is no custom
        // proxy or its CreateGame returns null.
        var proxy = new GameProxy
        {
            Data = custom?.CreateGame(levelId, builder) ?? builder.CreateGame(levelId),
            VictoryBatch = () => LevelProxy.OpenBatch(hub),
        };
        proxy.BindDelegate();
        hub.RegisterProxy(proxy);

        // Comes last because this call runs the screen's builder, which can then find the
        // GameProxy on the hub.
        hub.RootMediators.Register(hub, RootMediatorNames.GameMediator);
    }
}
