/*
 * Checks the runner that plays a text script of commands against a host and reports an exit status
 * and output. The constructor builds a canvas with two buttons of the same name, one of them
 * inside a dialog, and a step counter. Tests pass script text to a helper that parses and runs it,
 * then look at status, output and recorded clicks. Status 0 means passed and 1 a failed command.
 */
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Scripting;
using PencilBox.Engine.Tests.Support;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Tests.Scripting;

public sealed class ScriptRunnerTests
{
    /// <summary>
    /// The test framework creates a new instance for each test, so clicks, host and canvas start
    /// fresh every time.
    /// </summary>
    private readonly List<string> clicks = new();
    private readonly HeadlessHost host;
    private readonly SceneObject canvas;

    public ScriptRunnerTests()
    {
        (host, canvas) = UiBuilder.Host(c =>
        {
            UiBuilder.Button("closeButton", c, 200, 300, clicks);
            var dialog = UiBuilder.Box("dialog", c, 500, 600, 300, 300);
            // The second listener tells this button from its namesake, as both log the same name.
            UiBuilder.Button("closeButton", dialog, 500, 600, clicks).OnClick.AddListener(() => clicks.Add("dialog's"));
            UiBuilder.Box("steps", c, 360, 1000, 200, 80).AddComponent(new Text { Content = "当前步数\n3" });
        });
    }

    private (int Status, string Output) Run(string text)
    {
        var output = new StringWriter();
        // The name given to the parser turns up at the start of the output lines.
        var status = ScriptRunner.Run(SessionScript.Parse("s.txt", text, new ScriptCommands()), host, output);
        return (status, output.ToString());
    }

    [Fact]
    public void ClickTakesTheTopMostActiveObjectOfTheName()
    {
        Assert.Equal(0, Run("click closeButton").Status);
        canvas.Find("dialog")!.Hide();
        Assert.Equal(0, Run("click closeButton").Status);

        // The dialog was built later and lies on top, so it takes the first click; once it is
        // hidden, the canvas button gets the next.
        Assert.Equal(["closeButton", "dialog's", "closeButton"], clicks);
    }

    [Fact]
    public void FailedExpectationEndsTheRunWithItsLine()
    {
        var (status, output) = Run("expect-text steps \"当前步数\\n3\"\nexpect-active dialog\nexpect-text steps \"当前步数\\n4\"\nclick closeButton");

        Assert.Equal(1, status);
        // Line breaks in the shown text are printed as \n, which keeps the message on one line;
        // the real line ending is normalised because it differs between platforms.
        Assert.Equal("s.txt:3: expect-text steps \"当前步数\\n4\": \"steps\" shows \"当前步数\\n3\", expected \"当前步数\\n4\"\n", output.ReplaceLineEndings("\n"));
        Assert.Empty(clicks);
    }

    [Fact]
    public void MissingObjectAndUnloadedSceneFail()
    {
        Assert.Contains("s.txt:1: click victoryWindow: no active object \"victoryWindow\" (scenes loaded: Test)", Run("click victoryWindow").Output);
        Assert.Contains("scene \"Game\" is not registered", Run("expect-scene Game").Output);
        // Hiding the dialog also makes the button inside it inactive, so its path no longer
        // resolves.
        canvas.Find("dialog")!.Hide();
        Assert.Contains("no active object \"dialog/closeButton\"", Run("click dialog/closeButton").Output);
    }

    [Fact]
    public void QuitEndsTheRunAndWaitRunsFrameTime()
    {
        var before = host.Time.FrameNumber;

        // The last command would fail if reached, so status 0 shows that quit ended the run.
        var (status, output) = Run("wait 0.5\nframes 3\nquit\nclick nothing");

        Assert.Equal(0, status);
        // Waiting 0.5 seconds takes 30 frames, at 60 a second, and the frames command adds 3.
        Assert.Equal(before + 30 + 3, host.Time.FrameNumber);
        Assert.Equal("s.txt: passed", output.Trim());
    }
}
