namespace PencilBox.Engine.Platform;

/// <summary>The application's host: the platform in use and, on a phone, the classes of the host program.</summary>
public interface IHost
{
    RuntimePlatform Platform { get; }

    /// <summary>The host class of that name, or null when the host has none.</summary>
    IHostClass? FindClass(string className);
}
