/*
 * Looks up and solves the daily puzzle of one date given on the command line. Run parses the date,
 * loads both catalogues, lets DailyPuzzles choose the record, reads its layout and has Search find
 * the shortest solution. It prints the map, the minimum and the raw record, or a single error line
 * if a step fails.
 */
using System.Globalization;
using PencilBox.Game.Puzzle;
using PencilBox.Tools.Levels;

namespace PencilBox.Tools;

/// <summary>"daily": the daily puzzle of a date, as the game picks it: its map, its minimum and its record.</summary>
internal sealed class DailyVerb : IToolVerb
{
    public string Name => "daily";

    public string Usage => $"YYYY-MM-DD [--daily PATH] [--chesses PATH]  the daily puzzle of that date (default pool {CataloguePaths.Daily}): map, minimum, record";

    public int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error)
    {
        // The length test comes first so that arguments[0] exists when it is read. The format is
        // exact: a month written as 1 instead of 01 is refused with exit code 2.
        if (arguments.Length == 0 || !DateOnly.TryParseExact(arguments[0], "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            error.WriteLine($"daily: the first argument must be a date YYYY-MM-DD; usage: daily {Usage}");
            return 2;
        }

        try
        {
            var options = new ToolArguments(arguments[1..], "--daily", "--chesses");
            var chesses = Catalogues.ParseChesses(File.ReadAllText(options.Text("--chesses", CataloguePaths.Chesses)));
            var pool = Catalogues.ParseDaily(File.ReadAllText(options.Text("--daily", CataloguePaths.Daily)));
            var record = new DailyPuzzles(pool).For(date);
            var problems = new List<string>();
            // A null layout means the text could not be read; the collected problems then become
            // the message of the exception caught below.
            var layout = LayoutReader.Read(record.GetText("pencils"), PencilKinds.From(chesses).Find, problems)
                ?? throw new CatalogueException(pool.Catalogue, record.Label, string.Join("; ", problems));
            var minimum = Search.Solve(layout)?.Length;
            output.WriteLine($"{DateText(date)} {date.DayOfWeek}: daily puzzle \"{record.Key}\"");
            output.WriteLine($"map {MapText.Write(layout)}");
            // Prints the solver's figure beside the record's own minnum for the reader to compare;
            // a mismatch doesn't change the exit code, but a missing solution gives 1.
            output.WriteLine(minimum is { } moves ? $"minimum {moves} moves (minnum {record.GetText("minnum")})" : "minimum: no solution");
            output.WriteLine($"record {record.RawText}");
            return minimum is null ? 1 : 0;
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException or CatalogueException)
        {
            error.WriteLine($"daily: {e.Message}");
            return 1;
        }
    }

    private static string DateText(DateOnly date) => date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
