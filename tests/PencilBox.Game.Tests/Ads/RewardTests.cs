/*
 * Checks how a reported reward turns into an unlocked level. The host's message only sets the
 * listener's ready flag; the listener's next update clears it and unlocks the level after the
 * newest, which the progress fixture records as a save followed by an event. Most tests therefore
 * set up levels, report a reward, step the host and read progress.Events.
 */
using PencilBox.Engine.Logging;
using PencilBox.Engine.Platform;
using PencilBox.Game.Tests.Frame;
using PencilBox.Game.Tests.Progression;

namespace PencilBox.Game.Tests.Ads;

public sealed class RewardTests : IDisposable
{
    private readonly ProgressFixture progress = new ProgressFixture().Load();
    private readonly AdScene scene;

    public RewardTests()
    {
        scene = new AdScene(new RecordingHost(), () => progress.Hub);
        // One frame runs before any reward is reported, so each test begins with a listener that
        // has already been through a frame.
        scene.Host.Step();
    }

    public void Dispose()
    {
        scene.Dispose();
        progress.Dispose();
    }

    [Fact]
    public void RewardUnlocksTheLevelAfterTheNewestInTheNextFrame()
    {
        UnlockUpTo(4);
        using var capture = Log.Capture();

        scene.HostReportsReward("ok");
        // The message has arrived, but no step has run, so nothing may be saved or unlocked yet.
        Assert.Empty(progress.Events);

        scene.Host.Step();

        Assert.Equal(["save LevelData.json", "LevelUnlocked 5"], progress.Events);
        Assert.True(progress.Levels.GetLevel("5")!.isUnlocked);
        Assert.True(File.Exists(progress.Temp.File("LevelData.json")));
        Assert.Equal(["unlockLevel =  ok", "安卓调用成功 "], capture.LinesAt(LogLevel.Info));
        Assert.False(scene.Listener!.ready);
    }

    [Fact]
    public void CallbackItselfUnlocksNothingUntilTheListenerUpdates()
    {
        UnlockUpTo(2);

        scene.Listener!.UnlockLevel("direct");

        Assert.True(scene.Listener.ready);
        Assert.False(progress.Levels.GetLevel("3")!.isUnlocked);
        scene.Host.Step();
        Assert.Equal(["save LevelData.json", "LevelUnlocked 3"], progress.Events);
    }

    [Fact]
    public void SeveralCallbacksInOneFrameUnlockOnceAndALaterOneUnlocksAgain()
    {
        UnlockUpTo(2);

        scene.HostReportsReward();
        scene.HostReportsReward();
        // Two messages set the same flag, so they count once; the extra frames show that it is not
        // acted on again.
        scene.Host.Step(3);
        Assert.Equal(["save LevelData.json", "LevelUnlocked 3"], progress.Events);

        scene.HostReportsReward();
        scene.Host.Step();
        Assert.Equal(["save LevelData.json", "LevelUnlocked 3", "save LevelData.json", "LevelUnlocked 4"], progress.Events);
        Assert.False(progress.Levels.GetLevel("5")!.isUnlocked);
    }

    [Fact]
    public void RewardAfterTheLastLevelWarnsAndChangesNothing()
    {
        // Level 5 is the last, so the reward looks for "6", warns and saves nothing, though the
        // success line is still logged.
        UnlockUpTo(5);
        using var capture = Log.Capture();

        scene.HostReportsReward();
        scene.Host.Step();

        Assert.Empty(progress.Events);
        Assert.Contains("no level \"6\"", Assert.Single(capture.LinesAt(LogLevel.Warning)), StringComparison.Ordinal);
        Assert.Contains("安卓调用成功 ", capture.LinesAt(LogLevel.Info));
    }

    [Fact]
    public void RewardWithoutLevelRecordsFailsOnceNotEveryFrame()
    {
        // This hub has no level records, so the update throws out of Step. The flag must be
        // cleared all the same, or the next two frames would throw again.
        using var emptyHub = new TestHub();
        using var bare = new AdScene(new RecordingHost(), () => emptyHub.Hub);
        bare.Host.Step();

        bare.HostReportsReward();

        var error = Assert.Throws<InvalidOperationException>(() => bare.Host.Step());
        Assert.Contains("LevelProxy", error.Message, StringComparison.Ordinal);
        bare.Host.Step(2);
        Assert.False(bare.Listener!.ready);
    }

    /// <summary>
    /// Level 1 stays as loaded and 2 to last are unlocked; each must exist. Clearing the events
    /// leaves only what the reward causes.
    /// </summary>
    private void UnlockUpTo(int last)
    {
        for (var id = 2; id <= last; id++)
        {
            progress.Levels.GetLevel($"{id}")!.isUnlocked = true;
        }

        progress.ClearEvents();
    }
}
