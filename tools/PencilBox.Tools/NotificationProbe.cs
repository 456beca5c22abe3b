using PencilBox.Hub;

namespace PencilBox.Tools;

/// <summary>A mediator that calls back when one notification is sent.</summary>
internal sealed class NotificationProbe(string interest, Action seen) : Mediator("Probe." + interest)
{
    public override IReadOnlyList<string> ListInterests() => [interest];

    public override void HandleNotification(Notification notification) => seen();
}
