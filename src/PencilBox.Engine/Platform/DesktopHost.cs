namespace PencilBox.Engine.Platform;

/// <summary>The host of a desktop run: there is no host program, so no class is ever found.</summary>
public sealed class DesktopHost : IHost
{
    public static readonly DesktopHost Instance = new();

    private DesktopHost()
    {
    }

    public RuntimePlatform Platform => RuntimePlatform.Desktop;

    public IHostClass? FindClass(string className) => null;
}
