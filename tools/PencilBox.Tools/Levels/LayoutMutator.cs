namespace PencilBox.Tools.Levels;

/// <summary>Random layouts and small random edits of them, always valid (inside the board, no overlaps).</summary>
internal sealed class LayoutMutator(Random random)
{
    private const int Attempts = 64;

    /// <summary>The key pencil somewhere left of the exit and a handful of random pencils.</summary>
    public Layout RandomLayout(int pencils)
    {
        var layout = new Layout([new Placement(true, Layout.KeyRow, Layout.KeyLength, random.Next(0, Layout.KeyGoalOffset))]);
        for (var i = 1; i < pencils; i++)
        {
            layout = TryAdd(layout) ?? layout;
        }

        return layout;
    }

    /// <summary>One edit: add, remove, replace or slide a pencil. Returns the layout unchanged when no edit fitted.</summary>
    public Layout Mutate(Layout layout)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var edited = random.Next(6) switch
            {
                0 => TryAdd(layout),
                1 => TryRemove(layout),
                2 or 3 => TryReplace(layout),
                _ => TrySlide(layout),
            };
            if (edited is not null)
            {
                return edited;
            }
        }

        return layout;
    }

    private Layout? TryAdd(Layout layout) =>
        layout.Count >= Layout.MaxPencils ? null : Valid(layout.Adding(RandomPencil()));

    private Layout? TryRemove(Layout layout) =>
        layout.Count <= 1 ? null : layout.Without(random.Next(1, layout.Count));

    private Layout? TryReplace(Layout layout) =>
        layout.Count <= 1 ? null : Valid(layout.With(random.Next(1, layout.Count), RandomPencil()));

    private Layout? TrySlide(Layout layout)
    {
        var index = random.Next(layout.Count);
        var pencil = layout[index];
        var offset = random.Next(0, pencil.MaxOffset + 1);
        if (index == 0 && offset >= Layout.KeyGoalOffset)
        {
            return null;
        }

        return offset == pencil.Offset ? null : Valid(layout.With(index, pencil.At(offset)));
    }

    // A horizontal pencil in the key's row could only block the key for good or stand idle behind it.
    private Placement RandomPencil()
    {
        var horizontal = random.Next(2) == 0;
        var length = random.Next(4) == 0 ? 3 : 2;
        var line = horizontal ? RandomRowOtherThanKeys() : random.Next(Placement.BoardSize);
        return new Placement(horizontal, line, length, random.Next(0, Placement.BoardSize - length + 1));
    }

    private int RandomRowOtherThanKeys()
    {
        var row = random.Next(Placement.BoardSize - 1);
        return row >= Layout.KeyRow ? row + 1 : row;
    }

    private static Layout? Valid(Layout layout) => layout.Occupancy() is null ? null : layout;
}
