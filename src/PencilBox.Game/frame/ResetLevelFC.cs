using PencilBox.Engine.Flow;
using PencilBox.Game.Puzzle;

namespace PencilBox.Game.Frame;

/// <summary>Puts the level in play back to its start layout, then lets the block go on.</summary>
[CommandInfo("GameCommands", "ResetLevelFC", "ResetLevelFC")]
[CommandColor(216, 229, 180, 255)]
public sealed class ResetLevelFC : Command
{
    public override string Summary => "ResetLevelFC";

    protected override void OnEnter(CommandContext context)
    {
        MyFacade.GetInstance().SendNotification(ResetChessesCommand.NAME);
        context.Continue();
    }
}
