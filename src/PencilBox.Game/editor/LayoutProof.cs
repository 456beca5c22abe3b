using PencilBox.Game.Solver;

namespace PencilBox.Game.Editor;

/// <summary>What the solver says of a layout: solvable in <see cref="MinSteps"/> moves, without solution, or won from the start.</summary>
public readonly record struct LayoutProof(ProofVerdict Verdict, int MinSteps)
{
    public static LayoutProof Unsolvable => new(ProofVerdict.Unsolvable, 0);

    public static LayoutProof AlreadyWon => new(ProofVerdict.AlreadyWon, 0);

    /// <summary>Only a layout that can be won, and is not won already, is worth a level.</summary>
    public bool MakesALevel => Verdict == ProofVerdict.Solvable;

    /// <summary>Searches the layout for a shortest solution; it takes milliseconds, so callers keep it off the frame.</summary>
    public static LayoutProof Of(BoardLayout layout)
    {
        if (!MapLayout.TryRead(layout.ToMap(), out var lines, out var problem))
        {
            throw new ArgumentException($"cannot prove the layout: {problem}", nameof(layout));
        }

        return CompactSearch.Solve(lines) switch
        {
            null => Unsolvable,
            { Count: 0 } => AlreadyWon,
            var moves => new LayoutProof(ProofVerdict.Solvable, moves.Count),
        };
    }
}
