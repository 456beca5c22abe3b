using PencilBox.Engine.Input;
using PencilBox.Engine.Scenes;

namespace PencilBox.Engine.Objects;

/// <summary>
/// Behaviour attached to a scene object. Life cycle: <see cref="Awake"/> when the component is added
/// (or, on an inactive object, when it first becomes active), <see cref="Start"/> before its first frame,
/// <see cref="Update"/> once per frame while it and its object are active, <see cref="OnDestroy"/> once.
/// Pointer handlers return true when they took the event; an unhandled event goes on to the parent object.
/// Key handlers return true too; an unhandled key goes on to the next object down the drawing order.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    public bool IsAttached => owner is not null;

    public bool Enabled { get; set; } = true;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool Destroyed { get; set; }

    /// <summary>True while the component is enabled, its object is active in the hierarchy and it is not destroyed.</summary>
    public bool IsActiveAndEnabled => Enabled && !Destroyed && owner is not null && owner.ActiveInHierarchy;

    /// <summary>The scene this component's object belongs to, or null outside any scene.</summary>
    public Scene? Scene => owner?.Scene;

    /// <summary>True when the pointer dispatcher may hit this component's object.</summary>
    protected internal virtual bool IsRaycastTarget => false;

    internal void Attach(SceneObject newOwner) => owner = newOwner;

    protected internal virtual bool OnPointerDown(PointerEvent e) => false;

    /// <summary>Called on the component that took the pointer-down, when the pointer is released or the press is taken over by a drag.</summary>
    protected internal virtual bool OnPointerUp(PointerEvent e) => false;

    /// <summary>Pointer pressed and released over the same target without dragging.</summary>
    protected internal virtual bool OnPointerClick(PointerEvent e) => false;

    protected internal virtual bool OnBeginDrag(PointerEvent e) => false;

    protected internal virtual bool OnDrag(PointerEvent e) => false;

    protected internal virtual bool OnEndDrag(PointerEvent e) => false;

    /// <summary>The mouse wheel turned over this object (<see cref="PointerEvent.WheelMove"/>).</summary>
    protected internal virtual bool OnScroll(PointerEvent e) => false;

    /// <summary>The secondary (right) button was clicked on the object; true when handled.</summary>
    protected internal virtual bool OnSecondaryClick(PointerEvent e) => false;

    /// <summary>
    /// A key went down. Keys are offered top-most object first (the one drawn last) and stop at the first handler
    /// that returns true; while a modal panel is shown, only it, the dialog that holds it and what is drawn after it hear them.
    /// </summary>
    protected internal virtual bool OnKeyDown(KeyEvent e) => false;

    /// <summary>
    /// For screen-wide gestures: every press of the pointer, wherever it lands, after the press's own routing, unless
    /// a modal panel shown above this object blocks it. True follows that press: its moves and its release come here too.
    /// </summary>
    protected internal virtual bool OnScreenPointerDown(PointerEvent e) => false;

    /// <summary>The followed press moved.</summary>
    protected internal virtual void OnScreenPointerMove(PointerEvent e)
    {
    }

    /// <summary>The followed press ended.</summary>
    protected internal virtual void OnScreenPointerUp(PointerEvent e)
    {
    }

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
