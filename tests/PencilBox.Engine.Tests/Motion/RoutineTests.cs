/*
 * Checks when routines resume after each kind of wait, and what happens when they are cancelled or
 * throw. A routine is an iterator yielding Wait values: StartRoutine runs it to its first yield at
 * once, and later frames of the tree carry it on. FrameStepper supplies those frames and raises
 * its frame number before updating the tree, so a logged number is that of the frame being run.
 */
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Tests.Motion;

public class RoutineTests
{
    [Fact]
    public void WaitsResumeInTheFramesTheyName()
    {
        var root = new SceneObject("root");
        var frames = new FrameStepper(root, 0.05f);
        var log = new List<string>();

        IEnumerable<Wait> Steps()
        {
            log.Add("start " + frames.Frame);
            yield return Wait.EndOfFrame;
            log.Add("end of frame " + frames.Frame);
            yield return Wait.NextFrame;
            log.Add("next frame " + frames.Frame);
            yield return Wait.NextFrame;
            log.Add("next frame " + frames.Frame);
            // Yielded in frame 3, at 0.15 s, so it is due at 0.25 s, which is frame 5.
            yield return Wait.ForSeconds(0.1f);
            log.Add("0.1 s later " + frames.Frame);
            yield return Wait.EndOfFrame;
            log.Add("end of frame " + frames.Frame);
        }

        frames.Step();
        var routine = root.StartRoutine(Steps());
        // The end-of-frame wait yielded in frame 5 is over only when frame 6 begins, hence the
        // last entry says 6.
        frames.Step(6);

        // Started after frame 1: its end-of-frame wait ends before frame 2, and the next frame after that is frame 2 itself.
        Assert.Equal(
            ["start 1", "end of frame 2", "next frame 2", "next frame 3", "0.1 s later 5", "end of frame 6"],
            log);
        Assert.True(routine.IsCompleted);
    }

    [Fact]
    public void CounterPacedByEndOfFrameClimbsOnePerFrame()
    {
        var root = new SceneObject("root");
        var frames = new FrameStepper(root, 1f / 60f);
        var counter = 0;
        var readsAtFrame = new List<long>();

        IEnumerable<Wait> Loading()
        {
            var target = 3;
            while (counter < target)
            {
                counter++;
                yield return Wait.EndOfFrame;
            }

            yield return Wait.NextFrame;
            readsAtFrame.Add(frames.Frame);
        }

        // The first part runs inside this call, so the counter is 1 before any frame. Frames 1 and
        // 2 raise it to 3; frame 3 leaves the loop, and the next-frame wait that follows ends in
        // that same frame.
        root.StartRoutine(Loading());
        Assert.Equal(1, counter);
        frames.Step(2);
        Assert.Equal(3, counter);
        Assert.Empty(readsAtFrame);
        frames.Step();
        Assert.Equal([3L], readsAtFrame);
    }

    [Fact]
    public void WaitsForTasksAndConditions()
    {
        var root = new SceneObject("root");
        var frames = new FrameStepper(root, 0.1f);
        var open = false;
        var log = new List<long>();

        IEnumerable<Wait> Steps()
        {
            yield return Wait.For(root.ScaleTo(2f, 0.2f));
            log.Add(frames.Frame);
            yield return Wait.Until(() => open);
            log.Add(frames.Frame);
        }

        var routine = root.StartRoutine(Steps());
        frames.Step(5);
        // The scaling counts from frame 1, at 0.1 s, and ends at 0.3 s in frame 3. The routine
        // then waits on the condition through frames 4 and 5.
        Assert.Equal([3L], log);
        // A routine waiting on a condition still counts as animating, although nothing is moving.
        Assert.True(Animating.Any(root));
        open = true;
        frames.Step();
        Assert.Equal([3L, 6L], log);
        Assert.True(routine.IsCompleted);
    }

    [Fact]
    public void CancellingARoutineRunsItsFinallyAndStopsIt()
    {
        var root = new SceneObject("root");
        var frames = new FrameStepper(root, 0.1f);
        var log = new List<string>();

        IEnumerable<Wait> Steps()
        {
            try
            {
                log.Add("a");
                yield return Wait.NextFrame;
                log.Add("b");
                yield return Wait.NextFrame;
                log.Add("c");
            }
            finally
            {
                log.Add("finally");
            }
        }

        var routine = root.StartRoutine(Steps());
        frames.Step();
        // The routine is paused at its second yield. Cancelling runs the finally block from there,
        // so "c" is never logged.
        routine.Cancel();
        frames.Step(3);
        Assert.Equal(["a", "b", "finally"], log);
    }

    [Fact]
    public void RoutineThatThrowsIsOverWithoutHoldingUpTheRestAndTheErrorReachesTheFrame()
    {
        var root = new SceneObject("root");
        var frames = new FrameStepper(root, 0.1f);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("broken step");
        }

        var routine = root.StartRoutine(Steps());
        var moved = false;

        IEnumerable<Wait> Later()
        {
            yield return Wait.NextFrame;
            moved = true;
        }

        // Started after the failing routine and due in the same frame, so it shows that the error
        // does not stop the work behind it.
        root.StartRoutine(Later());
        var error = Assert.Throws<InvalidOperationException>(() => frames.Step());
        Assert.Equal("broken step", error.Message);
        // A routine that threw ends as cancelled, not as completed.
        Assert.True(routine.IsCancelled);
        Assert.True(moved);
        // Passes only if the error is not thrown again in the next frame.
        frames.Step();
    }
}
