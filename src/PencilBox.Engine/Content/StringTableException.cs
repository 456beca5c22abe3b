namespace PencilBox.Engine.Content;

/// <summary>
/// A string table that cannot be used, e.g. <c>Strings/en: line 12: "menu.start": the value must be a string</c>.
/// </summary>
public sealed class StringTableException : Exception
{
    public StringTableException(string table, int line, string? key, string problem, Exception? inner = null)
        : base($"{table}: line {line}: " + (key is null ? problem : $"\"{key}\": {problem}"), inner)
    {
        Table = table;
        Line = line;
        Key = key;
        Problem = problem;
    }

    /// <summary>The table's resource path ("Strings/en").</summary>
    public string Table { get; }

    /// <summary>The line of the fault, counted from 1.</summary>
    public int Line { get; }

    /// <summary>The entry at fault, or null when the document as a whole is.</summary>
    public string? Key { get; }

    /// <summary>What is wrong.</summary>
    public string Problem { get; }
}
