using PencilBox.Engine.Logging;

namespace PencilBox.Engine.Content;

/// <summary>
/// The string table of the language in use, one resource per language ("Strings/zh", "Strings/en").
/// Texts bound to a key follow a change of language at their next draw.
/// </summary>
public static class Strings
{
    public const string Folder = "Strings";

    // Tests read texts from many threads at once.
    private static readonly object gate = new();
    private static readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    private static string defaultLanguage = "en";
    private static StringTable? current;
    private static bool chosen;

    /// <summary>Raised after the language changed.</summary>
    public static event Action? Changed;

    /// <summary>
    /// The language in use until <see cref="Use"/> chooses one; texts already read in the earlier default follow a new
    /// default, so the order in which the parts of a program first read a text and set the default does not matter.
    /// </summary>
    public static string DefaultLanguage
    {
        get => defaultLanguage;
        set
        {
            lock (gate)
            {
                defaultLanguage = value;
                if (chosen || Language == value)
                {
                    return;
                }

                current = null;
                Language = value;
                Version++;
            }

            Changed?.Invoke();
        }
    }

    /// <summary>The code of the language in use ("zh").</summary>
    public static string Language { get; private set; } = "en";

    /// <summary>Counts the changes of language, so that a text knows when to look its key up again.</summary>
    public static int Version { get; private set; }

    public static StringTable Current
    {
        get
        {
            lock (gate)
            {
                return current ??= Load(Language);
            }
        }
    }

    /// <summary>The table of <paramref name="language"/>, read from the content.</summary>
    public static StringTable Load(string language)
    {
        var path = Folder + "/" + language;
        return StringTable.Parse(TextResources.Load(path), path);
    }

    /// <summary>Makes <paramref name="language"/> the language in use; a table that cannot be read throws and changes nothing.</summary>
    public static void Use(string language)
    {
        var table = Load(language);
        lock (gate)
        {
            chosen = true;
            if (current is not null && Language == language)
            {
                return;
            }

            current = table;
            Language = language;
            Version++;
        }

        Changed?.Invoke();
    }

    /// <summary>The text of <paramref name="key"/> in the language in use.</summary>
    public static string Get(string key) => Format(key);

    /// <summary>The text of <paramref name="key"/> with <paramref name="args"/> filled in; a missing key shows as itself and is logged once.</summary>
    public static string Format(string key, params object?[] args)
    {
        var table = Current;
        var text = table.Format(key, args);
        if (text is not null)
        {
            return text;
        }

        bool first;
        lock (gate)
        {
            first = reportedMissing.Add(table.Name + "|" + key);
        }

        if (first)
        {
            Log.Error($"{table.Name} has no text \"{key}\"");
        }

        return key;
    }
}
