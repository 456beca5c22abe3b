using PencilBox.Hub;

namespace PencilBox.Hub.Tests;

/// <summary>A mediator whose interests and hooks are given by the test.</summary>
internal sealed class TestMediator(
    string name,
    string[]? interests = null,
    Action<TestMediator, Notification>? onNotification = null,
    Action<TestMediator>? onRegister = null,
    Action<TestMediator>? onRemove = null) : Mediator(name)
{
    public override IReadOnlyList<string> ListInterests() => interests ?? [];

    public override void HandleNotification(Notification notification) => onNotification?.Invoke(this, notification);

    public override void OnRegister() => onRegister?.Invoke(this);

    public override void OnRemove() => onRemove?.Invoke(this);

    /// <summary>The hub this mediator was registered on.</summary>
    public Facade Hub => Facade;
}
