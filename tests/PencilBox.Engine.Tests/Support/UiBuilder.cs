/*
 * Builds small UI scenes in code for the widget tests. Host registers a scene whose builder
 * creates the canvas and hands it to the caller's build action, then loads the scene and runs one
 * frame. Box and Button are called from that action to place objects by their centre in canvas
 * coordinates.
 */
using System.Numerics;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Tests.Support;

/// <summary>Small scenes for widget tests: objects by centre and size on the canvas.</summary>
internal static class UiBuilder
{
    /// <summary>A headless host with one loaded scene "Test" holding a full-canvas "Canvas" object.</summary>
    public static (HeadlessHost Host, SceneObject Canvas) Host(Action<SceneObject> build)
    {
        var host = new HeadlessHost(new ResourceLibrary(Path.GetTempPath()));
        // Filled in by the scene builder, which has run by the time LoadScene returns.
        SceneObject? canvas = null;
        host.Scenes.Register("Test", scene =>
        {
            canvas = Box("Canvas", scene.Root, CanvasSize.Width / 2, CanvasSize.Height / 2, CanvasSize.Width, CanvasSize.Height);
            build(canvas);
        });
        host.Scenes.LoadScene("Test");
        // Runs one frame so that tests begin with a scene that has already been updated and drawn.
        host.Step();
        return (host, canvas!);
    }

    public static SceneObject Box(string name, SceneObject parent, float x, float y, float width, float height)
    {
        var obj = new SceneObject(name, parent);
        // Being a world position, this needs the parent set first, and it lets nested boxes use
        // canvas coordinates too.
        obj.Transform.WorldPosition = new Vector2(x, y);
        obj.Transform.Size = new Vector2(width, height);
        return obj;
    }

    /// <summary>
    /// Makes a square button: at X 300 the default size covers 250 to 350. A click adds the
    /// object's name to the shared list, so tests can read who was clicked and in what order.
    /// </summary>
    public static Button Button(string name, SceneObject parent, float x, float y, List<string> clicks, float size = 100)
    {
        var obj = Box(name, parent, x, y, size, size);
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        button.OnClick.AddListener(() => clicks.Add(name));
        return button;
    }
}
