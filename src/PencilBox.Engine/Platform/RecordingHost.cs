namespace PencilBox.Engine.Platform;

/// <summary>
/// A stand-in host for tests: it claims any platform, offers the player class and its current activity
/// unless told not to, and records every call on the activity in order.
/// </summary>
public sealed class RecordingHost : IHost
{
    private readonly List<HostCall> calls = new();
    private readonly bool hasPlayerClass;
    private readonly bool hasActivity;

    public RecordingHost(RuntimePlatform platform = RuntimePlatform.Android, bool hasPlayerClass = true, bool hasActivity = true)
    {
        Platform = platform;
        this.hasPlayerClass = hasPlayerClass;
        this.hasActivity = hasActivity;
    }

    public RuntimePlatform Platform { get; }

    /// <summary>The calls on the activity, in the order they were made.</summary>
    public IReadOnlyList<HostCall> Calls => calls;

    /// <summary>How many times a host class was asked for.</summary>
    public int ClassLookups { get; private set; }

    public IHostClass? FindClass(string className)
    {
        ClassLookups++;
        return hasPlayerClass && className == HostPlayer.ClassName ? new PlayerClass(this) : null;
    }

    private sealed class PlayerClass(RecordingHost host) : IHostClass
    {
        public IHostObject? GetStatic(string field) =>
            host.hasActivity && field == HostPlayer.CurrentActivityField ? new Activity(host) : null;
    }

    private sealed class Activity(RecordingHost host) : IHostObject
    {
        public void Call(string method, params string[] arguments) => host.calls.Add(new HostCall(method, arguments.ToArray()));
    }
}
