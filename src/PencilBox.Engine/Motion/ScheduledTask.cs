namespace PencilBox.Engine.Motion;

/// <summary>A task that lives in an object's <see cref="Scheduler"/> and is stepped by its frame passes.</summary>
public abstract class ScheduledTask : TimedTask
{
    /// <summary>
    /// The frame-clock time this task counts from: the time of the event that created it when that is known
    /// (a frame pass or a completion), otherwise the first frame that steps it.
    /// </summary>
    internal double? StartTime { get; set; }

    /// <summary>Called by the scheduler when the task joins it; may finish the task at once.</summary>
    internal virtual void Begin()
    {
    }

    internal abstract void Step(SchedulerPass pass);
}
