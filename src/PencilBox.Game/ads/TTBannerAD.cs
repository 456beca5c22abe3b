/*
 * Passes the configured banner id to the Android host activity when the component starts.
 */
using PencilBox.Game.Frame;

namespace PencilBox.Game.Ads;

/// <summary>Asks the host for the banner when its object starts.</summary>
public sealed class TTBannerAD : HostAdComponent
{
    public TTBannerAD()
        : this(GameSettings.Current)
    {
    }

    public TTBannerAD(GameSettings settings)
        : base(settings)
    {
    }

    public void LoadBanner()
    {
        // The activity is looked up afresh on each call, which on Android also refreshes jc and
        // jo.
        if (TakeHostActivity() is not { } activity)
        {
            return;
        }

        activity.Call("loadBannerAd", Settings.AdBannerId);
    }

    protected override void Start() => LoadBanner();
}
