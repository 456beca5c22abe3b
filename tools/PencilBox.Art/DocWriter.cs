/*
 * Builds the Markdown page that describes the generated art and returns it as one string; saving
 * it is left to the caller. The text runs from top to bottom: general notes, board geometry,
 * subjects, the figure, then a table with one row per asset passed in. Measurements, names and
 * paths in braces come from the constants and catalogues the tool itself uses, while the other
 * numbers in the prose are fixed text that has to be edited by hand.
 */
using System.Text;
using PencilBox.Art.Assets;
using PencilBox.Art.Figure;
using PencilBox.Art.Manifest;
using PencilBox.Art.Painters;
using PencilBox.Art.Themes;

namespace PencilBox.Art;

/// <summary>Writes docs/art.md from the manifest, so the list the screens read never drifts from the files.</summary>
public static class DocWriter
{
    public static string Markdown(IReadOnlyList<ArtAsset> assets)
    {
        var text = new StringBuilder();
        text.AppendLine("# Art and sound resources");
        text.AppendLine();
        text.AppendLine("Every picture and sound of the game is drawn or synthesised by `tools/PencilBox.Art` and committed under");
        text.AppendLine("`content/Resources/`. Paths below are resource paths (below `content/Resources/`, without extension).");
        text.AppendLine("Pictures are PNG with transparency, drawn at 2 × canvas units except the 720 × 1280 backgrounds (a 160 px button");
        text.AppendLine("is meant for an 80 × 80 unit button); they look right at any size near that.");
        text.AppendLine("Nine-slice pictures have a `.sprite.json` beside them; sheets a `.sheet.json` (top-left origin, sprites in index order).");
        text.AppendLine();
        text.AppendLine("Regenerate (writes only the files listed here, deterministically; also rewrites this page):");
        text.AppendLine();
        text.AppendLine("    dotnet run --project tools/PencilBox.Art -c Release -- content --docs docs/art.md");
        text.AppendLine();
        text.AppendLine("`tests/PencilBox.Art.Tests` fails when the committed files differ from what the tool makes, so run it after");
        text.AppendLine("changing any painter and commit the result.");
        text.AppendLine();
        text.AppendLine("## Board geometry");
        text.AppendLine();
        // PicturePixels is 6 × 200 + 2 × 60 = 1320, which halves to 660 canvas units.
        text.AppendLine($"`{ArtManifest.BoardPath}` is {BoardGeometry.PicturePixels} × {BoardGeometry.PicturePixels} px "
            + $"({BoardGeometry.PicturePixels / 2} × {BoardGeometry.PicturePixels / 2} canvas units at 2 ×).");
        text.AppendLine($"The 6 × 6 grid starts {BoardGeometry.GridLeft} px from the left and {BoardGeometry.GridTop} px from the top "
            + $"(also {BoardGeometry.WallPixels} px from the right and the bottom) and is {BoardGeometry.GridPixels} × {BoardGeometry.GridPixels} px;");
        // The cast to double matters: as integers 60 / 1320 would be 0, while here it prints as
        // 0.04545. The cell share below works the same way, 200 / 1320 = 0.15152.
        text.AppendLine($"a cell is {BoardGeometry.CellPixels} × {BoardGeometry.CellPixels} px. So the grid is the picture's rectangle inset by "
            + $"{(double)BoardGeometry.WallPixels / BoardGeometry.PicturePixels:0.#####} of its side on every edge,");
        text.AppendLine($"and cell size = picture width × {(double)BoardGeometry.CellPixels / BoardGeometry.PicturePixels:0.#####}.");
        // Row 3 from the bottom is row 2 from the top, so ExitTop is 60 + 2 × 200 = 460 and the
        // notch spans y = 460 … 660.
        text.AppendLine($"The exit notch cuts the right wall at row {BoardGeometry.ExitRow} counted from the bottom "
            + $"(pixels y = {BoardGeometry.ExitTop} … {BoardGeometry.ExitTop + BoardGeometry.CellPixels} from the top); the floor runs out to the picture's edge there.");
        text.AppendLine();
        text.AppendLine("Pencil pictures cover their cells exactly (a horizontal 3-cell pencil is 600 × 200 px): draw a pencil over the");
        text.AppendLine("rectangle of its cells. Horizontal pencils point right, vertical ones up; each colour has its own glyph.");
        text.AppendLine("The catalogue's template \"Pencil_H2_Red\" loads \"Textures/Pencils/H2_Red\"; the key kind \"Pencil_H2_Key\" loads \"Textures/Pencils/H2_Key\".");
        text.AppendLine();
        text.AppendLine("## Subjects");
        text.AppendLine();
        text.AppendLine("Folders and tiles follow `path` and `image` of Jsons/subjects, in catalogue order:");
        text.AppendLine();
        // The page promises catalogue order, so the themes are listed as they come and are not
        // sorted.
        foreach (var theme in SubjectCatalogue.All)
        {
            text.AppendLine($"- folder \"{theme.Folder}\", tile \"{theme.TileName}\": {theme.Mood}; texts on its background in {Hex(theme.TextInk)}, accent {Hex(theme.Accent)}");
        }

        text.AppendLine();
        // The general name is made from the sheet name of chapter 1 by turning every "1" into "c",
        // so the name must hold no other "1". The example path uses the first subject, which means
        // the catalogue must not be empty.
        text.AppendLine($"Icon sheets: {ArtManifest.ChapterCount} chapters, \"pIcon\" of chapter c is \"{ArtManifest.ChapterSheetName(1).Replace("1", "c", StringComparison.Ordinal)}\" "
            + $"(so \"{ArtManifest.IconSheetPath(SubjectCatalogue.All[0], 1)}\"), {ArtManifest.IconsPerSheet} icons each, \"icon\" 0 … {ArtManifest.IconsPerSheet - 1}.");
        text.AppendLine($"The tutorial hand's fingertip is at ({HandPainter.Fingertip.X:0}, {HandPainter.Fingertip.Y:0}) px from its top-left corner.");
        text.AppendLine();
        text.AppendLine("## The figure \"bingdu\"");
        text.AppendLine();
        // The cell size comes from the constant that the figure's painters centre their parts
        // with.
        text.AppendLine($"\"{FigureAssets.TexturePath}\" is a sheet of the parts (body, arm, foot, shadow), each centred in a {FigurePainter.Cell} × {FigurePainter.Cell} px cell.");
        text.AppendLine($"\"{FigureAssets.SkeletonPath}\" is in the engine's skeletal format (docs/skeleton-format.md): armature \"{FigureSkeleton.ArmatureName}\",");
        text.AppendLine($"animation \"{FigureSkeleton.WalkAnimation}\" ({FigureSkeleton.WalkSeconds} s, looping). Its lengths are pixels of the 2 × art, so load it with the factor 0.5");
        text.AppendLine("(`factory.LoadSkeleton(\"Animations/bingdu_ske\", 0.5f)`); the figure then stands about 90 × 95 canvas units, its origin between its feet.");
        text.AppendLine();
        text.AppendLine("## Every resource");
        text.AppendLine();
        text.AppendLine("| Resource path | Files | Size | What it is for |");
        text.AppendLine("|---|---|---|---|");
        // Rows follow the order of the list passed in, and the four fields must match the four
        // columns of the header above.
        foreach (var asset in assets)
        {
            // Cuts the resource path off the front of each file name and keeps the rest:
            // "Textures/Board/board.png" becomes ".png", and a nine-slice picture shows ".png
            // .sprite.json". This relies on every entry of Files starting with the asset's Path.
            var extensions = string.Join(" ", asset.Files.Select(f => f[asset.Path.Length..]));
            // The purpose goes into the table unescaped, so it must not contain a line break or a
            // vertical bar.
            text.AppendLine($"| \"{asset.Path}\" | {extensions} | {asset.SizeText} | {asset.Purpose} |");
        }

        return text.ToString();
    }

    /// <summary>
    /// Two hexadecimal digits per channel, with alpha left out: (126, 217, 87) gives #7ED957.
    /// </summary>
    private static string Hex(SkiaSharp.SKColor colour) => $"#{colour.Red:X2}{colour.Green:X2}{colour.Blue:X2}";
}
