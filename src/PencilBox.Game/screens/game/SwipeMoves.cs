using PencilBox.Engine.Gestures;

namespace PencilBox.Game.Screens.Game;

/// <summary>The one place where a swipe (or a key that stands for one) becomes a direction of the rules.</summary>
public static class SwipeMoves
{
    public static Dir? DirOf(SwipeDirection swipe) => swipe switch
    {
        SwipeDirection.Left => Dir.Left,
        SwipeDirection.Right => Dir.Right,
        SwipeDirection.Up => Dir.Up,
        SwipeDirection.Down => Dir.Down,
        _ => null,
    };
}
