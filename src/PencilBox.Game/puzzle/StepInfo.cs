namespace PencilBox.Game.Puzzle;

/// <summary>One recorded step: which pencil moved and the <see cref="Chess.Position"/> it left.</summary>
public readonly record struct StepInfo(string Uid, int[] PrePosition);
