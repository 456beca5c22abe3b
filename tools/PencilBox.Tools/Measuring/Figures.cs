using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace PencilBox.Tools.Measuring;

/// <summary>
/// What both measured windows share: figures written as "figure NAME VALUE" lines for the run that started them,
/// the time since the process started, resident memory and whether the picture just drawn shows anything.
/// </summary>
internal static class Figures
{
    public const string Prefix = "figure ";

    public static void Write(TextWriter output, string name, double value) =>
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Prefix}{name} {value:0.####}"));

    /// <summary>Seconds since this process started.</summary>
    public static double SinceStart()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalSeconds;
    }

    /// <summary>Resident memory in MB (VmRSS), or the working set where /proc is missing.</summary>
    public static double ResidentMegabytes()
    {
        const string status = "/proc/self/status";
        if (File.Exists(status))
        {
            var line = File.ReadLines(status).FirstOrDefault(l => l.StartsWith("VmRSS:", StringComparison.Ordinal));
            if (line is not null && long.TryParse(line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)[1], out var kb))
            {
                return kb / 1024.0;
            }
        }

        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (1024.0 * 1024.0);
    }

    /// <summary>True when the picture drawn so far holds more than one colour: something was drawn on the clear.</summary>
    public static unsafe bool ScreenShowsSomething()
    {
        // Drawing is batched; what is still in the batch is not in the picture yet.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new ReadOnlySpan<uint>(image.Data, image.Width * image.Height);
            var first = pixels[0];
            foreach (var pixel in pixels)
            {
                if (pixel != first)
                {
                    return true;
                }
            }

            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The value below which the fraction <paramref name="fraction"/> of the sorted values lie (nearest rank).</summary>
    public static double Percentile(List<double> sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Count) - 1, 0, sorted.Count - 1)];
}
