using System.Numerics;
using PencilBox.Engine.Input;
using PencilBox.Engine.Logging;
using Raylib_cs;

namespace PencilBox.Engine.Window;

/// <summary>
/// The window's input: the left mouse button (or, without the hook, the first touch) and the keyboard. Every press
/// and release comes in the order the window system reported it (<see cref="GlfwInputHook"/>), however short;
/// where the hook cannot be installed, the button is sampled once a frame and key presses come from raylib's queue.
/// </summary>
internal sealed class RaylibInput : IInputSource
{
    private const float DefaultPixelsPerInch = 96f;
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private bool? hooked;
    private bool wasDown;

    public float PixelsPerInch { get; private set; } = DefaultPixelsPerInch;

    public InputFrame Read(Func<Vector2, Vector2> screenToCanvas)
    {
        PixelsPerInch = ReadPixelsPerInch();

        // Once the window exists, which is after this source is made.
        if (hooked is null)
        {
            hooked = GlfwInputHook.TryInstall();
            Log.Info(hooked.Value ? "input: every press and release as it comes" : "input: buttons sampled once per frame");
        }

        var keysDown = AllKeys.Where(key => Raylib.IsKeyDown((KeyboardKey)key)).ToHashSet();
        var (position, down, events) = hooked.Value ? FromHook(screenToCanvas) : Sampled(screenToCanvas, ModifierKeys.Held(keysDown.Contains));
        return new InputFrame(position, down, keysDown, events) { WheelMove = Raylib.GetMouseWheelMove() };
    }

    private static (Vector2, bool, List<InputEvent>) FromHook(Func<Vector2, Vector2> screenToCanvas)
    {
        var events = new List<InputEvent>();
        foreach (var raw in GlfwInputHook.Drain())
        {
            if (raw.IsKey)
            {
                if (Enum.IsDefined((Key)raw.Code))
                {
                    events.Add(new InputEvent.KeyPress((Key)raw.Code, GlfwInputHook.ModifiersOf(raw.Mods)));
                }
            }
            else if (raw.Code == GlfwInputHook.RightButton)
            {
                if (raw.Pressed)
                {
                    events.Add(new InputEvent.SecondaryClick(screenToCanvas(raw.Pointer)));
                }
            }
            else
            {
                var at = screenToCanvas(raw.Pointer);
                events.Add(raw.Pressed ? new InputEvent.PointerPress(at) : new InputEvent.PointerRelease(at));
            }
        }

        return (screenToCanvas(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left), events);
    }

    private (Vector2, bool, List<InputEvent>) Sampled(Func<Vector2, Vector2> screenToCanvas, KeyModifiers modifiers)
    {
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

        if (Raylib.IsMouseButtonPressed(MouseButton.Right))
        {
            events.Add(new InputEvent.SecondaryClick(screenToCanvas(Raylib.GetMousePosition())));
        }

        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (Enum.IsDefined((Key)code))
            {
                events.Add(new InputEvent.KeyPress((Key)code, modifiers));
            }
        }

        return (at, down, events);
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
