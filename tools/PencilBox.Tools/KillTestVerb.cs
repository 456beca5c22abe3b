/*
 * Plays the scripts once undisturbed to learn the run's length, its file saves and its final
 * state, then kills the game the asked number of times using those figures. Each kill comes back
 * as a text: one starting with "fault:" is a failure, any other describes a whole state. The
 * status is 0 without faults, 1 with any, and 2 when the arguments or a needed file are wrong.
 */
using System.Diagnostics;
using System.Globalization;
using PencilBox.Engine.Logging;
using PencilBox.Tools.Robustness;

namespace PencilBox.Tools;

/// <summary>Kills the game at random moments of scripted wins and reports every data folder that is not whole.</summary>
public sealed class KillTestVerb : IToolVerb
{
    public const string DefaultGame = "src/PencilBox/bin/Release/net10.0/PencilBox.dll";

    // A new player's tutorial win, then levels 2 and 3: three wins, nothing spent.
    private static readonly string[] Scripts = ["scripts/sessions/tutorial.txt", "scripts/sessions/chapter1.txt"];

    public string Name => "kill-test";

    public string Usage => "[--kills N] [--seed S] [--game DLL]  kill the game N times (default 40, seed 1) during scripted wins; status 1 on any mixed or damaged folder";

    public int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error)
    {
        int kills, seed;
        string game;
        try
        {
            var options = new ToolArguments(arguments, "--kills", "--seed", "--game");
            kills = options.Number("--kills", 40);
            seed = options.Number("--seed", 1);
            game = options.Text("--game", DefaultGame);
        }
        catch (FormatException e)
        {
            error.WriteLine($"{Name}: {e.Message}; usage: {Name} {Usage}");
            return 2;
        }

        // The default paths are relative, so they are tested before any game is started; the first
        // missing file ends the run.
        foreach (var file in Scripts.Append(game).Where(f => !File.Exists(f)))
        {
            error.WriteLine($"{Name}: \"{file}\" does not exist; run it from the repository root after a Release build");
            return 2;
        }

        Log.SetSinks();
        var clock = Stopwatch.StartNew();
        var run = new KillRun(game, Scripts, seed);
        // This has to come before the kills, which are given its span and its saves.
        var (span, saves, finalState) = run.Reference();
        var states = run.Kill(kills, span, saves);
        // The index is attached before filtering, so a fault keeps the number of its kill: index 6
        // is reported as kill 7.
        var faults = states.Select((state, i) => (state, i)).Where(s => s.state.StartsWith("fault:", StringComparison.Ordinal)).ToList();
        output.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"kill-test: {kills} kills (seed {seed}) over a {span:0.0} s run with {saves.Count} file saves: {states.Distinct().Count()} different whole states, {faults.Count} fault(s), {clock.Elapsed.TotalSeconds:0.0} s"));
        // Equal states share one line with their count, and the ordinal order keeps the report
        // independent of the machine's culture.
        foreach (var group in states.Where(s => !s.StartsWith("fault:", StringComparison.Ordinal)).GroupBy(s => s).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            output.WriteLine($"  {group.Count(),3} x {group.Key}");
        }

        output.WriteLine($"  undisturbed: {finalState}");
        foreach (var (state, i) in faults)
        {
            error.WriteLine($"kill {i + 1}: {state}");
        }

        return faults.Count == 0 ? 0 : 1;
    }
}
