/*
 * Ranks log lines by ascending severity; ConsoleLogSink compares levels with <, so declaration
 * order matters.
 */
namespace PencilBox.Engine.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
