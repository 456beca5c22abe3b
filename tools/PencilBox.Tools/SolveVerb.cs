using System.Buffers;
using System.Diagnostics;
using System.Globalization;
using PencilBox.Engine.Logging;
using PencilBox.Game.Solver;

namespace PencilBox.Tools;

/// <summary>
/// "solve": the shortest solution of each map, for level authors. One line per map:
/// MAP, TAB, the number of moves, TAB, the moves as symbol and direction ("b3 a1");
/// or MAP, TAB, NOSOLUTION; or MAP, TAB, ERROR, TAB, the reason (exit status 1 after the batch).
/// </summary>
internal sealed class SolveVerb : IToolVerb
{
    private const string TimeOption = "--time";
    private const int MapWidth = 6;
    private const int MapLength = MapWidth * MapWidth;
    private const int KeyRow = 3;
    private static readonly SearchValues<char> mapCharacters = SearchValues.Create("0abcdefghijklmno");

    public string Name => "solve";

    public string Usage => "[--time] [MAP...]  shortest solution of each map of 36 characters (one per line on standard input when none is given)";

    public int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error)
    {
        var unknown = arguments.FirstOrDefault(a => a.StartsWith("--", StringComparison.Ordinal) && a != TimeOption);
        if (unknown is not null)
        {
            error.WriteLine($"solve: unknown option \"{unknown}\"; usage: solve {Usage}");
            return 2;
        }

        // The search logs every result; the output of this verb is data, so its log goes nowhere.
        Log.SetSinks();
        var maps = arguments.Where(a => a != TimeOption).ToList();
        if (maps.Count == 0)
        {
            maps = ReadLines(input).ToList();
        }

        var searchTime = TimeSpan.Zero;
        var failed = false;
        foreach (var map in maps)
        {
            var problem = FindProblem(map);
            if (problem is not null)
            {
                output.WriteLine($"{map}\tERROR\t{problem}");
                failed = true;
                continue;
            }

            var solver = new MapHelper();
            var clock = Stopwatch.StartNew();
            solver.Scan(map);
            searchTime += clock.Elapsed;
            output.WriteLine(Describe(map, solver));
        }

        if (arguments.Contains(TimeOption))
        {
            var milliseconds = searchTime.TotalMilliseconds.ToString("0.###", CultureInfo.InvariantCulture);
            error.WriteLine($"solve: {maps.Count} maps in {milliseconds} ms");
        }

        return failed ? 1 : 0;
    }

    private static IEnumerable<string> ReadLines(TextReader input)
    {
        for (var line = input.ReadLine(); line is not null; line = input.ReadLine())
        {
            var map = line.Trim();
            if (map.Length > 0)
            {
                yield return map;
            }
        }
    }

    /// <summary>What makes the text no level map, or null: checked in the order length, characters, pencil shapes, key pencil.</summary>
    private static string? FindProblem(string map)
    {
        if (map.Length == MapLength)
        {
            var bad = map.AsSpan().IndexOfAnyExcept(mapCharacters);
            if (bad >= 0)
            {
                return $"character '{map[bad]}' at position {bad} is neither '0' nor a pencil symbol a to o";
            }
        }

        return MapHelper.FindMapError(map) ?? FindKeyProblem(map);
    }

    private static string? FindKeyProblem(string map)
    {
        var cells = MapHelper.FindChessIndexArray(map, 'a');
        var inRow3 = cells.All(cell => cell / MapWidth == KeyRow);
        return MapHelper.GetChessType(map, 'a') == 1 && inRow3 ? null : "no key pencil 'a' lying horizontally in row 3";
    }

    private static string Describe(string map, MapHelper solver)
    {
        if (!solver.SolutionFound)
        {
            return $"{map}\tNOSOLUTION";
        }

        var moves = string.Join(' ', solver.outList.Select(node => node.uid + node.dir.ToString(CultureInfo.InvariantCulture)));
        return $"{map}\t{solver.outList.Count}\t{moves}";
    }
}
