using PencilBox.Game.Editor;

namespace PencilBox.Tools;

/// <summary>"encode": the share code of each map, one line per map: MAP, TAB, CODE; or MAP, TAB, ERROR, TAB, the reason.</summary>
internal sealed class EncodeVerb : IToolVerb
{
    public string Name => "encode";

    public string Usage => "[MAP...]  share code of each map (one per line on standard input when none is given)";

    public int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error) =>
        ShareCodeLines.Run(Name, arguments, input, output, error, map =>
            BoardLayout.FromMap(map, out var problem) is { } layout
                ? ($"{map}\t{ShareCode.Encode(layout)}", true)
                : ($"{map}\tERROR\t{problem}", false));
}
