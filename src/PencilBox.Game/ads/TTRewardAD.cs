using PencilBox.Engine.Platform;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Ads;

/// <summary>Has the host load a rewarded video when its object starts; a button plays it.</summary>
public sealed class TTRewardAD : HostAdComponent
{
    public TTRewardAD()
        : this(GameSettings.Current)
    {
    }

    public TTRewardAD(GameSettings settings)
        : base(settings)
    {
    }

    public void LoadVedio()
    {
        if (TakeHostActivity() is not { } activity)
        {
            return;
        }

        activity.Call("LoadVedioAD", Settings.AdAppId, Settings.AdRewardVideoId);
    }

    /// <summary>Bound to a button of the scene: plays the video loaded at start.</summary>
    public void PlayVedio()
    {
        if ((Scene?.Manager.Host ?? DesktopHost.Instance).Platform != RuntimePlatform.Android)
        {
            return;
        }

        jo?.Call("PlayVedioAD");
    }

    protected override void Start() => LoadVedio();
}
