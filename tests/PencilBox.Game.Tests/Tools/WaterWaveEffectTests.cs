/*
 * Runs the water wave effect on a camera in a headless host and reads back what it writes to its
 * material. The constructor adds the effect to the camera of a registered scene and loads it, so
 * each test begins with a wave just starting. The tests then step frames or hold a pointer, and
 * check the wave's start point, its travelled distance, and when the host comes to rest.
 */
using System.Numerics;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Objects;
using PencilBox.Game.Tools;

namespace PencilBox.Game.Tests.Tools;

public class WaterWaveEffectTests
{
    private readonly HeadlessHost host = new();
    private readonly WaterWaveEffect effect = new();

    public WaterWaveEffectTests()
    {
        host.Scenes.Register("Menu", scene => new SceneObject("Main Camera", scene.Root).AddComponent(effect));
        host.Scenes.LoadScene("Menu");
    }

    [Fact]
    public void UntouchedEffectCentresTheWaveAndItsDistanceGrowsWithTheSeconds()
    {
        host.Step(30);

        var material = effect.Material;
        Assert.Same(material, host.Scenes.Camera.PostEffect);
        Assert.Equal(new Vector4(0.5f, 0.5f, 0f, 0f), material.GetVector("_startPos"));
        // The wave spreads at 0.3 per second, so the distance is the host's whole running time
        // times 0.3.
        Assert.Equal((float)host.Time.TotalSeconds * 0.3f, material.GetFloat("_curWaveDis"), 4);
        Assert.Equal(
            [60f, -30f, 1f, 0.3f],
            new[] { "_distanceFactor", "_timeFactor", "_totalFactor", "_waveWidth" }.Select(material.GetFloat));
    }

    [Fact]
    public void WaveRestartsAtTheFingerWhileItIsDownAndSpreadsAfterRelease()
    {
        host.Step(10);

        // On a screen of 720 × 1280 this is 180 / 720 = 0.25 across and 960 / 1280 = 0.75 along
        // the height.
        host.PointerDown(new Vector2(180, 960));
        host.Step(5);
        Assert.Equal(new Vector4(0.25f, 0.75f, 0f, 0f), effect.Material.GetVector("_startPos"));
        // While the finger stays down the distance is held at zero, even after five frames.
        Assert.Equal(0f, effect.Material.GetFloat("_curWaveDis"));

        host.PointerUp();
        host.RunFor(1f);
        Assert.Equal(new Vector4(0.25f, 0.75f, 0f, 0f), effect.Material.GetVector("_startPos"));
        // One second at 0.3 gives about 0.3; the range leaves room for a frame more or less.
        Assert.InRange(effect.Material.GetFloat("_curWaveDis"), 0.29f, 0.31f);
    }

    [Fact]
    public void OnceTheWaveHasLeftTheScreenNothingChangesAndTheScreenFallsIdle()
    {
        // Ten seconds carry the wave to about 3, far past a screen that spans 0 to 1. An unchanged
        // version afterwards shows that the effect has stopped writing to the material, which lets
        // the host fall idle.
        host.RunFor(10f);
        var version = effect.Material.Version;

        host.Step(3);

        Assert.Equal(version, effect.Material.Version);
        Assert.True(host.IsIdle);
    }

    [Fact]
    public void DestroyedEffectLeavesTheCamera()
    {
        host.Step();

        effect.Owner.Destroy();

        Assert.Null(host.Scenes.Camera.PostEffect);
    }
}
