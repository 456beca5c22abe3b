using PencilBox.Engine.Content;
using PencilBox.Engine.Logging;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Hub;

namespace PencilBox.Game.Solver;

/// <summary>
/// Sells one rung of the hint ladder (the body, a <see cref="HintRung"/>): searches the best line from the current
/// layout, announces what the rung tells as "HintBought" and charges only then. Too few coins send "OutOfResources";
/// a layout with no way out charges nothing and sends "NoWayOut", as a tip does.
/// </summary>
public sealed class BuyHintCommand(HintPrices prices) : Command
{
    public const string NAME = "BuyHintCommand";
    public const string HINTBOUGHT = "HintBought";

    public override void Execute(Notification notification)
    {
        var rung = notification.Body as HintRung?
            ?? throw new ArgumentException(
                $"\"{NAME}\" needs a {nameof(HintRung)} body, got {notification.Body?.GetType().Name ?? "none"}.",
                nameof(notification));
        Log.Info("BuyHintCommand " + rung);
        var game = GameProxy.GameOf(Facade);
        var currency = Facade.Require<GameResProxy>(GameResProxy.NAME);
        var gameRes = currency.GameRes;
        var price = prices.Of(rung);
        if (gameRes.amount < price)
        {
            SendNotification(ErrorMessage.OUTOFRESOURCES, ErrorMessage.OUTOFRESOURCES);
            return;
        }

        var line = game.FindSolution();
        if (line.Count == 0)
        {
            if (!game.IsVictory())
            {
                SendNotification(StartAutoGameCommand.NOWAYOUT, Strings.Get(TextKeys.Game.NoWayOut));
            }

            return;
        }

        SendNotification(HINTBOUGHT, new HintAnswer(rung, line.Count, line[0]));
        using var batch = currency.Folder.Batch();
        gameRes.Minus(price);
        Facade.Require<StatsProxy>(StatsProxy.NAME).RecordHint(rung);
    }
}
