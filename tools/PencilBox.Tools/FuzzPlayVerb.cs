using System.Globalization;
using PencilBox.Engine.Logging;
using PencilBox.Tools.Robustness;

namespace PencilBox.Tools;

/// <summary>Plays random moves, undos, resets and tips on the shipped levels and reports any broken board or step count.</summary>
public sealed class FuzzPlayVerb : IToolVerb
{
    public string Name => "fuzz-play";

    public string Usage => RunOptions.Usage + "  play N random moves, undos, resets and tips on the shipped levels (default 10000, seed 1); status 1 on any fault";

    public int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error)
    {
        if (RunOptions.Parse(arguments, 10_000, error, Name) is not { } options)
        {
            return 2;
        }

        // The game's log lines would drown the report.
        Log.SetSinks();
        var report = new RandomPlayRun(options.Seed).Run(options.Runs);
        output.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"fuzz-play: {report.Actions} actions (seed {options.Seed}): {report.Moves} moves, {report.Undos} undos, {report.Resets} resets, {report.Tips} tips on {report.Levels} level(s), {report.Wins} won; {report.Faults.Count} fault(s), {report.Elapsed.TotalSeconds:0.0} s"));
        foreach (var fault in report.Faults)
        {
            error.WriteLine(fault);
        }

        return report.Faults.Count == 0 ? 0 : 1;
    }
}
