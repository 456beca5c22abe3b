/*
 * Builds a Markdown table from two lists of runs, where each run maps a metric key to its number.
 * Write emits the header and hands each metric to Row, which gets the lowest and highest value
 * from Range and the quotient of the two lists from RatioRange. Both end in Span, which formats
 * with the invariant culture, so the decimal sign does not depend on the machine. The lists must
 * not be empty, since Min and Max throw on an empty sequence.
 */
using System.Globalization;

namespace PencilBox.Tools.Measuring;

/// <summary>The figures of all runs as one table: each row the range over the runs, and the range of game ÷ bare per run.</summary>
internal static class MeasureTable
{
    public static void Write(TextWriter output, IReadOnlyList<Dictionary<string, double>> game, IReadOnlyList<Dictionary<string, double>> bare)
    {
        output.WriteLine($"| over {game.Count} runs | Pencil Box | bare window | Pencil Box ÷ bare |");
        output.WriteLine("|---|---|---|---|");
        Row(output, "window mapped", "mapped", "s", "0.00", game, bare);
        Row(output, "first non-blank frame", "firstFrame", "s", "0.00", game, bare);
        Row(output, "level selection interactive", "interactive", "s", "0.00", game, null);
        Row(output, "longest frame of the level selection's take-over (paced at 60 a second)", "activationMs", "ms", "0", game, null);
        Row(output, "resident memory, level selection", "rssLevels", "MB", "0", game, bare);
        Row(output, "resident memory, game screen", "rssGame", "MB", "0", game, bare);
        Row(output, "longest frame, click on level 2 to the end of its first move", "enterLongestMs", "ms", "0", game, null);
        Row(output, "frames over 33 ms in that span", "enterFramesOver33", "", "0", game, null);
        Row(output, "slide frames, median", "slideMedianMs", "ms", "0.0", game, null);
        Row(output, "slide frames, 99th percentile", "slideP99Ms", "ms", "0.0", game, null);
        Row(output, "processor when idle for 10 s", "idleCpuPercent", "%", "0.0", game, null);
        output.WriteLine();
        output.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"Activation of the level selection: pictures read inside the frame {Range(game, "activationTextureLoadsInFrame", "0")}. Entering level 2 ({Range(game, "enterFrames", "0")} frames): pictures read inside a frame {Range(game, "enterTextureLoadsInFrame", "0")}, font files read {Range(game, "enterFontFilesRead", "0")}, glyphs rasterised {Range(game, "enterGlyphsRasterised", "0")}, searches run off the frame {Range(game, "enterSearchesOffFrame", "0")}; loading screen {Range(game, "loadingFrames", "0")} frames."));
    }

    /// <summary>
    /// A null bare list marks a metric measured only in the game: both of its last columns then
    /// show a dash.
    /// </summary>
    private static void Row(TextWriter output, string label, string key, string unit, string format, IReadOnlyList<Dictionary<string, double>> game, IReadOnlyList<Dictionary<string, double>>? bare)
    {
        var suffix = unit.Length == 0 ? "" : " " + unit;
        var ratios = bare is null ? "—" : RatioRange(game, bare, key);
        output.WriteLine($"| {label} | {Range(game, key, format)}{suffix} | {(bare is null ? "—" : Range(bare, key, format) + suffix)} | {ratios} |");
    }

    private static string Range(IReadOnlyList<Dictionary<string, double>> runs, string key, string format)
    {
        // A run without the key counts as NaN instead of throwing. Min returns NaN as soon as one
        // value is NaN while Max passes over it, so a key missing from one run shows up as
        // "NaN–12".
        var values = runs.Select(r => r.GetValueOrDefault(key, double.NaN)).ToArray();
        return Span(values.Min(), values.Max(), format);
    }

    private static string RatioRange(IReadOnlyList<Dictionary<string, double>> game, IReadOnlyList<Dictionary<string, double>> bare, string key)
    {
        // Divides run by run, pairing by position, and stops at the shorter list. Game values 2
        // and 4 against bare values 1 and 4 give 2 and 1, printed as "1.00–2.00 ×".
        var ratios = game.Zip(bare, (g, b) => g.GetValueOrDefault(key, double.NaN) / b.GetValueOrDefault(key, double.NaN)).ToArray();
        return Span(ratios.Min(), ratios.Max(), "0.00") + " ×";
    }

    private static string Span(double low, double high, string format)
    {
        var from = low.ToString(format, CultureInfo.InvariantCulture);
        var to = high.ToString(format, CultureInfo.InvariantCulture);
        // Compares the rounded texts, not the numbers: 0.301 and 0.304 under "0.00" both read 0.30
        // and print once.
        return from == to ? from : $"{from}–{to}";
    }
}
