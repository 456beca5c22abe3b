namespace PencilBox.Tools.Levels;

/// <summary>
/// Every layout reachable from a start layout under the move rule (a pencil slides to the end of its
/// free run, one step per slide), with each layout's exact number of steps to a win: a forward
/// closure, then a breadth-first pass backwards from the winning layouts.
/// A state packs the pencils' offsets, 3 bits each, in the start layout's pencil order.
/// One instance is reused for many explorations so that the searches allocate almost nothing.
/// </summary>
internal sealed class StateSpace
{
    private const int BitsPerPencil = 3;
    private const ulong OffsetMask = (1UL << BitsPerPencil) - 1;

    private readonly StateTable table = new();
    private Placement[] tracks = [];
    private ulong[][] cellsAt = [];
    private int[] edgeStart = new int[1024];
    private int[] edges = new int[4096];
    private int[] reverseStart = [];
    private int[] reverse = [];
    private int[] distances = [];
    private int[] queue = [];
    private int edgeCount;

    /// <summary>Explores everything reachable from a valid layout whose first pencil is the key.</summary>
    public static StateSpace Of(Layout start)
    {
        var space = new StateSpace();
        space.Explore(start);
        return space;
    }

    /// <summary>Replaces what this instance holds by the exploration of another start layout.</summary>
    public void Explore(Layout start)
    {
        tracks = start.Pencils.ToArray();
        cellsAt = tracks.Select(t => Enumerable.Range(0, t.MaxOffset + 1).Select(t.CellsAt).ToArray()).ToArray();
        table.Clear();
        edgeCount = 0;
        MaxDistance = -1;
        Expand(Pack(start));
        MeasureDistances();
    }

    /// <summary>Whether the layout is one of the reachable ones (same pencils in the same order).</summary>
    public bool Holds(Layout layout)
    {
        if (layout.Count != tracks.Length)
        {
            return false;
        }

        for (var i = 0; i < tracks.Length; i++)
        {
            if (tracks[i] != layout[i].At(tracks[i].Offset))
            {
                return false;
            }
        }

        return table.Contains(Pack(layout));
    }

    /// <summary>Number of reachable layouts, the start included.</summary>
    public int Count => table.Count;

    /// <summary>Steps from the start layout to a win, or -1 when it cannot be won.</summary>
    public int StartDistance => distances[0];

    /// <summary>The greatest finite distance of any reachable layout, or -1 when none can be won.</summary>
    public int MaxDistance { get; private set; } = -1;

    /// <summary>A reachable layout that needs <see cref="MaxDistance"/> steps (the first one found).</summary>
    public Layout Hardest => LayoutOf(Array.IndexOf(distances, MaxDistance, 0, Count));

    /// <summary>Pencils (by index) that stay at their start offset in every reachable layout.</summary>
    public bool[] NeverMoving()
    {
        var start = table.StateAt(0);
        var fixedPencils = Enumerable.Repeat(true, tracks.Length).ToArray();
        for (var s = 0; s < Count; s++)
        {
            var state = table.StateAt(s);
            for (var i = 0; i < tracks.Length; i++)
            {
                fixedPencils[i] &= OffsetOf(state, i) == OffsetOf(start, i);
            }
        }

        return fixedPencils;
    }

    /// <summary>The reachable layouts, in the order found (the start first).</summary>
    public IEnumerable<Layout> AllLayouts() => Enumerable.Range(0, Count).Select(LayoutOf);

    private Layout LayoutOf(int index) =>
        new(tracks.Select((t, i) => t.At(OffsetOf(table.StateAt(index), i))));

    private static ulong Pack(Layout layout)
    {
        ulong state = 0;
        for (var i = 0; i < layout.Count; i++)
        {
            state |= (ulong)layout[i].Offset << (i * BitsPerPencil);
        }

        return state;
    }

    private static int OffsetOf(ulong state, int pencil) => (int)(state >> (pencil * BitsPerPencil) & OffsetMask);

    private static ulong WithOffset(ulong state, int pencil, int offset) =>
        state & ~(OffsetMask << (pencil * BitsPerPencil)) | (ulong)offset << (pencil * BitsPerPencil);

    private void Expand(ulong start)
    {
        table.Add(start);
        for (var s = 0; s < table.Count; s++)
        {
            var state = table.StateAt(s);
            ulong occupied = 0;
            for (var i = 0; i < tracks.Length; i++)
            {
                occupied |= cellsAt[i][OffsetOf(state, i)];
            }

            Grow(ref edgeStart, s + 2);
            edgeStart[s] = edgeCount;
            for (var i = 0; i < tracks.Length; i++)
            {
                var cells = cellsAt[i];
                var offset = OffsetOf(state, i);
                var others = occupied & ~cells[offset];
                var low = offset;
                while (low > 0 && (cells[low - 1] & others) == 0)
                {
                    low--;
                }

                var high = offset;
                while (high < cells.Length - 1 && (cells[high + 1] & others) == 0)
                {
                    high++;
                }

                if (low != offset)
                {
                    AddEdge(table.Add(WithOffset(state, i, low)));
                }

                if (high != offset)
                {
                    AddEdge(table.Add(WithOffset(state, i, high)));
                }
            }
        }

        edgeStart[table.Count] = edgeCount;
    }

    private void AddEdge(int target)
    {
        Grow(ref edges, edgeCount + 1);
        edges[edgeCount++] = target;
    }

    private static void Grow(ref int[] array, int size)
    {
        if (array.Length < size)
        {
            Array.Resize(ref array, Math.Max(size, array.Length * 2));
        }
    }

    // Breadth-first backwards from the winning layouts over the reversed moves.
    private void MeasureDistances()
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
            var winning = OffsetOf(table.StateAt(s), 0) == Layout.KeyGoalOffset;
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
