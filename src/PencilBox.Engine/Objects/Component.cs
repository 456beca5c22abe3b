namespace PencilBox.Engine.Objects;

/// <summary>
/// Behaviour attached to a scene object. Life cycle: <see cref="Awake"/> when the component is added
/// (or, on an inactive object, when it first becomes active), <see cref="Start"/> before its first frame,
/// <see cref="Update"/> once per frame while it and its object are active, <see cref="OnDestroy"/> once.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    public bool Enabled { get; set; } = true;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool Destroyed { get; set; }

    /// <summary>True while the component is enabled, its object is active in the hierarchy and it is not destroyed.</summary>
    public bool IsActiveAndEnabled => Enabled && !Destroyed && owner is not null && owner.ActiveInHierarchy;

    internal void Attach(SceneObject newOwner) => owner = newOwner;

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update(FrameTime time)
    {
    }

    protected internal virtual void OnDestroy()
    {
    }
}
