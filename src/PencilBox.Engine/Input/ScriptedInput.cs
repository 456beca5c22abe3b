using System.Numerics;

namespace PencilBox.Engine.Input;

/// <summary>
/// Input a test scripts: the presses and releases made here, in order, and the state they leave are what the next
/// frame reads, so a press and its release may fall within one frame as they can in a window. Positions in canvas units.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly HashSet<Key> keysDown = new();
    private readonly List<InputEvent> events = new();
    private Vector2 position;
    private bool down;
    private float wheel;

    public float PixelsPerInch { get; set; } = 96f;

    public void MovePointer(Vector2 to) => position = to;

    public void PressPointer(Vector2 at)
    {
        position = at;
        down = true;
        events.Add(new InputEvent.PointerPress(at));
    }

    public void ReleasePointer()
    {
        down = false;
        events.Add(new InputEvent.PointerRelease(position));
    }

    /// <summary>Clicks the secondary (right) button at <paramref name="at"/>.</summary>
    public void ClickSecondary(Vector2 at)
    {
        position = at;
        events.Add(new InputEvent.SecondaryClick(at));
    }

    /// <summary>Turns the wheel by <paramref name="notches"/> (positive away from the user) for the next frame.</summary>
    public void TurnWheel(float notches) => wheel += notches;

    public void PressKey(Key key)
    {
        if (keysDown.Add(key))
        {
            events.Add(new InputEvent.KeyPress(key, ModifierKeys.Held(keysDown.Contains)));
        }
    }

    public void ReleaseKey(Key key) => keysDown.Remove(key);

    public InputFrame Read(Func<Vector2, Vector2> screenToCanvas)
    {
        var frame = new InputFrame(position, down, new HashSet<Key>(keysDown), events.ToArray()) { WheelMove = wheel };
        events.Clear();
        wheel = 0f;
        return frame;
    }
}
