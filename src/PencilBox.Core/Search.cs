using System.Buffers;
using System.Runtime.CompilerServices;

namespace PencilBox.Core;

/// <summary>
/// The breadth-first search for a shortest solution. Layouts are expanded in the order they were made,
/// each one's moves in the order of <see cref="Rules.LegalMoves"/>, so among several shortest solutions
/// the first found wins. A layout enters the visited set when a move produces it; the start is not
/// entered beforehand, so a blocked move of the start yields the start once more, as the solver's map
/// search always has (it shifts the parents of the next depth, nothing else).
/// </summary>
public static class Search
{
    private const int StartNode = 0;

    /// <summary>A shortest solution, or null when the key pencil can never reach the exit (or there is no key pencil).</summary>
    // Optimised from the first call: a tip or a solve in a fresh process searches once, too soon for tiered compilation.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Solution? Solve(Layout start)
    {
        if (Rules.IsWon(start))
        {
            return new Solution([]);
        }

        if (start.Key < 0)
        {
            return null;
        }

        var expansion = new Expansion(start);
        var key = start.Key;
        var goalAlongs = 0;
        for (var along = start[key].MinAlong; along <= start[key].MaxAlong; along++)
        {
            goalAlongs |= (expansion.CellsOf(key, along) & Board.GoalCells) == Board.GoalCells ? 1 << along : 0;
        }

        // Node n is the visited set's state n, reached from links[n]; the start, node 0, is listed but not entered.
        using var visited = new StateTable(findsNumbers: false);
        visited.List(start.Positions);
        var links = ArrayPool<Link>.Shared.Rent(256);
        var successors = new ulong[expansion.MaxSuccessors];
        var successorMoves = new byte[expansion.MaxSuccessors];
        var depthStarts = new List<int>();
        try
        {
            for (int depthStart = 0, depthEnd = 1; depthStart < depthEnd; depthStart = depthEnd, depthEnd = visited.Count)
            {
                depthStarts.Add(depthStart);
                for (var node = depthStart; node < depthEnd; node++)
                {
                    var count = expansion.Expand(visited.StateAt(node), successors, successorMoves, keepBlocked: node == StartNode);
                    for (var c = 0; c < count; c++)
                    {
                        if (!visited.Add(successors[c]))
                        {
                            continue;
                        }

                        var entry = visited.Count - 1;
                        if (entry == links.Length)
                        {
                            links = Grown(links);
                        }

                        links[entry] = new Link(node, successorMoves[c]);
                        if ((goalAlongs >> Layout.AlongOf(successors[c], key) & 1) != 0)
                        {
                            return Rebuild(start, visited, links, depthStarts, entry);
                        }
                    }
                }
            }

            return null;
        }
        finally
        {
            ArrayPool<Link>.Shared.Return(links);
        }
    }

    /// <summary>Whether the key pencil can never reach the exit from this layout.</summary>
    public static bool IsDeadEnd(Layout layout) => Solve(layout) is null;

    // The goal node was made while expanding the last depth entered in depthStarts, so it lies one deeper.
    private static Solution Rebuild(Layout start, StateTable visited, Link[] links, List<int> depthStarts, int goal)
    {
        var steps = new SolutionStep[depthStarts.Count];
        var depth = depthStarts.Count;
        for (var node = goal; depth > 0; node = links[node].Parent, depth--)
        {
            var link = links[node];
            var after = start.WithPositions(visited.StateAt(node));
            steps[depth - 1] = new SolutionStep(Expansion.MoveOf(link.Move), after, link.Parent - depthStarts[depth - 1]);
        }

        return new Solution(steps);
    }

    // Returned rather than passed by reference, so that the search keeps its array in a register.
    private static Link[] Grown(Link[] pooled)
    {
        var larger = ArrayPool<Link>.Shared.Rent(pooled.Length * 2);
        Array.Copy(pooled, larger, pooled.Length);
        ArrayPool<Link>.Shared.Return(pooled);
        return larger;
    }

    /// <summary>How a node was reached: the node it was made from and its move as pencil × 4 + <see cref="Dir"/>.</summary>
    private readonly record struct Link(int Parent, byte Move);
}
