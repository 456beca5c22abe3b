namespace PencilBox.Engine.Motion;

/// <summary>A component that needs further frames to finish what it is doing (a tween, a timer, a load).</summary>
public interface IAnimating
{
    bool IsAnimating { get; }
}
