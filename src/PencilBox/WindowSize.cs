/*
 * Takes the window size off the command line. Take keeps the other arguments in their order for
 * the next option's parser and hands the word after the option to Parse, whose ArgumentException
 * Program turns into the usage text and exit status 2. If the option is repeated, each value must
 * be valid and the last one wins.
 */
using System.Globalization;
using PencilBox.Engine.Window;

namespace PencilBox;

/// <summary>The window's size from the option "--windowed WxH".</summary>
internal static class WindowSize
{
    public const string Option = "--windowed";

    /// <summary>Takes "--windowed WxH" out of <paramref name="args"/>; null size when the option is absent.</summary>
    public static ((int Width, int Height)? Size, string[] Remaining) Take(string[] args)
    {
        (int, int)? size = null;
        var rest = new List<string>(args.Length);
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] != Option)
            {
                rest.Add(args[i]);
                continue;
            }

            if (i + 1 >= args.Length)
            {
                throw new ArgumentException($"the option {Option} needs a size: {Option} WIDTHxHEIGHT, for example {Option} 540x960");
            }

            // The increment also steps past the value, so it is not copied to the remainder as an
            // argument.
            size = Parse(args[++i]);
        }

        return (size, rest.ToArray());
    }

    private static (int, int) Parse(string text)
    {
        var parts = text.Split('x', 'X');
        // NumberStyles.None accepts digits only, so signs and spaces fail. "540x960" gives two
        // parts, "540x960x2" three and is refused.
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && width is >= WindowOptions.MinimumWidth and <= 16384 && height is >= WindowOptions.MinimumHeight and <= 16384)
        {
            return (width, height);
        }

        throw new ArgumentException($"{Option} \"{text}\": the size must be WIDTHxHEIGHT in pixels, at least {WindowOptions.MinimumWidth}x{WindowOptions.MinimumHeight}, for example 540x960");
    }
}
