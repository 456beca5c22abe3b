namespace PencilBox.Engine.Motion;

/// <summary>The player's wish for less movement: with <see cref="Reduced"/> every tween started afterwards lands at once.</summary>
public static class MotionPreferences
{
    public static bool Reduced { get; set; }
}
