/*
 * Checks the palette the level editor draws its pencils from, built once from the shipped
 * catalogue and only read by the tests. Each layout starts with the key, and the palette turns its
 * pencils into kinds and then into level text. The last test covers the other way out, a shape
 * without a kind.
 */
using PencilBox.Game.Editor;
using PencilBox.Game.Frame;
using PencilBox.Game.Puzzle;

namespace PencilBox.Game.Tests.Editor;

public class EditorPaletteTests
{
    private static readonly EditorPalette palette = EditorPalette.FromCatalogue(ShippedCatalogues.Chesses());

    [Fact]
    public void TheShippedCatalogueOffersFourShapesWithoutTheKey()
    {
        Assert.Equal([(false, 2), (false, 3), (true, 2), (true, 3)], palette.Shapes.Select(s => (s.Vertical, s.Length)));
        Assert.DoesNotContain(palette.Shapes, s => s.Kinds.Contains(EditorPalette.KeyKind));
    }

    [Fact]
    public void PencilsOfOneShapeTakeItsKindsInTurnAndTheLayoutBuildsAsALevel()
    {
        var h2 = palette.Shapes[0];
        // Holds one pencil more than the shape has kinds, so the last must wrap round: kinds a, b,
        // c would give a, b, c, a. The pencil due in the key's row 3 goes to row 5.
        var layout = new Layout([
            LevelEditor.KeyOnly[0],
            .. Enumerable.Range(0, h2.Kinds.Count + 1).Select(row => h2.At(4, row == 3 ? 5 : row)),
        ]);

        var kinds = palette.KindsOf(layout.Pencils);
        var text = palette.PencilsText(layout);
        var chesses = ShippedCatalogues.Builder().ChessCatalogue;

        Assert.Equal([EditorPalette.KeyKind, .. h2.Kinds, h2.Kinds[0]], kinds);
        Assert.StartsWith("1,0,3;" + h2.Kinds[0] + ",4,0;", text);
        Assert.All(text.Split(';'), entry => chesses.GetRecord(entry.Split(',')[0]));
    }

    [Fact]
    public void AShapeTheCatalogueLacksIsNamed()
    {
        // Index 1 is "pencil 2" in the message, which counts from 1.
        var layout = new Layout([LevelEditor.KeyOnly[0], new Pencil(true, 5, 5, 5)]);

        Assert.Equal("pencil 2 is vertical and 5 long, a shape the pencil catalogue has no kind of", palette.FindMissingKind(layout));
        Assert.Null(palette.FindMissingKind(LevelEditor.KeyOnly));
    }
}
