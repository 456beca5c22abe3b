using PencilBox.Engine.Content;

namespace PencilBox.Tools;

/// <summary>
/// What "encode" and "decode" share: the items come from the arguments, or one per line from standard input
/// when there are none (<see cref="InputLines"/>); each gets one output line, and a failed item fails the batch only
/// at its end.
/// </summary>
internal static class ShareCodeLines
{
    public static int Run(string verb, string[] arguments, TextReader input, TextWriter output, TextWriter error, Func<string, (string Line, bool Ok)> line)
    {
        var option = arguments.FirstOrDefault(a => a.StartsWith("--", StringComparison.Ordinal));
        if (option is not null)
        {
            error.WriteLine($"{verb}: unknown option \"{option}\"");
            return 2;
        }

        var items = arguments.Length > 0 ? arguments : InputLines.Items(input);
        var failed = false;
        try
        {
            foreach (var item in items)
            {
                var (text, ok) = line(item);
                output.WriteLine(text);
                failed |= !ok;
            }
        }
        catch (LineTooLongException e)
        {
            error.WriteLine($"{verb}: standard input: {e.Message}");
            return 2;
        }

        return failed ? 1 : 0;
    }
}
