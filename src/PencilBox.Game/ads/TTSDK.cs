/*
 * Hands the advertising application id to the Android host activity, then has it initialise ads.
 */
using PencilBox.Game.Frame;

namespace PencilBox.Game.Ads;

/// <summary>Initialises the host's advertising when its object starts.</summary>
public sealed class TTSDK : HostAdComponent
{
    public TTSDK()
        : this(GameSettings.Current)
    {
    }

    public TTSDK(GameSettings settings)
        : base(settings)
    {
    }

    protected override void Start()
    {
        if (TakeHostActivity() is not { } activity)
        {
            return;
        }

        // InitSDK goes first and alone carries the id.
        activity.Call("InitSDK", Settings.AdAppId);
        activity.Call("InitAD");
    }
}
