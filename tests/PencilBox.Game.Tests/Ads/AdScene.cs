using PencilBox.Engine.Hosting;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Platform;
using PencilBox.Engine.Resources;
using PencilBox.Game.Ads;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Tests.Ads;

/// <summary>
/// A headless scene "Levels" carrying the advertising components as the level selection does, on a host of the
/// test's choice, with advertising ids of its own so that each id can be told apart in the host's calls.
/// </summary>
internal sealed class AdScene : IDisposable
{
    public const string AppId = "1234567";
    public const string BannerId = "111222333";
    public const string RewardVideoId = "444555666";
    public const string ListenerObject = "ADListener";

    private readonly TempFolder temp = new();

    public AdScene(IHost host, Func<MyFacade>? hub = null)
    {
        var file = temp.File(GameSettings.FileName);
        File.WriteAllText(file, $$"""
            { "facadeKey": "test.ads", "saveKey": "{{new string('k', 32)}}",
              "adAppId": "{{AppId}}", "adBannerId": "{{BannerId}}", "adRewardVideoId": "{{RewardVideoId}}",
              "hintDistancePrice": 10, "hintPencilPrice": 20, "hintStepPrice": 30 }
            """);
        var settings = GameSettings.Load(file, _ => null);

        Host = new HeadlessHost(new ResourceLibrary(temp.Path));
        Host.Scenes.Host = host;
        Host.Scenes.Register("Levels", scene =>
        {
            var canvas = new SceneObject("Canvas", scene.Root);
            canvas.AddComponent(new TTSDK(settings));
            canvas.AddComponent(new TTBannerAD(settings));
            Reward = canvas.AddComponent(new TTRewardAD(settings));
            if (hub != null)
            {
                Listener = new SceneObject(ListenerObject, canvas).AddComponent(new TTRewardADListener(hub));
            }
        });
        Host.Scenes.LoadScene("Levels");
    }

    public HeadlessHost Host { get; }

    public TTRewardAD Reward { get; private set; } = null!;

    public TTRewardADListener? Listener { get; private set; }

    /// <summary>What the host does when a video was watched to the end.</summary>
    public void HostReportsReward(string message = "reward") =>
        Host.Scenes.Messages.Send(ListenerObject, "UnlockLevel", message);

    public void Dispose() => temp.Dispose();
}
