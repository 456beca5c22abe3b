using PencilBox.Hub;

namespace PencilBox.Game.Progression;

/// <summary>Reads the body a command expects, with a clear error naming the command when the sender got it wrong.</summary>
internal static class CommandBody
{
    public static T Get<T>(Notification notification, string what) =>
        notification.Body is T body
            ? body
            : throw new ArgumentException(
                $"\"{notification.Name}\" needs {what} as its body, not {(notification.Body == null ? "none" : notification.Body.GetType().Name)}");
}
