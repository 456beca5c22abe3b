/*
 * Turns a check of the two catalogue texts into printed lines and an exit status: 2 when the
 * options or files cannot be read, 1 when a rule is broken, 0 when all hold. Run reads both files
 * before it hands their text to CatalogueCheck.Run. Broken rules and the passing summary go to
 * output, while the failure message and the count of broken rules go to error.
 */
using System.Diagnostics;
using PencilBox.Engine.Logging;
using PencilBox.Tools.Levels;

namespace PencilBox.Tools;

/// <summary>Checks the level and pencil catalogues against every rule a level must keep.</summary>
internal sealed class CheckVerb : IToolVerb
{
    public string Name => "check";

    public string Usage =>
        $"[--levels PATH] [--chesses PATH]  check the catalogues (default {CataloguePaths.Levels} and {CataloguePaths.Chesses}): one line per broken rule, exit 0 only when all hold";

    public int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error)
    {
        // Declared outside the try so that the catch covers reading alone; an exception from the
        // check itself is not turned into status 2.
        string levelsText, chessesText;
        try
        {
            var options = new ToolArguments(arguments, "--levels", "--chesses");
            levelsText = File.ReadAllText(options.Text("--levels", CataloguePaths.Levels));
            chessesText = File.ReadAllText(options.Text("--chesses", CataloguePaths.Chesses));
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"check: {e.Message}");
            return 2;
        }

        // The solver logs every search; here only the broken rules are wanted.
        Log.SetSinks();
        var clock = Stopwatch.StartNew();
        var check = CatalogueCheck.Run(levelsText, chessesText);
        foreach (var problem in check.Problems)
        {
            output.WriteLine(problem);
        }

        if (check.Problems.Count > 0)
        {
            error.WriteLine($"check: {check.Problems.Count} broken rule{(check.Problems.Count == 1 ? "" : "s")}");
            return 1;
        }

        output.WriteLine($"check: {check.LevelCount} levels in {check.ChapterCount} chapters, every rule holds ({clock.Elapsed.TotalSeconds:F2} s)");
        return 0;
    }
}
