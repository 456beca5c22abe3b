using System.Numerics;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Input;

/// <summary>A pointer event as handlers see it, positions in canvas units (y up).</summary>
public sealed class PointerEvent
{
    public PointerEvent(SceneObject target, Vector2 position, Vector2 delta, Vector2 pressPosition)
    {
        Target = target;
        Position = position;
        Delta = delta;
        PressPosition = pressPosition;
    }

    /// <summary>The top-most raycast target the pointer went down on.</summary>
    public SceneObject Target { get; }

    public Vector2 Position { get; }

    /// <summary>Movement since the previous event of this press.</summary>
    public Vector2 Delta { get; }

    /// <summary>For a wheel event, the notches turned (positive away from the user); 0 otherwise.</summary>
    public float WheelMove { get; init; }

    /// <summary>The frame clock's seconds at the frame that delivered the event.</summary>
    public double Time { get; init; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; }

    /// <summary><see cref="Position"/> relative to the pivot of <paramref name="obj"/>, in its unscaled units.</summary>
    public Vector2 LocalPosition(SceneObject obj) => (Position - obj.Transform.WorldPosition) / obj.Transform.WorldScale;
}
