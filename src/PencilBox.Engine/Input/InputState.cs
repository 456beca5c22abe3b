using System.Numerics;

namespace PencilBox.Engine.Input;

/// <summary>
/// The pointer and keyboard of the current frame: every press and release since the previous frame in order
/// (<see cref="Events"/>, which the dispatchers route), and the state at its end.
/// </summary>
public sealed class InputState
{
    private static readonly IReadOnlySet<Key> NoKeys = new HashSet<Key>();
    private IReadOnlySet<Key> keysDown = NoKeys;
    private IReadOnlyList<InputEvent> events = [];

    /// <summary>The primary pointer (mouse or first touch) in canvas units, y up.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerDown { get; private set; }

    /// <summary>Notches the mouse wheel turned this frame, positive away from the user.</summary>
    public float WheelMove { get; private set; }

    /// <summary>Physical screen pixels per inch (96 when the system does not say).</summary>
    public float PixelsPerInch { get; private set; } = 96f;

    /// <summary>Canvas units per physical inch at the window's current scale, for gestures measured in inches.</summary>
    public float CanvasUnitsPerInch { get; private set; } = 96f;

    /// <summary>True when anything differs from the previous frame: movement, a press, a release or a key.</summary>
    public bool Changed { get; private set; }

    /// <summary>The presses and releases of this frame, in the order they happened.</summary>
    public IReadOnlyList<InputEvent> Events => events;

    public bool IsKeyDown(Key key) => keysDown.Contains(key);

    /// <summary>The modifier keys held at the end of this frame.</summary>
    public KeyModifiers Modifiers => ModifierKeys.Held(IsKeyDown);

    /// <summary>The key went down this frame, whatever the modifiers.</summary>
    public bool WasKeyPressed(Key key) => events.Any(e => e is InputEvent.KeyPress press && press.Key == key);

    internal void Apply(InputFrame frame, float pixelsPerInch, float canvasUnitsPerInch)
    {
        var moved = frame.PointerPosition != PointerPosition;
        WheelMove = frame.WheelMove;
        Changed = moved || frame.Events.Count > 0 || frame.PointerDown != IsPointerDown || WheelMove != 0f
            || !frame.KeysDown.SetEquals(keysDown);
        PointerPosition = frame.PointerPosition;
        IsPointerDown = frame.PointerDown;
        keysDown = frame.KeysDown;
        events = frame.Events;
        PixelsPerInch = pixelsPerInch;
        CanvasUnitsPerInch = canvasUnitsPerInch;
    }
}
