/*
 * Exercises flowcharts: named blocks of commands that run in order, where a command may hold the
 * rest until later frames. Each test gets a new instance with its own canvas object, flowchart and
 * log, as xUnit constructs the class per test. Time moves only through frames, which advances the
 * tree under root by 0.1 s a step, so waits and tweens end at exact frame numbers. Commands write
 * to log to show what ran and when, and the small classes at the end serve the reflection and
 * metadata tests.
 */
using System.Numerics;
using PencilBox.Engine.Flow;
using PencilBox.Engine.Flow.Commands;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Tests.Motion;

namespace PencilBox.Engine.Tests.Flow;

public class FlowchartTests
{
    private readonly SceneObject root = new("Canvas");
    private readonly Flowchart flowchart;
    private readonly FrameStepper frames;
    private readonly List<string> log = new();

    public FlowchartTests()
    {
        flowchart = root.AddComponent<Flowchart>();
        frames = new FrameStepper(root, 0.1f);
    }

    [Fact]
    public void CommandsRunInOrderAndAWaitHoldsTheRest()
    {
        var window = new SceneObject("window", root);
        window.Hide();
        flowchart.AddBlock(
            "OnVictory",
            new CallCommand(() => log.Add("first")),
            new SetActiveCommand(window, true),
            new WaitCommand(0.3f),
            new CallCommand(() => log.Add("after wait " + frames.Frame)));

        Assert.True(flowchart.RunBlock("OnVictory"));
        // RunBlock carries out commands at once up to the first one that waits, so the window is
        // visible before any frame has passed.
        Assert.Equal(["first"], log);
        Assert.True(window.ActiveSelf);
        Assert.True(flowchart.IsRunning("OnVictory"));
        frames.Step(5);

        // Started before frame 1 (0.1 s): due at 0.4 s.
        Assert.Equal(["first", "after wait 4"], log);
        Assert.False(flowchart.IsRunning("OnVictory"));
    }

    [Fact]
    public void RunningAMissingBlockDoesNothing()
    {
        using var capture = Log.Capture();
        Assert.False(flowchart.RunBlock("ReturnScene"));
        Assert.Empty(capture.Lines);
    }

    [Fact]
    public void RunningARunningBlockIsIgnoredWithAWarning()
    {
        flowchart.AddBlock("OpenHelpWindow", new CallCommand(() => log.Add("open")), new WaitCommand(1f));
        using var capture = Log.Capture();
        flowchart.RunBlock("OpenHelpWindow");
        // The second call neither restarts nor queues the block: it returns false and "open" is
        // logged once.
        Assert.False(flowchart.RunBlock("OpenHelpWindow"));
        Assert.Equal(["open"], log);
        Assert.Equal(["block \"OpenHelpWindow\" of \"Canvas\" is already running"], capture.LinesAt(LogLevel.Warning));
        // 12 steps make 1.2 s, enough for the 1 s wait even though it counts from frame 1; the
        // block can then run again.
        frames.Step(12);
        Assert.True(flowchart.RunBlock("OpenHelpWindow"));
    }

    [Fact]
    public void TweenCommandsWaitForTheirTweenUnlessToldNotTo()
    {
        var hand = new SceneObject("hand", root);
        flowchart.AddBlock(
            "SkeeLeft",
            new ScaleToCommand(hand, 2f, 0.2f) { WaitUntilFinished = false },
            new MoveToCommand(hand, new Vector2(-100, 0), 0.2f) { Easing = Easing.OutQuad },
            new CallCommand(() => log.Add($"moved at {frames.Frame}, scale {hand.Transform.LocalScale.X}")));
        flowchart.RunBlock("SkeeLeft");
        frames.Step(4);
        Assert.Equal(["moved at 3, scale 2"], log);
        Assert.Equal(new Vector2(-100, 0), hand.Transform.WorldPosition);
    }

    [Fact]
    public void StoppingABlockCancelsItsTweensAndSkipsTheRest()
    {
        var window = new SceneObject("window", root);
        flowchart.AddBlock("Show", new MoveToCommand(window, new Vector2(100, 0), 1f), new CallCommand(() => log.Add("never")));
        flowchart.RunBlock("Show");
        frames.Step(3);
        flowchart.StopBlock("Show");
        frames.Step(20);
        Assert.Empty(log);
        // Three frames give 0.2 s of movement, as the tween counts from frame 1: 100 × 0.2 = 20.
        // The 20 further steps would have finished the tween had it still been running.
        Assert.Equal(20f, window.Transform.LocalPosition.X, 3);
        Assert.False(Animating.Any(root));
    }

    [Fact]
    public void ABlockThatRunsItselfAfterAWaitLoopsUntilTheObjectGoes()
    {
        var count = 0;
        flowchart.AddBlock("SkeeUp", new CallCommand(() => count++), new WaitCommand(0.2f), new RunBlockCommand("SkeeUp"));
        flowchart.RunBlock("SkeeUp");
        frames.Step(10);

        // Runs at once, then each time its wait ends: 0.3, 0.5, 0.7 and 0.9 s (the first wait counts from frame 1).
        Assert.Equal(5, count);
        // Destroying the object that carries the flowchart is what ends an endless block here.
        root.Destroy();
        Assert.False(flowchart.IsRunning("SkeeUp"));
    }

    [Fact]
    public void ALoopWithoutAWaitIsReportedInsteadOfHanging()
    {
        flowchart.AddBlock("Spin", new RunBlockCommand("Spin"));
        // With no wait the block would restart itself forever within one call, so RunBlock has to
        // throw, and must leave the block stopped.
        var error = Assert.Throws<InvalidOperationException>(() => flowchart.RunBlock("Spin"));
        Assert.Contains("\"Spin\"", error.Message, StringComparison.Ordinal);
        Assert.False(flowchart.IsRunning("Spin"));
    }

    [Fact]
    public void InvokeMethodCallsByNameWithConvertedArguments()
    {
        var board = new SceneObject("board", root);
        var target = board.AddComponent<Target>();
        // The string "7" must become an int and the double 2.5 a float to fit the signature of
        // Take.
        flowchart.AddBlock("Go", new InvokeMethodCommand(board, "Target", "Take", "7", 2.5));
        flowchart.RunBlock("Go");
        Assert.Equal("7:2.5", target.Taken);
    }

    [Theory]
    [InlineData("Missing", "Take", "has no component Missing")]
    [InlineData("Target", "Drop", "has no public method Drop taking 2 argument(s)")]
    public void InvokeMethodNamesWhatIsMissing(string component, string method, string expected)
    {
        var board = new SceneObject("board", root);
        board.AddComponent<Target>();
        // The trailing call shows that a failing command ends the block: "after" must not be
        // logged.
        flowchart.AddBlock("Go", new InvokeMethodCommand(board, component, method, "7", 2.5), new CallCommand(() => log.Add("after")));
        var error = Assert.Throws<InvalidOperationException>(() => flowchart.RunBlock("Go"));
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
        Assert.Contains("\"board\"", error.Message, StringComparison.Ordinal);
        Assert.Empty(log);
        Assert.False(flowchart.IsRunning("Go"));
    }

    [Fact]
    public void CommandsCarryTheirEditorMetadata()
    {
        Assert.Equal(
            new CommandMetadata("Scene", "Switch Scene", "Fade And Switch Scene", new CommandColor(216, 229, 180, 255)),
            CommandMetadata.Of(typeof(SwitchLikeCommand)));
        Assert.Equal("Menu", new SwitchLikeCommand().Summary);
        Assert.Equal("Wait: 0.5 s", new WaitCommand(0.5f).ToString());
        // Without attributes the class name serves as the command's name, the other texts are
        // empty and the colour is the default.
        Assert.Equal(new CommandMetadata("", nameof(PlainCommand), "", CommandColor.Default), CommandMetadata.Of(typeof(PlainCommand)));
    }

    [Fact]
    public void VariablesAreMadeOnceAndShared()
    {
        var next = flowchart.StringVariable("nextScene", "Menu");
        // The value given applies only when the variable is first made; "Other" is ignored and
        // "Menu" stays.
        Assert.Same(next, flowchart.StringVariable("nextScene", "Other"));
        Assert.Equal("Menu", flowchart.FindVariable("nextScene")!.Value);
        Assert.Null(flowchart.FindVariable("missing"));
    }

    /// <summary>
    /// InvokeMethodCommand finds this component and its public method by the strings "Target" and
    /// "Take", so renaming either one breaks the tests without a compile error.
    /// </summary>
    private sealed class Target : Component
    {
        public string Taken { get; private set; } = "";

        public void Take(int amount, float factor) => Taken = $"{amount}:{factor.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
    }

    [CommandInfo("Scene", "Switch Scene", "Fade And Switch Scene")]
    [CommandColor(216, 229, 180)]
    private sealed class SwitchLikeCommand : Command
    {
        public override string Summary => "Menu";

        protected internal override void OnEnter(CommandContext context) => context.Continue();
    }

    private sealed class PlainCommand : Command
    {
        protected internal override void OnEnter(CommandContext context) => context.Continue();
    }
}
