using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using PencilBox.Engine.Input;
using PencilBox.Engine.Logging;
using Raylib_cs;

namespace PencilBox.Engine.Window;

/// <summary>
/// Hears every mouse-button and key press and release the moment the window system reports it, in order,
/// by putting its own callbacks in front of raylib's (which still run, so raylib's own state stays right).
/// raylib samples its buttons once per frame, so a click whose press and release fall between two frames
/// would otherwise vanish. raylib links its window library in without exporting it; the two setter functions
/// are found in its symbol table, and only when that table also places an exported function where the loader
/// put it. Where that fails (another platform, a stripped library) <see cref="TryInstall"/> says so and the
/// input falls back to sampling.
/// </summary>
internal static unsafe class GlfwInputHook
{
    private const int Press = 1;
    private const int LeftButton = 0;

    /// <summary>The code of the right mouse button in <see cref="Raw"/>.</summary>
    public const int RightButton = 1;

    private static readonly List<Raw> queue = new();
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> previousButton;
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> previousKey;

    /// <summary>A press or release as it came, the pointer in window pixels.</summary>
    public readonly record struct Raw(bool IsKey, int Code, bool Pressed, int Mods, Vector2 Pointer);

    /// <summary>Hooks the window's callbacks; false, with nothing changed, when the library cannot be hooked.</summary>
    public static bool TryInstall()
    {
        try
        {
            if (!OperatingSystem.IsLinux() || LocateRaylib() is not var (file, loadBase)
                || !NativeLibrary.TryLoad(file, out var library) || !NativeLibrary.TryGetExport(library, "GetKeyPressed", out var exported))
            {
                return false;
            }

            var symbols = ElfSymbols.Read(file, "GetKeyPressed", "glfwSetMouseButtonCallback", "glfwSetKeyCallback");
            if (symbols.Count < 3 || loadBase + (nint)symbols["GetKeyPressed"] != exported)
            {
                return false;
            }

            var window = (nint)Raylib.GetWindowHandle();
            if (window == 0)
            {
                return false;
            }

            var setButton = (delegate* unmanaged[Cdecl]<nint, nint, nint>)(loadBase + (nint)symbols["glfwSetMouseButtonCallback"]);
            var setKey = (delegate* unmanaged[Cdecl]<nint, nint, nint>)(loadBase + (nint)symbols["glfwSetKeyCallback"]);
            previousButton = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)setButton(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton);
            previousKey = (delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)setKey(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)&OnKey);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or IndexOutOfRangeException)
        {
            Log.Warning($"input falls back to sampling once per frame: {error.Message}");
            return false;
        }
    }

    /// <summary>What arrived since the last call, oldest first.</summary>
    public static Raw[] Drain()
    {
        var taken = queue.ToArray();
        queue.Clear();
        return taken;
    }

    /// <summary>The <see cref="KeyModifiers"/> of the window library's modifier bits (shift 1, control 2, alt 4).</summary>
    public static KeyModifiers ModifiersOf(int mods) =>
        ((mods & 1) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
        | ((mods & 2) != 0 ? KeyModifiers.Control : KeyModifiers.None)
        | ((mods & 4) != 0 ? KeyModifiers.Alt : KeyModifiers.None);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (previousButton is not null)
        {
            previousButton(window, button, action, mods);
        }

        if (button is LeftButton or RightButton)
        {
            queue.Add(new Raw(false, button, action == Press, mods, Raylib.GetMousePosition()));
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        if (previousKey is not null)
        {
            previousKey(window, key, scancode, action, mods);
        }

        // Held keys repeat; only the first press counts, as with raylib's own queue.
        if (action == Press)
        {
            queue.Add(new Raw(true, key, true, mods, Vector2.Zero));
        }
    }

    /// <summary>The raylib library this process has mapped, and the address it was loaded at.</summary>
    private static (string File, nint Base)? LocateRaylib()
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // start-end perms offset dev inode path
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var path = line.IndexOf('/') is var slash and >= 0 ? line[slash..] : "";
            if (parts.Length >= 6 && parts[2] == "00000000" && Path.GetFileName(path).StartsWith("libraylib.so", StringComparison.Ordinal))
            {
                return (path, (nint)Convert.ToInt64(parts[0].Split('-')[0], 16));
            }
        }

        return null;
    }
}
