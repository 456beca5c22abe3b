/*
 * Checks how the hub binds commands to notification names: a factory is registered under a name,
 * and sending that name makes a command and runs it. Commands write to the journal inherited from
 * HubTest, whose order and length show what ran. The tests cover fresh instances, replacement,
 * removal and registering again.
 */
using PencilBox.Hub;

namespace PencilBox.Hub.Tests;

public sealed class CommandRegistryTests : HubTest
{
    [Fact]
    public void EachNotificationRunsAFreshCommandThatKnowsTheHub()
    {
        var made = new List<TestCommand>();
        Hub.RegisterCommand("Run", () =>
        {
            // The check runs inside the command; a failure reaches the test because the hub passes
            // an observer's exception on to the sender.
            var command = new TestCommand((c, _) => Assert.Same(Hub, c.Hub));
            made.Add(command);
            return command;
        });

        Hub.SendNotification("Run");
        Hub.SendNotification("Run");

        Assert.Equal(2, made.Count);
        Assert.NotSame(made[0], made[1]);
        Assert.All(made, c => Assert.Equal(Hub.Key, c.Key));
    }

    [Fact]
    public void RegisteringANameTwiceKeepsOneSubscriptionAndTheLaterFactory()
    {
        Hub.RegisterCommand("Move", () => new TestCommand((_, _) => Journal.Add("first")));
        // The mediator stands between the two registrations to make the order visible. Had the
        // second one moved the name to the end, "Between:Move" would come first; had it subscribed
        // again, "second" would appear twice.
        Hub.RegisterMediator(Recorder("Between", "Move"));
        Hub.RegisterCommand("Move", () => new TestCommand((_, _) => Journal.Add("second")));

        Hub.SendNotification("Move");

        // The name keeps its first place on the observer list.
        Assert.Equal(["second", "Between:Move"], Journal);
    }

    [Fact]
    public void RemovedCommandNoLongerRuns()
    {
        Hub.RegisterCommand("Move", () => new TestCommand((_, _) => Journal.Add("move")));

        Hub.RemoveCommand("Move");
        Hub.SendNotification("Move");

        Assert.Empty(Journal);
        Assert.False(Hub.HasCommand("Move"));
    }

    [Fact]
    public void RemovingAnUnknownCommandDoesNothing()
    {
        Hub.RegisterCommand("Kept", () => new TestCommand((_, _) => Journal.Add("kept")));

        // Removing an unknown name must neither throw nor disturb the commands that are
        // registered.
        Hub.RemoveCommand("Unknown");
        Hub.SendNotification("Kept");

        Assert.Equal(["kept"], Journal);
    }

    [Fact]
    public void CommandRegisteredAgainAfterRemovalRunsOnce()
    {
        Hub.RegisterCommand("Move", () => new TestCommand((_, _) => Journal.Add("move")));
        // If removal dropped the factory but left the subscription behind, the new registration
        // would add another and "move" would be written twice.
        Hub.RemoveCommand("Move");
        Hub.RegisterCommand("Move", () => new TestCommand((_, _) => Journal.Add("move")));

        Hub.SendNotification("Move");

        Assert.Equal(["move"], Journal);
    }
}
