namespace PencilBox.Hub;

/// <summary>Per notification name, the observers in the order in which they subscribed.</summary>
internal sealed class ObserverLists
{
    private readonly Dictionary<string, List<Observer>> lists = new();

    public void Subscribe(string name, object owner, Action<Notification> handler)
    {
        if (!lists.TryGetValue(name, out var list))
        {
            list = new List<Observer>();
            lists[name] = list;
        }
        list.Add(new Observer(owner, handler));
    }

    public void Unsubscribe(string name, object owner)
    {
        if (!lists.TryGetValue(name, out var list))
        {
            return;
        }
        list.RemoveAll(observer => ReferenceEquals(observer.Owner, owner));
        if (list.Count == 0)
        {
            lists.Remove(name);
        }
    }

    /// <summary>
    /// Calls every observer of the name, in order, over a copy of the list taken now: observers that
    /// subscribe or leave while it runs do not change this delivery. Notifications sent by an observer
    /// are delivered completely before that observer continues.
    /// </summary>
    public void Deliver(Notification notification)
    {
        if (!lists.TryGetValue(notification.Name, out var list))
        {
            return;
        }
        foreach (var observer in list.ToArray())
        {
            observer.Handler(notification);
        }
    }
}
