/*
 * Turns the command line into one of three jobs: a whole catalogue written to a file, a daily pool
 * written to a file, or single levels printed to the output. Run reads the pencil kinds and the
 * seed first, since each job needs them, and passes the single levels on to Levels. Progress and
 * figures go to the error writer, so the output holds only results. Bad arguments, unreadable
 * files and failed generation all end as one error line and status 1.
 */
using System.Diagnostics;
using PencilBox.Game.Puzzle;
using PencilBox.Tools.Levels;

namespace PencilBox.Tools;

/// <summary>Makes levels for a band of shortest-solution lengths, or a whole level catalogue.</summary>
internal sealed class GenerateVerb : IToolVerb
{
    private const int DefaultSeconds = 300;

    public string Name => "generate";

    public string Usage =>
        "[--band LO-HI|LO-] [--count N] [--seed N] [--seconds N] [--chesses PATH] [--catalogue OUT | --daily OUT [--levels PATH]]  make levels (\"pencils\" lines with minnum), with --catalogue a whole level catalogue, with --daily the daily puzzles' pool (none of them in the catalogue at --levels); a level not found within --seconds (default 300) is given up";

    public int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error)
    {
        try
        {
            var options = new ToolArguments(arguments, "--band", "--count", "--seed", "--seconds", "--chesses", "--catalogue", "--daily", "--levels");
            var kinds = PencilKinds.From(Catalogues.ParseChesses(File.ReadAllText(options.Text("--chesses", CataloguePaths.Chesses))));
            var seed = options.Number("--seed", 1);
            var clock = Stopwatch.StartNew();
            // When both targets are given, the catalogue is made and --daily is ignored. The
            // levels are complete before the file is written, so a failed generation leaves an
            // existing target as it was.
            if (options.Text("--catalogue") is { } target)
            {
                var levels = new CatalogueGenerator(kinds, SearchSettings.Default, error).Generate(seed);
                File.WriteAllText(target, CatalogueWriter.Write(levels));
                output.WriteLine($"wrote {levels.Count} levels to {target} in {clock.Elapsed.TotalSeconds:F1} s");
                return 0;
            }

            if (options.Text("--daily") is { } pool)
            {
                var main = Catalogues.ParseLevels(File.ReadAllText(options.Text("--levels", CataloguePaths.Levels)));
                // The problem list is thrown away, so a broken layout shows only as null. The
                // query is lazy: its exception comes while the layouts are being used, which still
                // happens inside this try.
                var layouts = main.Records.Select(r => LayoutReader.Read(r.GetText("pencils"), kinds.Find, []))
                    .Select((layout, i) => layout ?? throw new InvalidOperationException($"level {i + 1} of the catalogue has a broken layout; run check"));
                var puzzles = new DailyGenerator(kinds, SearchSettings.Default, error).Generate(seed, layouts);
                File.WriteAllText(pool, CatalogueWriter.Write(puzzles, Catalogues.DailyNode));
                output.WriteLine($"wrote {puzzles.Count} daily puzzles to {pool} in {clock.Elapsed.TotalSeconds:F1} s");
                return 0;
            }

            var seconds = options.Number("--seconds", DefaultSeconds);
            if (seconds < 1)
            {
                throw new FormatException("--seconds needs a whole number of at least 1");
            }

            return Levels(DifficultyBand.Parse(options.Text("--band", "30")), options.Number("--count", 1), seed, TimeSpan.FromSeconds(seconds), kinds, output, error);
        }
        catch (Exception e) when (e is FormatException or IOException or CatalogueException or InvalidOperationException)
        {
            error.WriteLine($"generate: {e.Message}");
            return 1;
        }
    }

    private static int Levels(DifficultyBand band, int count, int seed, TimeSpan limit, PencilKinds kinds, TextWriter output, TextWriter error)
    {
        // One filter spans the whole loop, so what it has taken for one level still counts for the
        // next.
        var generator = new LevelGenerator(SearchSettings.Default, new DuplicateFilter());
        for (var n = 1; n <= count; n++)
        {
            var clock = Stopwatch.StartNew();
            // The limit holds for each level, not for the run: three levels at the default 300 s
            // may take about 900 s.
            using var timeUp = new CancellationTokenSource(limit);
            // Each level gets its own seed: with seed 1 the third level uses 1003. Runs with
            // different seeds share none while the count stays at 1000 or below.
            var level = generator.Generate(band, seed * 1000 + n, timeUp.Token);
            if (level is null)
            {
                // The token tells a search that ran out of time from one that gave up by itself.
                // Levels printed before this one stay in the output.
                error.WriteLine(timeUp.IsCancellationRequested
                    ? $"generate: no level in the band {band} found within {limit.TotalSeconds:0} s with seed {seed}; try a lower band or more --seconds"
                    : $"generate: no level in the band {band} found with seed {seed}");
                return 1;
            }

            output.WriteLine($"\"minnum\": {level.Moves}, \"pencils\": \"{kinds.LayoutText(level.Layout, n)}\"");
            error.WriteLine($"{level.Moves} moves, {level.Layout.Count} pencils, {clock.Elapsed.TotalSeconds:F1} s");
        }

        return 0;
    }
}
