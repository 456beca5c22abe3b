using System.Numerics;
using PencilBox.Engine.Input;
using Raylib_cs;

namespace PencilBox.Engine.Window;

/// <summary>
/// The window's input: the first touch when there is one, else the left mouse button; the keyboard. Key presses
/// come from the window library's queue, so two within one frame both count.
/// </summary>
internal sealed class RaylibInput : IInputSource
{
    private const float DefaultPixelsPerInch = 96f;
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private bool wasDown;

    public float PixelsPerInch { get; private set; } = DefaultPixelsPerInch;

    public InputFrame Read(Func<Vector2, Vector2> screenToCanvas)
    {
        PixelsPerInch = ReadPixelsPerInch();
        var touches = Raylib.GetTouchPointCount();
        (Vector2 position, bool down) = touches > 0
            ? (Raylib.GetTouchPosition(0), true)
            : (Raylib.GetMousePosition(), (bool)Raylib.IsMouseButtonDown(MouseButton.Left));
        var at = screenToCanvas(position);

        var events = new List<InputEvent>();
        if (down != wasDown)
        {
            events.Add(down ? new InputEvent.PointerPress(at) : new InputEvent.PointerRelease(at));
            wasDown = down;
        }

        var keysDown = AllKeys.Where(key => Raylib.IsKeyDown((KeyboardKey)key)).ToHashSet();
        var modifiers = ModifierKeys.Held(keysDown.Contains);
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (Enum.IsDefined((Key)code))
            {
                events.Add(new InputEvent.KeyPress((Key)code, modifiers));
            }
        }

        return new InputFrame(at, down, keysDown, events) { WheelMove = Raylib.GetMouseWheelMove() };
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
