using PencilBox.Core;

namespace PencilBox.Game.Editor;

/// <summary>What the solver says of a layout: solvable in <see cref="MinSteps"/> moves, without solution, or won from the start.</summary>
public readonly record struct LayoutProof(ProofVerdict Verdict, int MinSteps)
{
    public static LayoutProof Unsolvable => new(ProofVerdict.Unsolvable, 0);

    public static LayoutProof AlreadyWon => new(ProofVerdict.AlreadyWon, 0);

    /// <summary>Only a layout that can be won, and is not won already, is worth a level.</summary>
    public bool MakesALevel => Verdict == ProofVerdict.Solvable;

    /// <summary>Searches the layout for a shortest solution; it takes milliseconds, so callers keep it off the frame.</summary>
    public static LayoutProof Of(Layout layout) => Search.Solve(layout) switch
    {
        null => Unsolvable,
        { Length: 0 } => AlreadyWon,
        var solution => new LayoutProof(ProofVerdict.Solvable, solution.Length),
    };
}
