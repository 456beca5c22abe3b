/*
 * Checks the timing, chaining, replacement and cancelling of tweens on scene objects. Tweens
 * advance only when FrameStepper updates the tree, so each test can name the exact frame of a
 * result. A tween made before the first frame takes that frame's time as its start: the first
 * frame shows the old value, and a tween of n steps ends in frame n + 1. Follow-up work counts
 * from the exact end of the tween before it, even when that lies between two frames.
 */
using System.Numerics;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Tests.Motion;

public class TweenTests
{
    [Fact]
    public void MoveReachesTargetAfterItsDurationThenCallsBack()
    {
        var root = new SceneObject("root");
        var frames = new FrameStepper(root, 0.05f);
        var seen = new List<(long Frame, float X)>();
        var completedAt = -1L;
        // The move covers 100 units in 0.2 s, four steps of 0.05 s, so each frame after the first
        // adds 25.
        root.MoveTo(new Vector2(100, 0), 0.2f).OnComplete(() => completedAt = frames.Frame);
        for (var i = 0; i < 6; i++)
        {
            frames.Step();
            seen.Add((frames.Frame, root.Transform.LocalPosition.X));
        }

        // Made before frame 1, so it counts from frame 1's time.
        Assert.Equal([(1, 0f), (2, 25f), (3, 50f), (4, 75f), (5, 100f), (6, 100f)], seen);
        Assert.Equal(5, completedAt);
        Assert.False(Animating.Any(root));
    }

    [Fact]
    public void ZeroDurationAppliesAtOnceWithItsCallback()
    {
        var obj = new SceneObject("obj");
        var calls = new List<string>();
        // The move is already over when OnComplete is attached, so the callback must run at once
        // instead of waiting for a frame.
        obj.MoveTo(new Vector2(5, 6), 0f).OnComplete(() => calls.Add("moved"));
        obj.ScaleTo(2f, 0f);
        obj.Delay(0f, () => calls.Add("delayed"));
        Assert.Equal(new Vector2(5, 6), obj.Transform.WorldPosition);
        Assert.Equal(new Vector2(2, 2), obj.Transform.LocalScale);
        Assert.Equal(["moved", "delayed"], calls);
        Assert.False(Animating.Any(obj));
    }

    [Fact]
    public void ChainedMoveStartsWhenThePreviousEndedNotAtTheNextFrame()
    {
        var root = new SceneObject("root");
        var frames = new FrameStepper(root, 0.15f);
        // Then takes a function, so the second move is made only when the first has ended. The
        // returned chain stands for both and is still running during the second.
        var chain = root.MoveTo(new Vector2(100, 0), 0.2f).Then(() => root.MoveTo(new Vector2(100, 100), 0.2f));
        frames.Step(3);

        // The first move ended at 0.35 s, between frames 2 (0.30) and 3 (0.45): the second has run 0.10 of its 0.20 s.
        Assert.Equal(100f, root.Transform.LocalPosition.X);
        Assert.Equal(50f, root.Transform.LocalPosition.Y, 3);
        Assert.True(chain.IsRunning);
        frames.Step();
        Assert.True(chain.IsCompleted);
        // The second move ends at 0.55 s and frame 4 is at 0.60 s, so it has landed exactly on its
        // target.
        Assert.Equal(new Vector2(100, 100), root.Transform.LocalPosition);
    }

    [Fact]
    public void DelayAfterASlideOnAnotherObjectCountsFromTheSlidesEnd()
    {
        var root = new SceneObject("root");
        var pencil = new SceneObject("pencil", root);
        var board = new SceneObject("board", root);
        var frames = new FrameStepper(root, 0.1f);
        // A negative time means the call never came.
        var firedAt = -1.0;
        pencil.MoveTo(new Vector2(10, 0), 0.2f).OnComplete(() => board.Delay(0.5f, () => firedAt = frames.Now));
        frames.Step(10);

        // The slide counts from frame 1 (0.1 s), ends at 0.3 s; the call is due at 0.8 s.
        Assert.Equal(0.8, firedAt, 6);
    }

    [Fact]
    public void CompletionsOfOneFrameRunInTheOrderTheTweensWereMade()
    {
        var root = new SceneObject("root");
        var frames = new FrameStepper(root, 0.1f);
        var calls = new List<string>();
        root.ScaleTo(2f, 0.1f).OnComplete(() => calls.Add("scale"));
        root.MoveTo(Vector2.One, 0.1f).OnComplete(() => calls.Add("move")).OnComplete(() => calls.Add("move again"));
        root.Delay(0.1f, () => calls.Add("delay"));
        // Frame 1 starts all three and frame 2 is when they are all due. Both callbacks of the
        // move run before the delay's, so the order goes by tween first and then by callback.
        frames.Step(2);
        Assert.Equal(["scale", "move", "move again", "delay"], calls);
    }

    [Fact]
    public void CancelledTweenStopsWhereItIsWithoutCallingBack()
    {
        var root = new SceneObject("root");
        var frames = new FrameStepper(root, 0.05f);
        var called = false;
        var chain = root.MoveTo(new Vector2(100, 0), 0.2f).OnComplete(() => called = true).Then(() => root.ScaleTo(3f, 1f));
        frames.Step(3);
        // Cancelling the chain also stops the move it is waiting for. Frame 3 had brought that to
        // 50, and the scaling is never made, so the scale stays at one.
        chain.Cancel();
        frames.Step(10);
        Assert.Equal(50f, root.Transform.LocalPosition.X);
        Assert.False(called);
        Assert.True(chain.IsCancelled);
        Assert.Equal(Vector2.One, root.Transform.LocalScale);
    }

    [Fact]
    public void NewMoveReplacesARunningMoveOfTheSameObject()
    {
        var root = new SceneObject("root");
        var frames = new FrameStepper(root, 0.05f);
        var firstDone = false;
        var first = root.MoveTo(new Vector2(100, 0), 0.2f).OnComplete(() => firstDone = true);
        frames.Step(2);
        // The first move is under way here. A new move takes its place, but the scaling on the
        // next line works on another property and leaves the move running.
        var second = root.MoveTo(new Vector2(0, 100), 0.1f);
        root.ScaleTo(2f, 0.1f);
        // Four more frames go past frame 5, where the first move would have ended and called back
        // had it not been replaced.
        frames.Step(4);
        Assert.True(first.IsCancelled);
        Assert.False(firstDone);
        Assert.True(second.IsCompleted);
        Assert.Equal(new Vector2(0, 100), root.Transform.LocalPosition);
        Assert.Equal(new Vector2(2, 2), root.Transform.LocalScale);
    }

    [Fact]
    public void FadeTakesEveryGraphicBelowFromItsOwnAlpha()
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child", root);
        var own = root.AddComponent<Image>();
        var below = child.AddComponent(new Text { Color = Color.Black.WithAlpha(0.5f) });
        var frames = new FrameStepper(root, 0.5f);
        root.FadeOut(1f);
        frames.Step(2);
        // Frame 2 is halfway through the fade. Each graphic goes down from its own start, 1 to 0.5
        // and 0.5 to 0.25, so their proportions are kept.
        Assert.Equal((0.5f, 0.25f), (own.Alpha, below.Alpha));
        frames.Step();
        Assert.Equal((0f, 0f), (own.Alpha, below.Alpha));
    }

    [Fact]
    public void FadeOfAnObjectWithAGroupFadesTheGroupOnly()
    {
        var root = new SceneObject("root");
        var group = root.AddComponent<CanvasGroup>();
        var image = new SceneObject("child", root).AddComponent<Image>();
        var frames = new FrameStepper(root, 0.5f);
        root.FadeTo(0.2f, 0.5f);
        frames.Step(2);
        // With a CanvasGroup on the object only the group's alpha changes; the image below keeps
        // its own 1.
        Assert.Equal((0.2f, 1f), (group.Alpha, image.Alpha));
    }

    [Fact]
    public void DestroyingTheObjectCancelsItsMotion()
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child", root);
        var frames = new FrameStepper(root, 0.1f);
        var fired = false;
        var tween = child.MoveTo(Vector2.One, 1f);
        child.Delay(0.2f, () => fired = true);
        frames.Step();
        child.Destroy();
        // The delay would be due in frame 3, so these frames run well past it.
        frames.Step(5);
        Assert.True(tween.IsCancelled);
        Assert.False(fired);
    }

    [Fact]
    public void TreeIsAnimatingOnlyWhileVisibleWorkRuns()
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child", root);
        var frames = new FrameStepper(root, 0.1f);
        Assert.False(Animating.Any(root));
        child.MoveTo(Vector2.One, 0.2f);
        Assert.True(Animating.Any(root));
        // The move is unfinished but hidden, so it does not count as animating.
        child.Hide();
        Assert.False(Animating.Any(root));
        child.Show();
        // Once shown again the move needs three frames: one to start and two steps of 0.1 s.
        frames.Step(3);
        Assert.False(Animating.Any(root));
    }
}
