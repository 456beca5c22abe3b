using PencilBox.Core;

namespace PencilBox.Tools;

/// <summary>"encode": the share code of each map, one line per map: MAP, TAB, CODE; or MAP, TAB, ERROR, TAB, the reason.</summary>
internal sealed class EncodeVerb : IToolVerb
{
    public string Name => "encode";

    public string Usage => "[MAP...]  share code of each map (one per line on standard input when none is given)";

    public int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error) =>
        ShareCodeLines.Run(Name, arguments, input, output, error, map =>
            Read(map, out var problem) is { } layout
                ? ($"{map}\t{ShareCode.Encode(layout)}", true)
                : ($"{map}\tERROR\t{problem}", false));

    /// <summary>Reads the map as a level's layout in the order of its symbols, 'a' (the key), 'b', ... without gaps.</summary>
    private static Layout? Read(string map, out string problem)
    {
        if (!MapText.TryRead(map, out var read, out var symbols, out problem))
        {
            return null;
        }

        var order = Enumerable.Range(0, read.Count).OrderBy(i => symbols[i]).ToList();
        for (var n = 0; n < order.Count; n++)
        {
            if (symbols[order[n]] != (char)(MapText.KeySymbol + n))
            {
                problem = $"pencil '{(char)(MapText.KeySymbol + n)}' is missing: pencils are named 'a', 'b', ... in order, without gaps";
                return null;
            }
        }

        var pencils = order.Select(i => read[i]).ToList();
        problem = LevelRules.FindProblem(pencils) ?? "";
        return problem.Length == 0 ? new Layout(pencils, key: 0) : null;
    }
}
