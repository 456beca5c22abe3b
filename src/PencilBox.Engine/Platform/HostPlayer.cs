namespace PencilBox.Engine.Platform;

/// <summary>
/// The host program's player class and its static field that refers to the activity the game runs in.
/// </summary>
public static class HostPlayer
{
    public const string ClassName = "pencilbox.host.HostPlayer";
    public const string CurrentActivityField = "currentActivity";

    /// <summary>The player class and the current activity; either is null when the host lacks it.</summary>
    public static (IHostClass? PlayerClass, IHostObject? Activity) Find(IHost host)
    {
        var playerClass = host.FindClass(ClassName);
        return (playerClass, playerClass?.GetStatic(CurrentActivityField));
    }
}
