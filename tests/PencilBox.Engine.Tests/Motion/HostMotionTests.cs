/*
 * Checks that a tween keeps the host from idling until it has finished, using steps of 0.1 s.
 */
using System.Numerics;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Tests.Support;

namespace PencilBox.Engine.Tests.Motion;

public class HostMotionTests
{
    [Fact]
    public void HostStaysAwakeWhileAnObjectTweensAndIdlesAfter()
    {
        using var content = new TempContent();
        var host = new HeadlessHost(content.Library, 0.1f);
        host.Scenes.Register("Game", scene => new SceneObject("pencil", scene.Root));
        var pencil = host.Scenes.LoadScene("Game").Find("pencil")!;
        // Loading the scene is itself a change, so a few frames pass before the host is expected
        // to be idle.
        host.Step(3);
        Assert.True(host.IsIdle);

        pencil.MoveTo(new Vector2(50, 0), 0.2f);
        Assert.True(host.Scenes.IsAnimating);
        host.Step();
        Assert.False(host.IsIdle);
        // The move takes three frames, the first being its start; the others let the host settle.
        host.Step(4);
        Assert.False(host.Scenes.IsAnimating);
        Assert.True(host.IsIdle);
        Assert.Equal(new Vector2(50, 0), pencil.Transform.WorldPosition);
    }
}
