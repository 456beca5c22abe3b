using System.Numerics;
using PencilBox.Engine.Input;
using Raylib_cs;

namespace PencilBox.Engine.Window;

/// <summary>The window's input: the first touch when there is one, else the left mouse button; the keyboard.</summary>
internal sealed class RaylibInput : IInputSource
{
    private const float DefaultPixelsPerInch = 96f;
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    public float PixelsPerInch { get; private set; } = DefaultPixelsPerInch;

    public InputFrame Read(Func<Vector2, Vector2> screenToCanvas)
    {
        PixelsPerInch = ReadPixelsPerInch();
        var touches = Raylib.GetTouchPointCount();
        (Vector2 position, bool down) = touches > 0
            ? (Raylib.GetTouchPosition(0), true)
            : (Raylib.GetMousePosition(), (bool)Raylib.IsMouseButtonDown(MouseButton.Left));

        var keysDown = new HashSet<Key>();
        var keysPressed = new List<Key>();
        foreach (var key in AllKeys)
        {
            if (Raylib.IsKeyDown((KeyboardKey)key))
            {
                keysDown.Add(key);
            }

            if (Raylib.IsKeyPressed((KeyboardKey)key))
            {
                keysPressed.Add(key);
            }
        }

        return new InputFrame(screenToCanvas(position), down, keysDown, keysPressed) { WheelMove = Raylib.GetMouseWheelMove() };
    }

    // Monitors that report no size, or a size that makes no sense (virtual displays), get the desktop default.
    private static float ReadPixelsPerInch()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var millimetres = Raylib.GetMonitorPhysicalWidth(monitor);
        var pixels = Raylib.GetMonitorWidth(monitor);
        if (millimetres <= 0 || pixels <= 0)
        {
            return DefaultPixelsPerInch;
        }

        var ppi = pixels / (millimetres / 25.4f);
        return ppi is >= 50f and <= 1000f ? ppi : DefaultPixelsPerInch;
    }
}
