using System.Runtime.InteropServices;

namespace PencilBox.Engine.Window;

/// <summary>
/// Keeps the C heap from holding on to the memory of decoded pictures. Pictures are decoded into native blocks of
/// megabytes; the C library would raise its threshold for mapping such blocks after the first is freed and keep
/// the later ones in its heaps, so a screen's worth of large pictures would stay resident long after use.
/// </summary>
internal static partial class NativeHeap
{
    // glibc's mallopt parameter for the size above which blocks are mapped on their own.
    private const int MmapThreshold = -3;
    private const int MappedFromBytes = 256 * 1024;

    /// <summary>Large blocks are always mapped on their own and go back to the system when freed.</summary>
    public static void MapLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = MallOpt(MmapThreshold, MappedFromBytes);
        }
    }

    /// <summary>Gives the heaps' free pages back to the system.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = MallocTrim(0);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
