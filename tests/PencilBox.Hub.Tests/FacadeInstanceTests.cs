/*
 * Checks the store of hubs that Facade keeps by key for the whole process: one hub per key, made
 * on first request and kept until it is removed. Because that store outlives a test, each test
 * that creates a hub uses a new key and removes it in a finally block, even when an assertion
 * fails. CountingFacade adds a subclass, to show how often a hub is initialised and what happens
 * when types clash.
 */
using PencilBox.Hub;

namespace PencilBox.Hub.Tests;

public sealed class FacadeInstanceTests
{
    /// <summary>
    /// A hub type of the tests' own. Its constructor is private, so an instance comes only from
    /// For, which passes GetInstance a factory to be used when the key is still free.
    /// </summary>
    private sealed class CountingFacade : Facade
    {
        private CountingFacade(string key)
            : base(key)
        {
        }

        public int Initializations { get; private set; }

        public static CountingFacade For(string key) => GetInstance(key, k => new CountingFacade(k));

        /// <summary>
        /// Overridden only to count the calls, which shows that a second request for the key does
        /// not initialise the hub again.
        /// </summary>
        protected override void InitializeController() => Initializations++;
    }

    /// <summary>
    /// The random part keeps tests from meeting each other's hubs in the shared store.
    /// </summary>
    private static string NewKey() => $"test.instances.{Guid.NewGuid():N}";

    [Fact]
    public void SameKeyGivesTheSameHubInitialisedOnce()
    {
        var key = NewKey();
        try
        {
            var first = CountingFacade.For(key);
            var second = CountingFacade.For(key);

            Assert.Same(first, second);
            // The plain request finds the CountingFacade already stored under the key and returns
            // it rather than making an ordinary Facade.
            Assert.Same(first, Facade.GetInstance(key));
            Assert.Equal(1, first.Initializations);
        }
        finally
        {
            Facade.RemoveInstance(key);
        }
    }

    [Fact]
    public void DifferentKeysHaveSeparateRegistries()
    {
        var (keyA, keyB) = (NewKey(), NewKey());
        try
        {
            var a = Facade.GetInstance(keyA);
            var b = Facade.GetInstance(keyB);
            a.RegisterProxy(new Proxy("P"));

            Assert.NotSame(a, b);
            Assert.False(b.HasProxy("P"));
        }
        finally
        {
            Facade.RemoveInstance(keyA);
            Facade.RemoveInstance(keyB);
        }
    }

    [Fact]
    public void RemovedKeyGetsANewEmptyHub()
    {
        var key = NewKey();
        try
        {
            var first = Facade.GetInstance(key);
            first.RegisterProxy(new Proxy("P"));

            // The proxy registered above serves as a mark: it must not turn up in the hub made
            // after the removal.
            Facade.RemoveInstance(key);
            var second = Facade.GetInstance(key);

            Assert.NotSame(first, second);
            Assert.False(second.HasProxy("P"));
        }
        finally
        {
            Facade.RemoveInstance(key);
        }
    }

    [Fact]
    public void HubOfAnotherTypeUnderTheKeyIsReported()
    {
        var key = NewKey();
        try
        {
            // The plain hub takes the key first, so the request for a CountingFacade finds the
            // wrong type. It must throw and name the key, not replace the hub that is there.
            Facade.GetInstance(key);

            var error = Assert.Throws<InvalidOperationException>(() => CountingFacade.For(key));

            Assert.Contains(key, error.Message);
        }
        finally
        {
            Facade.RemoveInstance(key);
        }
    }

    [Fact]
    public void NotifierWithoutHubSaysSo()
    {
        // This proxy was never registered and so has no hub to send through. The message names the
        // kind of object at fault.
        var error = Assert.Throws<InvalidOperationException>(() => new Proxy("Loose").SendNotification("X"));

        Assert.Contains("Proxy", error.Message);
    }
}
