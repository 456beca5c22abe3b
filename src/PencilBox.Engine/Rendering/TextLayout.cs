using System.Text;

namespace PencilBox.Engine.Rendering;

/// <summary>
/// Breaks a text into lines: at every "\n", and, when a width is given, before a character that would pass it.
/// Latin words break at spaces; CJK characters may break anywhere.
/// </summary>
public static class TextLayout
{
    /// <param name="maxWidth">The box width; zero or less means no wrapping.</param>
    /// <param name="advance">The width of one character.</param>
    public static List<string> BreakLines(string text, float maxWidth, Func<Rune, float> advance)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            if (maxWidth <= 0f)
            {
                lines.Add(paragraph);
                continue;
            }

            Wrap(paragraph, maxWidth, advance, lines);
        }

        return lines;
    }

    /// <summary>The width of a line as the sum of its characters' advances.</summary>
    public static float Measure(string line, Func<Rune, float> advance)
    {
        var width = 0f;
        foreach (var rune in line.EnumerateRunes())
        {
            width += advance(rune);
        }

        return width;
    }

    private static void Wrap(string paragraph, float maxWidth, Func<Rune, float> advance, List<string> lines)
    {
        var runes = paragraph.EnumerateRunes().ToArray();
        var start = 0;
        while (start < runes.Length)
        {
            var width = 0f;
            var end = start;
            var lastBreak = -1;
            while (end < runes.Length)
            {
                var w = advance(runes[end]);
                if (width + w > maxWidth && end > start && !Rune.IsWhiteSpace(runes[end]))
                {
                    break;
                }

                width += w;
                if (Rune.IsWhiteSpace(runes[end]) || IsCjk(runes[end]))
                {
                    lastBreak = end + 1;
                }

                end++;
                if (end < runes.Length && IsCjk(runes[end]))
                {
                    lastBreak = end;
                }
            }

            var cut = end == runes.Length || lastBreak <= start ? end : lastBreak;
            lines.Add(Join(runes, start, cut).TrimEnd());
            start = cut;
            while (start < runes.Length && Rune.IsWhiteSpace(runes[start]))
            {
                start++;
            }
        }

        if (runes.Length == 0)
        {
            lines.Add("");
        }
    }

    private static bool IsCjk(Rune rune) => rune.Value is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000;

    private static string Join(Rune[] runes, int from, int to)
    {
        var builder = new StringBuilder();
        for (var i = from; i < to; i++)
        {
            builder.Append(runes[i].ToString());
        }

        return builder.ToString();
    }
}
