namespace PencilBox.Engine.Platform;

/// <summary>
/// A piece of work started with <see cref="MessageChannel.Run{T}"/>: it runs on a worker thread, and its answer is
/// handed to the main thread at the start of a frame. Cancelling it means the answer is never delivered.
/// </summary>
public sealed class BackgroundWork
{
    private readonly CancellationTokenSource cancellation = new();

    internal BackgroundWork(string name)
    {
        Name = name;
    }

    /// <summary>What the work is, for the log.</summary>
    public string Name { get; }

    /// <summary>Signalled by <see cref="Cancel"/>; long work should look at it now and then and stop.</summary>
    public CancellationToken Token => cancellation.Token;

    public bool IsCancelled => cancellation.IsCancellationRequested;

    /// <summary>True once the answer was delivered, the failure reported or the cancellation taken note of.</summary>
    public bool IsFinished { get; internal set; }

    /// <summary>Drops the answer; the work itself sees <see cref="Token"/> signalled.</summary>
    public void Cancel()
    {
        if (!IsFinished)
        {
            cancellation.Cancel();
        }
    }

    public override string ToString() => Name;
}
