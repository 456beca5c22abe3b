/*
 * Checks how the hub stores proxies, the holders of data, by name: registering, looking up with or
 * without an expected type, replacing and removing. HookedProxy writes its hooks to the journal,
 * which shows that they run on registration and removal.
 */
using PencilBox.Hub;

namespace PencilBox.Hub.Tests;

public sealed class ProxyRegistryTests : HubTest
{
    /// <summary>
    /// Also serves as the narrower type for typed look-ups, which a plain Proxy does not satisfy.
    /// It writes to the list it is given, here the test's journal.
    /// </summary>
    private sealed class HookedProxy(string name, List<string> journal) : Proxy(name)
    {
        public override void OnRegister() => journal.Add($"{Name} registered");

        public override void OnRemove() => journal.Add($"{Name} removed");
    }

    [Fact]
    public void RegisteredProxyIsFoundByNameAndKnowsTheHub()
    {
        var proxy = new HookedProxy("LevelProxy", Journal) { Data = "levels" };

        Hub.RegisterProxy(proxy);

        Assert.Same(proxy, Hub.RetrieveProxy("LevelProxy"));
        Assert.Same(proxy, Hub.RetrieveProxy<HookedProxy>("LevelProxy"));
        Assert.Equal("levels", Hub.RetrieveProxy("LevelProxy")?.Data);
        // The proxy takes the hub's key on registration, which is how it later finds the hub to
        // send to.
        Assert.Equal(Hub.Key, proxy.Key);
        Assert.Equal(["LevelProxy registered"], Journal);
    }

    [Fact]
    public void LaterProxyOfTheSameNameReplacesTheEarlierOne()
    {
        // The last registration wins: the look-up gives 2, the data of the second proxy. A
        // mediator registered under a taken name is ignored instead.
        Hub.RegisterProxy(new Proxy("GameProxy", 1));
        Hub.RegisterProxy(new Proxy("GameProxy", 2));

        Assert.Equal(2, Hub.RetrieveProxy("GameProxy")?.Data);
    }

    [Fact]
    public void RemovedProxyIsReturnedAndItsHookRuns()
    {
        var proxy = new HookedProxy("GameProxy", Journal);
        Hub.RegisterProxy(proxy);

        var removed = Hub.RemoveProxy("GameProxy");

        Assert.Same(proxy, removed);
        Assert.False(Hub.HasProxy("GameProxy"));
        Assert.Equal(["GameProxy registered", "GameProxy removed"], Journal);
    }

    [Fact]
    public void AbsentProxyIsNone()
    {
        Assert.Null(Hub.RetrieveProxy("Nobody"));
        // A missing name gives null in the typed look-up too; it throws only when a proxy is there
        // but has another type.
        Assert.Null(Hub.RetrieveProxy<Proxy>("Nobody"));
        Assert.Null(Hub.RemoveProxy("Nobody"));
    }

    [Fact]
    public void ProxyOfAnotherTypeThanExpectedIsReported()
    {
        Hub.RegisterProxy(new Proxy("GameProxy"));

        // A plain Proxy is stored where a HookedProxy is asked for. Returning null would make it
        // look absent, so the look-up throws and quotes the name.
        var error = Assert.Throws<InvalidOperationException>(() => Hub.RetrieveProxy<HookedProxy>("GameProxy"));

        Assert.Contains("\"GameProxy\"", error.Message);
    }
}
