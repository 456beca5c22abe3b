namespace PencilBox.Engine.Motion;

/// <summary>
/// One pass of a scheduler over its tasks. Each frame has two: first the end of the previous frame
/// (where "wait for end of frame" resumes), then the frame itself. Ticks order them: frame f's update
/// pass is tick 2f, the end of frame f is tick 2f + 1.
/// </summary>
/// <param name="Tick">The pass's place in the frame order.</param>
/// <param name="Now">The frame clock's total seconds at this pass, or the logical time of the event being handled.</param>
internal readonly record struct SchedulerPass(long Tick, double Now)
{
    /// <summary>
    /// Durations are floats and the clock is a sum of frame steps, so "0.1 + 0.3" may land a hair before 0.4;
    /// anything this close to due counts as due.
    /// </summary>
    public const double TimeTolerance = 1e-6;

    public bool IsEndOfFrame => (Tick & 1) != 0;

    /// <summary>True when <paramref name="seconds"/> have passed since <paramref name="start"/>.</summary>
    public bool HasPassed(double start, float seconds) => Now - start >= seconds - TimeTolerance;

    public static long UpdateTick(long frameNumber) => frameNumber * 2;

    public static long EndOfFrameTick(long frameNumber) => (frameNumber * 2) + 1;

    /// <summary>
    /// The pass that code runs in when it is called back from a scheduler (a completion, a delayed call, a routine),
    /// so tasks it creates start at that logical moment on any object; null outside such calls.
    /// </summary>
    [ThreadStatic]
    private static SchedulerPass? ambient;

    public static SchedulerPass? Ambient => ambient;

    /// <summary>Makes <paramref name="pass"/> the ambient pass until the returned scope is disposed.</summary>
    public static Scope Enter(SchedulerPass pass)
    {
        var scope = new Scope(ambient);
        ambient = pass;
        return scope;
    }

    /// <summary>Restores the ambient pass that was in force before <see cref="Enter"/>.</summary>
    public readonly struct Scope(SchedulerPass? saved) : IDisposable
    {
        public void Dispose() => ambient = saved;
    }
}
