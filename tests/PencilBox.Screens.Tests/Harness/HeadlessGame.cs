using PencilBox.Engine.Hosting;

namespace PencilBox.Screens.Tests.Harness;

/// <summary>A harness on a headless host of its own: 60 frames per simulated second.</summary>
public static class HeadlessGame
{
    public static GameHarness Create()
    {
        var host = new HeadlessHost();
        return new GameHarness(host.Scenes, host.Input, host.Step, host.StepSeconds, () => host.Time.TotalSeconds);
    }
}
