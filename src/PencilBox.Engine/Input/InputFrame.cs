using System.Numerics;

namespace PencilBox.Engine.Input;

/// <summary>What an input source saw for one frame: the primary pointer in canvas units and the keyboard.</summary>
/// <param name="KeysPressed">Keys that went down since the previous frame, in order.</param>
public sealed record InputFrame(Vector2 PointerPosition, bool PointerDown, IReadOnlySet<Key> KeysDown, IReadOnlyList<Key> KeysPressed)
{
    /// <summary>Notches the mouse wheel turned this frame: positive away from the user, negative towards.</summary>
    public float WheelMove { get; init; }

    public static readonly InputFrame None = new(Vector2.Zero, false, new HashSet<Key>(), []);
}
