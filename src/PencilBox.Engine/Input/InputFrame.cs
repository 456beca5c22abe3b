using System.Numerics;

namespace PencilBox.Engine.Input;

/// <summary>What an input source saw for one frame: every press and release in order, then the state at its end.</summary>
/// <param name="PointerPosition">Where the primary pointer is at the end of the frame, canvas units.</param>
/// <param name="PointerDown">Whether it is down at the end of the frame.</param>
/// <param name="Events">The presses and releases since the previous frame, in the order they happened.</param>
public sealed record InputFrame(Vector2 PointerPosition, bool PointerDown, IReadOnlySet<Key> KeysDown, IReadOnlyList<InputEvent> Events)
{
    /// <summary>Notches the mouse wheel turned this frame: positive away from the user, negative towards.</summary>
    public float WheelMove { get; init; }
}
