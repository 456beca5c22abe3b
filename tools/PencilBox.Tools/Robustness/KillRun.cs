using System.Diagnostics;

namespace PencilBox.Tools.Robustness;

/// <summary>
/// Plays scripted sessions that win levels, headless in a real game process, kills the process at a random moment
/// and checks the data folder it leaves (<see cref="SavedFolderCheck"/>). The same seed gives the same moments.
/// </summary>
internal sealed class KillRun(string game, IReadOnlyList<string> scripts, int seed)
{
    private const int Parallel = 4;

    // Seconds around a save of the undisturbed run: the start of a process varies about this much from run to run.
    private const double SaveJitter = 0.1;

    /// <summary>
    /// One undisturbed pass over the scripts: the seconds it takes, the moments its save files changed (seconds
    /// from the start of the pass) and the state it ends in.
    /// </summary>
    public (double Seconds, IReadOnlyList<double> Saves, string State) Reference()
    {
        var folder = NewFolder();
        var saves = new List<double>();
        try
        {
            var clock = Stopwatch.StartNew();
            using var watcher = new FileSystemWatcher(folder) { IncludeSubdirectories = false };
            watcher.Renamed += (_, e) =>
            {
                lock (saves)
                {
                    saves.Add(clock.Elapsed.TotalSeconds);
                }
            };
            watcher.EnableRaisingEvents = true;
            foreach (var script in scripts)
            {
                using var process = Start(script, folder);
                process.WaitForExit();
                if (process.ExitCode != 0)
                {
                    throw new InvalidOperationException($"{Path.GetFileName(script)} fails without a kill (status {process.ExitCode})");
                }
            }

            var seconds = clock.Elapsed.TotalSeconds;
            lock (saves)
            {
                return (seconds, saves.ToArray(), SavedFolderCheck.Describe(folder));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The state found after each kill, in kill order. Half the kills fall anywhere in the run, half close to a
    /// moment a file was saved, where a save cut in two would show.
    /// </summary>
    public string[] Kill(int kills, double span, IReadOnlyList<double> saves)
    {
        var random = new Random(seed);
        var moments = Enumerable.Range(0, kills)
            .Select(i => i % 2 == 0 || saves.Count == 0
                ? random.NextDouble() * span
                : Math.Max(0, saves[random.Next(saves.Count)] + ((random.NextDouble() - 0.5) * SaveJitter)))
            .ToArray();
        var states = new string[kills];
        System.Threading.Tasks.Parallel.For(0, kills, new ParallelOptions { MaxDegreeOfParallelism = Parallel }, i => states[i] = KillAt(moments[i]));
        return states;
    }

    private string KillAt(double moment)
    {
        var folder = NewFolder();
        try
        {
            var clock = Stopwatch.StartNew();
            foreach (var script in scripts)
            {
                using var process = Start(script, folder);
                var left = moment - clock.Elapsed.TotalSeconds;
                if (process.WaitForExit(TimeSpan.FromSeconds(Math.Max(0, left))))
                {
                    continue;
                }

                process.Kill(entireProcessTree: true);
                process.WaitForExit();
                break;
            }

            return SavedFolderCheck.Describe(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private Process Start(string script, string folder)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in new[] { game, "--data-dir", folder, "--headless", "--script", script })
        {
            start.ArgumentList.Add(argument);
        }

        var process = Process.Start(start) ?? throw new InvalidOperationException($"the game \"{game}\" did not start");

        // Drained as they come, so a full pipe never holds the game up.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }

    private static string NewFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"pencilbox-kill-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        return folder;
    }
}
