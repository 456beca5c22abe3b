using System.Runtime.ExceptionServices;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Scenes;

namespace PencilBox.Engine.Motion;

/// <summary>
/// The timed work of one object: its tweens, delayed calls and routines, stepped once per frame in the order
/// they were made. Time is the frame clock's; work made during a frame starts at that frame's time, and work
/// made when other work completes starts at the moment that work ended, so chains do not drift.
/// Time keeps running while the object is hidden; the work catches up when it is next updated.
/// Destroying the object cancels everything; a task whose step or callback throws is cancelled, and the error
/// is reported once.
/// </summary>
public sealed class Scheduler : Component, IAnimationSource
{
    private readonly List<ScheduledTask> tasks = new();
    private long lastTick = long.MinValue / 4;

    public bool IsAnimating => tasks.Exists(t => t.IsRunning);

    /// <summary>A tween that hands its eased progress (0..1) to <paramref name="apply"/> every frame for <paramref name="duration"/> seconds.</summary>
    public Tween Animate(float duration, Easing easing, Action<float> apply, string? property = null)
    {
        var tween = new Tween(duration, easing, apply, property);
        if (property is not null)
        {
            foreach (var running in tasks.OfType<Tween>().Where(t => t.IsRunning && t.Property == property).ToArray())
            {
                running.Cancel();
            }
        }

        return Add(tween);
    }

    /// <summary>Calls <paramref name="action"/> once, <paramref name="seconds"/> from now; a delay of 0 calls it at once.</summary>
    public DelayedCall Delay(float seconds, Action action) => Add(new DelayedCall(seconds, action));

    /// <summary>Starts <paramref name="routine"/>: it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerable<Wait> routine) => Add(new Routine(routine, SchedulerPass.Ambient?.Tick ?? lastTick));

    /// <summary>Cancels every running task of this object.</summary>
    public void CancelAll()
    {
        foreach (var task in tasks.ToArray())
        {
            task.Cancel();
        }

        tasks.Clear();
    }

    protected internal override void Update(FrameTime time)
    {
        tasks.RemoveAll(t => !t.IsRunning);
        var failure = RunPass(new SchedulerPass(SchedulerPass.EndOfFrameTick(time.FrameNumber - 1), time.TotalSeconds), null);
        failure = RunPass(new SchedulerPass(SchedulerPass.UpdateTick(time.FrameNumber), time.TotalSeconds), failure);
        lastTick = SchedulerPass.UpdateTick(time.FrameNumber);
        tasks.RemoveAll(t => !t.IsRunning);

        // One failing callback must not hold up the other tasks of the frame; the first failure is reported after them.
        failure?.Throw();
    }

    protected internal override void OnDestroy() => CancelAll();

    private T Add<T>(T task)
        where T : ScheduledTask
    {
        task.StartTime = SchedulerPass.Ambient?.Now;
        task.Begin();
        if (task.IsRunning)
        {
            tasks.Add(task);
        }

        return task;
    }

    private ExceptionDispatchInfo? RunPass(SchedulerPass pass, ExceptionDispatchInfo? failure)
    {
        // By index: work made during the pass joins it, so a chain started by a completion moves on this frame.
        for (var i = 0; i < tasks.Count; i++)
        {
            var task = tasks[i];
            if (!task.IsRunning)
            {
                continue;
            }

            try
            {
                using (SchedulerPass.Enter(pass))
                {
                    task.Step(pass);
                }
            }
            catch (Exception error)
            {
                // Work that threw is over: run again it would throw again, every frame.
                task.Cancel();
                failure ??= ExceptionDispatchInfo.Capture(error);
            }
        }

        return failure;
    }
}
