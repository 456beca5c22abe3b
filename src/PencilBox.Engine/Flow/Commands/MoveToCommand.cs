/*
 * Supplies the move tween for TweenCommand, which runs it and continues the block; Local is read
 * when the block reaches the command and picks the coordinate space.
 */
using System.Globalization;
using System.Numerics;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Flow.Commands;

[CommandInfo("Animation", "Move To", "Moves an object to a position over a duration")]
public sealed class MoveToCommand(SceneObject target, Vector2 position, float duration) : TweenCommand(target, duration)
{
    public Vector2 Position { get; } = position;

    /// <summary>When true the position is relative to the object's parent; otherwise it is on the canvas.</summary>
    public bool Local { get; init; }

    /// <summary>
    /// Local is not shown, so a move to (10, 2.5) reads the same in either space.
    /// </summary>
    public override string Summary =>
        string.Create(CultureInfo.InvariantCulture, $"{Target.Name} to ({Position.X:0.##}, {Position.Y:0.##}) in {Duration:0.###} s");

    protected override Tween StartTween() =>
        Local ? Target.MoveToLocal(Position, Duration, Easing) : Target.MoveTo(Position, Duration, Easing);
}
