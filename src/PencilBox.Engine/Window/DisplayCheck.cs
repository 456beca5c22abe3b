using System.Runtime.InteropServices;

namespace PencilBox.Engine.Window;

/// <summary>
/// Finds out before the window is opened whether a display will take it: on Linux the native library crashes
/// the process instead of failing when there is none.
/// </summary>
internal static partial class DisplayCheck
{
    /// <summary>Why no window can open, or null when one can (or the platform needs no check).</summary>
    public static string? FindProblem()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            return null;
        }

        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "no display: neither DISPLAY nor WAYLAND_DISPLAY is set";
        }

        try
        {
            var connection = XOpenDisplay(IntPtr.Zero);
            if (connection == IntPtr.Zero)
            {
                return $"the display \"{display}\" does not accept a window (not running, or not ours)";
            }

            _ = XCloseDisplay(connection);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X library there is nothing to ask; the window's own start will tell.
            return null;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
