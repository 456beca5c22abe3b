/*
 * Checks the order in which scene objects wake, start, update and are destroyed, and how they are
 * looked up by name, path or component type. A nested component writes each life cycle call,
 * prefixed with its tag, to one static list. Calls from different objects therefore form a single
 * sequence that is compared as a whole.
 */
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Tests.Objects;

public class LifeCycleTests
{
    private sealed class Recorder : Component
    {
        public static List<string> Calls { get; } = new();

        public string Tag { get; init; } = "";

        protected internal override void Awake() => Calls.Add(Tag + ".awake");

        protected internal override void Start() => Calls.Add(Tag + ".start");

        protected internal override void Update(FrameTime time) => Calls.Add(Tag + ".update" + time.FrameNumber);

        protected internal override void OnDestroy() => Calls.Add(Tag + ".destroy");
    }

    [Fact]
    public void WakeOnAddStartBeforeFirstFrameParentsFirstDestroyOnce()
    {
        var calls = new List<string>();
        lock (Recorder.Calls)
        {
            // The list is static and the other test's recorder writes to it too, so leftovers are
            // removed before anything is built.
            Recorder.Calls.Clear();
            var root = new SceneObject("root");
            var child = new SceneObject("child", root);
            child.AddComponent(new Recorder { Tag = "c" });
            root.AddComponent(new Recorder { Tag = "r" });
            var hidden = new SceneObject("hidden", root);
            hidden.Hide();
            hidden.AddComponent(new Recorder { Tag = "h" });

            // The child's component woke first because it was added first, yet the parent starts
            // and updates before it.
            root.UpdateTree(new FrameTime(0.016f, 0.016, 1));
            root.UpdateTree(new FrameTime(0.016f, 0.032, 2));
            // Showing the object wakes its component for the first time; no frame follows, so no
            // h.start is expected.
            hidden.Show();
            child.Destroy();
            child.Destroy();
            calls.AddRange(Recorder.Calls);
            Assert.Null(root.Find("child"));
        }

        Assert.Equal(
            ["c.awake", "r.awake", "r.start", "r.update1", "c.start", "c.update1", "r.update2", "c.update2", "h.awake", "c.destroy"],
            calls);
    }

    [Fact]
    public void FindsByNameAndComponentBelow()
    {
        var root = new SceneObject("Canvas");
        var panel = new SceneObject("panel", root);
        var button = new SceneObject("button", panel);
        var recorder = button.AddComponent(new Recorder { Tag = "b" });
        Assert.Same(button, root.Find("button"));
        Assert.Same(button, root.FindPath("panel/button"));
        Assert.Same(recorder, root.GetComponentInChildren<Recorder>());
        // The root is an ancestor of the button, so accepting it as a child would close a loop.
        Assert.Throws<InvalidOperationException>(() => button.AddChild(root));
    }
}
