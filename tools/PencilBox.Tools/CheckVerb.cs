/*
 * Runs the catalogue check as a command-line verb. Run reads the files, passes their text to
 * CatalogueCheck, prints one line per problem, and then calls Report if asked, before giving the
 * verdict. Findings go to the output writer, while failures and the count of broken rules go to
 * the error writer. The exit code is 2 when arguments or files can't be read, 1 when a rule is
 * broken and 0 otherwise.
 */
using System.Diagnostics;
using System.Globalization;
using PencilBox.Engine.Logging;
using PencilBox.Tools.Levels;

namespace PencilBox.Tools;

/// <summary>Checks the level and pencil catalogues and the daily puzzles' pool against every rule a level must keep.</summary>
internal sealed class CheckVerb : IToolVerb
{
    public string Name => "check";

    public string Usage =>
        $"[--levels PATH] [--chesses PATH] [--daily PATH] [--report]  check the catalogues (default {CataloguePaths.Levels}, {CataloguePaths.Chesses} and, unless --levels is given, {CataloguePaths.Daily}): one line per broken rule, exit 0 only when all hold; --report lists every chapter's and day's lengths and how easily their best lines are lost";

    public int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error)
    {
        string levelsText, chessesText;
        string? dailyText;
        bool report;
        try
        {
            var options = new ToolArguments(arguments, ["--levels", "--chesses", "--daily"], ["--report"]);
            report = options.Flag("--report");
            levelsText = File.ReadAllText(options.Text("--levels", CataloguePaths.Levels));
            chessesText = File.ReadAllText(options.Text("--chesses", CataloguePaths.Chesses));
            // An explicit --daily wins. Without it the default pool is read only if --levels is
            // absent too, so checking another level file doesn't pull in the shipped pool; null
            // means no pool is checked.
            var daily = options.Text("--daily") ?? (options.Text("--levels") is null ? CataloguePaths.Daily : null);
            dailyText = daily is null ? null : File.ReadAllText(daily);
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"check: {e.Message}");
            return 2;
        }

        // The solver logs every search; here only the broken rules are wanted.
        Log.SetSinks();
        var clock = Stopwatch.StartNew();
        var check = CatalogueCheck.Run(levelsText, chessesText, dailyText);
        foreach (var problem in check.Problems)
        {
            output.WriteLine(problem);
        }

        // The report comes before the verdict, so it is printed even when rules are broken.
        if (report)
        {
            Report(check.Levels, "chapter", output);
            Report(check.DailyPuzzles, "day", output);
        }

        if (check.Problems.Count > 0)
        {
            error.WriteLine($"check: {check.Problems.Count} broken rule{(check.Problems.Count == 1 ? "" : "s")}");
            return 1;
        }

        var pool = dailyText is null ? "" : $" and {check.DailyCount} daily puzzles";
        output.WriteLine($"check: {check.LevelCount} levels in {check.ChapterCount} chapters{pool}, every rule holds ({clock.Elapsed.TotalSeconds:F2} s)");
        return 0;
    }

    // One line per chapter or day: its levels' lengths in order, then the share of moves that lose the best line.
    private static void Report(IReadOnlyList<LevelFigures> levels, string group, TextWriter output)
    {
        // GroupBy keeps the list's order, so the first and last ids in a line are those that come
        // first and last in the list, not the smallest and largest.
        foreach (var chapter in levels.GroupBy(l => l.Group))
        {
            var lost = chapter.Select(l => l.LosingShare.ToString("0.00", CultureInfo.InvariantCulture));
            output.WriteLine($"{group} {chapter.Key} ({chapter.First().Id}–{chapter.Last().Id}): moves {string.Join(" ", chapter.Select(l => l.Moves))}; lost {string.Join(" ", lost)}");
        }

        // An empty list has no hardest level, so the guard must come before MaxBy.
        if (levels.Count > 0)
        {
            var hardest = levels.MaxBy(l => l.Moves)!;
            output.WriteLine($"hardest: \"{hardest.Id}\" ({group} {hardest.Group}), {hardest.Moves} moves, map {Core.MapText.Write(hardest.Layout)}");
        }
    }
}
