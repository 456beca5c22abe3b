/*
 * Turns clicks, drags and keys into calls on a LevelEditor and shows what came of them. An edit's
 * refusal goes through Report, which writes the message panel and then has Refresh redraw the
 * pencils, buttons and saved-level label. The editor's change event leads to Prove, which drops
 * the old proof and searches the new layout on a worker; ShowProof opens save and copy once the
 * answer makes a level. Between events the state lies in proof, carried (the drag in progress) and
 * savedShown (the saved level last picked).
 */
using System.Numerics;
using PencilBox.Engine.Flow;
using PencilBox.Engine.Input;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Platform;
using PencilBox.Engine.Ui;
using PencilBox.Game.Editor;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Screens.Game;
using PencilBox.Game.Screens.Menus;

namespace PencilBox.Game.Screens.Editor;

/// <summary>
/// The level editor's screen: the pointer and the keys edit the layout, every change is proven on a worker while
/// the screen goes on, and a proven layout can be saved to the player's own chapter or shared as a code.
/// </summary>
public sealed class EditorScreen : Component
{
    /// <summary>
    /// Names of flowchart blocks: the back button and Escape run the first, ShowMyLevels the second
    /// after it has set the current level.
    /// </summary>
    public const string ReturnScene = "ReturnScene";
    public const string OpenMyLevels = "OpenMyLevels";

    public required Flowchart flowchart;
    public required Image background;
    public required BaseMap board;
    public required SceneObject pencils;
    public required SceneObject ghostLayer;
    public required EditorPalette palette;
    public required ConfigHelper chesses;
    public required Text proofText;
    public required Text messageText;
    public required SceneObject messagePanel;
    public required Text savedLabel;
    public required Button returnBack;
    public required Button myLevelsButton;
    public required Button undoButton;
    public required Button redoButton;
    public required Button saveButton;
    public required Button copyButton;
    public required Button pasteButton;
    public required Button deleteButton;
    public required Button previousButton;
    public required Button nextButton;

    private readonly LevelEditor editor = new();
    private EditorBoardView view = null!;
    private LayoutProof? proof;
    /// <summary>
    /// The search now running, kept so that a newer change or the end of the screen can cancel it;
    /// null once its answer has come.
    /// </summary>
    private BackgroundWork? proving;
    /// <summary>
    /// Set by OnDragBegan and cleared by OnDragEnded; while it is null, drag moves and drops are
    /// turned away with false.
    /// </summary>
    private Carried? carried;

    // The saved level last picked or saved here, by its place in the chapter; −1 for none.
    private int savedShown = -1;

    public LevelEditor Editor => editor;

    /// <summary>The proof of the layout shown, or null while it is being searched.</summary>
    public LayoutProof? Proof => proof;

    /// <summary>
    /// Looked up at each use. Without the proxy the screen still edits and proves, but counts no
    /// saved levels and Save does nothing.
    /// </summary>
    private CustomLevelsProxy? Custom => MyFacade.GetInstance().RetrieveProxy<CustomLevelsProxy>(CustomLevelsProxy.NAME);

    protected override void Start()
    {
        // Must exist before the OnLayoutChanged call below, because Refresh draws the pencils
        // through it.
        view = new EditorBoardView(pencils, ghostLayer, board, Owner.Scene!.Resources, chesses);
        if (MyFacade.GetInstance().RetrieveProxy<SubjectProxy>(SubjectProxy.NAME) is { } subjects)
        {
            SubjectArt.Show(background, Owner.Scene.Resources, SubjectArt.Background(SubjectArt.Current(subjects.Subjects)));
        }

        editor.onLayoutChanged += _ => OnLayoutChanged();
        returnBack.OnClick.AddListener(() => flowchart.RunBlock(ReturnScene));
        myLevelsButton.OnClick.AddListener(ShowMyLevels);
        undoButton.OnClick.AddListener(() => Report(editor.Undo()));
        redoButton.OnClick.AddListener(() => Report(editor.Redo()));
        saveButton.OnClick.AddListener(Save);
        copyButton.OnClick.AddListener(Copy);
        pasteButton.OnClick.AddListener(Paste);
        deleteButton.OnClick.AddListener(Delete);
        previousButton.OnClick.AddListener(() => ShowSaved(-1));
        nextButton.OnClick.AddListener(() => ShowSaved(1));
        // No change has been reported yet, so the starting layout is drawn and its proof begun by
        // hand.
        OnLayoutChanged();
    }

    /// <summary>
    /// An answer arriving later would write to the labels of a screen that is gone.
    /// </summary>
    protected override void OnDestroy() => proving?.Cancel();

    /// <summary>
    /// Returns true for a key it used and false for others. Keys are matched together with their
    /// modifiers, so the order of the branches matters little except that plain digits must carry
    /// none.
    /// </summary>
    protected override bool OnKeyDown(KeyEvent e)
    {
        var shift = KeyModifiers.Shift;
        var control = KeyModifiers.Control;
        if (e.Is(Key.Tab) || e.Is(Key.Tab, shift))
        {
            editor.SelectNext(backwards: e.Modifiers == shift);
            Refresh();
        }
        else if (Arrow(e) is { } step)
        {
            Report(editor.MoveSelected(step.Col, step.Row));
        }
        else if (e.Is(Key.Delete) || e.Is(Key.Backspace))
        {
            Report(editor.RemoveSelected());
        }
        else if (e.Modifiers == KeyModifiers.None && e.Key - Key.D1 is var n && n >= 0 && n < palette.Shapes.Count)
        {
            // Key 1 gives n = 0, the first palette shape, and key 3 gives n = 2, the third. A
            // digit beyond the palette's count matches no branch and is left unhandled.
            Report(editor.AddShape(palette.Shapes[n]));
        }
        else if (e.Is(Key.Z, control))
        {
            Report(editor.Undo());
        }
        else if (e.Is(Key.Y, control) || e.Is(Key.Z, control | shift))
        {
            Report(editor.Redo());
        }
        else if (e.Is(Key.C, control))
        {
            Copy();
        }
        else if (e.Is(Key.V, control))
        {
            Paste();
        }
        else if (e.Is(Key.S, control))
        {
            Save();
        }
        else if (e.Is(Key.Escape))
        {
            flowchart.RunBlock(ReturnScene);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>A click on a palette shape adds one where it fits; a click on a pencil selects it.</summary>
    public bool OnSourceClicked(EditorDragSource source)
    {
        if (source.PaletteIndex >= 0)
        {
            Report(editor.AddShape(palette.Shapes[source.PaletteIndex]));
        }
        else
        {
            editor.Select(source.PencilIndex);
            Refresh();
        }

        return true;
    }

    public bool OnSourceRightClicked(EditorDragSource source)
    {
        // Only a pencil on the board can be removed this way; a right click on a palette shape
        // changes nothing but still counts as handled.
        if (source.PencilIndex >= 0)
        {
            Report(editor.Remove(source.PencilIndex));
        }

        return true;
    }

    public bool OnDragBegan(EditorDragSource source, Vector2 press)
    {
        if (source.PaletteIndex >= 0)
        {
            // A new pencil hangs from its Position cell, its head or its left end, as it is named.
            var shape = palette.Shapes[source.PaletteIndex].At(0, 0);
            // Distance from the middle of the first cell to the middle of the pencil: with length
            // 3 and cells of 80 it is (3 - 1) * 80 / 2 = 80. A horizontal shape then gets the
            // offset (-80, 0), so its centre lies 80 to the right of the pointer, which holds the
            // left end; a vertical one hangs below the pointer.
            var reach = (shape.Length - 1) * board.CellSize / 2f;
            carried = new Carried(-1, shape, shape.Vertical ? new Vector2(0f, reach) : new Vector2(-reach, 0f));
        }
        else
        {
            // The offset is the press point measured from the pencil's centre, so the pencil keeps
            // the spot where it was grabbed under the pointer instead of jumping to centre on it.
            var pencil = editor.Layout[source.PencilIndex];
            // The views stay as they are until the drop: the one carried is the drag's own target.
            carried = new Carried(source.PencilIndex, pencil, press - view.Rect(pencil).Centre);
            editor.Select(source.PencilIndex);
            view.Dim(source.PencilIndex);
        }

        return true;
    }

    public bool OnDragMoved(Vector2 pointer)
    {
        if (carried is not { } c)
        {
            return false;
        }

        // Undoes the offset taken when the drag began. The pointer decides whether the drag is on
        // the board, while this centre decides the cell.
        var centre = pointer - c.Offset;
        if (!view.IsOnBoard(pointer))
        {
            // Off the board nothing is snapped or judged: the ghost follows the pointer freely,
            // and a refusal left from the last cell is cleared.
            view.ShowGhostOff(c.Pencil, KindOf(c, c.Pencil), centre);
            ShowMessage("");
            return true;
        }

        var target = Target(c, centre);
        // The trial layout has the target in the carried pencil's own slot, so a pencil is not
        // judged as overlapping the place it is leaving. OnDragEnded makes the real change.
        var refusal = LevelEditor.Judge(editor.With(c.Slot(editor.Layout), target));
        view.ShowGhost(target, KindOf(c, target), refusal == EditRefusal.None);
        ShowRefusal(refusal);
        return true;
    }

    public bool OnDragEnded(Vector2 pointer)
    {
        if (carried is not { } c)
        {
            return false;
        }

        // The pattern variable c still holds the drag, so the field can be cleared first and the
        // drag is over whether or not the editor accepts the drop.
        carried = null;
        view.HideGhost();
        if (!view.IsOnBoard(pointer))
        {
            // Dragged off the board: a pencil goes, a palette shape was never placed.
            Report(c.Index >= 0 ? editor.Remove(c.Index) : EditRefusal.None);
        }
        else
        {
            // Worked out from the drop point by the same steps as the ghost, so the pencil goes to
            // the cell the ghost would show there.
            var target = Target(c, pointer - c.Offset);
            Report(c.Index < 0 ? editor.Place(target) : editor.Move(c.Index, target.Col, target.Row));
        }

        Refresh();
        return true;
    }

    /// <summary>
    /// Slot 0 of the layout is the key, whose row is forced back to Board.KeyRow after snapping, so
    /// only its column follows the pointer. A new pencil has index -1 and keeps the snapped row.
    /// </summary>
    private Pencil Target(Carried c, Vector2 centre)
    {
        var snapped = view.Snap(c.Pencil, centre);

        // The key slides along its row only.
        return c.Index == 0 ? snapped with { Row = Board.KeyRow } : snapped;
    }

    /// <summary>
    /// Kinds are worked out for the whole list of pencils, so the carried one is put into its slot
    /// first and its kind read back from there.
    /// </summary>
    private string? KindOf(Carried c, Pencil at)
    {
        var pencils = editor.With(c.Slot(editor.Layout), at);
        return palette.KindsOf(pencils)[c.Slot(editor.Layout)];
    }

    /// <summary>
    /// Refresh still shows the previous verdict for a moment; Prove then clears it and shows the
    /// searching text, all within this call.
    /// </summary>
    private void OnLayoutChanged()
    {
        Refresh();
        Prove();
    }

    /// <summary>
    /// Brings the views, buttons and labels in line with the present state. It starts no search, so
    /// it also serves for a mere change of selection or a refused edit.
    /// </summary>
    private void Refresh()
    {
        view.Show(editor.Layout, palette.KindsOf(editor.Layout.Pencils), editor.Selected, this);
        undoButton.Interactable = editor.CanUndo;
        redoButton.Interactable = editor.CanRedo;
        var levels = Custom?.Levels.levels.Count ?? 0;
        // The chapter may have become shorter: with savedShown at 2 and two levels left, 2 is no
        // longer a place in the list and falls back to none.
        savedShown = savedShown < levels ? savedShown : -1;
        if (savedShown >= 0)
        {
            // Places count from 0 but the player sees them from 1, so place 0 of 4 reads as 1 and
            // 4.
            savedLabel.SetKey(TextKeys.Editor.SavedLabel, savedShown + 1, levels);
        }
        else
        {
            savedLabel.SetKey(TextKeys.Editor.SavedNone, levels);
        }

        deleteButton.Interactable = savedShown >= 0;
        ShowProof();
    }

    // Searched on a worker; an answer for a layout that has changed since is dropped.
    private void Prove()
    {
        proving?.Cancel();
        // With no proof, ShowProof disables save and copy, so the verdict of the old layout cannot
        // let the new one through.
        proof = null;
        // Held in a local so that the worker and the later comparison use the same object.
        // Comparing by reference relies on the editor putting a new Layout object in place at each
        // change; one altered in place would pass as unchanged.
        var layout = editor.Layout;
        proving = Owner.Scene!.Manager.Messages.Run("editor proof", _ => LayoutProof.Of(layout), result =>
        {
            proving = null;
            if (ReferenceEquals(layout, editor.Layout))
            {
                proof = result;
                ShowProof();
            }
        });
        ShowProof();
    }

    private void ShowProof()
    {
        switch (proof)
        {
            case null:
                proofText.SetKey(TextKeys.Editor.Proving);
                break;
            case { Verdict: ProofVerdict.Solvable, MinSteps: var steps }:
                // The second number is the shortest solution plus Level.TwoHeartMargin, so a
                // layout solved in 12 steps shows 12 and 12 plus that margin.
                proofText.SetKey(TextKeys.Editor.Solvable, steps, steps + Level.TwoHeartMargin);
                break;
            case { Verdict: ProofVerdict.Unsolvable }:
                proofText.SetKey(TextKeys.Editor.Unsolvable);
                break;
            default:
                proofText.SetKey(TextKeys.Editor.AlreadyWon);
                break;
        }

        // A search still running counts as no level. The shortcuts for save and copy do not pass
        // through these buttons, which is why CheckLevel tests the same condition again.
        var makesALevel = proof?.MakesALevel ?? false;
        saveButton.Interactable = makesALevel;
        copyButton.Interactable = makesALevel;
    }

    /// <summary>
    /// Every edit's result ends here, successes too: None empties the message panel, so the refusal
    /// of an earlier try does not linger.
    /// </summary>
    private void Report(EditRefusal refusal)
    {
        ShowRefusal(refusal);
        Refresh();
    }

    /// <summary>
    /// A value without an arm of its own gets the nothing-to-redo text, so a new refusal needs an
    /// arm here.
    /// </summary>
    private void ShowRefusal(EditRefusal refusal) => ShowMessage(refusal switch
    {
        EditRefusal.None => "",
        EditRefusal.Overlaps => TextKeys.Editor.Overlaps,
        EditRefusal.LeavesBoard => TextKeys.Editor.LeavesBoard,
        EditRefusal.TooManyPencils => TextKeys.Editor.TooMany,
        EditRefusal.KeyStays => TextKeys.Editor.KeyStays,
        EditRefusal.NothingToUndo => TextKeys.Editor.NothingToUndo,
        _ => TextKeys.Editor.NothingToRedo,
    });

    /// <summary>
    /// Takes a text key, not finished text; an empty key hides the panel and empties its label.
    /// </summary>
    private void ShowMessage(string key, params object?[] args)
    {
        messagePanel.SetActive(key.Length > 0);
        if (key.Length == 0)
        {
            messageText.Content = "";
        }
        else
        {
            messageText.SetKey(key, args);
        }
    }

    // Said only once the change is on disk; otherwise the save notice tells the player, and the change waits for the next save.
    private void Confirm(CustomLevelsProxy custom, string key, params object?[] args) =>
        ShowMessage(custom.Folder.HasPendingSaves ? "" : key, args);

    private bool CheckLevel()
    {
        if (proof?.MakesALevel ?? false)
        {
            return true;
        }

        ShowMessage(TextKeys.Editor.NotALevel);
        return false;
    }

    private void Save()
    {
        // Passing CheckLevel means that proof is not null, which the uses of its value below
        // depend on.
        if (!CheckLevel() || Custom is not { } custom)
        {
            return;
        }

        // The proven step count is stored along with the layout. No level back means the chapter
        // is full, and the player is told the limit.
        if (custom.Add(editor.Layout, proof!.Value.MinSteps) is not { } level)
        {
            ShowMessage(TextKeys.Editor.Full, CustomLevels.MaxLevels);
            return;
        }

        // NumberOf counts from 1 and savedShown from 0, so level number 4 is kept as 3 and told to
        // the player as 4 again.
        savedShown = custom.NumberOf(level.id) - 1;
        Log.Info($"editor: saved level {level.id}, {proof.Value.MinSteps} moves");
        Confirm(custom, TextKeys.Editor.Saved, savedShown + 1);
        Refresh();
    }

    private void Copy()
    {
        if (!CheckLevel())
        {
            return;
        }

        var code = ShareCode.Encode(editor.Layout);
        Clipboard.Text = code;
        ShowMessage(TextKeys.Editor.Copied, code);
    }

    /// <summary>
    /// The text must decode and the palette must have every kind the layout needs; failing either,
    /// it returns with the layout and savedShown as they were.
    /// </summary>
    private void Paste()
    {
        var text = Clipboard.Text;
        if (ShareCode.Decode(text, out var problem) is not { } layout)
        {
            Log.Info($"editor: the pasted text \"{text}\" is no share code: {problem}");
            ShowMessage(TextKeys.Editor.BadCode, problem);
            return;
        }

        if (palette.FindMissingKind(layout) is { } missing)
        {
            Log.Info($"editor: the pasted code {text.Trim()} cannot be built: {missing}");
            ShowMessage(TextKeys.Editor.MissingKind);
            return;
        }

        // Cleared before Report refreshes, so the label and the delete button no longer point to a
        // saved level that is not the one on the board.
        savedShown = -1;
        Report(editor.Replace(layout));
        ShowMessage(TextKeys.Editor.Pasted);
    }

    // The level selection opens on the chapter of the current level: the one shown here, else the last saved.
    private void ShowMyLevels()
    {
        if (Custom is not { Levels.levels.Count: > 0 } custom)
        {
            ShowMessage(TextKeys.Editor.NoneSaved);
            return;
        }

        var levels = custom.Levels.levels;
        var level = levels[savedShown >= 0 ? savedShown : levels.Count - 1];
        // Has to be set before the block runs, since the level selection reads it when it opens.
        // With nothing picked and 5 levels saved, place 4 is used.
        MyFacade.GetInstance().Require<LevelProxy>(LevelProxy.NAME).Levels.SetCurrentLevel(level.id);
        flowchart.RunBlock(OpenMyLevels);
    }

    private void ShowSaved(int by)
    {
        var levels = Custom?.Levels.levels;
        if (levels is null || levels.Count == 0)
        {
            return;
        }

        // From none, next starts at the first level and previous at the last. Otherwise it wraps:
        // with 3 levels, back from 0 gives (0 - 1 + 3) % 3 = 2 and on from 2 gives 6 % 3 = 0.
        // Adding the count keeps the remainder from going negative.
        savedShown = savedShown < 0 ? (by > 0 ? 0 : levels.Count - 1) : (savedShown + by + levels.Count) % levels.Count;
        var shown = savedShown;
        Report(editor.Replace(Custom!.LayoutOf(levels[shown].id)!));
        savedShown = shown;
        Refresh();
    }

    private void Delete()
    {
        if (savedShown < 0 || Custom is not { } custom)
        {
            ShowMessage(TextKeys.Editor.NothingToDelete);
            return;
        }

        // Read before savedShown is cleared, since the message still needs it. Only the saved copy
        // goes; the layout on the board stays for further editing.
        var number = savedShown + 1;
        custom.Remove(custom.Levels.levels[savedShown].id);
        savedShown = -1;
        Confirm(custom, TextKeys.Editor.Deleted, number);
        Refresh();
    }

    /// <summary>
    /// Up adds to the row because row 0 is at the bottom of the board. An arrow with a modifier
    /// gives null and so is not taken as a move.
    /// </summary>
    private static (int Col, int Row)? Arrow(KeyEvent e) =>
        e.Modifiers != KeyModifiers.None ? null
        : e.Key switch
        {
            Key.Left => (-1, 0),
            Key.Right => (1, 0),
            Key.Up => (0, 1),
            Key.Down => (0, -1),
            _ => null,
        };

    /// <summary>What a drag carries: pencil <see cref="Index"/> of the layout, or a new one from the palette (−1).</summary>
    private sealed record Carried(int Index, Pencil Pencil, Vector2 Offset)
    {
        /// <summary>Where the carried pencil stands in the layout's list, a new one at the end.</summary>
        public int Slot(Layout layout) => Index >= 0 ? Index : layout.Count;
    }
}
