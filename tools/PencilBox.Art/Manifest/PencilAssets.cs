/*
 * Yields the key pencil in each catalogue length, then each other finish in each length and both
 * directions. ArtManifest.PencilPath names the pictures and PencilPainter draws them at the
 * board's cell size. The sequence is read while ArtManifest.All is still being built, so nothing
 * here may read that property.
 */
using PencilBox.Art.Assets;
using PencilBox.Art.Painters;
using PencilBox.Art.Themes;

namespace PencilBox.Art.Manifest;

/// <summary>One picture per pencil finish, length and direction; the key pencil only lies horizontally.</summary>
public static class PencilAssets
{
    public static IEnumerable<ArtAsset> All()
    {
        const int cell = BoardGeometry.CellPixels;
        foreach (var length in PencilCatalogue.Lengths)
        {
            yield return new PictureAsset(ArtManifest.PencilPath(PencilCatalogue.Key, length, false), length * cell, cell,
                $"the key pencil, {length} cells, horizontal: red with gold bands and key glyphs, tip to the right",
                canvas => PencilPainter.Paint(canvas, PencilCatalogue.Key, length, false, cell));
        }

        foreach (var colour in PencilCatalogue.Finishes)
        {
            foreach (var length in PencilCatalogue.Lengths)
            {
                foreach (var vertical in new[] { false, true })
                {
                    // Width and height swap with the direction: length 3 gives 3 cells by 1 lying
                    // ("H3_…") and 1 cell by 3 standing ("V3_…"). The same flag goes to path, size
                    // and painter, which keeps them in agreement.
                    yield return new PictureAsset(ArtManifest.PencilPath(colour, length, vertical),
                        vertical ? cell : length * cell, vertical ? length * cell : cell,
                        $"{colour.Name.ToLowerInvariant()} pencil with {colour.Glyph.ToString().ToLowerInvariant()} glyphs, {length} cells, "
                        + (vertical ? "vertical, tip up" : "horizontal, tip to the right"),
                        canvas => PencilPainter.Paint(canvas, colour, length, vertical, cell));
                }
            }
        }
    }
}
