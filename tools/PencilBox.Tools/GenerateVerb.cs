/*
 * Makes puzzle levels in one of two modes that share the pencil kinds and the seed. With
 * --catalogue, CatalogueGenerator makes the whole set and CatalogueWriter's text goes to the named
 * file; otherwise Levels prints single levels for one band. Either way a failure ends in a message
 * on error and status 1.
 */
using System.Diagnostics;
using PencilBox.Game.Puzzle;
using PencilBox.Tools.Levels;

namespace PencilBox.Tools;

/// <summary>Makes levels for a band of shortest-solution lengths, or a whole level catalogue.</summary>
internal sealed class GenerateVerb : IToolVerb
{
    public string Name => "generate";

    public string Usage =>
        "[--band LO-HI|LO-] [--count N] [--seed N] [--chesses PATH] [--catalogue OUT]  make levels (\"pencils\" lines with minnum), or with --catalogue a whole level catalogue";

    public int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error)
    {
        try
        {
            var options = new ToolArguments(arguments, "--band", "--count", "--seed", "--chesses", "--catalogue");
            // Read before the modes part, as both need the kinds to write a layout as text.
            var kinds = PencilKinds.From(Catalogues.ParseChesses(File.ReadAllText(options.Text("--chesses", CataloguePaths.Chesses))));
            var seed = options.Number("--seed", 1);
            var clock = Stopwatch.StartNew();
            if (options.Text("--catalogue") is { } target)
            {
                var levels = new CatalogueGenerator(kinds, SearchSettings.Default, error).Generate(seed);
                // Generate has returned by now, so a target it could not reach has already thrown
                // and an existing file keeps its content.
                File.WriteAllText(target, CatalogueWriter.Write(levels));
                output.WriteLine($"wrote {levels.Count} levels to {target} in {clock.Elapsed.TotalSeconds:F1} s");
                return 0;
            }

            return Levels(DifficultyBand.Parse(options.Text("--band", "30")), options.Number("--count", 1), seed, kinds, output, error);
        }
        catch (Exception e) when (e is FormatException or IOException or CatalogueException or InvalidOperationException)
        {
            error.WriteLine($"generate: {e.Message}");
            return 1;
        }
    }

    private static int Levels(DifficultyBand band, int count, int seed, PencilKinds kinds, TextWriter output, TextWriter error)
    {
        // One filter serves the whole loop, so what it learns from one level counts for the next.
        var generator = new LevelGenerator(SearchSettings.Default, new DuplicateFilter());
        for (var n = 1; n <= count; n++)
        {
            var clock = Stopwatch.StartNew();
            // Each level gets its own search seed: seed 1 gives 1001, 1002, ... and seed 2 starts
            // at 2001.
            var level = generator.Generate(band, seed * 1000 + n);
            if (level is null)
            {
                error.WriteLine($"generate: no level in the band {band} found with seed {seed}");
                return 1;
            }

            output.WriteLine($"\"minnum\": {level.Moves}, \"pencils\": \"{kinds.LayoutText(level.Layout, n)}\"");
            error.WriteLine($"{level.Moves} moves, {level.Layout.Count} pencils, {clock.Elapsed.TotalSeconds:F1} s");
        }

        return 0;
    }
}
