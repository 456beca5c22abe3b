/*
 * Fixes the life cycle of mediators on the hub: registration subscribes them to their interests
 * and then runs their hook, and removal unsubscribes them before the removal hook. The hooks in
 * these tests send notifications themselves, so the journal reveals which step came first. A name
 * belongs to its first mediator until that one is removed.
 */
using PencilBox.Hub;

namespace PencilBox.Hub.Tests;

public sealed class MediatorRegistryTests : HubTest
{
    [Fact]
    public void MediatorIsSubscribedBeforeItsRegistrationHookRuns()
    {
        Hub.RegisterMediator(new TestMediator(
            "Root",
            ["Victory", "Hello"],
            (m, n) => Journal.Add($"{m.Name}:{n.Name}"),
            onRegister: m =>
            {
                // Root hears its own "Hello" only because it is already subscribed; with the hook
                // run first, the notification would be lost. Child registers from within the hook
                // and so comes after Root when "Victory" is sent.
                m.SendNotification("Hello");
                m.Hub.RegisterMediator(Recorder("Child", "Victory"));
            }));

        Hub.SendNotification("Victory");

        Assert.Equal(["Root:Hello", "Root:Victory", "Child:Victory"], Journal);
    }

    [Fact]
    public void SecondMediatorOfARegisteredNameIsIgnored()
    {
        var first = Recorder("GameMediator", "Victory");
        var secondHookRan = false;
        var second = new TestMediator(
            "GameMediator",
            ["Victory"],
            (_, _) => Journal.Add("second:Victory"),
            onRegister: _ => secondHookRan = true);
        Hub.RegisterMediator(first);

        // The second mediator is left wholly untouched: no subscription, no hook and no key.
        // Proxies behave differently, since there a later one replaces the earlier.
        Hub.RegisterMediator(second);
        Hub.SendNotification("Victory");

        Assert.False(secondHookRan);
        Assert.Null(second.Key);
        Assert.Same(first, Hub.RetrieveMediator("GameMediator"));
        Assert.Equal(["GameMediator:Victory"], Journal);
    }

    [Fact]
    public void RemovedMediatorIsUnsubscribedBeforeItsRemovalHookRuns()
    {
        Hub.RegisterMediator(new TestMediator(
            "Root",
            ["Bye"],
            (m, n) => Journal.Add($"{m.Name}:{n.Name}"),
            onRemove: m =>
            {
                Journal.Add("Root removed");
                // Sent while Root is being removed. Only Other hears it; a "Root:Bye" entry would
                // mean that the hook ran before the subscriptions were dropped.
                m.SendNotification("Bye");
            }));
        Hub.RegisterMediator(Recorder("Other", "Bye"));

        var removed = Hub.RemoveMediator("Root");

        Assert.Equal("Root", removed?.Name);
        Assert.False(Hub.HasMediator("Root"));
        Assert.Equal(["Root removed", "Other:Bye"], Journal);
    }

    [Fact]
    public void RemovingAnUnknownMediatorDoesNothing()
    {
        Assert.Null(Hub.RemoveMediator("Nobody"));
    }

    [Fact]
    public void MediatorWithoutInterestsHearsNothing()
    {
        // A plain Mediator lists no interests, so it is never notified, yet it is stored and found
        // by name like the others.
        var plain = new Mediator("Plain", "view");
        Hub.RegisterMediator(plain);

        Hub.SendNotification("Anything");

        Assert.Same(plain, Hub.RetrieveMediator("Plain"));
        Assert.Equal("view", plain.ViewComponent);
    }

    [Fact]
    public void NameIsFreeAgainAfterRemoval()
    {
        Hub.RegisterMediator(Recorder("Screen", "X"));
        // Removal must free both the name and the subscription: with the name still taken, next
        // would be ignored, and with the old subscription left, "Screen:X" would be written twice.
        Hub.RemoveMediator("Screen");
        var next = Recorder("Screen", "X");

        Hub.RegisterMediator(next);
        Hub.SendNotification("X");

        Assert.Same(next, Hub.RetrieveMediator("Screen"));
        Assert.Equal(["Screen:X"], Journal);
    }
}
