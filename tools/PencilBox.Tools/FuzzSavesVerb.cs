using System.Globalization;
using PencilBox.Engine.Logging;
using PencilBox.Tools.Robustness;

namespace PencilBox.Tools;

/// <summary>Loads damaged copies of real save files and reports any load that fails or loses the damaged file.</summary>
public sealed class FuzzSavesVerb : IToolVerb
{
    public string Name => "fuzz-saves";

    public string Usage => RunOptions.Usage + "  load N damaged copies of real save files (default 10000, seed 1); status 1 on any fault";

    public int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error)
    {
        if (RunOptions.Parse(arguments, 10_000, error, Name) is not { } options)
        {
            return 2;
        }

        // The game's log lines would drown the report.
        Log.SetSinks();
        var report = new SaveMutationRun(options.Seed).Run(options.Runs);
        output.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"fuzz-saves: {report.Runs} damaged loads (seed {options.Seed}): {report.SetAside} set aside, {report.StillReadable} still readable, {report.FolderCases} damaged folders, {report.Faults.Count} fault(s), {report.Elapsed.TotalSeconds:0.0} s"));
        foreach (var fault in report.Faults)
        {
            error.WriteLine(fault);
        }

        return report.Faults.Count == 0 ? 0 : 1;
    }
}
