using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Transitions;

/// <summary>
/// The look of a scene transition, on the root of a transition template. It covers the screen, the scenes are
/// switched while it is covered, then it reveals the new scene. Its object should take the pointer over the
/// whole canvas, so nothing behind it can be pressed meanwhile.
/// </summary>
public abstract class TransitionEffect : Component
{
    /// <summary>Starts covering the screen; the task completes once it is covered.</summary>
    public abstract TimedTask Cover();

    /// <summary>Starts uncovering the screen; the task completes once the new scene shows.</summary>
    public abstract TimedTask Reveal();
}
