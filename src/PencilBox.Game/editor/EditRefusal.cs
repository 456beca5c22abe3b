namespace PencilBox.Game.Editor;

/// <summary>Why the editor refused an edit; <see cref="None"/> when it was made.</summary>
public enum EditRefusal
{
    None,
    Overlaps,
    LeavesBoard,
    TooManyPencils,
    KeyStays,
    NothingToUndo,
    NothingToRedo,
}
