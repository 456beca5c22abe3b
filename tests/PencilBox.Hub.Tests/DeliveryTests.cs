/*
 * Pins down how the hub delivers a notification: at once, on the sender's call, to the observers
 * in the order they subscribed. Mediators and commands share that one order, and the journal
 * records it. The tests also fix what happens when an observer sends, adds, removes or throws in
 * the middle of a delivery, which code that reacts to notifications relies on.
 */
using PencilBox.Hub;

namespace PencilBox.Hub.Tests;

public sealed class DeliveryTests : HubTest
{
    [Fact]
    public void ObserversAreCalledInSubscriptionOrderWithTheNotification()
    {
        Notification? received = null;
        Hub.RegisterMediator(Recorder("A", "X"));
        Hub.RegisterCommand("X", () => new TestCommand((_, n) =>
        {
            Journal.Add("command:X");
            received = n;
        }));
        // B names X as its second interest, yet is called last because it registered last: the
        // place within a mediator's interests does not matter.
        Hub.RegisterMediator(Recorder("B", "Y", "X"));

        Hub.SendNotification("X", 42, "kind");

        Assert.Equal(["A:X", "command:X", "B:X"], Journal);
        Assert.Equal(("X", 42, "kind"), (received!.Name, received.Body, received.Type));
    }

    [Fact]
    public void NotificationWithoutObserverIsDropped()
    {
        Hub.RegisterMediator(Recorder("A", "X"));

        Hub.SendNotification("Nobody");

        Assert.Empty(Journal);
    }

    [Fact]
    public void NestedNotificationIsDeliveredCompletelyBeforeTheSenderContinues()
    {
        // Only Later listens to "Second". Its entry falls between the two lines of Outer, so the
        // inner send is a plain nested call; with a queue it would come after "Outer:First ends".
        Hub.RegisterMediator(new TestMediator("Outer", ["First"], (_, _) =>
        {
            Journal.Add("Outer:First begins");
            Hub.SendNotification("Second");
            Journal.Add("Outer:First ends");
        }));
        Hub.RegisterMediator(Recorder("Later", "First", "Second"));

        Hub.SendNotification("First");

        Assert.Equal(["Outer:First begins", "Later:Second", "Outer:First ends", "Later:First"], Journal);
    }

    [Fact]
    public void MediatorRemovedDuringDeliveryIsStillCalledInThatDelivery()
    {
        Hub.RegisterMediator(new TestMediator("Remover", ["X"], (_, _) =>
        {
            Journal.Add("Remover:X");
            // The observers of a delivery are settled when it begins, so Victim still hears the
            // first X although it is already removed. The second X finds only Remover, whose
            // repeated removal does nothing.
            Hub.RemoveMediator("Victim");
        }));
        Hub.RegisterMediator(Recorder("Victim", "X"));

        Hub.SendNotification("X");
        Hub.SendNotification("X");

        Assert.Equal(["Remover:X", "Victim:X", "Remover:X"], Journal);
    }

    [Fact]
    public void MediatorAddedDuringDeliveryHearsOnlyLaterNotifications()
    {
        Hub.RegisterMediator(new TestMediator("Adder", ["X"], (_, _) =>
        {
            Journal.Add("Adder:X");
            // This runs on both sends. The first adds Newcomer too late for the current delivery;
            // the second is ignored because the name is taken, so Newcomer hears X just once.
            Hub.RegisterMediator(Recorder("Newcomer", "X"));
        }));

        Hub.SendNotification("X");
        Hub.SendNotification("X");

        Assert.Equal(["Adder:X", "Adder:X", "Newcomer:X"], Journal);
    }

    [Fact]
    public void ExceptionOfAnObserverEndsTheDeliveryAndReachesTheSender()
    {
        // Thrower has to register before After: the empty journal then proves that observers
        // behind the failing one are not called.
        Hub.RegisterMediator(new TestMediator("Thrower", ["X"], (_, _) => throw new InvalidDataException("broken")));
        Hub.RegisterMediator(Recorder("After", "X"));

        var error = Assert.Throws<InvalidDataException>(() => Hub.SendNotification("X"));

        Assert.Equal("broken", error.Message);
        Assert.Empty(Journal);
    }

    [Fact]
    public void AnyRegisteredPartSendsToTheSameHub()
    {
        var proxy = new Proxy("P");
        // Registration is what ties the proxy to this hub; before it, sending would throw.
        Hub.RegisterProxy(proxy);
        Hub.RegisterMediator(Recorder("Listener", "FromProxy"));

        proxy.SendNotification("FromProxy");

        Assert.Equal(["Listener:FromProxy"], Journal);
    }
}
