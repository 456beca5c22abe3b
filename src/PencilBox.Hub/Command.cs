namespace PencilBox.Hub;

/// <summary>One operation run for a notification. A fresh object is made for every notification.</summary>
public abstract class Command : Notifier
{
    public abstract void Execute(Notification notification);
}
