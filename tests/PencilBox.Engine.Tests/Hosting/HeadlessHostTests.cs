/*
 * Checks the headless host's fixed-step clock and when it reports being idle. UiBuilder supplies a
 * host with a small canvas, and the tests advance it by hand, so the results do not depend on real
 * time.
 */
using System.Numerics;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Tests.Support;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Tests.Hosting;

public class HeadlessHostTests
{
    [Fact]
    public void FixedStepsMakeTheFrameClock()
    {
        var (host, _) = UiBuilder.Host(_ => { });
        var start = host.Time;
        host.RunFor(1f);
        Assert.Equal(60, host.Time.FrameNumber - start.FrameNumber);
        Assert.Equal(1.0, host.Time.TotalSeconds - start.TotalSeconds, 4);
        Assert.Equal(1f / 60f, host.Time.DeltaSeconds);
    }

    [Fact]
    public void IdleOnlyWhileNothingChangesMovesOrArrives()
    {
        Text? text = null;
        var (host, _) = UiBuilder.Host(canvas => text = UiBuilder.Box("Label", canvas, 100, 100, 100, 50).AddComponent(new Text { Content = "1" }));
        // One entry is added per frame. After each kind of change the next frame is busy, and once
        // the change is over a further frame is idle again.
        var states = new List<bool>();
        void Frame()
        {
            host.Step();
            states.Add(host.IsIdle);
        }

        Frame();
        text!.Content = "2";
        Frame();
        Frame();
        host.Input.MovePointer(new Vector2(5, 5));
        Frame();
        Frame();
        var animation = new Moving { IsAnimating = true };
        host.Scenes.AddAnimationSource(animation);
        Frame();
        animation.IsAnimating = false;
        Frame();
        host.Scenes.Camera.PostEffect = new Engine.Rendering.ShaderMaterial("ripple.fs");
        Frame();
        Frame();
        // Changing a value inside the effect already in use must wake the host too, not just
        // assigning a new effect.
        host.Scenes.Camera.PostEffect.SetFloat("_curWaveDis", 0.1f);
        Frame();

        Assert.Equal([true, false, true, false, true, false, true, false, true, false], states);
    }

    /// <summary>
    /// Stays registered while its flag is switched, so the test shows that the host goes by the
    /// flag and not by the registration.
    /// </summary>
    private sealed class Moving : IAnimationSource
    {
        public bool IsAnimating { get; set; }
    }
}
