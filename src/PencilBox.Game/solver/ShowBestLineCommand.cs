using PencilBox.Engine.Logging;
using PencilBox.Game.Puzzle;
using PencilBox.Hub;

namespace PencilBox.Game.Solver;

/// <summary>
/// After a win: puts the board back to the level's start and announces the shortest line from there as
/// "BestLineFound", for the screen to play. Free; the level stays won.
/// </summary>
public sealed class ShowBestLineCommand : Command
{
    public const string NAME = "ShowBestLineCommand";
    public const string BESTLINEFOUND = "BestLineFound";

    public override void Execute(Notification notification)
    {
        Log.Info(NAME);
        var game = GameProxy.GameOf(Facade);
        game.ReturnToStart();
        SendNotification(BESTLINEFOUND, game.FindSolution());
    }
}
