namespace PencilBox.Tools.Levels;

/// <summary>The generator's edits of a layout whose key pencil comes first; an edit that breaks the board gives null.</summary>
internal static class LayoutEdits
{
    /// <summary>The layout without pencil <paramref name="index"/>, never the key.</summary>
    public static Layout Without(this Layout layout, int index) => new(layout.Pencils.Where((_, i) => i != index));

    public static Layout? With(this Layout layout, int index, Pencil pencil) =>
        Valid(layout.Pencils.Select((p, i) => i == index ? pencil : p));

    public static Layout? Adding(this Layout layout, Pencil pencil) => Valid(layout.Pencils.Append(pencil));

    /// <summary>
    /// Every layout one edit away: a pencil other than the key taken away, a pencil added on a free place, or one
    /// replaced by a pencil anywhere else. Horizontal pencils stay out of the key's row, where they could only block
    /// it for good or stand idle behind it. The order is fixed, so that a seeded search is repeatable.
    /// </summary>
    public static IEnumerable<Layout> Neighbours(this Layout layout)
    {
        var pencils = layout.Pencils.ToList();
        for (var i = 1; i < pencils.Count; i++)
        {
            yield return layout.Without(i);
        }

        foreach (var pencil in Placements)
        {
            if (pencils.Count < Board.MaxPencils && layout.Adding(pencil) is { } added)
            {
                yield return added;
            }

            for (var i = 1; i < pencils.Count; i++)
            {
                if (layout.With(i, pencil) is { } replaced)
                {
                    yield return replaced;
                }
            }
        }
    }

    /// <summary>A text that is equal for layouts with the same pencils, whatever their order after the key.</summary>
    public static string ShapeKey(this Layout layout) =>
        string.Join(";", layout.Pencils.Take(1).Concat(layout.Pencils.Skip(1).OrderBy(Shape)).Select(p => $"{(p.Vertical ? 'v' : 'h')}{p.Line}{p.Length}{p.Along}"));

    /// <summary>What tells pencils apart when their colours and order do not count.</summary>
    public static (bool Vertical, int Line, int Length, int Along) Shape(Pencil pencil) =>
        (pencil.Vertical, pencil.Line, pencil.Length, pencil.Along);

    // Every pencil the generator may place: both axes, lengths 2 and 3, every line and place on it.
    private static readonly Pencil[] Placements =
    [
        .. from vertical in new[] { false, true }
           from length in new[] { 2, 3 }
           from line in Enumerable.Range(0, Board.Width)
           where vertical || line != Board.KeyRow
           from offset in Enumerable.Range(0, Board.Width - length + 1)
           select vertical ? new Pencil(true, length, line, offset + length - 1) : new Pencil(false, length, offset, line),
    ];

    private static Layout? Valid(IEnumerable<Pencil> pencils)
    {
        var list = pencils.ToList();
        return Layout.FindProblem(list) is null ? new Layout(list) : null;
    }
}
