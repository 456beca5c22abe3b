/*
 * Runs a delegate as a step of a block: Continue is called only after the action returns, so an
 * exception from it skips Continue.
 */
namespace PencilBox.Engine.Flow.Commands;

[CommandInfo("Scripting", "Call", "Calls a piece of code, then goes on")]
public sealed class CallCommand(Action action, string summary = "") : Command
{
    private readonly Action action = action ?? throw new ArgumentNullException(nameof(action));

    public override string Summary { get; } = summary;

    protected internal override void OnEnter(CommandContext context)
    {
        action();
        context.Continue();
    }
}
