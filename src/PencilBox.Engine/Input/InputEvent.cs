using System.Numerics;

namespace PencilBox.Engine.Input;

/// <summary>One press or release as it reached the window, kept in the order they happened within a frame.</summary>
public abstract record InputEvent
{
    private InputEvent()
    {
    }

    /// <summary>The primary pointer (left mouse button or first touch) went down at <paramref name="At"/>, canvas units.</summary>
    public sealed record PointerPress(Vector2 At) : InputEvent;

    /// <summary>The primary pointer came up at <paramref name="At"/>, canvas units.</summary>
    public sealed record PointerRelease(Vector2 At) : InputEvent;

    /// <summary>The secondary button (the right mouse button) was clicked at <paramref name="At"/>, canvas units.</summary>
    public sealed record SecondaryClick(Vector2 At) : InputEvent;

    /// <summary>A key went down with <paramref name="Modifiers"/> held.</summary>
    public sealed record KeyPress(Key Key, KeyModifiers Modifiers) : InputEvent;
}
