namespace PencilBox.Game.Puzzle;

/// <summary>An undone step that redo can play again: the pencil's <c>uniqueID</c> and the way it slid.</summary>
public readonly record struct RedoStep(string Uid, Dir Dir);
