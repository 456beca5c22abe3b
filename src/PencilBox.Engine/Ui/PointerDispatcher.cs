using System.Numerics;
using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Ui;

/// <summary>
/// Routes the primary pointer to objects, every press and release of the frame in the order they happened. A press
/// goes to the top-most raycast target under the pointer (the one drawn last), respecting masks and modal panels;
/// each event goes to the first component on that object or its ancestors that handles it; a turn of the mouse
/// wheel goes the same way to what lies under the pointer. Moving past <see cref="DragThreshold"/> offers a drag up
/// the same chain; when a component takes it (a scroll view) the press ends and there is no click. Otherwise
/// releasing over the pressed object clicks it, so a slipping finger still presses a button. Screen-wide gestures
/// hear each press after that, wherever it lands (<see cref="Component.OnScreenPointerDown"/>).
/// </summary>
public sealed class PointerDispatcher
{
    private readonly List<Component> gestures = new();
    private bool isDown;
    private SceneObject? pressed;
    private Component? downHandler;
    private Component? dragHandler;
    private bool dragging;
    private Vector2 pressPosition;
    private Vector2 lastPosition;
    private double now;

    /// <summary>Canvas units the pointer must move while down before a drag begins.</summary>
    public float DragThreshold { get; set; } = 12f;

    /// <param name="roots">The roots to hit-test, asked again for each event: a handler may open or close things.</param>
    /// <param name="seconds">The frame clock's seconds, handed on in the events.</param>
    public void Process(InputState input, Func<IEnumerable<SceneObject>> roots, double seconds)
    {
        now = seconds;
        foreach (var e in input.Events)
        {
            switch (e)
            {
                case InputEvent.PointerPress press:
                    // A second press without a release in between ends the first one where it was.
                    Release(roots(), lastPosition);
                    Press(roots(), press.At);
                    break;
                case InputEvent.PointerRelease release:
                    Release(roots(), release.At);
                    break;
                case InputEvent.SecondaryClick click when Raycast(roots(), click.At) is { } clicked:
                    Deliver(clicked, (c, ev) => c.OnSecondaryClick(ev), new PointerEvent(clicked, click.At, Vector2.Zero, click.At) { Time = now });
                    break;
            }
        }

        var position = input.PointerPosition;
        if (!input.IsPointerDown)
        {
            Release(roots(), position);
        }
        else if (position != lastPosition)
        {
            Move(position);
        }

        if (input.WheelMove != 0f && Raycast(roots(), position) is { } under)
        {
            Deliver(under, (c, e) => c.OnScroll(e), new PointerEvent(under, position, Vector2.Zero, position) { WheelMove = input.WheelMove, Time = now });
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
        isDown = true;
        pressPosition = position;
        lastPosition = position;
        pressed = Raycast(roots, position);
        if (pressed is not null)
        {
            downHandler = Deliver(pressed, (c, e) => c.OnPointerDown(e), Event(pressed, position, Vector2.Zero));
        }

        foreach (var obj in ModalScope.TopmostFirst(roots))
        {
            foreach (var component in obj.Components.ToArray())
            {
                if (component.IsActiveAndEnabled && component.OnScreenPointerDown(Event(pressed ?? obj, position, Vector2.Zero)))
                {
                    gestures.Add(component);
                }
            }
        }
    }

    private void Move(Vector2 position)
    {
        if (!isDown)
        {
            return;
        }

        var delta = position - lastPosition;
        lastPosition = position;
        foreach (var gesture in gestures.Where(g => !g.Destroyed))
        {
            gesture.OnScreenPointerMove(Event(pressed ?? gesture.Owner, position, delta));
        }

        if (pressed is null)
        {
            return;
        }

        var e = Event(pressed, position, delta);
        if (!dragging && Vector2.Distance(position, pressPosition) >= DragThreshold)
        {
            dragging = true;
            dragHandler = Deliver(pressed, (c, ev) => c.OnBeginDrag(ev), e);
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
            var sincePress = Event(pressed, position, position - pressPosition);
            Call(dragHandler, c => c.OnDrag(sincePress));
        }
        else if (dragHandler is not null)
        {
            Call(dragHandler, c => c.OnDrag(e));
        }
    }

    private void Release(IEnumerable<SceneObject> roots, Vector2 position)
    {
        if (!isDown)
        {
            return;
        }

        if (position != lastPosition)
        {
            Move(position);
        }

        if (pressed is not null)
        {
            var e = Event(pressed, position, Vector2.Zero);
            if (downHandler is not null)
            {
                Call(downHandler, c => c.OnPointerUp(e));
            }

            if (dragHandler is not null)
            {
                Call(dragHandler, c => c.OnEndDrag(e));
            }

            if (dragHandler is null && !pressed.IsDestroyed && Raycast(roots, position) is { } over
                && (over == pressed || over.IsDescendantOf(pressed) || pressed.IsDescendantOf(over)))
            {
                Deliver(pressed, (c, ev) => c.OnPointerClick(ev), e);
            }
        }

        var up = gestures.ToArray();
        Reset();
        foreach (var gesture in up.Where(g => !g.Destroyed))
        {
            gesture.OnScreenPointerUp(new PointerEvent(gesture.Owner, position, Vector2.Zero, pressPosition) { Time = now });
        }
    }

    private PointerEvent Event(SceneObject target, Vector2 position, Vector2 delta) => new(target, position, delta, pressPosition) { Time = now };

    private void Reset()
    {
        isDown = false;
        pressed = null;
        downHandler = null;
        dragHandler = null;
        dragging = false;
        gestures.Clear();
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
