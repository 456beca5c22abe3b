using PencilBox.Core;

namespace PencilBox.Tools;

/// <summary>"decode": the map of each share code, one line per code: CODE, TAB, MAP; or CODE, TAB, ERROR, TAB, the reason.</summary>
internal sealed class DecodeVerb : IToolVerb
{
    public string Name => "decode";

    public string Usage => "[CODE...]  map of each share code (one per line on standard input when none is given)";

    public int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error) =>
        ShareCodeLines.Run(Name, arguments, input, output, error, code =>
            ShareCode.Decode(code, out var problem) is { } layout
                ? ($"{code}\t{MapText.Write(layout)}", true)
                : ($"{code}\tERROR\t{problem}", false));
}
