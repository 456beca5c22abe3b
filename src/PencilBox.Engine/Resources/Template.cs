using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Resources;

/// <summary>A named builder of a tree of objects ("Prefabs/AlertWindow"); each instance is a fresh tree.</summary>
public sealed class Template
{
    private readonly Action<SceneObject> build;

    public Template(string name, Action<SceneObject> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>The name of an instance's root object: the last segment of the template's name.</summary>
    public string RootName => Name[(Name.LastIndexOf('/') + 1)..];

    /// <summary>
    /// Builds a new instance and makes it the last child of <paramref name="parent"/>. The whole tree is built
    /// before any of its components wakes, so builders may fill fields after adding components.
    /// </summary>
    public SceneObject Instantiate(SceneObject? parent)
    {
        var holder = new SceneObject("building " + Name);
        holder.Hide();
        var root = new SceneObject(RootName, holder);
        build(root);
        root.SetParent(parent);
        return root;
    }
}
