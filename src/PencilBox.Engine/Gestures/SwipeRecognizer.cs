using System.Numerics;

namespace PencilBox.Engine.Gestures;

/// <summary>
/// Recognises one swipe per press of a single pointer from its samples (positions with y growing upwards, in
/// pixels or canvas units, <see cref="UnitsPerInch"/> of them to a physical inch; times in seconds of the frame clock). Listeners hear each state change; once the state is
/// <see cref="GestureState.Ended"/>, <see cref="EndDirection"/> says where the swipe went.
/// Time spent resting on the press point before moving does not count against the speed.
/// </summary>
public sealed class SwipeRecognizer
{
    private Vector2 anchorPosition;
    private double anchorTime;
    private bool pressed;
    private SwipeDirection firstDirection;
    private float unitsPerInch;

    public SwipeRecognizer(SwipeSettings settings, float unitsPerInch)
    {
        ArgumentNullException.ThrowIfNull(settings);
        settings.Validate();
        Settings = settings;
        UnitsPerInch = unitsPerInch;
    }

    /// <summary>Raised after each change of <see cref="State"/> that the settings report.</summary>
    public event Action<SwipeRecognizer>? StateChanged;

    public SwipeSettings Settings { get; }

    /// <summary>How many units of the sample positions make one physical inch (the screen's pixels per inch for pixels).</summary>
    public float UnitsPerInch
    {
        get => unitsPerInch;
        set => unitsPerInch = value > 0f && !float.IsInfinity(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(UnitsPerInch), value, "units per inch must be a positive number");
    }

    public GestureState State { get; private set; } = GestureState.Possible;

    /// <summary>The dominant direction of the movement so far (<see cref="SwipeDirection.None"/> when it has none).</summary>
    public SwipeDirection Direction { get; private set; }

    /// <summary>The swipe's direction once it has ended; <see cref="SwipeDirection.None"/> otherwise.</summary>
    public SwipeDirection EndDirection => State == GestureState.Ended ? Direction : SwipeDirection.None;

    /// <summary>Where the pointer went down.</summary>
    public Vector2 StartPosition => anchorPosition;

    /// <summary>The latest sample's position.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Inches from the press point to the latest sample.</summary>
    public float Distance { get; private set; }

    /// <summary>Inches per second from the moment the pointer left the press point to the latest sample.</summary>
    public float Speed { get; private set; }

    public void PointerDown(Vector2 position, double time)
    {
        if (pressed)
        {
            return;
        }

        pressed = true;
        anchorPosition = position;
        anchorTime = time;
        Position = position;
        Distance = 0f;
        Speed = 0f;
        Direction = SwipeDirection.None;
        firstDirection = SwipeDirection.None;
        State = GestureState.Possible;
    }

    public void PointerMove(Vector2 position, double time)
    {
        if (!pressed || State is GestureState.Ended or GestureState.Failed)
        {
            return;
        }

        if (State == GestureState.Possible && position == anchorPosition)
        {
            anchorTime = time;
            return;
        }

        if (State != GestureState.Possible && position == Position)
        {
            return;
        }

        Measure(position, time);
        if (Settings.FailOnDirectionChange && firstDirection != SwipeDirection.None && Direction != firstDirection)
        {
            Change(GestureState.Failed);
            return;
        }

        if (firstDirection == SwipeDirection.None)
        {
            firstDirection = Direction;
        }

        if (Settings.EndMode == SwipeEndMode.EndImmediately && Passes())
        {
            if (State == GestureState.Possible)
            {
                Change(GestureState.Began);
            }

            Change(GestureState.Ended);
            return;
        }

        Change(State == GestureState.Possible ? GestureState.Began : GestureState.Executing);
    }

    public void PointerUp(Vector2 position, double time)
    {
        if (!pressed)
        {
            return;
        }

        PointerMove(position, time);
        pressed = false;
        if (State is GestureState.Ended or GestureState.Failed or GestureState.Possible)
        {
            // A press that never moved is a tap, not a failed swipe.
            return;
        }

        Change(Settings.EndMode == SwipeEndMode.EndWhenReleased && Passes() ? GestureState.Ended : GestureState.Failed);
    }

    /// <summary>Forgets the pointer (it left the window, or the screen went away); a swipe in progress fails.</summary>
    public void Cancel()
    {
        if (!pressed)
        {
            return;
        }

        pressed = false;
        if (State is GestureState.Began or GestureState.Executing)
        {
            Change(GestureState.Failed);
        }
    }

    private void Measure(Vector2 position, double time)
    {
        Position = position;
        var delta = position - anchorPosition;
        Distance = delta.Length() / UnitsPerInch;
        var elapsed = time - anchorTime;

        // Two samples at one instant: the movement took no measurable time, so it is as fast as can be.
        Speed = elapsed > 0 ? (float)(Distance / elapsed) : float.PositiveInfinity;
        Direction = Classify(delta);
    }

    private SwipeDirection Classify(Vector2 delta)
    {
        var x = Math.Abs(delta.X);
        var y = Math.Abs(delta.Y);
        if (x > y * Settings.DirectionThreshold)
        {
            return delta.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        }

        if (y > 0 && y >= x * Settings.DirectionThreshold)
        {
            return delta.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
        }

        return SwipeDirection.None;
    }

    private bool Passes() =>
        Distance >= Settings.MinimumDistance
        && Speed >= Settings.MinimumSpeed
        && Direction != SwipeDirection.None
        && Settings.AllowedDirections.HasFlag(ToFlag(Direction));

    private static SwipeDirections ToFlag(SwipeDirection direction) => direction switch
    {
        SwipeDirection.Left => SwipeDirections.Left,
        SwipeDirection.Right => SwipeDirections.Right,
        SwipeDirection.Down => SwipeDirections.Down,
        SwipeDirection.Up => SwipeDirections.Up,
        _ => SwipeDirections.None,
    };

    private void Change(GestureState state)
    {
        State = state;
        if (Settings.ReportBeginAndExecuting || state is GestureState.Ended or GestureState.Failed)
        {
            StateChanged?.Invoke(this);
        }
    }
}
