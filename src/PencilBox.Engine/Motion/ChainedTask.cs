/*
 * Runs a first task, builds the second only once the first completes, and then ends the way the
 * second ends: completed or cancelled. The field current follows the task in progress, so
 * cancelling the chain reaches that one.
 */
namespace PencilBox.Engine.Motion;

/// <summary>One task followed by another that is made when the first completes.</summary>
internal sealed class ChainedTask : TimedTask
{
    private readonly Func<TimedTask> next;
    private TimedTask current;

    public ChainedTask(TimedTask first, Func<TimedTask> next)
    {
        ArgumentNullException.ThrowIfNull(next);
        this.next = next;
        current = first;
        first.OnFinished(OnFirstFinished);
    }

    protected override void OnCancelled() => current.Cancel();

    private void OnFirstFinished(TimedTask first)
    {
        // A chain that has already ended must not build the second task.
        if (!IsRunning)
        {
            return;
        }

        if (first.IsCancelled)
        {
            Cancel();
            return;
        }

        current = next();
        current.OnFinished(OnSecondFinished);
    }

    private void OnSecondFinished(TimedTask second)
    {
        if (second.IsCompleted)
        {
            Complete();
        }
        else
        {
            Cancel();
        }
    }
}
