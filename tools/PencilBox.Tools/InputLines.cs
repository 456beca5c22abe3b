using PencilBox.Engine.Content;

namespace PencilBox.Tools;

/// <summary>
/// The items a verb reads from standard input, one per line: the lines that are not blank, trimmed, read as they
/// come. A map or a share code is a few dozen characters; the limit leaves room for spaces, not for a file without
/// line breaks.
/// </summary>
internal static class InputLines
{
    public const int MaxLength = 1024;

    /// <exception cref="LineTooLongException">A line is longer than <see cref="MaxLength"/> characters.</exception>
    public static IEnumerable<string> Items(TextReader input) =>
        LimitedLines.Read(input, MaxLength).Select(line => line.Trim()).Where(item => item.Length > 0);
}
