using System.Numerics;
using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Ui;

/// <summary>
/// Routes the primary pointer to objects. A press goes to the top-most raycast target under the pointer (the one
/// drawn last), respecting masks and modal panels; each event goes to the first component on that object or its
/// ancestors that handles it; a turn of the mouse wheel goes the same way to what lies under the pointer. Moving
/// past <see cref="DragThreshold"/> offers a drag up the same chain; when a component takes it (a scroll view) the
/// press ends and there is no click. Otherwise releasing over the pressed object clicks it, so a slipping finger
/// still presses a button.
/// </summary>
public sealed class PointerDispatcher
{
    private SceneObject? pressed;
    private Component? downHandler;
    private Component? dragHandler;
    private bool dragging;
    private Vector2 pressPosition;
    private Vector2 lastPosition;

    /// <summary>Canvas units the pointer must move while down before a drag begins.</summary>
    public float DragThreshold { get; set; } = 12f;

    public void Process(InputState input, IEnumerable<SceneObject> roots)
    {
        var position = input.PointerPosition;
        if (input.PointerPressed)
        {
            Press(roots, position);
        }
        else if (input.IsPointerDown && pressed is not null && position != lastPosition)
        {
            Move(position);
        }

        if (input.PointerReleased && pressed is not null)
        {
            Release(roots, position);
        }

        if (input.WheelMove != 0f && Raycast(roots, position) is { } under)
        {
            Deliver(under, (c, e) => c.OnScroll(e), new PointerEvent(under, position, Vector2.Zero, position) { WheelMove = input.WheelMove });
        }
    }

    /// <summary>The top-most raycast target at <paramref name="point"/>, or null (also when a modal panel blocks it).</summary>
    public static SceneObject? Raycast(IEnumerable<SceneObject> roots, Vector2 point)
    {
        SceneObject? hit = null;
        foreach (var root in roots)
        {
            Visit(root, point, null, ref hit);
        }

        return hit;
    }

    /// <summary>
    /// True when a shown modal panel is drawn after <paramref name="obj"/> (above it), so that the pointer
    /// cannot reach it: for input that does not go through hit tests, like a screen-wide gesture.
    /// </summary>
    public static bool IsBehindModal(IEnumerable<SceneObject> roots, SceneObject obj)
    {
        var seen = false;
        foreach (var root in roots)
        {
            if (ModalAfter(root, obj, ref seen))
            {
                return true;
            }
        }

        return false;
    }

    private static bool ModalAfter(SceneObject current, SceneObject obj, ref bool seen)
    {
        if (!current.ActiveSelf || current.IsDestroyed)
        {
            return false;
        }

        if (current == obj)
        {
            seen = true;
        }
        else if (seen && current.Components.Any(c => c is ModalPanel && c.Enabled))
        {
            return true;
        }

        foreach (var child in current.Children)
        {
            if (ModalAfter(child, obj, ref seen))
            {
                return true;
            }
        }

        return false;
    }

    private static void Visit(SceneObject obj, Vector2 point, Rect? clip, ref SceneObject? hit)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        var isTarget = false;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Enabled)
            {
                continue;
            }

            switch (component)
            {
                case CanvasGroup { BlocksRaycasts: false }:
                    return;
                case ModalPanel:
                    hit = null;
                    break;
                case RectMask:
                    var bounds = obj.Transform.WorldBounds;
                    clip = clip is { } outer ? outer.Intersect(bounds) : bounds;
                    break;
            }

            isTarget |= component.IsRaycastTarget;
        }

        if (isTarget && obj.Transform.Contains(point) && (clip is not { } c || c.Contains(point)))
        {
            hit = obj;
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], point, clip, ref hit);
        }
    }

    private void Press(IEnumerable<SceneObject> roots, Vector2 position)
    {
        Reset();
        pressed = Raycast(roots, position);
        if (pressed is null)
        {
            return;
        }

        pressPosition = position;
        lastPosition = position;
        downHandler = Deliver(pressed, (c, e) => c.OnPointerDown(e), Event(position, Vector2.Zero));
    }

    private void Move(Vector2 position)
    {
        var e = Event(position, position - lastPosition);
        lastPosition = position;
        if (!dragging && Vector2.Distance(position, pressPosition) >= DragThreshold)
        {
            dragging = true;
            dragHandler = Deliver(pressed!, (c, ev) => c.OnBeginDrag(ev), e);
            if (dragHandler is null)
            {
                return;
            }

            if (downHandler is not null && downHandler != dragHandler)
            {
                Call(downHandler, c => c.OnPointerUp(e));
                downHandler = null;
            }

            // The way to the threshold counts too, so dragged content stays under the pointer.
            var sincePress = Event(position, position - pressPosition);
            Call(dragHandler, c => c.OnDrag(sincePress));
        }
        else if (dragHandler is not null)
        {
            Call(dragHandler, c => c.OnDrag(e));
        }
    }

    private void Release(IEnumerable<SceneObject> roots, Vector2 position)
    {
        if (position != lastPosition)
        {
            Move(position);
        }

        var e = Event(position, Vector2.Zero);
        if (downHandler is not null)
        {
            Call(downHandler, c => c.OnPointerUp(e));
        }

        if (dragHandler is not null)
        {
            Call(dragHandler, c => c.OnEndDrag(e));
        }

        if (dragHandler is null && !pressed!.IsDestroyed && Raycast(roots, position) is { } over
            && (over == pressed || over.IsDescendantOf(pressed) || pressed.IsDescendantOf(over)))
        {
            Deliver(pressed, (c, ev) => c.OnPointerClick(ev), e);
        }

        Reset();
    }

    private PointerEvent Event(Vector2 position, Vector2 delta) => new(pressed!, position, delta, pressPosition);

    private void Reset()
    {
        pressed = null;
        downHandler = null;
        dragHandler = null;
        dragging = false;
    }

    private static void Call(Component component, Func<Component, bool> handler)
    {
        if (!component.Destroyed)
        {
            handler(component);
        }
    }

    /// <summary>Offers the event to the components of <paramref name="target"/>, then of its ancestors; returns the taker.</summary>
    private static Component? Deliver(SceneObject target, Func<Component, PointerEvent, bool> handler, PointerEvent e)
    {
        for (var obj = target; obj is not null; obj = obj.Parent)
        {
            if (obj.IsDestroyed)
            {
                return null;
            }

            foreach (var component in obj.Components.ToArray())
            {
                if (component.IsActiveAndEnabled && handler(component, e))
                {
                    return component;
                }
            }
        }

        return null;
    }
}
