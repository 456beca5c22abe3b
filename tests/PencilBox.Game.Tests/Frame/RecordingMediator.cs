/*
 * Stands in for a screen's mediator in hub tests, storing notifications in arrival order and
 * counting the register and remove callbacks.
 */
using PencilBox.Hub;

namespace PencilBox.Game.Tests.Frame;

/// <summary>A mediator that keeps every notification it observes.</summary>
internal sealed class RecordingMediator(string name, IReadOnlyList<string> interests, object? view = null)
    : Mediator(name, view)
{
    private readonly List<Notification> received = new();

    public IReadOnlyList<Notification> Received => received;

    /// <summary>
    /// Evaluated on each enumeration, so it includes notifications that arrive after the property
    /// was read.
    /// </summary>
    public IEnumerable<string> Names => received.Select(n => n.Name);

    /// <summary>
    /// Stays 0 for a mediator that was built but refused because its name was taken.
    /// </summary>
    public int Registrations { get; private set; }

    public int Removals { get; private set; }

    public override IReadOnlyList<string> ListInterests() => interests;

    public override void HandleNotification(Notification notification) => received.Add(notification);

    public override void OnRegister() => Registrations++;

    public override void OnRemove() => Removals++;
}
