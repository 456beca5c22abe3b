/*
 * Supplies the scale tween for TweenCommand, which starts it, tracks it and continues the block;
 * the target scale is held per axis.
 */
using System.Globalization;
using System.Numerics;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Flow.Commands;

[CommandInfo("Animation", "Scale To", "Scales an object over a duration")]
public sealed class ScaleToCommand(SceneObject target, Vector2 scale, float duration) : TweenCommand(target, duration)
{
    /// <summary>
    /// Scales both axes alike: 2 becomes (2, 2).
    /// </summary>
    public ScaleToCommand(SceneObject target, float scale, float duration)
        : this(target, new Vector2(scale), duration)
    {
    }

    public Vector2 Scale { get; } = scale;

    public override string Summary =>
        string.Create(CultureInfo.InvariantCulture, $"{Target.Name} to ({Scale.X:0.##}, {Scale.Y:0.##}) in {Duration:0.###} s");

    protected override Tween StartTween() => Target.ScaleTo(Scale, Duration, Easing);
}
