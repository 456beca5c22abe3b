namespace PencilBox.Engine.Logging;

/// <summary>Appends log lines to a file, flushed per line so a crash keeps what was logged.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter writer;
    private readonly object gate = new();
    private bool failed;

    public FileLogSink(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
    }

    /// <summary>The sink, or null (with a line on standard error) when the file cannot be opened: a log must never stop the program.</summary>
    public static FileLogSink? TryOpen(string path)
    {
        try
        {
            return new FileLogSink(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"log file \"{path}\" cannot be opened ({error.Message}); logging to the console only");
            return null;
        }
    }

    /// <summary>A line that cannot be written (a disk that filled up) is dropped, not thrown into the caller.</summary>
    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (failed)
            {
                return;
            }

            try
            {
                writer.WriteLine($"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {entry}");
            }
            catch (IOException error)
            {
                failed = true;
                Console.Error.WriteLine($"log file: {error.Message}; the lines after it are dropped");
            }
        }
    }

    public void Dispose()
    {
        try
        {
            writer.Dispose();
        }
        catch (IOException)
        {
            // What could not be flushed is lost with the disk; the program still ends normally.
        }
    }
}
