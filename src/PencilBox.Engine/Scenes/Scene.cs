using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;

namespace PencilBox.Engine.Scenes;

/// <summary>
/// A loaded scene: a tree whose hidden <see cref="Root"/> holds the scene's root objects. While a background
/// load holds it back the root is inactive, so nothing in it wakes, updates or draws.
/// </summary>
public sealed class Scene
{
    internal Scene(string name, SceneManager manager)
    {
        Name = name;
        Manager = manager;
        Root = new SceneObject(name) { OwningScene = this };
    }

    /// <summary>The name the scene was registered under.</summary>
    public string Name { get; }

    public SceneManager Manager { get; }

    public ResourceLibrary Resources => Manager.Resources;

    /// <summary>The holder of the scene's root objects: create them with <c>new SceneObject("Canvas", scene.Root)</c>.</summary>
    public SceneObject Root { get; }

    public IReadOnlyList<SceneObject> RootObjects => Root.Children;

    /// <summary>True from activation until the scene is unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>The first object named <paramref name="name"/> anywhere in the scene, depth first.</summary>
    public SceneObject? Find(string name) => Root.Find(name);

    /// <summary>The first component of type <typeparamref name="T"/> in the scene.</summary>
    public T? FindComponent<T>()
        where T : class => Root.GetComponentInChildren<T>();

    public override string ToString() => Name;
}
