namespace PencilBox.Game.Progression;

/// <summary>Messages that reach the player; each notification's body is its own name.</summary>
public static class ErrorMessage
{
    /// <summary>Too little hint currency for a paid action.</summary>
    public const string OUTOFRESOURCES = "OutOfResources";

    /// <summary>A level whose layout breaks the rules was asked for; the body is the text to show. Nothing else changes.</summary>
    public const string LEVELREFUSED = "LevelRefused";

    /// <summary>A save could not be written; the body is the text to show (whether it is tried again with the next save).</summary>
    public const string SAVEFAILED = "SaveFailed";
}
