/*
 * Pairs a level with its text; ToString marks warnings and errors and leaves other levels bare.
 */
namespace PencilBox.Engine.Logging;

/// <summary>One line written to the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text)
{
    public override string ToString() => Level switch
    {
        LogLevel.Warning => "[warn] " + Text,
        LogLevel.Error => "[error] " + Text,
        _ => Text,
    };
}
