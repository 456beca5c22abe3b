/*
 * Passes the integer in the notification's body to GameRes.Plus, whose increase event makes a
 * bound GameResProxy announce the amount and then save the new total.
 */
using System.Globalization;
using PencilBox.Engine.Logging;
using PencilBox.Hub;

namespace PencilBox.Game.Progression;

/// <summary>Grants the amount of the body.</summary>
public sealed class PlusGameResCommand : Command
{
    public const string NAME = "PlusGameResCommand";

    public override void Execute(Notification notification)
    {
        var amount = CommandBody.Get<int>(notification, "an integer amount");
        Log.Info("PlusGameResCommand " + amount.ToString(CultureInfo.InvariantCulture));
        Facade.Require<GameResProxy>(GameResProxy.NAME).GameRes.Plus(amount);
    }
}
