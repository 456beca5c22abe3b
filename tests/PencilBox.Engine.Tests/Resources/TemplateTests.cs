/*
 * Checks that registered templates build a new object tree on each instantiation and that its
 * components wake at the right time. A template is a callback that fills a root object; the
 * library makes that root and places it under the given parent. Probe components log their waking
 * to a list and remember what their field held at that moment.
 */
using PencilBox.Engine.Content;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Tests.Support;

namespace PencilBox.Engine.Tests.Resources;

public class TemplateTests
{
    [Fact]
    public void InstanceIsAFreshTreeUnderTheParentThatWakesWhenComplete()
    {
        var calls = new List<string>();
        var templates = new TemplateLibrary();
        templates.Register("Prefabs/AlertWindow", root =>
        {
            var probe = new SceneObject("Title", root).AddComponent(new Probe(calls, "title"));
            // The field is set after the component was added, so the probe sees "filled" at waking
            // only if waking waits for the whole callback.
            probe.Field = "filled";
            new SceneObject("Confirm", root);
        });
        var canvas = new SceneObject("Canvas");

        var first = templates.Instantiate("Prefabs/AlertWindow", canvas);
        var second = templates.Instantiate("Prefabs/AlertWindow", canvas);

        // The instance is named after the last part of the template's path.
        Assert.Equal("AlertWindow", first.Name);
        Assert.Equal([first, second], canvas.Children);
        Assert.NotSame(first.Find("Title"), second.Find("Title"));
        Assert.Equal("filled", first.Find("Title")!.GetComponent<Probe>()!.SeenAtWake);
        // No frame is run, so each instance has woken once and not started.
        Assert.Equal(["title.awake", "title.awake"], calls);
    }

    [Fact]
    public void InstanceUnderAHiddenParentWakesWhenShown()
    {
        var calls = new List<string>();
        var templates = new TemplateLibrary();
        templates.Register("Prefabs/Item", root => root.AddComponent(new Probe(calls, "item")));
        var hidden = new SceneObject("Hidden");
        hidden.Hide();

        templates.Instantiate("Prefabs/Item", hidden);
        // The item itself is not hidden; its hidden parent alone holds back the waking.
        Assert.Empty(calls);
        hidden.Show();
        Assert.Equal(["item.awake"], calls);
    }

    [Fact]
    public void UnknownAndDuplicateNamesAreErrors()
    {
        var templates = new TemplateLibrary();
        templates.Register("Prefabs/Item", _ => { });
        Assert.Equal("Prefabs/Missing", Assert.Throws<ResourceException>(() => templates.Instantiate("Prefabs/Missing", null)).ResourcePath);
        Assert.Contains("already registered", Assert.Throws<InvalidOperationException>(() => templates.Register("Prefabs/Item", _ => { })).Message, StringComparison.Ordinal);
    }
}
