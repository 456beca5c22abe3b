using System.Globalization;
using System.Text;
using System.Text.Json;

namespace PencilBox.Engine.Content;

/// <summary>
/// The texts of one language by key, read from one flat JSON object of strings. A text may carry numbered
/// arguments, "{0}", "{1}", filled in by <see cref="Format"/>, and plural choices, "{0|step|steps}", which
/// show their first form when argument 0 is the number 1 and their second otherwise; a literal brace is
/// written twice.
/// </summary>
public sealed class StringTable
{
    private readonly Dictionary<string, string> entries;

    private StringTable(string name, Dictionary<string, string> entries)
    {
        Name = name;
        this.entries = entries;
    }

    /// <summary>Where the table came from ("Strings/en").</summary>
    public string Name { get; }

    public IReadOnlyDictionary<string, string> Entries => entries;

    /// <summary>Reads <paramref name="json"/>; every fault is refused with its line and key.</summary>
    public static StringTable Parse(string json, string name)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = false });
        var entries = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                throw new StringTableException(name, LineAt(bytes, reader.TokenStartIndex), null, "a string table must be one JSON object of texts");
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var line = LineAt(bytes, reader.TokenStartIndex);
                var key = reader.GetString()!;
                if (key.Trim().Length == 0)
                {
                    throw new StringTableException(name, line, key, "a key may not be empty");
                }

                reader.Read();
                if (reader.TokenType != JsonTokenType.String)
                {
                    throw new StringTableException(name, line, key, $"the value must be a string, not {Describe(reader.TokenType)}");
                }

                var text = reader.GetString()!;
                if (ArgumentsOf(text) is null)
                {
                    throw new StringTableException(name, line, key, "a brace that is no argument like {0}; write a literal brace twice");
                }

                if (!entries.TryAdd(key, text))
                {
                    throw new StringTableException(name, line, key, "the key appears twice");
                }
            }

            if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            {
                throw new StringTableException(name, LineAt(bytes, reader.TokenStartIndex), null, "nothing may follow the table's object");
            }
        }
        catch (JsonException e)
        {
            throw new StringTableException(name, (int)(e.LineNumber ?? 0) + 1, null, "not valid JSON: " + e.Message, e);
        }

        return new StringTable(name, entries);
    }

    /// <summary>
    /// The argument numbers a text uses, by argument or plural choice, in ascending order without repeats; null
    /// when a brace in it is neither one of those nor doubled.
    /// </summary>
    public static IReadOnlyList<int>? ArgumentsOf(string text)
    {
        var found = new SortedSet<int>();
        return Scan(text, (_, field) => found.Add(field.Argument)) ? found.ToList() : null;
    }

    public bool Contains(string key) => entries.ContainsKey(key);

    /// <summary>The text of <paramref name="key"/>; null when the table has none.</summary>
    public string? Find(string key) => entries.GetValueOrDefault(key);

    /// <summary>
    /// The text of <paramref name="key"/> with its arguments filled in (numbers in the invariant form) and its
    /// plural choices made; null when the table has none.
    /// </summary>
    public string? Format(string key, IReadOnlyList<object?> args)
    {
        if (!entries.TryGetValue(key, out var text))
        {
            return null;
        }

        // A text whose arguments outnumber the ones given keeps the missing ones visible rather than throwing.
        var filled = new object?[10];
        for (var i = 0; i < filled.Length; i++)
        {
            filled[i] = i < args.Count ? args[i] : "{" + i.ToString(CultureInfo.InvariantCulture) + "}";
        }

        return string.Format(CultureInfo.InvariantCulture, WithPluralsChosen(text, args), filled);
    }

    /// <summary>The text with each plural choice replaced by its form for the given arguments; the forms hold no braces.</summary>
    private static string WithPluralsChosen(string text, IReadOnlyList<object?> args)
    {
        if (!text.Contains('|'))
        {
            return text;
        }

        var chosen = new StringBuilder(text.Length);
        var copied = 0;
        Scan(text, (start, field) =>
        {
            if (field.Forms is not { } forms)
            {
                return;
            }

            chosen.Append(text, copied, start - copied);
            chosen.Append(field.Argument < args.Count && IsOne(args[field.Argument]) ? forms.One : forms.Other);
            copied = start + field.Length;
        });
        return chosen.Append(text, copied, text.Length - copied).ToString();
    }

    private static bool IsOne(object? arg) => arg is IConvertible number
        && number.GetTypeCode() is >= TypeCode.SByte and <= TypeCode.Decimal
        && number.ToDecimal(CultureInfo.InvariantCulture) == 1m;

    /// <summary>
    /// Walks the fields of <paramref name="text"/>, "{n}" or "{n|one|other}", passing each with its start to
    /// <paramref name="onField"/>; false when a brace is neither a field nor doubled.
    /// </summary>
    private static bool Scan(string text, Action<int, Field> onField)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if ((c == '{' || c == '}') && i + 1 < text.Length && text[i + 1] == c)
            {
                i++;
                continue;
            }

            if (c == '}')
            {
                return false;
            }

            if (c != '{')
            {
                continue;
            }

            var close = text.IndexOf('}', i + 1);
            if (close < 0 || text.IndexOf('{', i + 1, close - i - 1) >= 0)
            {
                return false;
            }

            var parts = text.Substring(i + 1, close - i - 1).Split('|');
            if (parts.Length is not (1 or 3) || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number > 9)
            {
                return false;
            }

            onField(i, new Field(number, close - i + 1, parts.Length == 3 ? (parts[1], parts[2]) : null));
            i = close;
        }

        return true;
    }

    /// <summary>One field of a text: its argument, its length with the braces, and the two forms of a plural choice.</summary>
    private readonly record struct Field(int Argument, int Length, (string One, string Other)? Forms);

    private static int LineAt(byte[] bytes, long offset)
    {
        var line = 1;
        for (var i = 0; i < offset && i < bytes.Length; i++)
        {
            if (bytes[i] == (byte)'\n')
            {
                line++;
            }
        }

        return line;
    }

    private static string Describe(JsonTokenType token) => token switch
    {
        JsonTokenType.StartObject => "an object",
        JsonTokenType.StartArray => "a list",
        JsonTokenType.Number => "a number",
        JsonTokenType.True or JsonTokenType.False => "true or false",
        JsonTokenType.Null => "null",
        _ => token.ToString(),
    };
}
