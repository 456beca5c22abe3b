namespace PencilBox.Engine.Logging;

/// <summary>
/// Collects the lines logged by the code that runs inside it (on this async flow only),
/// so tests running in parallel each see their own lines.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<LogEntry> entries = new();
    private readonly LogCapture? outer;

    internal LogCapture(LogCapture? outer) => this.outer = outer;

    public IReadOnlyList<LogEntry> Entries => entries;

    public IEnumerable<string> Lines => entries.Select(e => e.Text);

    public IEnumerable<string> LinesAt(LogLevel level) => entries.Where(e => e.Level == level).Select(e => e.Text);

    internal void Add(LogEntry entry)
    {
        entries.Add(entry);
        outer?.Add(entry);
    }

    public void Dispose() => Log.EndCapture(this, outer);
}
