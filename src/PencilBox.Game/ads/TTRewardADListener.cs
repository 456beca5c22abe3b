using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Ads;

/// <summary>
/// Receives the host's report that a rewarded video was watched to the end ("UnlockLevel" through the
/// message channel) and unlocks the level after the newest one in its next frame. Reports arriving within
/// one frame unlock one level.
/// </summary>
public sealed class TTRewardADListener : Component
{
    public MyFacade? myFacade;
    public bool ready;

    private readonly Func<MyFacade> hub;

    public TTRewardADListener()
        : this(MyFacade.GetInstance)
    {
    }

    /// <param name="hub">Gives the hub at start (tests pass one of their own).</param>
    public TTRewardADListener(Func<MyFacade> hub)
    {
        this.hub = hub;
    }

    /// <summary>Called by the host through the message channel; the unlock waits for the next frame.</summary>
    public void UnlockLevel(string message)
    {
        ready = true;
        Log.Info("unlockLevel =  " + message);
    }

    public void DoUnlock()
    {
        var facade = myFacade ?? throw new InvalidOperationException("TTRewardADListener has not started; it has no hub yet");
        var group = facade.Require<LevelProxy>(LevelProxy.NAME).Levels;
        var newest = group.GetNewestLevel() ?? throw new InvalidOperationException("no level is unlocked, so there is no newest level");
        var next = LevelId.Step(newest.id, 1) ?? throw new InvalidOperationException($"the newest level's id \"{newest.id}\" is not a decimal number");

        // The group refuses, with a warning, a level that does not exist: after the last one nothing changes.
        group.Unlock(next);
        Log.Info("安卓调用成功 ");
    }

    protected override void Start() => myFacade = hub();

    protected override void Update(FrameTime time)
    {
        if (!ready)
        {
            return;
        }

        // A failed unlock is reported once, not again every frame.
        try
        {
            DoUnlock();
        }
        finally
        {
            ready = false;
        }
    }
}
