using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Flow;

/// <summary>
/// Named blocks of commands that a scene or template runs by name ("OnVictory"). Running a block that does not
/// exist does nothing; running one that is already running is ignored with a warning. Destroying the object
/// stops every block.
/// </summary>
public sealed class Flowchart : Component
{
    // A block that jumps to itself without waiting would never give the frame back.
    private const int MaxNestedRuns = 64;

    private readonly Dictionary<string, Block> blocks = new(StringComparer.Ordinal);
    private readonly Dictionary<string, StringVariable> variables = new(StringComparer.Ordinal);
    private int nesting;

    public IReadOnlyCollection<Block> Blocks => blocks.Values;

    public IReadOnlyCollection<StringVariable> Variables => variables.Values;

    /// <summary>Adds (or replaces, when not running) the block <paramref name="name"/>.</summary>
    public Block AddBlock(string name, params IEnumerable<Command> commands)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (blocks.TryGetValue(name, out var old) && old.IsRunning)
        {
            throw new InvalidOperationException($"block \"{name}\" of \"{OwnerName}\" is running and cannot be replaced");
        }

        var block = new Block(this, name, commands);
        blocks[name] = block;
        return block;
    }

    public bool HasBlock(string name) => blocks.ContainsKey(name);

    public Block? FindBlock(string name) => blocks.GetValueOrDefault(name);

    /// <summary>Runs the block <paramref name="name"/> if there is one; true when it started.</summary>
    public bool RunBlock(string name)
    {
        if (!blocks.TryGetValue(name, out var block))
        {
            return false;
        }

        if (block.IsRunning)
        {
            Log.Warning($"block \"{name}\" of \"{OwnerName}\" is already running");
            return false;
        }

        if (nesting >= MaxNestedRuns)
        {
            throw new InvalidOperationException($"block \"{name}\" of \"{OwnerName}\" runs blocks in a loop without waiting");
        }

        nesting++;
        try
        {
            new BlockRun(block).Start();
        }
        finally
        {
            nesting--;
        }

        return true;
    }

    public bool IsRunning(string name) => blocks.TryGetValue(name, out var block) && block.IsRunning;

    /// <summary>Stops the block <paramref name="name"/> where it is and cancels the tweens and waits it started.</summary>
    public void StopBlock(string name)
    {
        if (blocks.TryGetValue(name, out var block))
        {
            block.Run?.Stop();
        }
    }

    public void StopAllBlocks()
    {
        foreach (var block in blocks.Values)
        {
            block.Run?.Stop();
        }
    }

    /// <summary>The variable <paramref name="name"/>, made with <paramref name="initialValue"/> when it does not exist yet.</summary>
    public StringVariable StringVariable(string name, string initialValue = "")
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!variables.TryGetValue(name, out var variable))
        {
            variable = new StringVariable(name, initialValue);
            variables[name] = variable;
        }

        return variable;
    }

    public StringVariable? FindVariable(string name) => variables.GetValueOrDefault(name);

    protected internal override void OnDestroy() => StopAllBlocks();

    private string OwnerName => Owner.Name;
}
