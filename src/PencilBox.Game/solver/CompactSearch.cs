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

    // The goal cells: the key pencil 'a' lies against the exit at (5, 3) when it holds both.
    private const int GoalCellA = 22;
    private const int GoalCellB = 23;

    // freeBelow[line * Width + i]: free cells next to i towards 0 on a 6-cell line (bit set = covered);
    // freeAbove the same towards the far end.
    private static readonly byte[] freeBelow = BuildFreeRuns(step: -1);
    private static readonly byte[] freeAbove = BuildFreeRuns(step: +1);

    private readonly MapLine[] pencils;
    private readonly ulong fixedCells;
    private readonly ulong fixedCellsByColumn;
    private readonly ulong[] cells;         // [pencil * Width + position]: covered cells, bit = col + row × 6
    private readonly ulong[] cellsByColumn; // the same with bit = row + col × 6, so a column is six adjacent bits
    private readonly byte[] firstCells;     // [pencil * Width + position]: lowest covered map position
    private readonly char[] startMap;
    private readonly int keyPencil = -1;
    private readonly int keyGoalPositions;  // bit p set: at Position p the key pencil holds both goal cells

    private ulong[] states = new ulong[256];
    private int[] parents = new int[256];
    private byte[] movedPencils = new byte[256];
    private byte[] dirs = new byte[256];
    private int count;
    private readonly List<int> depthStarts = [];

    private CompactSearch(MapLayout layout)
    {
        pencils = layout.Pencils.Where(p => p.Movable).ToArray();
        cells = new ulong[pencils.Length * Width];
        cellsByColumn = new ulong[pencils.Length * Width];
        firstCells = new byte[pencils.Length * Width];
        startMap = new string('0', MapLayout.CellCount).ToCharArray();
        foreach (var fixedPencil in layout.Pencils.Where(p => !p.Movable))
        {
            var cell = fixedPencil.CellAt(fixedPencil.Position, 0, Width);
            fixedCells |= 1UL << cell;
            fixedCellsByColumn |= 1UL << Transposed(cell);
            startMap[cell] = fixedPencil.Symbol;
        }

        for (var k = 0; k < pencils.Length; k++)
        {
            var pencil = pencils[k];
            for (var position = 0; position < Width; position++)
            {
                if (!pencil.Fits(position, Width))
                {
                    continue;
                }

                var slot = k * Width + position;
                for (var i = 0; i < pencil.Length; i++)
                {
                    var cell = pencil.CellAt(position, i, Width);
                    cells[slot] |= 1UL << cell;
                    cellsByColumn[slot] |= 1UL << Transposed(cell);
                }

                firstCells[slot] = (byte)pencil.FirstCell(position, Width);
                var goal = (1UL << GoalCellA) | (1UL << GoalCellB);
                if (pencil.Symbol == 'a' && (cells[slot] & goal) == goal)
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

        var visited = new StateSet();
        Append(start, parent: -1, pencil: 0, dir: -1);
        Span<byte> pencilAtFirstCell = stackalloc byte[MapLayout.CellCount];
        for (int depthStart = 0, depthEnd = 1; depthStart < depthEnd; depthStart = depthEnd, depthEnd = count)
        {
            depthStarts.Add(depthStart);
            for (var node = depthStart; node < depthEnd; node++)
            {
                var state = states[node];
                ulong covered = fixedCells, coveredByColumn = fixedCellsByColumn, firsts = 0;
                for (var k = 0; k < pencils.Length; k++)
                {
                    var slot = k * Width + PositionOf(state, k);
                    covered |= cells[slot];
                    coveredByColumn |= cellsByColumn[slot];
                    firsts |= 1UL << firstCells[slot];
                    pencilAtFirstCell[firstCells[slot]] = (byte)k;
                }

                for (; firsts != 0; firsts &= firsts - 1)
                {
                    var k = pencilAtFirstCell[BitOperations.TrailingZeroCount(firsts)];
                    var pencil = pencils[k];
                    var position = PositionOf(state, k);
                    int lineSlot, towardsZero, awayFromZero;
                    if (pencil.Vertical)
                    {
                        lineSlot = (int)((coveredByColumn >> (pencil.Line * Width)) & 63) * Width;
                        towardsZero = position - freeBelow[lineSlot + position - pencil.Length + 1];
                        awayFromZero = position + freeAbove[lineSlot + position];
                    }
                    else
                    {
                        lineSlot = (int)((covered >> (pencil.Line * Width)) & 63) * Width;
                        towardsZero = position - freeBelow[lineSlot + position];
                        awayFromZero = position + freeAbove[lineSlot + position + pencil.Length - 1];
                    }

                    // Left (0) before Right (1); Up (2) before Down (3).
                    var (first, firstDir, second, secondDir) = pencil.Vertical
                        ? (awayFromZero, 2, towardsZero, 3)
                        : (towardsZero, 0, awayFromZero, 1);
                    if (TryAdd(visited, state, node, k, first, firstDir) || TryAdd(visited, state, node, k, second, secondDir))
                    {
                        return Solution(count - 1);
                    }
                }
            }
        }

        return null;
    }

    /// <summary>Enters the state after a move and makes its node; true when that node is the goal.</summary>
    private bool TryAdd(StateSet visited, ulong state, int parent, int pencil, int position, int dir)
    {
        var shift = pencil * BitsPerPencil;
        var next = (state & ~(7UL << shift)) | ((ulong)position << shift);
        if (!visited.Add(next))
        {
            return false;
        }

        Append(next, parent, pencil, dir);
        return IsGoal(next);
    }

    private void Append(ulong state, int parent, int pencil, int dir)
    {
        if (count == states.Length)
        {
            var size = count * 2;
            Array.Resize(ref states, size);
            Array.Resize(ref parents, size);
            Array.Resize(ref movedPencils, size);
            Array.Resize(ref dirs, size);
        }

        states[count] = state;
        parents[count] = parent;
        movedPencils[count] = (byte)pencil;
        dirs[count] = (byte)dir;
        count++;
    }

    // The goal node was made while expanding the last depth entered in depthStarts, so it lies one deeper.
    private List<Node> Solution(int goal)
    {
        var solution = new List<Node>();
        var depth = depthStarts.Count;
        for (var node = goal; depth > 0; node = parents[node], depth--)
        {
            var parentWithinDepth = parents[node] - depthStarts[depth - 1];
            solution.Add(new Node(MapOf(states[node]), parentWithinDepth, pencils[movedPencils[node]].Symbol, dirs[node]));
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
}
