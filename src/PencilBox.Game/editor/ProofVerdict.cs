/*
 * Sorts a search result: moves found, no solution, or an empty solution.
 */
namespace PencilBox.Game.Editor;

public enum ProofVerdict
{
    Solvable,
    Unsolvable,
    AlreadyWon,
}
