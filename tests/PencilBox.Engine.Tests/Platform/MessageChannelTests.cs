/*
 * Checks how messages addressed to a scene object by name reach string methods on its components.
 * Each test builds a headless host with one loaded scene, sends through the scene manager's
 * message channel and steps the host, because delivery happens in a frame and not in the send
 * call. The nested receiver logs messages, its start and its updates in one list, which shows both
 * what arrived and when. Undeliverable messages and throwing receivers are checked through
 * captured log lines.
 */
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;

namespace PencilBox.Engine.Tests.Platform;

public class MessageChannelTests
{
    [Fact]
    public void MessageArrivesAtTheStartOfTheNextFrameBeforeTheReceiverUpdates()
    {
        var (host, receiver) = HostWithReceiver("ADListener");
        // This frame gets the receiver's start out of the way, so later frames add only messages
        // and updates.
        host.Step();

        host.Scenes.Messages.Send("ADListener", "UnlockLevel", "done");
        Assert.Equal(["start", "update"], receiver.Calls);
        // The message is still queued here, and IsAnimating is expected to be true while it waits
        // for a frame.
        Assert.True(host.Scenes.IsAnimating);

        host.Step();
        Assert.Equal(["start", "update", "UnlockLevel(done)", "update"], receiver.Calls);

        host.Step();
        Assert.Equal(["start", "update", "UnlockLevel(done)", "update", "update"], receiver.Calls);
    }

    [Fact]
    public void SeveralMessagesInOneFrameArriveTogetherInOrder()
    {
        var (host, receiver) = HostWithReceiver("ADListener");
        host.Scenes.Messages.Send("ADListener", "UnlockLevel", "a");
        host.Scenes.Messages.Send("ADListener", "UnlockLevel", "b");

        host.Step();

        // The receiver has not had a frame yet, so both messages reach it even before its Start.
        Assert.Equal(["UnlockLevel(a)", "UnlockLevel(b)", "start", "update"], receiver.Calls);
    }

    [Fact]
    public void MessageSentWhileDeliveringWaitsForTheFrameAfter()
    {
        var (host, receiver) = HostWithReceiver("ADListener");
        // The handler sends again from inside the delivery; were that message handled in the same
        // frame, the handler would feed itself without end.
        receiver.OnMessage = () => host.Scenes.Messages.Send("ADListener", "UnlockLevel", "echo");
        host.Scenes.Messages.Send("ADListener", "UnlockLevel", "first");

        host.Step();
        Assert.Equal(["UnlockLevel(first)"], receiver.Calls.Where(c => c.StartsWith("Unlock", StringComparison.Ordinal)));

        // Without this the echo would queue yet another message when it arrives.
        receiver.OnMessage = null;
        host.Step();
        Assert.Equal(["UnlockLevel(first)", "UnlockLevel(echo)"], receiver.Calls.Where(c => c.StartsWith("Unlock", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The first two cases fail on the object, which is absent or hidden; the last two find the
    /// object but no method of that name taking one string.
    /// </summary>
    [Theory]
    [InlineData("Nobody", "UnlockLevel", "no active scene object \"Nobody\"")]
    [InlineData("Hidden", "UnlockLevel", "no active scene object \"Hidden\"")]
    [InlineData("ADListener", "Missing", "no component of \"ADListener\" has a method Missing(string)")]
    [InlineData("ADListener", "NoArguments", "no component of \"ADListener\" has a method NoArguments(string)")]
    public void UndeliverableMessageIsDroppedWithAWarning(string objectName, string method, string expected)
    {
        using var capture = Log.Capture();
        var (host, receiver) = HostWithReceiver("ADListener");
        var hidden = new SceneObject("Hidden", host.Scenes.ActiveScene!.Root);
        hidden.AddComponent(new Receiver());
        hidden.Hide();

        host.Scenes.Messages.Send(objectName, method, "x");
        host.Step();

        // Received messages are logged with parentheses while start and update are not, so this
        // one check covers both receiver methods.
        Assert.DoesNotContain(receiver.Calls, c => c.Contains('('));
        var warning = Assert.Single(capture.LinesAt(LogLevel.Warning));
        Assert.Contains(expected, warning, StringComparison.Ordinal);
    }

    [Fact]
    public void FailingReceiverIsLoggedAndTheNextMessageStillArrives()
    {
        using var capture = Log.Capture();
        var (host, receiver) = HostWithReceiver("ADListener");
        // Errors must be logged and not rethrown here, or the first failure would leave Step
        // before the second message is delivered.
        host.Scenes.RethrowErrors = false;
        receiver.OnMessage = () => throw new InvalidOperationException("broken receiver");
        host.Scenes.Messages.Send("ADListener", "UnlockLevel", "first");
        host.Scenes.Messages.Send("ADListener", "UnlockLevel", "second");

        host.Step();

        Assert.Equal(["UnlockLevel(first)", "UnlockLevel(second)"], receiver.Calls.Where(c => c.StartsWith("Unlock", StringComparison.Ordinal)));
        // The handler throws for both messages, so two error lines are expected, each naming the
        // method and the object.
        Assert.Equal(2, capture.LinesAt(LogLevel.Error).Count(l => l.Contains("host message UnlockLevel to \"ADListener\"", StringComparison.Ordinal)));
    }

    [Fact]
    public void EveryComponentWithTheMethodReceivesIt()
    {
        var (host, first) = HostWithReceiver("ADListener");
        var second = host.Scenes.ActiveScene!.Find("ADListener")!.AddComponent(new Receiver());

        host.Scenes.Messages.Send("ADListener", "UnlockLevel", "x");
        host.Step();

        Assert.Contains("UnlockLevel(x)", first.Calls);
        Assert.Contains("UnlockLevel(x)", second.Calls);
    }

    private static (HeadlessHost Host, Receiver Receiver) HostWithReceiver(string name)
    {
        var host = new HeadlessHost(new ResourceLibrary(Path.GetTempPath()));
        var receiver = new Receiver();
        host.Scenes.Register("Level", scene => new SceneObject("Canvas", scene.Root).AddChild(new SceneObject(name)));
        // The receiver is added after the scene has loaded, so its Start waits for the first Step
        // the test makes.
        host.Scenes.LoadScene("Level").Find(name)!.AddComponent(receiver);
        return (host, receiver);
    }

    private sealed class Receiver : Component
    {
        public List<string> Calls { get; } = new();

        public Action? OnMessage { get; set; }

        public void UnlockLevel(string message)
        {
            // The entry is written before the callback runs, so a message whose handler throws
            // still shows up as received.
            Calls.Add($"UnlockLevel({message})");
            OnMessage?.Invoke();
        }

        /// <summary>
        /// Has the right shape except for the missing string parameter, so a message naming it must
        /// not match.
        /// </summary>
        public void NoArguments() => Calls.Add("NoArguments()");

        protected internal override void Start() => Calls.Add("start");

        protected internal override void Update(FrameTime time) => Calls.Add("update");
    }
}
