/*
 * Checks which log captures receive a line: nested captures share the inner lines, and captures in
 * parallel async flows stay apart.
 */
using PencilBox.Engine.Logging;

namespace PencilBox.Engine.Tests.Logging;

public class LogCaptureTests
{
    [Fact]
    public void NestedCapturesBothSeeInnerLinesAndOnlyTheOuterSeesLaterOnes()
    {
        using var outer = Log.Capture();
        Log.Info("before");
        using (var inner = Log.Capture())
        {
            Log.Warning("inside");
            Assert.Equal(["inside"], inner.Lines);
            Assert.Equal(LogLevel.Warning, inner.Entries[0].Level);
        }

        // The inner capture is disposed by now, so this line reaches the outer one alone.
        Log.Error("after");
        Assert.Equal(["before", "inside", "after"], outer.Lines);
        Assert.Equal(["after"], outer.LinesAt(LogLevel.Error));
    }

    [Fact]
    public async Task ParallelFlowsDoNotSeeEachOthersLines()
    {
        async Task<string[]> Run(string tag)
        {
            using var capture = Log.Capture();
            for (var i = 0; i < 20; i++)
            {
                Log.Info(tag);
                // Yielding after each line gives the two flows the chance to interleave, and makes
                // the capture survive the awaits of its own flow.
                await Task.Yield();
            }

            return capture.Lines.Distinct().ToArray();
        }

        var results = await Task.WhenAll(Run("a"), Run("b"));
        Assert.Equal(["a"], results[0]);
        Assert.Equal(["b"], results[1]);
    }
}
