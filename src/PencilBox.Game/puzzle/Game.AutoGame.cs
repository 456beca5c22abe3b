using PencilBox.Game.Solver;

namespace PencilBox.Game.Puzzle;

public sealed partial class Game
{
    /// <summary>A solution for automatic play was found: its nodes, one per move in the order of play.</summary>
    public event Action<List<Node>>? onAutoGameStarted;

    /// <summary>
    /// Searches a shortest solution of the current layout and announces it through
    /// <see cref="onAutoGameStarted"/>. False, with nothing announced, when the layout already wins
    /// or has no solution.
    /// </summary>
    public bool StartAutoGame()
    {
        var solution = FindSolution();
        if (solution.Count == 0)
        {
            return false;
        }

        onAutoGameStarted?.Invoke(solution);
        return true;
    }

    /// <summary>A shortest solution of the current layout, one node per move; empty when it already wins or has none.</summary>
    public List<Node> FindSolution()
    {
        var solver = new MapHelper();
        solver.Scan(this);
        return solver.outList;
    }
}
