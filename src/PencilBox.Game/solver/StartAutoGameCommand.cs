using PencilBox.Engine.Content;
using PencilBox.Engine.Logging;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Hub;

namespace PencilBox.Game.Solver;

/// <summary>
/// Sells a tip: solves the rest of the level and announces the solution; charges only when there was one.
/// A layout with no way out charges nothing either and says so with "NoWayOut", whose body is the player's message.
/// </summary>
public sealed class StartAutoGameCommand : Command
{
    public const string NAME = "StartAutoGameCommand";
    public const string NOWAYOUT = "NoWayOut";
    public const int Price = 100;

    public override void Execute(Notification notification)
    {
        Log.Info("StartAutoGameCommand");
        var game = GameProxy.GameOf(Facade);
        var currency = Facade.Require<GameResProxy>(GameResProxy.NAME);
        var gameRes = currency.GameRes;
        if (gameRes.amount < Price)
        {
            SendNotification(ErrorMessage.OUTOFRESOURCES, ErrorMessage.OUTOFRESOURCES);
            return;
        }

        if (game.StartAutoGame())
        {
            using var batch = currency.Folder.Batch();
            gameRes.Minus(Price);
            Facade.Require<StatsProxy>(StatsProxy.NAME).RecordTip();
        }
        else if (!game.IsVictory())
        {
            SendNotification(NOWAYOUT, Strings.Get(TextKeys.Game.NoWayOut));
        }
    }
}
