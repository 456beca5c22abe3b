namespace PencilBox.Engine.Gestures;

public enum SwipeEndMode
{
    /// <summary>The swipe ends the moment its speed, distance and direction pass, before the pointer is lifted.</summary>
    EndImmediately,

    /// <summary>The swipe is judged when the pointer is lifted.</summary>
    EndWhenReleased,
}
