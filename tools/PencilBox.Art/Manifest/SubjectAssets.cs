/*
 * Yields a subject's pictures: background, level-button face, tile, then one icon sheet per
 * chapter. Colours and background come from the theme, the pictograms from one list shared by the
 * subjects. IconSheet varies tint, pictograms and inks by plain index arithmetic, so a sheet comes
 * out the same each time.
 */
using PencilBox.Art.Assets;
using PencilBox.Art.Painters;
using PencilBox.Art.Themes;

namespace PencilBox.Art.Manifest;

/// <summary>A subject's background, level-button face, tile and chapter icon sheets.</summary>
public static class SubjectAssets
{
    public static IEnumerable<ArtAsset> Of(SubjectTheme theme)
    {
        var folder = ArtManifest.SubjectFolder + theme.Folder;
        yield return new PictureAsset(folder + "/bg_1", 720, 1280,
            $"subject {theme.Folder} ({theme.Mood}): the portrait background of every screen, drawn over the whole 720 × 1280 canvas",
            canvas => theme.Background(canvas, 720, 1280));
        yield return new PictureAsset(folder + "/bgIcon", 256, 256,
            $"subject {theme.Folder}: background of a level button; the level icon sits in its middle well",
            canvas => SubjectPainter.LevelButton(canvas, theme, 256));
        yield return new PictureAsset(ArtManifest.TileFolder + theme.TileName, 400, 560,
            $"subject {theme.Folder}: its tile on the subject screen (a preview of the theme)",
            canvas => SubjectPainter.Tile(canvas, theme, 400, 560));
        for (var chapter = 1; chapter <= ArtManifest.ChapterCount; chapter++)
        {
            yield return IconSheet(theme, chapter);
        }
    }

    private static SheetAsset IconSheet(SubjectTheme theme, int chapter)
    {
        // Chapters count from 1, and tints repeat when they run out: with 4 tints, chapter 5 gets
        // the first again. An empty tint list would fail here with a division by zero.
        var tint = theme.ChapterTints[(chapter - 1) % theme.ChapterTints.Count];
        var pictograms = PictogramPainter.All;
        var cells = new List<SheetCell>();
        for (var i = 0; i < ArtManifest.IconsPerSheet; i++)
        {
            // Each chapter starts 3 pictograms further on: chapter 1 begins at 0, chapter 2 at 3,
            // wrapping at the end of the list.
            var (_, paint) = pictograms[(i + 3 * (chapter - 1)) % pictograms.Count];
            // Rotates the inks so that neighbouring icons lead with different ones: with 3 inks,
            // icon 4 gets the order 1, 2, 0.
            var inks = theme.Inks.Skip(i % theme.Inks.Count).Concat(theme.Inks.Take(i % theme.Inks.Count)).ToList();
            // The delegate must not capture i, which the for loop shares between turns; paint and
            // inks are new in each turn.
            cells.Add(new SheetCell(i.ToString(System.Globalization.CultureInfo.InvariantCulture),
                canvas => PictogramPainter.PaintSticker(canvas, paint, tint, theme.Deep, inks)));
        }

        return new SheetAsset(ArtManifest.IconSheetPath(theme, chapter), 128, 128, 5, cells,
            $"subject {theme.Folder}, chapter {chapter}: level icons, sprite i is the icon of the chapter's level with \"icon\" i");
    }
}
