namespace PencilBox.Hub;

/// <summary>
/// Notification name → command factory. The registry itself observes each registered name once and
/// runs a fresh command for every notification of it.
/// </summary>
internal sealed class CommandRegistry(string key, ObserverLists observers)
{
    private readonly Dictionary<string, Func<Command>> factories = new();

    public void Register(string name, Func<Command> factory)
    {
        if (!factories.ContainsKey(name))
        {
            observers.Subscribe(name, this, Execute);
        }
        factories[name] = factory;
    }

    public bool Has(string name) => factories.ContainsKey(name);

    public void Remove(string name)
    {
        if (factories.Remove(name))
        {
            observers.Unsubscribe(name, this);
        }
    }

    private void Execute(Notification notification)
    {
        if (!factories.TryGetValue(notification.Name, out var factory))
        {
            return;
        }
        var command = factory();
        command.InitializeNotifier(key);
        command.Execute(notification);
    }
}
