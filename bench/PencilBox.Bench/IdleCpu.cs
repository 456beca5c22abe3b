using System.Diagnostics;

namespace PencilBox.Bench;

/// <summary>
/// Measures the processor time of the idle window scene over ten seconds, from outside: the scene runs in a
/// child process, once waiting for input when idle and once drawing every frame, for comparison.
/// </summary>
internal static class IdleCpu
{
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(10);

    public static int Measure()
    {
        foreach (var mode in new[] { "idle-scene", "busy-scene" })
        {
            var share = Run(mode);
            Console.WriteLine($"{mode}: {share:F2} % of one core over {Window.TotalSeconds:F0} s");
        }

        return 0;
    }

    private static double Run(string mode)
    {
        using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [mode]) { UseShellExecute = false })
            ?? throw new InvalidOperationException($"cannot start {Environment.ProcessPath} {mode}");
        try
        {
            Thread.Sleep(Settle);
            if (child.HasExited)
            {
                throw new InvalidOperationException($"the {mode} process ended early with code {child.ExitCode}");
            }

            var before = child.TotalProcessorTime;
            Thread.Sleep(Window);
            child.Refresh();
            var used = child.TotalProcessorTime - before;
            return 100.0 * used.TotalSeconds / Window.TotalSeconds;
        }
        finally
        {
            child.Kill();
            child.WaitForExit();
        }
    }
}
