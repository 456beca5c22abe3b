namespace PencilBox.Art.Painters;

/// <summary>The symbols of the round buttons.</summary>
public enum ButtonIcon
{
    Undo,
    Reset,
    Tip,
    Levels,
    Back,
    Help,
    Next,
    Replay,
    Close,
    Play,
    Subjects,
    Video,
    Redo,
    Hint,
    Stats,
    Settings,
    BestLine,
}
