namespace PencilBox.Game.Puzzle;

/// <summary>
/// The body of "MoveChessCommand": which pencil to slide and a move code, 1 up, 2 right, 3 down, 4 left
/// (clockwise from up; not the values of <see cref="Dir"/>).
/// </summary>
public sealed record MoveRequest(string UID, int Dir);
