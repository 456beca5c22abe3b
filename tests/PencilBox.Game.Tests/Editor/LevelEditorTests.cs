/*
 * Drives the level editor through its public edits and checks the layout, the selection and the
 * refusal that come back. Each test makes its own editor, which starts with the key alone as
 * pencil 0, so the first pencil placed has index 1. Edits are tried on a board of 6 by 6 cells,
 * counted from 0. The last theory leaves the editor aside and judges finished layouts read from
 * map text.
 */
using PencilBox.Game.Editor;

namespace PencilBox.Game.Tests.Editor;

public class LevelEditorTests
{
    /// <summary>
    /// Rows count upwards and a vertical pencil reaches down from its Row, so this one fills (3,
    /// 5), (3, 4) and (3, 3) and stands in the key's way.
    /// </summary>
    private static readonly Pencil blocker = new(Vertical: true, Length: 3, Col: 3, Row: 5);

    public static TheoryData<string, EditRefusal> RefusedEdits => new()
    {
        { "place over the key", EditRefusal.Overlaps },
        { "place past the right edge", EditRefusal.LeavesBoard },
        { "place below the bottom", EditRefusal.LeavesBoard },
        { "move onto another pencil", EditRefusal.Overlaps },
        { "move the key out of its row", EditRefusal.KeyStays },
        { "remove the key", EditRefusal.KeyStays },
        { "a sixteenth pencil", EditRefusal.TooManyPencils },
    };

    [Theory]
    [MemberData(nameof(RefusedEdits))]
    public void ARefusedEditSaysWhyAndChangesNothing(string edit, EditRefusal refusal)
    {
        var editor = new LevelEditor();
        editor.Place(blocker);
        if (edit == "a sixteenth pencil")
        {
            // Key and blocker make 2; rows 0, 1 and 2 add 3 each, rows 4 and 5 only 2 each because
            // the blocker stands in column 3: 15 in all. The sixteenth is aimed at a taken place,
            // so the count must be judged before the overlap.
            FillRows(editor, 0, 1, 2, 4, 5);
        }

        var before = editor.Layout;
        var changes = 0;
        // Subscribed after the setup, so that only a change made by the refused edit would be
        // counted.
        editor.onLayoutChanged += _ => changes++;

        // For example, the pencil over the key would fill (1, 4) and (1, 3), the one past the edge
        // columns 4 to 6, and the one below the bottom rows 1 to -1.
        var result = edit switch
        {
            "place over the key" => editor.Place(new Pencil(true, 2, 1, 4)),
            "place past the right edge" => editor.Place(new Pencil(false, 3, 4, 0)),
            "place below the bottom" => editor.Place(new Pencil(true, 3, 0, 1)),
            "move onto another pencil" => editor.Move(1, 0, 4),
            "move the key out of its row" => editor.Move(0, 0, 2),
            "remove the key" => editor.Remove(0),
            _ => editor.Place(new Pencil(false, 2, 4, 5)),
        };

        Assert.Equal(refusal, result);
        Assert.Same(before, editor.Layout);
        Assert.Equal(0, changes);
    }

    [Fact]
    public void UndoAndRedoWalkTheEditsAndANewEditDropsTheRedo()
    {
        var editor = new LevelEditor();
        editor.Place(blocker);
        editor.Move(1, 4, 5);
        editor.Remove(1);

        Assert.Equal(1, editor.Layout.Count);
        Assert.Equal(EditRefusal.None, editor.Undo());
        Assert.Equal(blocker with { Col = 4 }, editor.Layout[1]);
        editor.Undo();
        Assert.Equal(blocker, editor.Layout[1]);
        editor.Redo();
        Assert.Equal(blocker with { Col = 4 }, editor.Layout[1]);

        // The undone removal is still waiting to be redone here; this edit must drop it. Three
        // edits then remain to undo: the key's move, the blocker's move and its placing.
        editor.Move(0, 2, 3);

        Assert.Equal(EditRefusal.NothingToRedo, editor.Redo());
        editor.Undo();
        editor.Undo();
        editor.Undo();
        Assert.Same(LevelEditor.KeyOnly, editor.Layout);
        Assert.Equal(EditRefusal.NothingToUndo, editor.Undo());
    }

    [Fact]
    public void TabWalksThePencilsRoundAndArrowsMoveTheSelectedOne()
    {
        var editor = new LevelEditor();
        editor.Place(blocker);
        editor.Select(-1);

        editor.SelectNext();
        Assert.Equal(0, editor.Selected);
        editor.SelectNext();
        editor.SelectNext();
        Assert.Equal(0, editor.Selected);
        editor.SelectNext(backwards: true);
        Assert.Equal(1, editor.Selected);

        // Column 3 to 4 is free, but one row up from 5 would be row 6, off the board.
        Assert.Equal(EditRefusal.None, editor.MoveSelected(1, 0));
        Assert.Equal(EditRefusal.LeavesBoard, editor.MoveSelected(0, 1));
        Assert.Equal(blocker with { Col = 4 }, editor.Layout[1]);
        Assert.Equal(EditRefusal.None, editor.RemoveSelected());
        Assert.Equal(-1, editor.Selected);
    }

    [Fact]
    public void ANumberKeysShapeGoesToTheFirstFreePlaceFromTheTop()
    {
        var editor = new LevelEditor();
        var vertical3 = new PaletteShape(true, 3, ["5"]);
        editor.Place(new Pencil(false, 3, 0, 5));

        // The horizontal pencil fills columns 0 to 2 of the top row, so column 3 is the first
        // where a vertical one fits.
        editor.AddShape(vertical3);

        Assert.Equal(new Pencil(true, 3, 3, 5), editor.Layout[2]);
        Assert.Equal(2, editor.Selected);
    }

    /// <summary>
    /// A map lists six cells per row from row 0 up, so characters 18 to 23 are the key's row. In
    /// the second case 'b' must slide down before the key can leave, hence 2 moves; in the last,
    /// 'b' and 'd' fill column 3 and neither can move.
    /// </summary>
    [Theory]
    [InlineData("000000000000000000aa0000000000000000", ProofVerdict.Solvable, 1)]
    [InlineData("000000000000000000aa0b00000b00000b00", ProofVerdict.Solvable, 2)]
    [InlineData("000000000000000000000aa0000000000000", ProofVerdict.Solvable, 1)]
    [InlineData("0000000000000000000000aa000000000000", ProofVerdict.AlreadyWon, 0)]
    [InlineData("000de0000de0000de0aa0bc0000bc0000bc0", ProofVerdict.Unsolvable, 0)]
    public void TheProofSaysHowManyMovesOrWhyNot(string map, ProofVerdict verdict, int moves)
    {
        Assert.True(MapText.TryRead(map, out var layout, out _, out _));

        var proof = LayoutProof.Of(layout);

        Assert.Equal(new LayoutProof(verdict, moves), proof);
        Assert.Equal(verdict == ProofVerdict.Solvable, proof.MakesALevel);
    }

    private static void FillRows(LevelEditor editor, params int[] rows)
    {
        // Refused places are simply passed over, so a row may get fewer than three pencils.
        foreach (var row in rows)
        {
            for (var col = 0; col < 6 && editor.Layout.Count < Board.MaxPencils; col += 2)
            {
                editor.Place(new Pencil(false, 2, col, row));
            }
        }
    }
}
