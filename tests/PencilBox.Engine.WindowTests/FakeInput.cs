using System.Runtime.InteropServices;

namespace PencilBox.Engine.WindowTests;

/// <summary>
/// Presses and releases as the X server's test extension makes them: they reach the window as a real mouse and
/// keyboard would, as fast as the server takes them.
/// </summary>
internal sealed partial class FakeInput : IDisposable
{
    private const uint LeftButton = 1;
    private readonly nint display;

    public FakeInput()
    {
        display = XOpenDisplay(0);
        if (display == 0)
        {
            throw new InvalidOperationException("no X display to send input to (run under xvfb-run)");
        }
    }

    /// <summary>Puts the pointer at a point of the screen, in pixels from its top left.</summary>
    public void MoveTo(int x, int y)
    {
        XTestFakeMotionEvent(display, -1, x, y, 0);
        XSync(display, 0);
    }

    /// <summary>Presses and releases the left button at once.</summary>
    public void Click()
    {
        XTestFakeButtonEvent(display, LeftButton, 1, 0);
        XTestFakeButtonEvent(display, LeftButton, 0, 0);
        XSync(display, 0);
    }

    /// <summary>Taps each key (named by its X keysym: 'a' is 0x61) in turn, press and release at once.</summary>
    public void Tap(params ulong[] keysyms)
    {
        foreach (var keysym in keysyms)
        {
            var code = XKeysymToKeycode(display, keysym);
            XTestFakeKeyEvent(display, code, 1, 0);
            XTestFakeKeyEvent(display, code, 0, 0);
        }

        XSync(display, 0);
    }

    public void Dispose() => XCloseDisplay(display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial byte XKeysymToKeycode(nint display, ulong keysym);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, ulong delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int press, ulong delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeKeyEvent(nint display, uint keycode, int press, ulong delay);
}
