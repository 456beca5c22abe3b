using PencilBox.Hub;

namespace PencilBox.Game.Progression;

/// <summary>Finds a proxy the caller relies on being registered, with a clear error when it is not.</summary>
internal static class ProxyLookup
{
    public static TProxy Require<TProxy>(this Facade facade, string proxyName)
        where TProxy : Proxy =>
        facade.RetrieveProxy<TProxy>(proxyName)
            ?? throw new InvalidOperationException($"no proxy \"{proxyName}\" is registered on hub \"{facade.Key}\"");
}
