using PencilBox.Engine.Logging;
using PencilBox.Hub;

namespace PencilBox.Game.Puzzle;

/// <summary>One swipe, or one step of automatic play: slides the requested pencil as far as it goes.</summary>
public sealed class MoveChessCommand : Command
{
    public const string NAME = "MoveChessCommand";

    public override void Execute(Notification notification)
    {
        var request = notification.Body as MoveRequest
            ?? throw new ArgumentException(
                $"\"{NAME}\" needs a {nameof(MoveRequest)} body, got {notification.Body?.GetType().Name ?? "none"}.",
                nameof(notification));
        Log.Info($"MoveChessCommand is executed : uid = {request.UID} /Dir ={request.Dir}");
        var game = GameProxy.GameOf(Facade);
        if (!MoveCodes.TryGetDir(request.Dir, out var direction))
        {
            return;
        }

        // A refused move changes nothing and sends nothing, so its result is of no interest here.
        game.MoveChessRecorder(game.GetChess(request.UID), direction);
    }
}
