namespace PencilBox.Tools.Levels;

/// <summary>Random layouts and small random edits of them, always valid (inside the board, no overlaps).</summary>
internal sealed class LayoutMutator(Random random)
{
    private const int Attempts = 64;
    private const int KeyLength = 2;

    // The key pencil's column when it lies against the exit.
    private const int KeyGoal = Board.ExitCol - KeyLength + 1;

    /// <summary>The key pencil somewhere left of the exit and a handful of random pencils.</summary>
    public Layout RandomLayout(int pencils)
    {
        var layout = new Layout([new Pencil(false, KeyLength, random.Next(0, KeyGoal), Board.KeyRow)]);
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
        layout.Count >= Board.MaxPencils ? null : layout.Adding(RandomPencil());

    private Layout? TryRemove(Layout layout) =>
        layout.Count <= 1 ? null : layout.Without(random.Next(1, layout.Count));

    private Layout? TryReplace(Layout layout) =>
        layout.Count <= 1 ? null : layout.With(random.Next(1, layout.Count), RandomPencil());

    private Layout? TrySlide(Layout layout)
    {
        var index = random.Next(layout.Count);
        var pencil = layout[index];
        var along = random.Next(pencil.MinAlong, pencil.MaxAlong + 1);
        if (index == 0 && along >= KeyGoal)
        {
            return null;
        }

        return along == pencil.Along ? null : layout.With(index, pencil.At(along));
    }

    // A horizontal pencil in the key's row could only block the key for good or stand idle behind it.
    private Pencil RandomPencil()
    {
        var horizontal = random.Next(2) == 0;
        var length = random.Next(4) == 0 ? 3 : 2;
        var line = horizontal ? RandomRowOtherThanKeys() : random.Next(Board.Width);
        var offset = random.Next(0, Board.Width - length + 1);
        return horizontal ? new Pencil(false, length, offset, line) : new Pencil(true, length, line, offset + length - 1);
    }

    private int RandomRowOtherThanKeys()
    {
        var row = random.Next(Board.Height - 1);
        return row >= Board.KeyRow ? row + 1 : row;
    }
}
