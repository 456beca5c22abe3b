/*
 * Parses the whole command line in the constructor, so unknown names and missing values throw
 * FormatException before a verb reads anything. The accessors then only look up what was stored,
 * except Number, which converts its text on each call and can throw there.
 */
using System.Globalization;

namespace PencilBox.Tools;

/// <summary>"--name value" options and "--name" flags of a verb's command line; unknown or incomplete options are errors.</summary>
internal sealed class ToolArguments
{
    private readonly Dictionary<string, string> values = [];
    private readonly HashSet<string> flagsGiven = [];

    public ToolArguments(string[] arguments, params string[] names)
        : this(arguments, names, [])
    {
    }

    public ToolArguments(string[] arguments, string[] names, string[] flags)
    {
        for (var i = 0; i < arguments.Length; i++)
        {
            var name = arguments[i];
            if (flags.Contains(name))
            {
                flagsGiven.Add(name);
                continue;
            }

            if (!names.Contains(name))
            {
                throw new FormatException($"unknown argument \"{name}\"");
            }

            if (i + 1 >= arguments.Length)
            {
                throw new FormatException($"{name} needs a value");
            }

            // Takes the next argument whatever it looks like, even one starting with "--", and
            // skips it in the loop. A repeated option keeps its last value.
            values[name] = arguments[++i];
        }
    }

    public string Text(string name, string fallback) => values.GetValueOrDefault(name, fallback);

    public string? Text(string name) => values.GetValueOrDefault(name);

    public bool Flag(string name) => flagsGiven.Contains(name);

    public int Number(string name, int fallback)
    {
        if (!values.TryGetValue(name, out var text))
        {
            return fallback;
        }

        // The fallback covers only an absent option: text such as "1.5" or "3000000000", beyond
        // int, throws.
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"{name} \"{text}\" is not a decimal integer");
    }
}
