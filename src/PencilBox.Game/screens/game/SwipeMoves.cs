using PencilBox.Engine.Gestures;
using PencilBox.Engine.Input;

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

    /// <summary>The swipe a key stands for: the arrows and WASD, without modifiers; None for any other key.</summary>
    public static SwipeDirection SwipeOf(KeyEvent e) => e.Modifiers != KeyModifiers.None ? SwipeDirection.None : e.Key switch
    {
        Key.Left or Key.A => SwipeDirection.Left,
        Key.Right or Key.D => SwipeDirection.Right,
        Key.Up or Key.W => SwipeDirection.Up,
        Key.Down or Key.S => SwipeDirection.Down,
        _ => SwipeDirection.None,
    };
}
