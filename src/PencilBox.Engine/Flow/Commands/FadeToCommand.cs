/*
 * Supplies the fade tween for TweenCommand, whose OnEnter starts and tracks it and decides when
 * the block goes on.
 */
using System.Globalization;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Flow.Commands;

[CommandInfo("Animation", "Fade To", "Fades an object and everything below it to an opacity over a duration")]
public sealed class FadeToCommand(SceneObject target, float alpha, float duration) : TweenCommand(target, duration)
{
    public float Alpha { get; } = alpha;

    /// <summary>
    /// With alpha 0.5 and duration 0.25 this ends in "to 0.5 in 0.25 s" under every culture.
    /// </summary>
    public override string Summary =>
        string.Create(CultureInfo.InvariantCulture, $"{Target.Name} to {Alpha:0.##} in {Duration:0.###} s");

    protected override Tween StartTween() => Target.FadeTo(Alpha, Duration, Easing);
}
