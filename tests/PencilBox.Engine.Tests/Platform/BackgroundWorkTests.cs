using PencilBox.Engine.Hosting;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Resources;

namespace PencilBox.Engine.Tests.Platform;

public class BackgroundWorkTests
{
    [Fact]
    public void AnswerArrivesOnTheMainThreadOneFrameAfterTheWorkRanOnAnother()
    {
        var host = NewHost();
        var main = Environment.CurrentManagedThreadId;
        var workThread = main;
        int? answer = null;

        var work = host.Scenes.Messages.Run("sum", _ =>
        {
            workThread = Environment.CurrentManagedThreadId;
            return 1 + 2;
        }, result =>
        {
            Assert.Equal(main, Environment.CurrentManagedThreadId);
            answer = result;
        });
        Assert.True(host.Scenes.IsAnimating);
        Assert.Null(answer);

        host.Step();

        Assert.Equal(3, answer);
        Assert.NotEqual(main, workThread);
        Assert.True(work.IsFinished);
        Assert.False(host.Scenes.IsAnimating);
    }

    [Fact]
    public void WithoutWaitingTheAnswerComesAtTheFirstFrameAfterTheWorkEnded()
    {
        var host = NewHost();
        host.Scenes.Messages.WaitForWork = false;
        using var gate = new ManualResetEventSlim();
        var answered = false;
        var work = host.Scenes.Messages.Run("gated", _ => gate.Wait(TimeSpan.FromSeconds(10)), _ => answered = true);

        host.Step(3);
        Assert.False(answered);
        Assert.True(host.Scenes.IsAnimating);

        gate.Set();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!work.IsFinished && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(1);
            host.Step();
        }

        Assert.True(answered);
    }

    [Fact]
    public void CancelledWorkIsNeverAnsweredAndSeesItsTokenSignalled()
    {
        var host = NewHost();
        host.Scenes.Messages.WaitForWork = false;
        using var started = new ManualResetEventSlim();
        using var sawCancel = new ManualResetEventSlim();
        var answered = false;
        var work = host.Scenes.Messages.Run("long", token =>
        {
            started.Set();
            if (token.WaitHandle.WaitOne(TimeSpan.FromSeconds(10)))
            {
                sawCancel.Set();
            }

            return 0;
        }, _ => answered = true);
        started.Wait(TimeSpan.FromSeconds(10));

        work.Cancel();
        host.Step();

        Assert.True(sawCancel.Wait(TimeSpan.FromSeconds(10)));
        host.Step(2);
        Assert.False(answered);
        Assert.True(work.IsFinished);
        Assert.False(host.Scenes.IsAnimating);
    }

    [Theory]
    [InlineData(true, "background work \"broken\" failed")]
    [InlineData(false, "the answer of background work \"broken\" failed")]
    public void FailureIsLoggedOnceAndTheFramesGoOn(bool workFails, string expected)
    {
        using var capture = Log.Capture();
        var host = NewHost();
        host.Scenes.RethrowErrors = false;
        var answers = 0;
        host.Scenes.Messages.Run("broken", _ => workFails ? throw new InvalidOperationException("no way") : 1, _ =>
        {
            answers++;
            throw new InvalidOperationException("bad answer");
        });

        host.Step(3);

        Assert.Equal(workFails ? 0 : 1, answers);
        var error = Assert.Single(capture.LinesAt(LogLevel.Error));
        Assert.StartsWith(expected, error, StringComparison.Ordinal);
        Assert.False(host.Scenes.IsAnimating);
    }

    [Fact]
    public void WorkStartedInAnAnswerIsAnsweredTheFrameAfter()
    {
        var host = NewHost();
        var answers = new List<string>();
        var channel = host.Scenes.Messages;
        channel.Run("first", _ => "first", first =>
        {
            answers.Add(first);
            channel.Run("second", _ => "second", answers.Add);
        });

        host.Step();
        Assert.Equal(["first"], answers);

        host.Step();
        Assert.Equal(["first", "second"], answers);
        Assert.Equal(2, channel.WorkStarted);
    }

    private static HeadlessHost NewHost() => new(new ResourceLibrary(Path.GetTempPath()));
}
