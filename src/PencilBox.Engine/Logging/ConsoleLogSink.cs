namespace PencilBox.Engine.Logging;

/// <summary>Writes log lines from <paramref name="minimum"/> up to standard output, or to standard error when asked.</summary>
public sealed class ConsoleLogSink(bool toStandardError = false, LogLevel minimum = LogLevel.Info) : ILogSink
{
    public void Write(LogEntry entry)
    {
        if (entry.Level < minimum)
        {
            return;
        }

        var writer = toStandardError ? Console.Error : Console.Out;
        writer.WriteLine(entry.ToString());
    }
}
