using PencilBox.Engine.Logging;
using PencilBox.Hub;

namespace PencilBox.Game.Puzzle;

/// <summary>Plays the latest undone step again, as the swipe that made it would: a counted step, undoable like any.</summary>
public sealed class RedoCommand : Command
{
    public const string NAME = "RedoCommand";

    public override void Execute(Notification notification)
    {
        Log.Info(NAME);
        if (GameProxy.GameOf(Facade).NextRedo is { } step)
        {
            SendNotification(MoveChessCommand.NAME, new MoveRequest(step.Uid, MoveCodes.CodeOf(step.Dir)));
        }
    }
}
