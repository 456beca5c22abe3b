using System.Numerics;

namespace PencilBox.Engine.Input;

/// <summary>Input a test scripts: the state set here is what the next frames read. Positions in canvas units.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly HashSet<Key> keysDown = new();
    private readonly List<Key> keysPressed = new();
    private Vector2 position;
    private bool down;
    private float wheel;

    public float PixelsPerInch { get; set; } = 96f;

    public void MovePointer(Vector2 to) => position = to;

    public void PressPointer(Vector2 at)
    {
        position = at;
        down = true;
    }

    public void ReleasePointer() => down = false;

    /// <summary>Turns the wheel by <paramref name="notches"/> (positive away from the user) for the next frame.</summary>
    public void TurnWheel(float notches) => wheel += notches;

    public void PressKey(Key key)
    {
        if (keysDown.Add(key))
        {
            keysPressed.Add(key);
        }
    }

    public void ReleaseKey(Key key) => keysDown.Remove(key);

    public InputFrame Read(Func<Vector2, Vector2> screenToCanvas)
    {
        var frame = new InputFrame(position, down, new HashSet<Key>(keysDown), keysPressed.ToArray()) { WheelMove = wheel };
        keysPressed.Clear();
        wheel = 0f;
        return frame;
    }
}
