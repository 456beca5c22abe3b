using System.Runtime.InteropServices;

namespace PencilBox.Tools;

/// <summary>
/// Moves the X pointer over a window from another thread, the way a player's mouse would: the one thing that
/// wakes a window that waits for input. Only for measuring under an X server (Xvfb).
/// </summary>
internal sealed partial class X11Pointer : IDisposable
{
    private readonly nint display;

    public X11Pointer()
    {
        display = XOpenDisplay(null);
        if (display == 0)
        {
            throw new InvalidOperationException("cannot open the X display named by DISPLAY");
        }
    }

    /// <summary>Puts the pointer at (<paramref name="x"/>, <paramref name="y"/>) of the screen.</summary>
    public void MoveTo(int x, int y)
    {
        _ = XWarpPointer(display, 0, XDefaultRootWindow(display), 0, 0, 0, 0, x, y);
        _ = XFlush(display);
    }

    public void Dispose() => _ = XCloseDisplay(display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XWarpPointer(nint display, nint sourceWindow, nint destinationWindow, int sourceX, int sourceY, uint sourceWidth, uint sourceHeight, int destinationX, int destinationY);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
