namespace PencilBox.Engine.Gestures;

/// <summary>A set of swipe directions a recogniser accepts.</summary>
[Flags]
public enum SwipeDirections
{
    None = 0,
    Left = 1,
    Right = 2,
    Down = 4,
    Up = 8,
    Horizontal = Left | Right,
    Vertical = Down | Up,
    Any = Horizontal | Vertical,
}
