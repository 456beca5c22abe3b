using PencilBox.Engine.Logging;

namespace PencilBox.Engine.Tests.Logging;

public sealed class ConsoleLogSinkTests
{
    [Fact]
    public void LinesBelowTheMinimumStayOffTheConsole()
    {
        var probe = Guid.NewGuid().ToString("N");
        var written = new StringWriter();
        var before = Console.Out;
        Console.SetOut(TextWriter.Synchronized(written));
        try
        {
            var sink = new ConsoleLogSink(minimum: LogLevel.Warning);
            sink.Write(new LogEntry(LogLevel.Info, "info " + probe));
            sink.Write(new LogEntry(LogLevel.Warning, "warning " + probe));
            sink.Write(new LogEntry(LogLevel.Error, "error " + probe));
        }
        finally
        {
            Console.SetOut(before);
        }

        var lines = written.ToString().Split('\n').Where(l => l.Contains(probe, StringComparison.Ordinal)).Select(l => l.TrimEnd('\r'));
        Assert.Equal([$"[warn] warning {probe}", $"[error] error {probe}"], lines);
    }
}
