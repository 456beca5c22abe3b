namespace PencilBox.Game.Puzzle;

/// <summary>The body of "ChessMoved": the pencil that moved and its new <see cref="Chess.Position"/>.</summary>
public sealed record ChessMovedInfo(string UID, int[] Position);
