namespace PencilBox.Engine.Gestures;

/// <summary>
/// What counts as a swipe. Distances and speeds are in inches of the physical screen (pixels divided by
/// the screen's pixels per inch), so a swipe feels the same on any display.
/// </summary>
public sealed record SwipeSettings
{
    /// <summary>
    /// How many times longer the dominant axis must be than the other. At 1 the longer axis simply wins and
    /// equal lengths count as vertical; above 1 a diagonal movement has no direction.
    /// </summary>
    public float DirectionThreshold { get; init; } = 1f;

    /// <summary>Inches per second, measured from the press; slower movements are not swipes.</summary>
    public float MinimumSpeed { get; init; } = 2f;

    /// <summary>Inches from the press point; shorter movements are not swipes.</summary>
    public float MinimumDistance { get; init; } = 0.1f;

    public SwipeDirections AllowedDirections { get; init; } = SwipeDirections.Any;

    public SwipeEndMode EndMode { get; init; } = SwipeEndMode.EndImmediately;

    /// <summary>Whether listeners hear <see cref="GestureState.Began"/> and <see cref="GestureState.Executing"/>, not only the outcome.</summary>
    public bool ReportBeginAndExecuting { get; init; } = true;

    /// <summary>Whether a change of the dominant direction during the movement fails the swipe.</summary>
    public bool FailOnDirectionChange { get; init; }

    /// <summary>Throws when a value makes no sense, naming it.</summary>
    public void Validate()
    {
        if (!(DirectionThreshold >= 1f))
        {
            throw new ArgumentOutOfRangeException(nameof(DirectionThreshold), DirectionThreshold, "the direction threshold must be at least 1");
        }

        if (!(MinimumSpeed >= 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(MinimumSpeed), MinimumSpeed, "the minimum speed must not be negative");
        }

        if (!(MinimumDistance >= 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(MinimumDistance), MinimumDistance, "the minimum distance must not be negative");
        }
    }
}
