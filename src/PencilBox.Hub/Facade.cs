namespace PencilBox.Hub;

/// <summary>
/// The hub: a command, a proxy and a mediator registry sharing one set of observer lists, and the one
/// way to send a notification. There is one hub per key; everything registered on it is given that key.
/// All registry operations and deliveries are synchronous and meant for one thread; only the table of
/// hubs by key is safe to use from several threads.
/// </summary>
public class Facade
{
    private static readonly Dictionary<string, Facade> instances = new();
    private static readonly Lock instancesGate = new();

    private readonly ObserverLists observers = new();
    private readonly ProxyRegistry proxies;
    private readonly CommandRegistry commands;
    private readonly MediatorRegistry mediators;

    protected Facade(string key)
    {
        Key = key;
        proxies = new ProxyRegistry(key);
        commands = new CommandRegistry(key, observers);
        mediators = new MediatorRegistry(key, observers);
    }

    public string Key { get; }

    /// <summary>The hub of the key, made on the first request.</summary>
    public static Facade GetInstance(string key) => GetInstance(key, k => new Facade(k));

    /// <summary>
    /// The hub of the key. The first request makes it with <paramref name="factory"/> and then runs its
    /// <see cref="InitializeController"/>; later requests return the same object.
    /// </summary>
    public static TFacade GetInstance<TFacade>(string key, Func<string, TFacade> factory)
        where TFacade : Facade
    {
        lock (instancesGate)
        {
            if (instances.TryGetValue(key, out var existing))
            {
                return existing as TFacade
                    ?? throw new InvalidOperationException(
                        $"The hub of key \"{key}\" is a {existing.GetType().Name}, not a {typeof(TFacade).Name}.");
            }
            var facade = factory(key);
            if (facade.Key != key)
            {
                throw new InvalidOperationException(
                    $"The hub made for key \"{key}\" carries the key \"{facade.Key}\".");
            }
            instances[key] = facade;
            facade.InitializeController();
            return facade;
        }
    }

    /// <summary>Forgets the hub of the key, so that the next request makes a new one.</summary>
    public static void RemoveInstance(string key)
    {
        lock (instancesGate)
        {
            instances.Remove(key);
        }
    }

    internal static Facade GetExisting(string key)
    {
        lock (instancesGate)
        {
            return instances.TryGetValue(key, out var facade)
                ? facade
                : throw new InvalidOperationException($"There is no hub of key \"{key}\".");
        }
    }

    /// <summary>Runs once, right after the hub is made: the place to register the commands that live as long as the hub.</summary>
    protected virtual void InitializeController()
    {
    }

    /// <summary>
    /// Stores the factory under the notification name, replacing an earlier one. The name is observed
    /// once however often it is registered, so each notification runs one command.
    /// </summary>
    public void RegisterCommand(string notificationName, Func<Command> factory) =>
        commands.Register(notificationName, factory);

    /// <summary>Drops the factory and its subscription; an unknown name does nothing.</summary>
    public void RemoveCommand(string notificationName) => commands.Remove(notificationName);

    public bool HasCommand(string notificationName) => commands.Has(notificationName);

    /// <summary>Stores the proxy under its name (replacing an earlier one), then runs its registration hook.</summary>
    public void RegisterProxy(Proxy proxy) => proxies.Register(proxy);

    public Proxy? RetrieveProxy(string proxyName) => proxies.Retrieve(proxyName);

    /// <summary>The proxy of that name as the type its caller expects, or none when no proxy has the name.</summary>
    public TProxy? RetrieveProxy<TProxy>(string proxyName)
        where TProxy : Proxy =>
        proxies.Retrieve(proxyName) switch
        {
            null => null,
            TProxy proxy => proxy,
            var other => throw new InvalidOperationException(
                $"The proxy \"{proxyName}\" is a {other.GetType().Name}, not a {typeof(TProxy).Name}."),
        };

    public bool HasProxy(string proxyName) => proxies.Has(proxyName);

    /// <summary>Takes the proxy off the hub and runs its removal hook; returns it, or none for an unknown name.</summary>
    public Proxy? RemoveProxy(string proxyName) => proxies.Remove(proxyName);

    /// <summary>
    /// Stores the mediator, subscribes it to its interests in their order and runs its registration hook.
    /// Does nothing at all when a mediator of that name is already registered.
    /// </summary>
    public void RegisterMediator(Mediator mediator) => mediators.Register(mediator);

    public Mediator? RetrieveMediator(string mediatorName) => mediators.Retrieve(mediatorName);

    public bool HasMediator(string mediatorName) => mediators.Has(mediatorName);

    /// <summary>Takes the mediator off the hub, unsubscribes it and runs its removal hook; none for an unknown name.</summary>
    public Mediator? RemoveMediator(string mediatorName) => mediators.Remove(mediatorName);

    /// <summary>
    /// Delivers the notification to every observer of its name before returning; a name nobody observes
    /// is dropped. An exception thrown by an observer ends the delivery and reaches the caller.
    /// </summary>
    public void SendNotification(string name, object? body = null, string? type = null) =>
        observers.Deliver(new Notification(name, body, type));
}
