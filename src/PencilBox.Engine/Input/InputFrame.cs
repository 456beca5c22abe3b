using System.Numerics;

namespace PencilBox.Engine.Input;

/// <summary>What an input source saw for one frame: the primary pointer in canvas units and the keyboard.</summary>
/// <param name="KeysPressed">Keys that went down since the previous frame, in order.</param>
public sealed record InputFrame(Vector2 PointerPosition, bool PointerDown, IReadOnlySet<Key> KeysDown, IReadOnlyList<Key> KeysPressed)
{
    public static readonly InputFrame None = new(Vector2.Zero, false, new HashSet<Key>(), []);
}
