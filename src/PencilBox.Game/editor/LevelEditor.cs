using PencilBox.Core;

namespace PencilBox.Game.Editor;

/// <summary>
/// The layout being built and its edits: place, move and remove pencils, keep the key in its row, undo and redo.
/// Every edit either makes a layout that keeps the level rules or is refused with its reason and changes nothing.
/// The selection is passing state: undo does not restore it.
/// </summary>
public sealed class LevelEditor
{
    private readonly Stack<Layout> undone = new();
    private readonly Stack<Layout> redoable = new();

    /// <summary>Just the key pencil, two cells long, at the left edge of its row.</summary>
    public static Layout KeyOnly { get; } = new([new Pencil(Vertical: false, Length: 2, Col: 0, Row: Board.KeyRow)], key: 0);

    public Layout Layout { get; private set; } = KeyOnly;

    /// <summary>The index of the selected pencil, or −1.</summary>
    public int Selected { get; private set; } = -1;

    public bool CanUndo => undone.Count > 0;

    public bool CanRedo => redoable.Count > 0;

    /// <summary>Raised after every edit, undo and redo that changed the layout.</summary>
    public event Action<Layout>? onLayoutChanged;

    /// <summary>Why these pencils could not be the layout, or <see cref="EditRefusal.None"/>.</summary>
    public static EditRefusal Judge(IReadOnlyList<Pencil> pencils)
    {
        if (pencils.Count > Board.MaxPencils)
        {
            return EditRefusal.TooManyPencils;
        }

        if (pencils.Any(p => !p.IsInside))
        {
            return EditRefusal.LeavesBoard;
        }

        if (pencils[0].Row != Board.KeyRow)
        {
            return EditRefusal.KeyStays;
        }

        return LevelRules.FindProblem(pencils) is null ? EditRefusal.None : EditRefusal.Overlaps;
    }

    /// <summary>The pencils as they would be with pencil <paramref name="index"/> at <paramref name="pencil"/> (a new one past the end).</summary>
    public List<Pencil> With(int index, Pencil pencil)
    {
        var pencils = Layout.Pencils.ToList();
        if (index >= pencils.Count)
        {
            pencils.Add(pencil);
        }
        else
        {
            pencils[index] = pencil;
        }

        return pencils;
    }

    /// <summary>Adds a pencil and selects it.</summary>
    public EditRefusal Place(Pencil pencil) => Apply(With(Layout.Count, pencil), Layout.Count);

    /// <summary>Moves pencil <paramref name="index"/> so that its Position cell is (col, row).</summary>
    public EditRefusal Move(int index, int col, int row) =>
        index < 0 || index >= Layout.Count ? EditRefusal.None : Apply(With(index, Layout[index] with { Col = col, Row = row }), index);

    /// <summary>Takes pencil <paramref name="index"/> off the board; the key stays.</summary>
    public EditRefusal Remove(int index)
    {
        if (index == 0)
        {
            return EditRefusal.KeyStays;
        }

        if (index < 0 || index >= Layout.Count)
        {
            return EditRefusal.None;
        }

        var pencils = Layout.Pencils.ToList();
        pencils.RemoveAt(index);
        return Apply(pencils, -1);
    }

    /// <summary>Puts a whole layout in place of the current one (an imported code), as one edit.</summary>
    public EditRefusal Replace(Layout layout) => Apply(layout.Pencils.ToList(), -1);

    /// <summary>Adds a pencil of the shape at the first place where it fits, scanning from the top row, and selects it.</summary>
    public EditRefusal AddShape(PaletteShape shape)
    {
        if (Layout.Count >= Board.MaxPencils)
        {
            return EditRefusal.TooManyPencils;
        }

        for (var row = Board.Height - 1; row >= 0; row--)
        {
            for (var col = 0; col < Board.Width; col++)
            {
                var candidate = With(Layout.Count, shape.At(col, row));
                if (Judge(candidate) == EditRefusal.None)
                {
                    return Apply(candidate, Layout.Count);
                }
            }
        }

        return EditRefusal.Overlaps;
    }

    public EditRefusal MoveSelected(int dCol, int dRow)
    {
        if (Selected < 0)
        {
            return EditRefusal.None;
        }

        var pencil = Layout[Selected];
        return Move(Selected, pencil.Col + dCol, pencil.Row + dRow);
    }

    public EditRefusal RemoveSelected() => Selected < 0 ? EditRefusal.None : Remove(Selected);

    /// <summary>Selects pencil <paramref name="index"/>, or nothing for −1.</summary>
    public void Select(int index) => Selected = index >= -1 && index < Layout.Count ? index : -1;

    /// <summary>Tab: the next pencil in layout order (the previous one going backwards), round the end.</summary>
    public void SelectNext(bool backwards = false)
    {
        var count = Layout.Count;
        Selected = Selected < 0
            ? (backwards ? count - 1 : 0)
            : (Selected + (backwards ? count - 1 : 1)) % count;
    }

    public EditRefusal Undo() => Step(undone, redoable, EditRefusal.NothingToUndo);

    public EditRefusal Redo() => Step(redoable, undone, EditRefusal.NothingToRedo);

    private EditRefusal Step(Stack<Layout> from, Stack<Layout> to, EditRefusal empty)
    {
        if (from.Count == 0)
        {
            return empty;
        }

        to.Push(Layout);
        Show(from.Pop(), -1);
        return EditRefusal.None;
    }

    private EditRefusal Apply(List<Pencil> candidate, int select)
    {
        var refusal = Judge(candidate);
        if (refusal != EditRefusal.None)
        {
            return refusal;
        }

        if (candidate.SequenceEqual(Layout.Pencils))
        {
            Selected = select;
            return EditRefusal.None;
        }

        undone.Push(Layout);
        redoable.Clear();
        Show(new Layout(candidate, key: 0), select);
        return EditRefusal.None;
    }

    private void Show(Layout layout, int select)
    {
        Layout = layout;
        Selected = select < layout.Count ? select : -1;
        onLayoutChanged?.Invoke(layout);
    }
}
