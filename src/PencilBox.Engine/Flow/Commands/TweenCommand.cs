using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Flow.Commands;

/// <summary>A command that runs a tween on an object and lets the block go on when it ends, or at once.</summary>
public abstract class TweenCommand(SceneObject target, float duration) : Command
{
    public SceneObject Target { get; } = target ?? throw new ArgumentNullException(nameof(target));

    public float Duration { get; } = duration;

    public Easing Easing { get; init; } = Easing.Linear;

    /// <summary>When false the block goes on at once and the tween runs beside it.</summary>
    public bool WaitUntilFinished { get; init; } = true;

    protected internal sealed override void OnEnter(CommandContext context)
    {
        var tween = context.Track(StartTween());
        if (WaitUntilFinished)
        {
            // A tween replaced by a newer one on the same object never completes; the block still goes on.
            tween.OnFinished(_ => context.Continue());
        }
        else
        {
            context.Continue();
        }
    }

    protected abstract Tween StartTween();
}
