namespace PencilBox.Core;

/// <summary>A shortest way from a layout to a win: its steps in the order of play (none when the layout already wins).</summary>
public sealed class Solution(IReadOnlyList<SolutionStep> steps)
{
    public IReadOnlyList<SolutionStep> Steps { get; } = steps;

    public int Length => Steps.Count;

    public IEnumerable<Move> Moves => Steps.Select(s => s.Move);
}

/// <summary>
/// One step of a solution: the move, the layout after it, and where the layout it was made from stood
/// among the layouts of the previous depth in the order the search made them.
/// </summary>
public readonly record struct SolutionStep(Move Move, Layout After, int ParentRank);
