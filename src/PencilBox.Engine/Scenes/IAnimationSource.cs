namespace PencilBox.Engine.Scenes;

/// <summary>Something that changes the picture over time (a tween, a timer); while any says so, the window keeps drawing.</summary>
public interface IAnimationSource
{
    bool IsAnimating { get; }
}
