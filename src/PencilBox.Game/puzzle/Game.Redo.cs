namespace PencilBox.Game.Puzzle;

public sealed partial class Game
{
    // The undone steps, the latest last: what redo plays again.
    private readonly List<RedoStep> redoSteps = [];

    /// <summary>The step the next redo plays again: the latest one undone, or null when nothing is left to redo.</summary>
    public RedoStep? NextRedo => redoSteps.Count > 0 ? redoSteps[^1] : null;

    /// <summary>
    /// An undo of <paramref name="chess"/> back from where it stands to <paramref name="prePosition"/>: the step
    /// slid it away from there, so sliding it the same way again restores it.
    /// </summary>
    private void RememberUndone(Chess chess, int[] prePosition)
    {
        var position = chess.Position;
        var dir = position[0] != prePosition[0]
            ? (position[0] > prePosition[0] ? Dir.Right : Dir.Left)
            : (position[1] > prePosition[1] ? Dir.Up : Dir.Down);
        redoSteps.Add(new RedoStep(chess.UniqueID, dir));
    }

    /// <summary>A step was taken: the same step as the next redo uses that redo up; any other step ends redoing.</summary>
    private void TakeRedo(Chess chess, Dir dir)
    {
        if (NextRedo is { } next && next.Uid == chess.UniqueID && next.Dir == dir)
        {
            redoSteps.RemoveAt(redoSteps.Count - 1);
        }
        else
        {
            redoSteps.Clear();
        }
    }
}
