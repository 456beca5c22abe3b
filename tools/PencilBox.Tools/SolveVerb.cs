using System.Buffers;
using System.Diagnostics;
using System.Globalization;
using PencilBox.Engine.Content;

namespace PencilBox.Tools;

/// <summary>
/// "solve": the shortest solution of each map, for level authors. One line per map:
/// MAP, TAB, the number of moves, TAB, the moves as symbol and direction ("b3 a1");
/// or MAP, TAB, NOSOLUTION; or MAP, TAB, ERROR, TAB, the reason (exit status 1 after the batch).
/// </summary>
internal sealed class SolveVerb : IToolVerb
{
    private const string TimeOption = "--time";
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

        var given = arguments.Where(a => a != TimeOption).ToList();

        // Maps from standard input are solved as they come, never all held at once.
        var maps = given.Count > 0 ? given : InputLines.Items(input);
        var searchTime = TimeSpan.Zero;
        var failed = false;
        var count = 0;
        try
        {
            foreach (var map in maps)
            {
                count++;
                failed |= !Solve(map, output, ref searchTime);
            }
        }
        catch (LineTooLongException e)
        {
            error.WriteLine($"solve: standard input: {e.Message}; a map is {Board.CellCount} characters");
            return 2;
        }

        if (arguments.Contains(TimeOption))
        {
            var milliseconds = searchTime.TotalMilliseconds.ToString("0.###", CultureInfo.InvariantCulture);
            error.WriteLine($"solve: {count} maps in {milliseconds} ms");
        }

        return failed ? 1 : 0;
    }

    /// <summary>Writes the map's line; false when the map is no level map.</summary>
    private static bool Solve(string map, TextWriter output, ref TimeSpan searchTime)
    {
        if (FindProblem(map, out var layout, out var symbols) is { } problem)
        {
            output.WriteLine($"{map}\tERROR\t{problem}");
            return false;
        }

        var clock = Stopwatch.StartNew();
        var solution = Search.Solve(layout);
        searchTime += clock.Elapsed;
        output.WriteLine(Describe(map, solution, symbols));
        return true;
    }

    /// <summary>What makes the text no level map, or null: checked in the order length, characters, pencil shapes, key pencil.</summary>
    private static string? FindProblem(string map, out Layout layout, out IReadOnlyList<char> symbols)
    {
        if (map.Length == Board.CellCount)
        {
            var bad = map.AsSpan().IndexOfAnyExcept(mapCharacters);
            if (bad >= 0)
            {
                layout = new Layout([], key: -1);
                symbols = [];
                return $"character '{map[bad]}' at position {bad} is neither '0' nor a pencil symbol a to o";
            }
        }

        if (!MapText.TryRead(map, out layout, out symbols, out var problem))
        {
            return problem;
        }

        var key = layout.Key < 0 ? (Pencil?)null : layout[layout.Key];
        return key is { Vertical: false, Length: >= 2, Row: Board.KeyRow } ? null : "no key pencil 'a' lying horizontally in row 3";
    }

    private static string Describe(string map, Solution? solution, IReadOnlyList<char> symbols)
    {
        if (solution is null)
        {
            return $"{map}\tNOSOLUTION";
        }

        var moves = string.Join(' ', solution.Moves.Select(move => symbols[move.Pencil] + ((int)move.Dir).ToString(CultureInfo.InvariantCulture)));
        return $"{map}\t{solution.Length}\t{moves}";
    }
}
