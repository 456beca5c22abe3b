namespace PencilBox.Tools;

/// <summary>
/// What "encode" and "decode" share: the items come from the arguments, or one per line from standard input
/// when there are none; each gets one output line, and a failed item fails the batch only at its end.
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

        var items = arguments.Length > 0 ? arguments : ReadLines(input);
        var failed = false;
        foreach (var item in items)
        {
            var (text, ok) = line(item);
            output.WriteLine(text);
            failed |= !ok;
        }

        return failed ? 1 : 0;
    }

    private static IEnumerable<string> ReadLines(TextReader input)
    {
        for (var line = input.ReadLine(); line is not null; line = input.ReadLine())
        {
            if (line.Trim() is { Length: > 0 } item)
            {
                yield return item;
            }
        }
    }
}
