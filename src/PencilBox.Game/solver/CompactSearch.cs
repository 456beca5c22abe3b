using System.Buffers;
using System.Numerics;

namespace PencilBox.Game.Solver;

/// <summary>
/// The breadth-first search over a 6 × 6 map, on packed states instead of strings: a state holds the
/// Position coordinate of every movable pencil in three bits. Nodes are made, ordered and kept exactly
/// as the search on maps makes them (parent order, then pencils by first occurrence in the node's map,
/// then Left before Right and Up before Down; a map enters the visited set only when a move produces it,
/// so a blocked move of the start node yields the start map once), and only the solution's nodes are
/// turned back into maps.
/// </summary>
internal sealed class CompactSearch
{
    private const int Width = MapLayout.Width;
    private const int BitsPerPencil = 3;
    private const int StartNode = 0;
    private const int MaxMovable = MapLayout.CellCount / 2; // a movable pencil has two cells at least

    // The goal cells: the key pencil 'a' lies against the exit at (5, 3) when it holds both.
    private const int GoalCellA = 22;
    private const int GoalCellB = 23;

    // freeBelow[line * Width + i]: free cells next to i towards 0 on a 6-cell line (bit set = covered);
    // freeAbove the same towards the far end.
    private static readonly byte[] freeBelow = BuildFreeRuns(step: -1);
    private static readonly byte[] freeAbove = BuildFreeRuns(step: +1);

    private readonly MapLine[] pencils;
    private readonly PencilPlacement[] placements; // [pencil * Width + position]
    private readonly ulong fixedCells;
    private readonly ulong fixedCellsByColumn;
    private readonly char[] startMap;
    private readonly int keyPencil = -1;
    private readonly int keyGoalPositions; // bit p set: at Position p the key pencil holds both goal cells
    private readonly PencilMotion[] motions;

    private CompactSearch(MapLayout layout)
    {
        pencils = layout.Pencils.Where(p => p.Movable).ToArray();
        placements = new PencilPlacement[pencils.Length * Width];
        motions = pencils.Select(p => new PencilMotion(p)).ToArray();
        startMap = new string('0', MapLayout.CellCount).ToCharArray();
        foreach (var fixedPencil in layout.Pencils.Where(p => !p.Movable))
        {
            var cell = fixedPencil.CellAt(fixedPencil.Position, 0, Width);
            fixedCells |= 1UL << cell;
            fixedCellsByColumn |= 1UL << Transposed(cell);
            startMap[cell] = fixedPencil.Symbol;
        }

        const ulong goal = (1UL << GoalCellA) | (1UL << GoalCellB);
        for (var k = 0; k < pencils.Length; k++)
        {
            var pencil = pencils[k];
            for (var position = 0; position < Width; position++)
            {
                if (!pencil.Fits(position, Width))
                {
                    continue;
                }

                ref var placement = ref placements[k * Width + position];
                for (var i = 0; i < pencil.Length; i++)
                {
                    var cell = pencil.CellAt(position, i, Width);
                    placement.Cells |= 1UL << cell;
                    placement.CellsByColumn |= 1UL << Transposed(cell);
                }

                placement.FirstCell = pencil.FirstCell(position, Width);
                if (pencil.Symbol == 'a' && (placement.Cells & goal) == goal)
                {
                    keyPencil = k;
                    keyGoalPositions |= 1 << position;
                }
            }
        }
    }

    /// <summary>The solution's nodes in the order of play, or null when the key pencil cannot reach the exit.</summary>
    public static List<Node>? Solve(MapLayout layout) => new CompactSearch(layout).Run();

    private List<Node>? Run()
    {
        var start = 0UL;
        for (var k = 0; k < pencils.Length; k++)
        {
            start |= (ulong)pencils[k].Position << (k * BitsPerPencil);
        }

        if (IsGoal(start))
        {
            return [];
        }

        using var nodes = new NodeStore();
        using var visited = new StateSet();
        var depthStarts = new List<int>();
        nodes.Add(new SearchNode(start, Parent: -1, Move: 0));
        var pencilAtFirstCell = new byte[MapLayout.CellCount];
        var candidates = new ulong[2 * MaxMovable];
        var candidateMoves = new byte[2 * MaxMovable];

        // Locals, so that the loops keep them in registers across the calls into the visited set.
        var placements = this.placements;
        var motions = this.motions;
        var below = freeBelow;
        var above = freeAbove;
        var pencilCount = pencils.Length;
        for (int depthStart = 0, depthEnd = 1; depthStart < depthEnd; depthStart = depthEnd, depthEnd = nodes.Count)
        {
            depthStarts.Add(depthStart);
            for (var node = depthStart; node < depthEnd; node++)
            {
                var state = nodes[node].State;
                ulong covered = fixedCells, coveredByColumn = fixedCellsByColumn, firsts = 0;
                for (var k = 0; k < pencilCount; k++)
                {
                    ref readonly var placement = ref placements[k * Width + PositionOf(state, k)];
                    covered |= placement.Cells;
                    coveredByColumn |= placement.CellsByColumn;
                    firsts |= 1UL << placement.FirstCell;
                    pencilAtFirstCell[placement.FirstCell] = (byte)k;
                }

                // The candidates in order, written without branching; a blocked move gives the node's own
                // map, already visited for every node but the start, so only the start keeps those.
                var keepBlocked = node == StartNode ? 1 : 0;
                var count = 0;
                for (; firsts != 0; firsts &= firsts - 1)
                {
                    var k = pencilAtFirstCell[BitOperations.TrailingZeroCount(firsts)];
                    ref readonly var motion = ref motions[k];
                    var position = PositionOf(state, k);
                    var line = (int)(((motion.Vertical ? coveredByColumn : covered) >> motion.LineShift) & 63) * Width;
                    var towardsZero = position - below[line + position + motion.LowEndOffset];
                    var awayFromZero = position + above[line + position + motion.HighEndOffset];

                    // Left (0) before Right (1): towards 0 first; Up (2) before Down (3): away from 0 first.
                    var first = motion.Vertical ? awayFromZero : towardsZero;
                    var second = motion.Vertical ? towardsZero : awayFromZero;
                    var shift = k * BitsPerPencil;
                    var others = state & ~(7UL << shift);
                    candidates[count] = others | ((ulong)first << shift);
                    candidateMoves[count] = (byte)(k * 4 + motion.FirstDir);
                    count += (first != position ? 1 : 0) | keepBlocked;
                    candidates[count] = others | ((ulong)second << shift);
                    candidateMoves[count] = (byte)(k * 4 + motion.FirstDir + 1);
                    count += (second != position ? 1 : 0) | keepBlocked;
                }

                for (var c = 0; c < count; c++)
                {
                    if (visited.Add(candidates[c]))
                    {
                        nodes.Add(new SearchNode(candidates[c], node, candidateMoves[c]));
                        if (IsGoal(candidates[c]))
                        {
                            return Solution(nodes, depthStarts, nodes.Count - 1);
                        }
                    }
                }
            }
        }

        return null;
    }

    // The goal node was made while expanding the last depth entered in depthStarts, so it lies one deeper.
    private List<Node> Solution(NodeStore nodes, List<int> depthStarts, int goal)
    {
        var solution = new List<Node>();
        var depth = depthStarts.Count;
        for (var node = goal; depth > 0; node = nodes[node].Parent, depth--)
        {
            var found = nodes[node];
            solution.Add(new Node(MapOf(found.State), found.Parent - depthStarts[depth - 1], pencils[found.Move / 4].Symbol, found.Move % 4));
        }

        solution.Reverse();
        return solution;
    }

    private string MapOf(ulong state)
    {
        var map = (char[])startMap.Clone();
        for (var k = 0; k < pencils.Length; k++)
        {
            var pencil = pencils[k];
            var position = PositionOf(state, k);
            for (var i = 0; i < pencil.Length; i++)
            {
                map[pencil.CellAt(position, i, Width)] = pencil.Symbol;
            }
        }

        return new string(map);
    }

    private bool IsGoal(ulong state) => keyPencil >= 0 && ((keyGoalPositions >> PositionOf(state, keyPencil)) & 1) != 0;

    private static int PositionOf(ulong state, int pencil) => (int)(state >> (pencil * BitsPerPencil)) & 7;

    private static int Transposed(int cell) => cell % Width * Width + cell / Width;

    private static byte[] BuildFreeRuns(int step)
    {
        var runs = new byte[64 * Width];
        for (var line = 0; line < 64; line++)
        {
            for (var i = 0; i < Width; i++)
            {
                var run = 0;
                for (var j = i + step; j is >= 0 and < Width && (line & (1 << j)) == 0; j += step)
                {
                    run++;
                }

                runs[line * Width + i] = (byte)run;
            }
        }

        return runs;
    }

    /// <summary>The cells one pencil covers at one Position: bit col + row × 6, and bit row + col × 6 so a column is six adjacent bits.</summary>
    private struct PencilPlacement
    {
        public ulong Cells;
        public ulong CellsByColumn;
        public int FirstCell;
    }

    /// <summary>
    /// Where a pencil's free runs start, relative to its Position: its line is a row (horizontal) or a
    /// column (vertical) of the covered cells, its low end the leftmost or bottom cell, its high end
    /// the rightmost or top cell.
    /// </summary>
    private readonly struct PencilMotion(MapLine pencil)
    {
        public readonly bool Vertical = pencil.Vertical;
        public readonly int LineShift = pencil.Line * Width;
        public readonly int LowEndOffset = pencil.Vertical ? 1 - pencil.Length : 0;
        public readonly int HighEndOffset = pencil.Vertical ? 0 : pencil.Length - 1;
        public readonly int FirstDir = pencil.Vertical ? 2 : 0;
    }

    /// <summary>One node: its state, the index of its parent among all nodes, and its move as pencil × 4 + direction.</summary>
    private readonly record struct SearchNode(ulong State, int Parent, byte Move);

    /// <summary>All nodes of the search in the order they were made, in a pooled buffer.</summary>
    private sealed class NodeStore : IDisposable
    {
        private SearchNode[] items = ArrayPool<SearchNode>.Shared.Rent(256);

        public int Count { get; private set; }

        public SearchNode this[int index] => items[index];

        public void Add(SearchNode node)
        {
            if (Count == items.Length)
            {
                var larger = ArrayPool<SearchNode>.Shared.Rent(Count * 2);
                Array.Copy(items, larger, Count);
                ArrayPool<SearchNode>.Shared.Return(items);
                items = larger;
            }

            items[Count++] = node;
        }

        public void Dispose() => ArrayPool<SearchNode>.Shared.Return(items);
    }
}
