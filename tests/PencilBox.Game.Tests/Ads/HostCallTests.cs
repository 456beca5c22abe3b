/*
 * Runs the advertising components of AdScene against a RecordingHost and checks the calls that
 * reach it, both when Android and its host are present and when one condition is missing.
 */
using PencilBox.Engine.Platform;

namespace PencilBox.Game.Tests.Ads;

public sealed class HostCallTests
{
    [Fact]
    public void OnAndroidTheComponentsCallTheHostInOrderWithTheIdsOfTheSettings()
    {
        var host = new RecordingHost();
        using var scene = new AdScene(host);

        scene.Host.Step();
        scene.Reward.PlayVedio();

        // The start-up calls follow the order in which AdScene adds the components, and the video
        // plays only on request. The ids all differ, so a swapped one would show.
        Assert.Equal(
            [
                $"InitSDK({AdScene.AppId})", "InitAD()", $"loadBannerAd({AdScene.BannerId})",
                $"LoadVedioAD({AdScene.AppId}, {AdScene.RewardVideoId})", "PlayVedioAD()",
            ],
            host.Calls.Select(c => c.ToString()));
    }

    /// <summary>
    /// Each row takes away one condition: the platform, the class or the activity.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Desktop, true, true)]
    [InlineData(RuntimePlatform.Android, false, true)]
    [InlineData(RuntimePlatform.Android, true, false)]
    public void WithoutAndroidOrItsHostNothingIsCalledAndNothingFails(RuntimePlatform platform, bool hasClass, bool hasActivity)
    {
        var host = new RecordingHost(platform, hasClass, hasActivity);
        using var scene = new AdScene(host);

        scene.Host.Step(2);
        scene.Reward.PlayVedio();

        Assert.Empty(host.Calls);
        Assert.Null(scene.Reward.jo);
        if (platform == RuntimePlatform.Desktop)
        {
            // On the desktop the class must not even be looked up.
            Assert.Equal(0, host.ClassLookups);
        }
    }
}
