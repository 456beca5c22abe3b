namespace PencilBox.Engine.Flow;

/// <summary>A named list of commands that a flowchart runs in order.</summary>
public sealed class Block
{
    internal Block(Flowchart flowchart, string name, IEnumerable<Command> commands)
    {
        Flowchart = flowchart;
        Name = name;
        Commands = commands.ToList();
        if (Commands.Any(c => c is null))
        {
            throw new ArgumentException($"block \"{name}\" has an empty command", nameof(commands));
        }
    }

    public Flowchart Flowchart { get; }

    public string Name { get; }

    /// <summary>The commands, in the order they run; may be changed while the block is not running.</summary>
    public List<Command> Commands { get; }

    public bool IsRunning => Run is not null;

    internal BlockRun? Run { get; set; }

    public override string ToString() => Name;
}
