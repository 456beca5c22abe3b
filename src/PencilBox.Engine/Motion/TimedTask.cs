namespace PencilBox.Engine.Motion;

/// <summary>
/// A handle on timed work driven by the frame clock (a tween, a delayed call, a routine, or a chain of them):
/// it completes once or is cancelled once. Completion callbacks run on the main thread, in the order they were added.
/// </summary>
public abstract class TimedTask
{
    private List<Action>? completionCallbacks;
    private Action<TimedTask>? finished;

    public TimedTaskState State { get; private set; } = TimedTaskState.Running;

    public bool IsRunning => State == TimedTaskState.Running;

    public bool IsCompleted => State == TimedTaskState.Completed;

    public bool IsCancelled => State == TimedTaskState.Cancelled;

    /// <summary>Calls <paramref name="callback"/> when the task completes (at once if it already has); never when cancelled.</summary>
    public TimedTask OnComplete(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (IsCompleted)
        {
            callback();
        }
        else if (IsRunning)
        {
            (completionCallbacks ??= new()).Add(callback);
        }

        return this;
    }

    /// <summary>
    /// Starts the task that <paramref name="next"/> returns when this one completes. The returned handle stands
    /// for the whole chain: it completes with the last task and cancelling it cancels whichever part is running.
    /// </summary>
    public TimedTask Then(Func<TimedTask> next) => new ChainedTask(this, next);

    /// <summary>Stops the task where it is; its completion callbacks do not run. Does nothing once it has ended.</summary>
    public void Cancel()
    {
        if (!IsRunning)
        {
            return;
        }

        State = TimedTaskState.Cancelled;
        OnCancelled();
        completionCallbacks = null;
        RaiseFinished();
    }

    /// <summary>Lets the task release what it holds when cancelled.</summary>
    protected virtual void OnCancelled()
    {
    }

    protected void Complete()
    {
        if (!IsRunning)
        {
            return;
        }

        State = TimedTaskState.Completed;
        var callbacks = completionCallbacks;
        completionCallbacks = null;
        try
        {
            foreach (var callback in callbacks ?? [])
            {
                callback();
            }
        }
        finally
        {
            // A callback that throws still leaves the task finished for those waiting on it (a chain).
            RaiseFinished();
        }
    }

    /// <summary>Calls <paramref name="callback"/> once when the task has ended, completed or cancelled (at once if it has).</summary>
    public TimedTask OnFinished(Action<TimedTask> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (IsRunning)
        {
            finished += callback;
        }
        else
        {
            callback(this);
        }

        return this;
    }

    private void RaiseFinished()
    {
        var handlers = finished;
        finished = null;
        handlers?.Invoke(this);
    }
}
