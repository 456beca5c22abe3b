/*
 * Turns the state changes of a swipe recogniser into two events. Start adds a SwipeInput to the
 * same object and subscribes the callback to its recogniser; from then on Ended raises onSwipeEnd,
 * Executing raises onSwipeExecuting, and other states are ignored.
 */
using PencilBox.Engine.Gestures;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;

namespace PencilBox.Game.Screens.Game;

/// <summary>The screen-wide swipe recogniser of the game screen; the mouse counts as the finger.</summary>
public sealed class SwipeGesture : Component
{
    public static readonly SwipeSettings Settings = new()
    {
        DirectionThreshold = 1f,
        MinimumSpeed = 2f,
        MinimumDistance = 0.1f,
        AllowedDirections = SwipeDirections.Any,
        EndMode = SwipeEndMode.EndImmediately,
        ReportBeginAndExecuting = true,
        FailOnDirectionChange = false,
    };

    /// <summary>
    /// Null until Start has run; the events below can be subscribed to earlier.
    /// </summary>
    public SwipeRecognizer? swipeGesture;

    public event Action<SwipeRecognizer>? onSwipeEnd;

    public event Action<SwipeRecognizer>? onSwipeExecuting;

    /// <summary>
    /// Call it once: a further call would add another SwipeInput, and the first recogniser would
    /// stay subscribed.
    /// </summary>
    public void CreateSwipeGesture()
    {
        var input = Owner.AddComponent(new SwipeInput { Settings = Settings });
        swipeGesture = input.Recognizer;
        swipeGesture.StateChanged += SwipeGestureCallback;
    }

    public void SwipeGestureCallback(SwipeRecognizer gesture)
    {
        switch (gesture.State)
        {
            case GestureState.Ended:
                onSwipeEnd?.Invoke(gesture);
                Log.Info(Owner.Name + ":" + gesture.EndDirection);
                break;
            case GestureState.Executing:
                Log.Info("OnSwipeExecuting");
                onSwipeExecuting?.Invoke(gesture);
                break;
        }
    }

    protected override void Start() => CreateSwipeGesture();
}
