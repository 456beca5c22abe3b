using System.Runtime.InteropServices;

namespace PencilBox.Engine.Window;

/// <summary>
/// Finds out before the window is opened whether a display will take it: on Linux the native library crashes
/// the process instead of failing when there is none. The check's connection stays open until the window has
/// its own, because an X server whose last client leaves resets and refuses the next one for a moment.
/// </summary>
internal sealed partial class DisplayCheck : IDisposable
{
    private IntPtr connection;

    private DisplayCheck(string? problem, IntPtr connection)
    {
        Problem = problem;
        this.connection = connection;
    }

    /// <summary>Why no window can open, or null when one can (or the platform needs no check).</summary>
    public string? Problem { get; }

    /// <summary>Asks the display; dispose the result once the window is open.</summary>
    public static DisplayCheck Run()
    {
        if (!OperatingSystem.IsLinux())
        {
            return new DisplayCheck(null, IntPtr.Zero);
        }

        // The native library's window code speaks X11 only: a Wayland session without XWayland is no display to it.
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return new DisplayCheck("DISPLAY is not set; the game draws through X11, on Wayland through XWayland", IntPtr.Zero);
        }

        try
        {
            var connection = XOpenDisplay(IntPtr.Zero);
            return connection == IntPtr.Zero
                ? new DisplayCheck($"the display \"{display}\" does not accept a window (not running, or not ours)", IntPtr.Zero)
                : new DisplayCheck(null, connection);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X library there is nothing to ask; the window's own start will tell.
            return new DisplayCheck(null, IntPtr.Zero);
        }
    }

    public void Dispose()
    {
        if (connection != IntPtr.Zero)
        {
            _ = XCloseDisplay(connection);
            connection = IntPtr.Zero;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
