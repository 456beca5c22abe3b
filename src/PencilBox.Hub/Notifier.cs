namespace PencilBox.Hub;

/// <summary>
/// Anything that talks to a hub: it is given the hub's key when it is registered (or, for a command,
/// made) and reaches the hub through that key from then on.
/// </summary>
public abstract class Notifier
{
    /// <summary>The key of the hub this notifier belongs to; none until the hub has taken it.</summary>
    public string? Key { get; private set; }

    public void InitializeNotifier(string key) => Key = key;

    /// <summary>The hub of <see cref="Key"/>.</summary>
    protected Facade Facade =>
        Key is null
            ? throw new InvalidOperationException($"{GetType().Name} has not been given a hub key yet: register it on a hub first.")
            : Facade.GetExisting(Key);

    public void SendNotification(string name, object? body = null, string? type = null) =>
        Facade.SendNotification(name, body, type);
}
