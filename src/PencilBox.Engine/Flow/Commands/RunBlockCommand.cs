namespace PencilBox.Engine.Flow.Commands;

/// <summary>Ends the current block and runs another of the same flowchart (or itself again, for a loop that waits somewhere).</summary>
[CommandInfo("Flow", "Run Block", "Ends this block and runs the named block of the same flowchart")]
public sealed class RunBlockCommand(string blockName) : Command
{
    public string BlockName { get; } = blockName ?? throw new ArgumentNullException(nameof(blockName));

    public override string Summary => BlockName;

    protected internal override void OnEnter(CommandContext context)
    {
        context.EndBlock();
        context.Flowchart.RunBlock(BlockName);
    }
}
