/*
 * Holds the block by passing Continue as the callback of a delay on the flowchart's owner, tracked
 * so that stopping the block cancels it.
 */
using PencilBox.Engine.Motion;

namespace PencilBox.Engine.Flow.Commands;

[CommandInfo("Flow", "Wait", "Waits a number of seconds before the block goes on")]
public sealed class WaitCommand(float seconds) : Command
{
    public float Seconds { get; } = seconds;

    public override string Summary => $"{Seconds:0.###} s";

    protected internal override void OnEnter(CommandContext context) =>
        context.Track(context.Flowchart.Owner.Delay(Seconds, context.Continue));
}
