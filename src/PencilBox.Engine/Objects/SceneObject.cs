using PencilBox.Engine.Scenes;

namespace PencilBox.Engine.Objects;

/// <summary>
/// A named node of a scene: an active flag, an ordered list of children, a transform and components.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Transform = new Transform2D(this);
        parent?.AddChild(this);
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Transform2D Transform { get; }

    /// <summary>The object's own flag; it is shown only when every ancestor is active too.</summary>
    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy => ActiveSelf && (Parent?.ActiveInHierarchy ?? true);

    public bool IsDestroyed { get; private set; }

    /// <summary>The top of the tree this object belongs to.</summary>
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The scene whose tree holds this object, or null for a tree of its own.</summary>
    public Scene? Scene => Root.OwningScene;

    /// <summary>Set on the hidden root of a scene's tree.</summary>
    internal Scene? OwningScene { get; init; }

    /// <summary>Makes <paramref name="child"/> the last child of this object, taking it from its old parent.</summary>
    public void AddChild(SceneObject child) => InsertChild(children.Count, child);

    public void InsertChild(int index, SceneObject child)
    {
        ArgumentNullException.ThrowIfNull(child);
        if (child == this || IsDescendantOf(child))
        {
            throw new InvalidOperationException($"\"{child.Name}\" cannot become a child of its own descendant \"{Name}\"");
        }

        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Insert(Math.Clamp(index, 0, children.Count), child);
        if (child.ActiveInHierarchy)
        {
            child.WakePending();
        }
    }

    /// <summary>Makes this object the last child of <paramref name="newParent"/>, or a tree of its own when it is null.</summary>
    public void SetParent(SceneObject? newParent)
    {
        if (newParent is not null)
        {
            newParent.AddChild(this);
            return;
        }

        Parent?.children.Remove(this);
        Parent = null;
        if (ActiveInHierarchy)
        {
            WakePending();
        }
    }

    /// <summary>Moves this object to the end of its parent's children, so it draws and takes pointers above its siblings.</summary>
    public void SetAsLastSibling()
    {
        if (Parent is { } parent)
        {
            parent.children.Remove(this);
            parent.children.Add(this);
        }
    }

    public bool IsDescendantOf(SceneObject ancestor)
    {
        for (var p = Parent; p is not null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches <paramref name="component"/>; it wakes at once when the object is active.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        if (ActiveInHierarchy && !component.Awoken)
        {
            component.Awoken = true;
            Run(component, "Awake", static c => c.Awake());
        }

        return component;
    }

    public T? GetComponent<T>()
        where T : class => components.OfType<T>().FirstOrDefault();

    /// <summary>The first component of type <typeparamref name="T"/> on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = true)
        where T : class
    {
        foreach (var obj in SelfAndDescendants())
        {
            if (!includeInactive && !obj.ActiveInHierarchy)
            {
                continue;
            }

            if (obj.GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public IEnumerable<T> GetComponents<T>()
        where T : class => components.OfType<T>();

    public IEnumerable<T> GetComponentsInChildren<T>()
        where T : class => SelfAndDescendants().SelectMany(o => o.components.OfType<T>());

    /// <summary>The first descendant (depth first, not this object) named <paramref name="name"/>.</summary>
    public SceneObject? Find(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(o => o.Name == name);

    /// <summary>A descendant reached by a path of child names ("Window/Title").</summary>
    public SceneObject? FindPath(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            current = current.children.FirstOrDefault(c => c.Name == part);
            if (current is null)
            {
                return null;
            }
        }

        return current;
    }

    /// <summary>This object and then its descendants, depth first in child order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in children.ToArray())
        {
            foreach (var obj in child.SelfAndDescendants())
            {
                yield return obj;
            }
        }
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
        {
            return;
        }

        ActiveSelf = active;
        if (ActiveInHierarchy)
        {
            WakePending();
        }
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    /// <summary>Destroys the object, its components and its children at once, and takes it off its parent.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }

        IsDestroyed = true;
        foreach (var component in components.ToArray())
        {
            if (!component.Destroyed)
            {
                component.Destroyed = true;
                if (component.Awoken)
                {
                    Run(component, "OnDestroy", static c => c.OnDestroy());
                }
            }
        }

        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>Removes one component, calling its destroy hook.</summary>
    public void RemoveComponent(Component component)
    {
        if (components.Remove(component) && !component.Destroyed)
        {
            component.Destroyed = true;
            if (component.Awoken)
            {
                Run(component, "OnDestroy", static c => c.OnDestroy());
            }
        }
    }

    /// <summary>
    /// Runs one frame of this tree: each active, enabled component is started before its first frame,
    /// then updated; parents before children, components in the order they were added.
    /// </summary>
    public void UpdateTree(FrameTime time)
    {
        if (!ActiveSelf || IsDestroyed)
        {
            return;
        }

        foreach (var component in components.ToArray())
        {
            if (!component.IsActiveAndEnabled)
            {
                continue;
            }

            if (!component.Started)
            {
                component.Started = true;
                Run(component, "Start", static c => c.Start());
                if (!component.IsActiveAndEnabled)
                {
                    continue;
                }
            }

            try
            {
                component.Update(time);
            }
            catch (Exception error)
            {
                Fail(component, "Update", error);
            }
        }

        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
            {
                child.UpdateTree(time);
            }
        }
    }

    private void WakePending()
    {
        foreach (var obj in SelfAndDescendants())
        {
            if (!obj.ActiveInHierarchy)
            {
                continue;
            }

            foreach (var component in obj.components.ToArray())
            {
                if (!component.Awoken && !component.Destroyed)
                {
                    component.Awoken = true;
                    Run(component, "Awake", static c => c.Awake());
                }
            }
        }
    }

    /// <summary>
    /// Calls a life-cycle hook. In a scene a failure ends only that hook: the scene manager reports it and the
    /// frame goes on; outside any scene it propagates.
    /// </summary>
    private static void Run(Component component, string hook, Action<Component> call)
    {
        try
        {
            call(component);
        }
        catch (Exception error)
        {
            Fail(component, hook, error);
        }
    }

    private static void Fail(Component component, string hook, Exception error)
    {
        var owner = component.Owner;
        if (owner.Scene?.Manager is { } manager)
        {
            manager.ReportError(error, $"{component.GetType().Name}.{hook} on \"{owner.Name}\"");
        }
        else
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(error);
        }
    }

    public override string ToString() => Name;
}
