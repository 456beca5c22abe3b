/*
 * Runs the command that turns a sheet of quarter tiles into a packed auto-tile set. It loads the
 * sheet through the project's resources, checks the number of pictures, and lets CombineTexture
 * build the tiles and save them. Messages go to the writers passed in, and the exit code is 0 on
 * success, 1 for an unsuitable sheet or a failed file, and 2 for a FormatException.
 */
using PencilBox.Engine.Content;
using PencilBox.Engine.Resources;
using PencilBox.Game.Tools;

namespace PencilBox.Tools;

/// <summary>Builds the 47 tiles of an auto-tiling set from a sheet of 20 quarter tiles and packs them.</summary>
internal sealed class AutotileVerb : IToolVerb
{
    public string Name => "autotile";

    public string Usage =>
        $"SHEET [{ProjectArguments.ProjectOption} DIR]  build the 47 tiles from the {CombineTexture.QuarterCount} quarter tiles of the sheet content/Resources/SHEET (.png and .sheet.json) into content/{Game.Tools.Utility.SaveTexture.MapsFolder}/{CombineTexture.AtlasFileName}; DIR is the project folder, default the current one";

    public int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error)
    {
        try
        {
            var options = ProjectArguments.Parse(arguments, "SHEET");
            var sheet = options.Project.Resources.LoadSpriteSheet(options.ResourcePath);
            // The count is checked before any tile is built, so a sheet of the wrong size ends
            // here with a clear message and no output file.
            if (sheet.Count != CombineTexture.QuarterCount)
            {
                error.WriteLine($"autotile: the sheet {options.ResourcePath} has {sheet.Count} pictures; an auto-tile sheet has {CombineTexture.QuarterCount} quarter tiles");
                return 1;
            }

            var combiner = new CombineTexture(options.Project, sheet.Sprites);
            // The tiles are built before Save is called, and their count is reported from the same
            // combiner afterwards.
            combiner.CombineSprite();
            var file = combiner.Save();
            var (width, height) = PngHeader.ReadSize(file);
            output.WriteLine($"autotile: wrote {combiner.combineTexture.Count} tiles to {options.Project.Relative(file)} ({width} x {height})");
            return 0;
        }
        catch (FormatException e)
        {
            error.WriteLine($"autotile: {e.Message}");
            return 2;
        }
        catch (Exception e) when (e is ResourceException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"autotile: {e.Message}");
            return 1;
        }
    }
}
