namespace PencilBox.Hub;

/// <summary>Proxy name → proxy; a later proxy of the same name replaces the earlier one.</summary>
internal sealed class ProxyRegistry(string key)
{
    private readonly Dictionary<string, Proxy> proxies = new();

    public void Register(Proxy proxy)
    {
        proxy.InitializeNotifier(key);
        proxies[proxy.Name] = proxy;
        proxy.OnRegister();
    }

    public Proxy? Retrieve(string name) => proxies.GetValueOrDefault(name);

    public bool Has(string name) => proxies.ContainsKey(name);

    public Proxy? Remove(string name)
    {
        if (!proxies.Remove(name, out var proxy))
        {
            return null;
        }
        proxy.OnRemove();
        return proxy;
    }
}
