namespace PencilBox.Game.Progression;

/// <summary>Messages that reach the player; each notification's body is its own name.</summary>
public static class ErrorMessage
{
    /// <summary>Too little hint currency for a paid action.</summary>
    public const string OUTOFRESOURCES = "OutOfResources";
}
