using PencilBox.Engine.Objects;
using PencilBox.Engine.Platform;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Ads;

/// <summary>
/// An advertising component that talks to the phone's host activity. Advertising exists only on Android;
/// anywhere else, or when the host lacks its player class or activity, nothing is called and nothing fails.
/// </summary>
public abstract class HostAdComponent : Component
{
    /// <summary>The host's player class.</summary>
    public IHostClass? jc;

    /// <summary>The host activity taken from <see cref="jc"/> at start, kept for later calls.</summary>
    public IHostObject? jo;

    protected HostAdComponent(GameSettings settings)
    {
        Settings = settings;
    }

    /// <summary>Where the advertising ids come from.</summary>
    protected GameSettings Settings { get; }

    /// <summary>The host activity on Android, or null.</summary>
    protected IHostObject? TakeHostActivity()
    {
        var host = Scene?.Manager.Host ?? DesktopHost.Instance;
        if (host.Platform != RuntimePlatform.Android)
        {
            return null;
        }

        (jc, jo) = HostPlayer.Find(host);
        return jo;
    }
}
