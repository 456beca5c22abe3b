namespace PencilBox.Engine.Logging;

/// <summary>
/// The one log of the program: plain lines to every registered sink (standard output by default)
/// and to any <see cref="LogCapture"/> open on the calling flow.
/// </summary>
public static class Log
{
    private static readonly AsyncLocal<LogCapture?> currentCapture = new();
    private static readonly object gate = new();
    private static ILogSink[] sinks = [new ConsoleLogSink()];

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Write(LogLevel level, string text)
    {
        var entry = new LogEntry(level, text);
        currentCapture.Value?.Add(entry);
        foreach (var sink in sinks)
        {
            sink.Write(entry);
        }
    }

    /// <summary>Starts collecting the lines of this flow until the capture is disposed.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture(currentCapture.Value);
        currentCapture.Value = capture;
        return capture;
    }

    internal static void EndCapture(LogCapture capture, LogCapture? outer)
    {
        if (currentCapture.Value == capture)
        {
            currentCapture.Value = outer;
        }
    }

    public static void AddSink(ILogSink sink)
    {
        lock (gate)
        {
            sinks = [.. sinks, sink];
        }
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (gate)
        {
            sinks = sinks.Where(s => s != sink).ToArray();
        }
    }

    /// <summary>Replaces every sink, for example to silence standard output in tools whose output is data.</summary>
    public static void SetSinks(params ILogSink[] newSinks)
    {
        lock (gate)
        {
            sinks = newSinks.ToArray();
        }
    }
}
