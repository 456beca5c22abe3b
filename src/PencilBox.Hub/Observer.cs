namespace PencilBox.Hub;

/// <summary>One subscription on an observer list: who subscribed (to unsubscribe it again) and what to call.</summary>
internal readonly record struct Observer(object Owner, Action<Notification> Handler);
