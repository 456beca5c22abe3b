namespace PencilBox.Hub;

/// <summary>
/// A named controller of a view component. It observes the notifications it lists as interests;
/// the hub subscribes it to them before its registration hook runs.
/// </summary>
public class Mediator(string name, object? viewComponent = null) : Notifier
{
    public string Name { get; } = name;

    public object? ViewComponent { get; set; } = viewComponent;

    /// <summary>The names of the notifications this mediator observes, in subscription order.</summary>
    public virtual IReadOnlyList<string> ListInterests() => [];

    /// <summary>Called with each notification named in <see cref="ListInterests"/>.</summary>
    public virtual void HandleNotification(Notification notification)
    {
    }

    /// <summary>Runs after the mediator is stored and subscribed; a root mediator registers its children here.</summary>
    public virtual void OnRegister()
    {
    }

    /// <summary>Runs after the mediator has been taken off the hub and unsubscribed.</summary>
    public virtual void OnRemove()
    {
    }
}
