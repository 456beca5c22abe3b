/*
 * Reads the arguments as pairs of name and number laid over the defaults. On bad input it writes
 * one message to the error writer and returns null, so a caller need not report it again.
 */
using System.Globalization;

namespace PencilBox.Tools.Robustness;

/// <summary>The options of the robustness verbs: "--runs N" and "--seed S", both whole numbers.</summary>
internal sealed record RunOptions(int Runs, int Seed)
{
    public const string Usage = "[--runs N] [--seed S]";

    public static RunOptions? Parse(string[] arguments, int defaultRuns, TextWriter error, string verb)
    {
        var options = new RunOptions(defaultRuns, 1);
        for (var i = 0; i < arguments.Length; i += 2)
        {
            // NumberStyles.None admits digits only, so "-5" and "+5" fail, as does a number above
            // int.MaxValue, while 0 passes. This precedes the check of the name.
            if (i + 1 >= arguments.Length || !int.TryParse(arguments[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var value))
            {
                error.WriteLine($"{verb}: \"{arguments[i]}\" needs a whole number after it; usage: {verb} {Usage}");
                return null;
            }

            switch (arguments[i])
            {
                case "--runs":
                    options = options with { Runs = value };
                    break;
                case "--seed":
                    options = options with { Seed = value };
                    break;
                default:
                    error.WriteLine($"{verb}: unknown option \"{arguments[i]}\"; usage: {verb} {Usage}");
                    return null;
            }
        }

        return options;
    }
}
