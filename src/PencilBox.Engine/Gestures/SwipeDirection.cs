namespace PencilBox.Engine.Gestures;

/// <summary>The direction of a swipe on the screen; up is towards the top edge.</summary>
public enum SwipeDirection
{
    None,
    Left,
    Right,
    Down,
    Up,
}
