/*
 * Yields the walking figure as two assets: a sheet of four cells and a skeleton text whose slots
 * refer to those cells by name. The sheet is built first because the skeleton is checked against
 * its sprite names.
 */
using PencilBox.Art.Assets;
using PencilBox.Art.Figure;

namespace PencilBox.Art.Manifest;

/// <summary>The figure "bingdu": its parts as a sheet and its skeleton with the "walk" animation.</summary>
public static class FigureAssets
{
    public const string TexturePath = "Animations/bingdu_tex";
    public const string SkeletonPath = "Animations/bingdu_ske";

    public static IEnumerable<ArtAsset> All()
    {
        var sheet = new SheetAsset(TexturePath, FigurePainter.Cell, FigurePainter.Cell, 3,
        [
            new SheetCell("body", FigurePainter.Body),
            new SheetCell("arm", FigurePainter.Arm),
            new SheetCell("foot", FigurePainter.Foot),
            new SheetCell("shadow", FigurePainter.Shadow),
        ], "the parts of the figure bingdu (body, arm, foot, shadow), each centred in its cell; a slot of the skeleton places a cell's centre");
        yield return sheet;
        // The JSON is written only when the delegate runs; Json then throws if a slot's picture is
        // not among the sheet's names, so rename a cell here and in the skeleton's slots together.
        yield return new TextAsset(SkeletonPath,
            $"skeleton of bingdu in the engine's skeletal format: bones, slots and the looping \"{FigureSkeleton.WalkAnimation}\" ({FigureSkeleton.WalkSeconds} s); load with the factor 0.5",
            () => FigureSkeleton.Json(sheet.SpriteNames));
    }
}
