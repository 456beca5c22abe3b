namespace PencilBox.Tools.Levels;

/// <summary>The generator's edits of a layout whose key pencil comes first; an edit that breaks the board gives null.</summary>
internal static class LayoutEdits
{
    /// <summary>The layout without pencil <paramref name="index"/>, never the key.</summary>
    public static Layout Without(this Layout layout, int index) => new(layout.Pencils.Where((_, i) => i != index));

    public static Layout? With(this Layout layout, int index, Pencil pencil) =>
        Valid(layout.Pencils.Select((p, i) => i == index ? pencil : p));

    public static Layout? Adding(this Layout layout, Pencil pencil) => Valid(layout.Pencils.Append(pencil));

    /// <summary>A text that is equal for layouts with the same pencils, whatever their order after the key.</summary>
    public static string ShapeKey(this Layout layout) =>
        string.Join(";", layout.Pencils.Take(1).Concat(layout.Pencils.Skip(1).OrderBy(Shape)).Select(p => $"{(p.Vertical ? 'v' : 'h')}{p.Line}{p.Length}{p.Along}"));

    /// <summary>What tells pencils apart when their colours and order do not count.</summary>
    public static (bool Vertical, int Line, int Length, int Along) Shape(Pencil pencil) =>
        (pencil.Vertical, pencil.Line, pencil.Length, pencil.Along);

    private static Layout? Valid(IEnumerable<Pencil> pencils)
    {
        var list = pencils.ToList();
        return Layout.FindProblem(list) is null ? new Layout(list) : null;
    }
}
