namespace PencilBox.Engine.Motion;

/// <summary>
/// Drives one value from its start to its end over <see cref="Duration"/> seconds of the frame clock:
/// each frame it hands the eased progress (0 at the start, exactly 1 at the end) to its apply step. With reduced
/// motion it lasts no time at all.
/// </summary>
public sealed class Tween : ScheduledTask
{
    private readonly Action<float> apply;

    internal Tween(float duration, Easing easing, Action<float> apply, string? property)
    {
        ArgumentNullException.ThrowIfNull(apply);
        if (float.IsNaN(duration))
        {
            throw new ArgumentOutOfRangeException(nameof(duration), "a tween's duration must be a number");
        }

        Duration = MotionPreferences.Reduced ? 0f : Math.Max(0f, duration);
        Easing = easing;
        this.apply = apply;
        Property = property;
    }

    /// <summary>Seconds from start to end.</summary>
    public float Duration { get; }

    public Easing Easing { get; }

    /// <summary>What the tween drives ("position", "scale", "alpha"); a new tween of the same property on the same object replaces a running one.</summary>
    public string? Property { get; }

    internal override void Begin()
    {
        if (Duration <= 0f)
        {
            apply(1f);
            Complete();
        }
    }

    internal override void Step(SchedulerPass pass)
    {
        if (pass.IsEndOfFrame)
        {
            return;
        }

        var start = StartTime ??= pass.Now;
        if (pass.HasPassed(start, Duration))
        {
            apply(1f);
            using (SchedulerPass.Enter(pass with { Now = start + Duration }))
            {
                Complete();
            }

            return;
        }

        apply(EasingFunctions.Apply(Easing, (float)((pass.Now - start) / Duration)));
    }
}
