using PencilBox.Engine.Logging;
using PencilBox.Hub;

namespace PencilBox.Game.Puzzle;

/// <summary>Undoes the last step of the level in play.</summary>
public sealed class TurnStepBackCommand : Command
{
    public const string NAME = "TurnStepBackCommand";

    public override void Execute(Notification notification)
    {
        Log.Info(NAME);
        GameProxy.GameOf(Facade).TurnStepBack();
    }
}
