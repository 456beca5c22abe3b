namespace PencilBox.Engine.Content;

/// <summary>
/// Reads text line by line without ever holding more than one line of at most a given length: input without
/// line breaks (a device that never ends, a binary file) fails at once instead of filling the memory.
/// </summary>
public static class LimitedLines
{
    /// <summary>The lines of <paramref name="reader"/> ("\n" or "\r\n" ends one), read as they are asked for.</summary>
    /// <exception cref="LineTooLongException">A line is longer than <paramref name="maxLength"/> characters.</exception>
    public static IEnumerable<string> Read(TextReader reader, int maxLength)
    {
        var line = new System.Text.StringBuilder();
        var number = 1;
        for (var next = reader.Read(); next >= 0; next = reader.Read())
        {
            if (next == '\n')
            {
                yield return TrimReturn(line);
                line.Clear();
                number++;
                continue;
            }

            if (line.Length == maxLength)
            {
                throw new LineTooLongException(number, maxLength);
            }

            line.Append((char)next);
        }

        if (line.Length > 0)
        {
            yield return TrimReturn(line);
        }
    }

    private static string TrimReturn(System.Text.StringBuilder line) =>
        line.Length > 0 && line[^1] == '\r' ? line.ToString(0, line.Length - 1) : line.ToString();
}
