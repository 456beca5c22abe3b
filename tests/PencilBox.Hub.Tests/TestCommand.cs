/*
 * Runs the test's delegate as a command and exposes the inherited Facade for checks.
 */
using PencilBox.Hub;

namespace PencilBox.Hub.Tests;

internal sealed class TestCommand(Action<TestCommand, Notification> execute) : Command
{
    public override void Execute(Notification notification) => execute(this, notification);

    public Facade Hub => Facade;
}
