using PencilBox.Engine.Motion;

namespace PencilBox.Engine.Flow;

/// <summary>One execution of a block: where it is, and the timed work its commands left running.</summary>
internal sealed class BlockRun(Block block)
{
    private readonly List<TimedTask> tracked = new();
    private int index = -1;
    private bool entering;
    private bool continuePending;

    public Block Block { get; } = block;

    public bool IsStopped { get; private set; }

    public void Start()
    {
        Block.Run = this;
        Advance();
    }

    public void Continue()
    {
        if (entering)
        {
            // Continued from inside OnEnter: the loop in Advance moves on, so long blocks do not deepen the stack.
            continuePending = true;
            return;
        }

        Advance();
    }

    public void Track(TimedTask task)
    {
        if (IsStopped)
        {
            task.Cancel();
            return;
        }

        tracked.RemoveAll(t => !t.IsRunning);
        tracked.Add(task);
    }

    /// <summary>Ends the run, cancelling what its commands left running.</summary>
    public void Stop()
    {
        if (IsStopped)
        {
            return;
        }

        End();
        foreach (var task in tracked.ToArray())
        {
            task.Cancel();
        }

        tracked.Clear();
    }

    /// <summary>Ends the run where it is; work already started goes on.</summary>
    public void End()
    {
        if (IsStopped)
        {
            return;
        }

        IsStopped = true;
        if (Block.Run == this)
        {
            Block.Run = null;
        }
    }

    private void Advance()
    {
        while (!IsStopped)
        {
            index++;
            if (index >= Block.Commands.Count)
            {
                End();
                return;
            }

            var command = Block.Commands[index];
            continuePending = false;
            entering = true;
            try
            {
                command.OnEnter(new CommandContext(this, command));
            }
            catch
            {
                Stop();
                throw;
            }
            finally
            {
                entering = false;
            }

            if (!continuePending)
            {
                return;
            }
        }
    }
}
