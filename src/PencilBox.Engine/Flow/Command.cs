namespace PencilBox.Engine.Flow;

/// <summary>
/// One step of a flowchart block. When the block reaches it, <see cref="OnEnter"/> runs; the block goes on once the
/// command calls <see cref="CommandContext.Continue"/>, at once or later. A command holds only its settings,
/// so one instance may sit in several blocks.
/// </summary>
public abstract class Command
{
    public CommandMetadata Metadata => CommandMetadata.Of(GetType());

    /// <summary>A one-line description of this command's settings, for listings ("Menu", "0.5 s").</summary>
    public virtual string Summary => "";

    protected internal abstract void OnEnter(CommandContext context);

    public override string ToString() => Summary.Length == 0 ? Metadata.Name : $"{Metadata.Name}: {Summary}";
}
