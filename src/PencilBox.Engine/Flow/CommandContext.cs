using PencilBox.Engine.Motion;

namespace PencilBox.Engine.Flow;

/// <summary>What a command sees while it runs: its flowchart and block, and the way to let the block go on.</summary>
public sealed class CommandContext
{
    private readonly BlockRun run;
    private bool continued;

    internal CommandContext(BlockRun run, Command command)
    {
        this.run = run;
        Command = command;
    }

    public Flowchart Flowchart => run.Block.Flowchart;

    public Block Block => run.Block;

    public Command Command { get; }

    /// <summary>True once the block was stopped or went past this command; late calls to <see cref="Continue"/> then do nothing.</summary>
    public bool IsOver => continued || run.IsStopped;

    /// <summary>Lets the block go on with the next command; only the first call counts.</summary>
    public void Continue()
    {
        if (IsOver)
        {
            return;
        }

        continued = true;
        run.Continue();
    }

    /// <summary>Cancels <paramref name="task"/> if the block is stopped before it ends; returns the task.</summary>
    public T Track<T>(T task)
        where T : TimedTask
    {
        run.Track(task);
        return task;
    }

    /// <summary>Ends the block here, as if it had run its last command.</summary>
    public void EndBlock() => run.End();
}
