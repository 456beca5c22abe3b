namespace PencilBox.Core;

/// <summary>
/// Every layout reachable from a start layout, with each one's exact number of steps to a win: a forward
/// closure under the move rule, then a breadth-first pass backwards from the winning layouts. The level
/// generator scores candidates by it. One instance is reused for many explorations, so that they
/// allocate almost nothing.
/// </summary>
public sealed class ReachableSpace
{
    private readonly StateTable table = new();
    private Expansion? expansion;
    private int[] edgeStart = new int[1024];
    private int[] edges = new int[4096];
    private int[] reverseStart = [];
    private int[] reverse = [];
    private int[] distances = [];
    private int[] queue = [];
    private int edgeCount;

    /// <summary>Explores everything reachable from <paramref name="start"/>.</summary>
    public static ReachableSpace Of(Layout start)
    {
        var space = new ReachableSpace();
        space.Explore(start);
        return space;
    }

    /// <summary>Number of reachable layouts, the start included.</summary>
    public int Count => table.Count;

    /// <summary>Steps from the start layout to a win, or −1 when it cannot be won.</summary>
    public int StartDistance => distances[0];

    /// <summary>The greatest finite distance of any reachable layout, or −1 when none can be won.</summary>
    public int MaxDistance { get; private set; } = -1;

    /// <summary>A reachable layout that needs <see cref="MaxDistance"/> steps (the first one found).</summary>
    public Layout Hardest => LayoutAt(Array.IndexOf(distances, MaxDistance, 0, Count));

    private Layout Start => expansion?.Layout ?? throw new InvalidOperationException("nothing has been explored yet");

    /// <summary>Replaces what this instance holds by the exploration of another start layout.</summary>
    public void Explore(Layout start)
    {
        expansion = new Expansion(start);
        table.Clear();
        edgeCount = 0;
        MaxDistance = -1;
        Expand(start.Positions);
        MeasureDistances(start);
    }

    /// <summary>Whether the layout is one of the reachable ones (the same pencils in the same order).</summary>
    public bool Holds(Layout layout) => layout.SharesPencilsWith(Start) && table.Find(layout.Positions) >= 0;

    /// <summary>Steps from a reachable layout to a win: −1 when it cannot be won or is not reachable.</summary>
    public int DistanceOf(Layout layout)
    {
        var number = layout.SharesPencilsWith(Start) ? table.Find(layout.Positions) : -1;
        return number < 0 ? -1 : distances[number];
    }

    /// <summary>
    /// How easily the best line is lost: over the layouts of a shortest solution from the start, the share of the
    /// moves that bring the win no closer. 0 when every move on the way is a right one (or the start cannot be
    /// won); near 1 when nearly every move is wrong. A second measure of difficulty beside the length.
    /// </summary>
    public double LosingMoveShare()
    {
        int losing = 0, moves = 0;
        for (var s = 0; distances[s] > 0;)
        {
            var next = -1;
            for (var e = edgeStart[s]; e < edgeStart[s + 1]; e++)
            {
                moves++;
                if (distances[edges[e]] == distances[s] - 1)
                {
                    next = next < 0 ? edges[e] : next;
                }
                else
                {
                    losing++;
                }
            }

            s = next;
        }

        return moves == 0 ? 0 : losing / (double)moves;
    }

    /// <summary>For each pencil, whether it stays at its start place in every reachable layout.</summary>
    public bool[] NeverMoving()
    {
        var start = table.StateAt(0);
        var fixedPencils = Enumerable.Repeat(true, Start.Count).ToArray();
        for (var s = 1; s < Count; s++)
        {
            var state = table.StateAt(s);
            for (var i = 0; i < fixedPencils.Length; i++)
            {
                fixedPencils[i] &= Layout.AlongOf(state, i) == Layout.AlongOf(start, i);
            }
        }

        return fixedPencils;
    }

    /// <summary>The reachable layouts, in the order found (the start first).</summary>
    public IEnumerable<Layout> AllLayouts() => Enumerable.Range(0, Count).Select(LayoutAt);

    private Layout LayoutAt(int number) => Start.WithPositions(table.StateAt(number));

    private void Expand(ulong start)
    {
        var expansion = this.expansion!;
        var successors = new ulong[expansion.MaxSuccessors];
        var moves = new byte[expansion.MaxSuccessors];
        table.Add(start);
        for (var s = 0; s < table.Count; s++)
        {
            Grow(ref edgeStart, s + 2);
            edgeStart[s] = edgeCount;
            var count = expansion.Expand(table.StateAt(s), successors, moves, keepBlocked: false);
            Grow(ref edges, edgeCount + count);
            for (var c = 0; c < count; c++)
            {
                edges[edgeCount++] = table.NumberOf(successors[c]);
            }
        }

        edgeStart[table.Count] = edgeCount;
    }

    private static void Grow(ref int[] array, int size)
    {
        if (array.Length < size)
        {
            Array.Resize(ref array, Math.Max(size, array.Length * 2));
        }
    }

    // Breadth-first backwards from the winning layouts over the reversed moves.
    private void MeasureDistances(Layout start)
    {
        var count = table.Count;
        Grow(ref reverseStart, count + 1);
        Grow(ref reverse, edgeCount);
        Grow(ref distances, count);
        Grow(ref queue, count);
        Array.Clear(reverseStart, 0, count + 1);
        for (var e = 0; e < edgeCount; e++)
        {
            reverseStart[edges[e] + 1]++;
        }

        for (var i = 0; i < count; i++)
        {
            reverseStart[i + 1] += reverseStart[i];
        }

        // Each slice start serves as the fill cursor and ends one slice further on; shift them back.
        for (var s = 0; s < count; s++)
        {
            for (var e = edgeStart[s]; e < edgeStart[s + 1]; e++)
            {
                reverse[reverseStart[edges[e]]++] = s;
            }
        }

        Array.Copy(reverseStart, 0, reverseStart, 1, count);
        reverseStart[0] = 0;

        int head = 0, tail = 0;
        for (var s = 0; s < count; s++)
        {
            var winning = start.Key >= 0 && (expansion!.CellsOf(start.Key, Layout.AlongOf(table.StateAt(s), start.Key)) & Board.GoalCells) == Board.GoalCells;
            distances[s] = winning ? 0 : -1;
            if (winning)
            {
                queue[tail++] = s;
                MaxDistance = 0;
            }
        }

        while (head < tail)
        {
            var s = queue[head++];
            for (var e = reverseStart[s]; e < reverseStart[s + 1]; e++)
            {
                var previous = reverse[e];
                if (distances[previous] < 0)
                {
                    distances[previous] = distances[s] + 1;
                    MaxDistance = distances[previous];
                    queue[tail++] = previous;
                }
            }
        }
    }
}
