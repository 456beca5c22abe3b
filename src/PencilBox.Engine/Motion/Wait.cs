namespace PencilBox.Engine.Motion;

/// <summary>What a routine waits for before it goes on; a routine yields these.</summary>
public sealed class Wait
{
    private Wait(WaitKind kind, float seconds = 0f, Func<bool>? condition = null, TimedTask? task = null)
    {
        Kind = kind;
        Seconds = seconds;
        Condition = condition;
        Task = task;
    }

    /// <summary>Goes on in the next frame's update.</summary>
    public static Wait NextFrame { get; } = new(WaitKind.NextFrame);

    /// <summary>Goes on once the current frame has been updated and drawn, before anything of the next frame.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Seconds { get; }

    internal Func<bool>? Condition { get; }

    internal TimedTask? Task { get; }

    /// <summary>Goes on in the first frame at least <paramref name="seconds"/> later (never in the same frame).</summary>
    public static Wait ForSeconds(float seconds) => new(WaitKind.Seconds, float.IsNaN(seconds) ? 0f : Math.Max(0f, seconds));

    /// <summary>Goes on in the first later frame in which <paramref name="condition"/> holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition ?? throw new ArgumentNullException(nameof(condition)));

    /// <summary>Goes on in the first later frame after <paramref name="task"/> has completed or been cancelled.</summary>
    public static Wait For(TimedTask task) => new(WaitKind.Task, task: task ?? throw new ArgumentNullException(nameof(task)));
}
