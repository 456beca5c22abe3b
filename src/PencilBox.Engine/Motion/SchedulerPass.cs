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
    public bool IsEndOfFrame => (Tick & 1) != 0;

    public static long UpdateTick(long frameNumber) => frameNumber * 2;

    public static long EndOfFrameTick(long frameNumber) => (frameNumber * 2) + 1;

    /// <summary>
    /// The pass that code runs in when it is called back from a scheduler (a completion, a delayed call, a routine),
    /// so tasks it creates start at that logical moment on any object; null outside such calls.
    /// </summary>
    [ThreadStatic]
    private static SchedulerPass? ambient;

    public static SchedulerPass? Ambient => ambient;

    /// <summary>Runs <paramref name="action"/> with <paramref name="pass"/> as the ambient pass, restoring the old one after.</summary>
    public static void RunWithin(SchedulerPass pass, Action action)
    {
        var saved = ambient;
        ambient = pass;
        try
        {
            action();
        }
        finally
        {
            ambient = saved;
        }
    }
}
