namespace PencilBox.Hub;

/// <summary>
/// Mediator name → mediator. The first mediator of a name stays: registering another under that
/// name does nothing until the first is removed.
/// </summary>
internal sealed class MediatorRegistry(string key, ObserverLists observers)
{
    private readonly Dictionary<string, Mediator> mediators = new();

    public void Register(Mediator mediator)
    {
        if (!mediators.TryAdd(mediator.Name, mediator))
        {
            return;
        }
        mediator.InitializeNotifier(key);
        // Subscribing before the hook puts a root mediator ahead of the children its hook registers.
        foreach (var interest in mediator.ListInterests())
        {
            observers.Subscribe(interest, mediator, mediator.HandleNotification);
        }
        mediator.OnRegister();
    }

    public Mediator? Retrieve(string name) => mediators.GetValueOrDefault(name);

    public bool Has(string name) => mediators.ContainsKey(name);

    public Mediator? Remove(string name)
    {
        if (!mediators.Remove(name, out var mediator))
        {
            return null;
        }
        foreach (var interest in mediator.ListInterests())
        {
            observers.Unsubscribe(interest, mediator);
        }
        mediator.OnRemove();
        return mediator;
    }
}
