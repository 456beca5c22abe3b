namespace PencilBox.Engine.Logging;

/// <summary>Writes log lines to standard output, or to standard error when asked.</summary>
public sealed class ConsoleLogSink(bool toStandardError = false) : ILogSink
{
    public void Write(LogEntry entry)
    {
        var writer = toStandardError ? Console.Error : Console.Out;
        writer.WriteLine(entry.ToString());
    }
}
