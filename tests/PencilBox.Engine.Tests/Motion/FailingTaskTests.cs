using PencilBox.Engine.Hosting;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Tests.Support;

namespace PencilBox.Engine.Tests.Motion;

/// <summary>Timed work that throws, in a host that logs errors and goes on as a window does.</summary>
public class FailingTaskTests
{
    public static TheoryData<string> Failures => new() { "delayed call", "tween step", "tween completion", "routine" };

    [Theory]
    [MemberData(nameof(Failures))]
    public void TaskThatThrowsIsLoggedOnceAndIsOver(string failure)
    {
        using var content = new TempContent();
        var host = new HeadlessHost(content.Library, 0.1f);
        host.Scenes.RethrowErrors = false;
        host.Scenes.Register("Game", scene => new SceneObject("pencil", scene.Root));
        var pencil = host.Scenes.LoadScene("Game").Find("pencil")!;
        var calls = 0;
        void Fail() => throw new InvalidOperationException($"broken {failure} {++calls}");

        IEnumerable<Wait> Broken()
        {
            yield return Wait.NextFrame;
            Fail();
        }

        using var capture = Log.Capture();
        TimedTask task = failure switch
        {
            "delayed call" => pencil.Delay(0.2f, Fail),
            "tween step" => pencil.Scheduler().Animate(1f, Easing.Linear, t => Fail()),
            "tween completion" => pencil.Scheduler().Animate(0.2f, Easing.Linear, _ => { }).OnComplete(Fail),
            _ => pencil.StartRoutine(Broken()),
        };
        host.Step(20);

        Assert.Equal(1, calls);
        Assert.Single(capture.LinesAt(LogLevel.Error), line => line.Contains($"broken {failure} 1", StringComparison.Ordinal));
        Assert.False(task.IsRunning);
        Assert.False(host.Scenes.IsAnimating);
    }
}
