namespace PencilBox.Game.Editor;

/// <summary>
/// The layout being built and its edits: place, move and remove pencils, keep the key in its row, undo and redo.
/// Every edit either makes a layout that keeps the rules or is refused with its reason and changes nothing.
/// The selection is passing state, not part of what undo restores beyond staying on a pencil that exists.
/// </summary>
public sealed class LevelEditor
{
    private readonly Stack<BoardLayout> undone = new();
    private readonly Stack<BoardLayout> redoable = new();

    public BoardLayout Layout { get; private set; } = BoardLayout.KeyOnly;

    /// <summary>The index of the selected pencil, or −1.</summary>
    public int Selected { get; private set; } = -1;

    public bool CanUndo => undone.Count > 0;

    public bool CanRedo => redoable.Count > 0;

    /// <summary>Raised after every edit, undo and redo that changed the layout.</summary>
    public event Action<BoardLayout>? onLayoutChanged;

    /// <summary>Why a layout could not be made, or <see cref="EditRefusal.None"/>.</summary>
    public static EditRefusal Judge(BoardLayout layout)
    {
        if (layout.Pencils.Length > BoardLayout.MaxPencils)
        {
            return EditRefusal.TooManyPencils;
        }

        if (layout.Pencils.Any(p => !p.OnBoard))
        {
            return EditRefusal.LeavesBoard;
        }

        if (layout.Pencils[0].Row != BoardLayout.KeyRow || layout.Pencils[0].Vertical)
        {
            return EditRefusal.KeyStays;
        }

        return layout.FindProblem() is null ? EditRefusal.None : EditRefusal.Overlaps;
    }

    /// <summary>Adds a pencil and selects it.</summary>
    public EditRefusal Place(PlacedPencil pencil) => Apply(Layout.Adding(pencil), Layout.Pencils.Length);

    /// <summary>Moves pencil <paramref name="index"/> so that its Position cell is (col, row).</summary>
    public EditRefusal Move(int index, int col, int row) =>
        index < 0 || index >= Layout.Pencils.Length ? EditRefusal.None : Apply(Layout.With(index, Layout.Pencils[index].At(col, row)), index);

    /// <summary>Takes pencil <paramref name="index"/> off the board; the key stays.</summary>
    public EditRefusal Remove(int index)
    {
        if (index == 0)
        {
            return EditRefusal.KeyStays;
        }

        return index < 0 || index >= Layout.Pencils.Length ? EditRefusal.None : Apply(Layout.Without(index), -1);
    }

    /// <summary>Puts a whole layout in place of the current one (an imported code), as one edit.</summary>
    public EditRefusal Replace(BoardLayout layout) => Apply(layout, -1);

    /// <summary>Adds a pencil of the shape at the first place where it fits, scanning from the top row, and selects it.</summary>
    public EditRefusal AddShape(PaletteShape shape)
    {
        if (Layout.Pencils.Length >= BoardLayout.MaxPencils)
        {
            return EditRefusal.TooManyPencils;
        }

        for (var row = PlacedPencil.BoardSize - 1; row >= 0; row--)
        {
            for (var col = 0; col < PlacedPencil.BoardSize; col++)
            {
                var candidate = Layout.Adding(shape.At(col, row));
                if (Judge(candidate) == EditRefusal.None)
                {
                    return Apply(candidate, Layout.Pencils.Length);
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

        var pencil = Layout.Pencils[Selected];
        return Move(Selected, pencil.Col + dCol, pencil.Row + dRow);
    }

    public EditRefusal RemoveSelected() => Selected < 0 ? EditRefusal.None : Remove(Selected);

    /// <summary>Selects pencil <paramref name="index"/>, or nothing for −1.</summary>
    public void Select(int index) => Selected = index >= -1 && index < Layout.Pencils.Length ? index : -1;

    /// <summary>Tab: the next pencil in layout order (the previous one going backwards), round the end.</summary>
    public void SelectNext(bool backwards = false)
    {
        var count = Layout.Pencils.Length;
        Selected = Selected < 0
            ? (backwards ? count - 1 : 0)
            : (Selected + (backwards ? count - 1 : 1)) % count;
    }

    public EditRefusal Undo() => Step(undone, redoable, EditRefusal.NothingToUndo);

    public EditRefusal Redo() => Step(redoable, undone, EditRefusal.NothingToRedo);

    private EditRefusal Step(Stack<BoardLayout> from, Stack<BoardLayout> to, EditRefusal empty)
    {
        if (from.Count == 0)
        {
            return empty;
        }

        to.Push(Layout);
        Show(from.Pop(), -1);
        return EditRefusal.None;
    }

    private EditRefusal Apply(BoardLayout candidate, int select)
    {
        var refusal = Judge(candidate);
        if (refusal != EditRefusal.None)
        {
            return refusal;
        }

        if (candidate.Pencils.SequenceEqual(Layout.Pencils))
        {
            Selected = select;
            return EditRefusal.None;
        }

        undone.Push(Layout);
        redoable.Clear();
        Show(candidate, select);
        return EditRefusal.None;
    }

    private void Show(BoardLayout layout, int select)
    {
        Layout = layout;
        Selected = select < layout.Pencils.Length ? select : -1;
        onLayoutChanged?.Invoke(layout);
    }
}
