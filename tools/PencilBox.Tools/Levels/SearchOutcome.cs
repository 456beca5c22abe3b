namespace PencilBox.Tools.Levels;

/// <summary>
/// What one search run found: the hardest layout of the band it reached (or null), its moves, the
/// work spent, and for an open band the first layout it reached at each solution length in the band.
/// </summary>
internal sealed record SearchOutcome(Layout? Layout, int Moves, int Evaluations, IReadOnlyDictionary<int, Layout> FirstByMoves)
{
    public SearchOutcome(Layout? layout, int moves, int evaluations)
        : this(layout, moves, evaluations, new Dictionary<int, Layout>())
    {
    }
}
