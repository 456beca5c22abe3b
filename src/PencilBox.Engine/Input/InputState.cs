using System.Numerics;

namespace PencilBox.Engine.Input;

/// <summary>The pointer and keyboard of the current frame, as components read them.</summary>
public sealed class InputState
{
    private static readonly IReadOnlySet<Key> NoKeys = new HashSet<Key>();
    private IReadOnlySet<Key> keysDown = NoKeys;
    private readonly List<Key> keysPressed = new();

    /// <summary>The primary pointer (mouse or first touch) in canvas units, y up.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Movement since the previous frame, canvas units.</summary>
    public Vector2 PointerDelta { get; private set; }

    public bool IsPointerDown { get; private set; }

    /// <summary>Notches the mouse wheel turned this frame, positive away from the user.</summary>
    public float WheelMove { get; private set; }

    /// <summary>The pointer went down this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>The pointer went up this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>Physical screen pixels per inch (96 when the system does not say).</summary>
    public float PixelsPerInch { get; private set; } = 96f;

    /// <summary>Canvas units per physical inch at the window's current scale, for gestures measured in inches.</summary>
    public float CanvasUnitsPerInch { get; private set; } = 96f;

    /// <summary>True when anything differs from the previous frame: movement, a button or a key.</summary>
    public bool Changed { get; private set; }

    public IReadOnlyList<Key> KeysPressed => keysPressed;

    public bool IsKeyDown(Key key) => keysDown.Contains(key);

    /// <summary>The key went down this frame.</summary>
    public bool WasKeyPressed(Key key) => keysPressed.Contains(key);

    /// <summary>The modifier keys held this frame.</summary>
    public KeyModifiers Modifiers =>
        (IsKeyDown(Key.LeftControl) || IsKeyDown(Key.RightControl) ? KeyModifiers.Control : KeyModifiers.None)
        | (IsKeyDown(Key.LeftShift) || IsKeyDown(Key.RightShift) ? KeyModifiers.Shift : KeyModifiers.None)
        | (IsKeyDown(Key.LeftAlt) || IsKeyDown(Key.RightAlt) ? KeyModifiers.Alt : KeyModifiers.None);

    /// <summary>The key went down this frame with exactly these modifiers held: Ctrl+Z is not Ctrl+Shift+Z, and Z alone is neither.</summary>
    public bool WasKeyPressed(Key key, KeyModifiers modifiers) => WasKeyPressed(key) && Modifiers == modifiers;

    /// <summary>
    /// Like <see cref="WasKeyPressed(Key, KeyModifiers)"/>, but the press is used up: whoever reads it later this
    /// frame sees no press, so a key that closes a dialog does not also act on the screen behind it.
    /// </summary>
    public bool TakeKeyPress(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Modifiers == modifiers && keysPressed.Remove(key);

    internal void Apply(InputFrame frame, float pixelsPerInch, float canvasUnitsPerInch)
    {
        PointerDelta = frame.PointerPosition - PointerPosition;
        PointerPressed = frame.PointerDown && !IsPointerDown;
        PointerReleased = !frame.PointerDown && IsPointerDown;
        WheelMove = frame.WheelMove;
        Changed = PointerDelta != Vector2.Zero || PointerPressed || PointerReleased || WheelMove != 0f || frame.KeysPressed.Count > 0
            || !frame.KeysDown.SetEquals(keysDown);
        PointerPosition = frame.PointerPosition;
        IsPointerDown = frame.PointerDown;
        keysDown = frame.KeysDown;
        keysPressed.Clear();
        keysPressed.AddRange(frame.KeysPressed);
        PixelsPerInch = pixelsPerInch;
        CanvasUnitsPerInch = canvasUnitsPerInch;
    }
}
