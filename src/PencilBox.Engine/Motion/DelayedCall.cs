/*
 * Runs an action once and then completes: at once in Begin for a zero delay, otherwise in the
 * first Step that finds the delay passed. End-of-frame passes neither start the clock nor fire the
 * call.
 */
namespace PencilBox.Engine.Motion;

/// <summary>A call made once, <see cref="Delay"/> seconds of the frame clock after it was scheduled.</summary>
public sealed class DelayedCall : ScheduledTask
{
    private readonly Action action;

    internal DelayedCall(float delay, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (float.IsNaN(delay))
        {
            throw new ArgumentOutOfRangeException(nameof(delay), "a delay must be a number");
        }

        // Negative delays count as zero.
        Delay = Math.Max(0f, delay);
        this.action = action;
    }

    public float Delay { get; }

    internal override void Begin()
    {
        if (Delay <= 0f)
        {
            Fire();
        }
    }

    internal override void Step(SchedulerPass pass)
    {
        if (pass.IsEndOfFrame)
        {
            return;
        }

        var start = StartTime ??= pass.Now;
        if (pass.HasPassed(start, Delay))
        {
            // The action sees the exact due time instead of the frame's: started at 1.0 with delay
            // 0.5, it reads 1.5 even when the pass is at 1.52.
            using (SchedulerPass.Enter(pass with { Now = start + Delay }))
            {
                Fire();
            }
        }
    }

    private void Fire()
    {
        action();
        Complete();
    }
}
