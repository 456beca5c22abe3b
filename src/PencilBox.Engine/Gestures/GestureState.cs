namespace PencilBox.Engine.Gestures;

public enum GestureState
{
    /// <summary>Waiting: no pointer, or a pointer that has not moved yet.</summary>
    Possible,

    /// <summary>The pointer started to move.</summary>
    Began,

    /// <summary>The pointer moves on and the gesture is not decided yet.</summary>
    Executing,

    /// <summary>Recognised; the direction is known.</summary>
    Ended,

    /// <summary>The pointer was lifted, or the gesture broke its rules, before it was recognised.</summary>
    Failed,
}
