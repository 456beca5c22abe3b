/*
 * Runs the command that packs a folder's pictures into one atlas. The arguments give the project
 * and folder, CombineSprites does the packing, and the verb turns its outcome into a message and
 * an exit code: 0 when written, 1 when nothing was packed or a file failed, 2 for a
 * FormatException.
 */
using PencilBox.Engine.Content;
using PencilBox.Engine.Resources;
using PencilBox.Game.Tools;

namespace PencilBox.Tools;

/// <summary>Packs the pictures of one resource folder into a grid atlas beside them.</summary>
internal sealed class AtlasVerb : IToolVerb
{
    public string Name => "atlas";

    public string Usage =>
        $"FOLDER [{ProjectArguments.ProjectOption} DIR]  pack every PNG below content/Resources/FOLDER (subfolders too) into FOLDER/{CombineSprites.AtlasFileName}; DIR is the project folder, default the current one";

    public int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error)
    {
        try
        {
            var options = ProjectArguments.Parse(arguments, "FOLDER");
            var combiner = new CombineSprites(options.Project, options.ResourcePath);
            var file = combiner.Run();
            // Null means there was no picture to pack, which counts as a failure so that a script
            // notices it.
            if (file == null)
            {
                error.WriteLine($"atlas: no picture to pack in {combiner.fileFullPath}; nothing written");
                return 1;
            }

            // The size is read back from the file just written, so the message reports what is on
            // disk.
            var (width, height) = PngHeader.ReadSize(file);
            output.WriteLine($"atlas: wrote {options.Project.Relative(file)} ({width} x {height})");
            return 0;
        }
        catch (FormatException e)
        {
            error.WriteLine($"atlas: {e.Message}");
            return 2;
        }
        catch (Exception e) when (e is ResourceException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"atlas: {e.Message}");
            return 1;
        }
    }
}
