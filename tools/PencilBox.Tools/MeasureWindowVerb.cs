using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using PencilBox.Tools.Measuring;

namespace PencilBox.Tools;

/// <summary>
/// Measures the game in a real window (under Xvfb when there is no display) against a bare raylib window that draws
/// one text, each in a fresh process, alternately, a number of times, and prints one table with the range of
/// each figure over the runs and the ratio to the bare window.
/// </summary>
public sealed class MeasureWindowVerb : IToolVerb
{
    private const string RunOption = "--run";

    public string Name => "measure-window";

    public string Usage => "[--runs N]   start-up, memory, frame times and idle processor use of the game beside a bare window (needs an X display)";

    public int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error)
    {
        if (arguments is [RunOption, "game"])
        {
            GameWindowRun.Run(output);
            return 0;
        }

        if (arguments is [RunOption, "bare"])
        {
            BareWindowRun.Run(output);
            return 0;
        }

        var runs = 3;
        if (arguments.Length != 0 && !(arguments is ["--runs", var count] && int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out runs) && runs > 0))
        {
            error.WriteLine("usage: measure-window [--runs N]");
            return 2;
        }

        var game = new List<Dictionary<string, double>>();
        var bare = new List<Dictionary<string, double>>();
        for (var i = 0; i < runs; i++)
        {
            if (RunChild("bare", error) is not { } b || RunChild("game", error) is not { } g)
            {
                return 1;
            }

            bare.Add(b);
            game.Add(g);
        }

        MeasureTable.Write(output, game, bare);
        return 0;
    }

    // A fresh process each time: start-up is measured from the process's own start.
    private Dictionary<string, double>? RunChild(string kind, TextWriter error)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        }

        foreach (var argument in new[] { Name, RunOption, kind })
        {
            start.ArgumentList.Add(argument);
        }

        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        var figures = new Dictionary<string, double>(StringComparer.Ordinal);
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Figures.Prefix, StringComparison.Ordinal) && line[Figures.Prefix.Length..].Split(' ') is [var name, var value])
            {
                figures[name] = double.Parse(value, CultureInfo.InvariantCulture);
            }
        }

        child.WaitForExit();
        if (child.ExitCode != 0)
        {
            error.WriteLine($"measure-window: the {kind} window's run failed (status {child.ExitCode}): {errors.Result.Trim()}");
            return null;
        }

        return figures;
    }
}
