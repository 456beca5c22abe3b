using PencilBox.Hub;

namespace PencilBox.Game.Puzzle;

/// <summary>Puts every pencil of the level in play back at its start.</summary>
public sealed class ResetChessesCommand : Command
{
    public const string NAME = "ResetGameCommand";

    public override void Execute(Notification notification) => GameProxy.GameOf(Facade).ResetChesses();
}
