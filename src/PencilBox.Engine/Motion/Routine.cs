namespace PencilBox.Engine.Motion;

/// <summary>
/// A method that runs across frames: it runs at once up to its first <c>yield return</c> of a <see cref="Wait"/>,
/// goes on when the wait is over, and completes when the method returns. Cancelling it runs its finally blocks.
/// </summary>
public sealed class Routine : ScheduledTask
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait = Wait.NextFrame;
    private long waitTick;
    private double? waitStart;
    private bool stepping;
    private bool disposePending;

    internal Routine(IEnumerable<Wait> routine, long currentTick)
    {
        ArgumentNullException.ThrowIfNull(routine);
        steps = routine.GetEnumerator();
        waitTick = currentTick;
    }

    internal override void Begin() => Advance(waitTick, SchedulerPass.Ambient?.Now);

    internal override void Step(SchedulerPass pass)
    {
        if (pass.Tick <= waitTick)
        {
            return;
        }

        switch (wait.Kind)
        {
            case WaitKind.EndOfFrame:
                if (pass.IsEndOfFrame)
                {
                    Resume(pass);
                }

                break;
            case WaitKind.NextFrame when !pass.IsEndOfFrame:
                Resume(pass);
                break;
            case WaitKind.Seconds when !pass.IsEndOfFrame:
                var start = waitStart ??= pass.Now;
                if (pass.HasPassed(start, wait.Seconds))
                {
                    Resume(pass with { Now = start + wait.Seconds });
                }

                break;
            case WaitKind.Until when !pass.IsEndOfFrame && wait.Condition!():
            case WaitKind.Task when !pass.IsEndOfFrame && !wait.Task!.IsRunning:
                Resume(pass);
                break;
        }
    }

    protected override void OnCancelled()
    {
        if (stepping)
        {
            disposePending = true;
        }
        else
        {
            steps.Dispose();
        }
    }

    private void Resume(SchedulerPass pass)
    {
        using (SchedulerPass.Enter(pass))
        {
            Advance(pass.Tick, pass.Now);
        }
    }

    private void Advance(long tick, double? now)
    {
        bool more;
        stepping = true;
        try
        {
            more = steps.MoveNext();
        }
        catch
        {
            // A routine that throws is over; it must not be resumed half-way.
            stepping = false;
            Cancel();
            throw;
        }

        stepping = false;

        if (disposePending)
        {
            steps.Dispose();
            return;
        }

        if (!IsRunning)
        {
            return;
        }

        if (!more)
        {
            steps.Dispose();
            Complete();
            return;
        }

        wait = steps.Current ?? Wait.NextFrame;
        waitTick = tick;
        waitStart = now;
    }
}
