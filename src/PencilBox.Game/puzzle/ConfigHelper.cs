using System.Text.Json;

namespace PencilBox.Game.Puzzle;

/// <summary>
/// Reads one catalogue: a JSON object whose member <c>rootName</c> holds an object whose member
/// <c>nodeName</c> is an array of records, each found by the text of its member <c>keyName</c>.
/// The document's shape is checked once, when it is read.
/// </summary>
public sealed class ConfigHelper
{
    private readonly JsonElement jd;
    private readonly string rootName;
    private readonly string nodeName;
    private readonly string keyName;
    private readonly string recordNoun;
    private readonly List<CatalogueRecord> records = [];

    // The first record of each key, so that a lookup costs the same in a catalogue of any size.
    private readonly Dictionary<string, CatalogueRecord> byKey = new(StringComparer.Ordinal);

    private ConfigHelper(string catalogue, string text, string rootName, string nodeName, string keyName, string recordNoun)
    {
        Catalogue = catalogue;
        this.rootName = rootName;
        this.nodeName = nodeName;
        this.keyName = keyName;
        this.recordNoun = recordNoun;
        jd = ParseDocument(catalogue, text);
        var node = FindNode();
        var number = 0;
        foreach (var element in node.EnumerateArray())
        {
            number++;
            if (element.ValueKind != JsonValueKind.Object)
            {
                throw new CatalogueException(catalogue, null, $"record {number} is {Describe(element.ValueKind)}, not an object");
            }

            var record = new CatalogueRecord(catalogue, this.recordNoun, number, this.keyName, element);
            records.Add(record);
            byKey.TryAdd(record.Key, record);
        }
    }

    /// <summary>The catalogue <paramref name="catalogue"/> ("levels", its name in messages) read from <paramref name="text"/>.</summary>
    public static ConfigHelper Parse(string catalogue, string text, string rootName, string nodeName, string keyName, string recordNoun = "record") =>
        new(catalogue, text, rootName, nodeName, keyName, recordNoun);

    /// <summary>The catalogue's name in messages ("levels").</summary>
    public string Catalogue { get; }

    /// <summary>Every record in document order, duplicates included.</summary>
    public IReadOnlyList<CatalogueRecord> Records => records;

    /// <summary>The first record whose key text equals <paramref name="key"/>, or null.</summary>
    public CatalogueRecord? GetJsonData(string key) => byKey.GetValueOrDefault(key);

    public string GetValue(string key, string fieldName) => GetRecord(key).GetText(fieldName);

    public int GetIntValue(string key, string fieldName) => GetRecord(key).GetInt(fieldName);

    public string GetStringValue(string key, string fieldName) => GetValue(key, fieldName);

    public string[] GetStringArrayValue(string key, string fieldName, string splitSymbol) =>
        GetRecord(key).GetSplitText(fieldName, splitSymbol);

    /// <summary>The key text of every record, in document order.</summary>
    public List<string> GetKeys() => records.ConvertAll(r => r.Key);

    /// <summary>The record of <paramref name="key"/>; an error naming the catalogue when there is none.</summary>
    public CatalogueRecord GetRecord(string key) =>
        GetJsonData(key) ?? throw new CatalogueException(Catalogue, $"{recordNoun} \"{key}\"", "no record");

    /// <summary><paramref name="text"/> split at every occurrence of the case-blind separator; empty pieces stay.</summary>
    public static string[] Split(string text, string separator)
    {
        ArgumentException.ThrowIfNullOrEmpty(separator);
        var pieces = new List<string>();
        var start = 0;
        for (var at = text.IndexOf(separator, StringComparison.OrdinalIgnoreCase); at >= 0; at = text.IndexOf(separator, start, StringComparison.OrdinalIgnoreCase))
        {
            pieces.Add(text[start..at]);
            start = at + separator.Length;
        }

        pieces.Add(text[start..]);
        return [.. pieces];
    }

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        _ => "null",
    };

    private static JsonElement ParseDocument(string catalogue, string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.Clone();
        }
        catch (JsonException e)
        {
            var reason = e.Message;
            var cut = reason.IndexOf(" LineNumber:", StringComparison.Ordinal);
            if (cut >= 0)
            {
                reason = reason[..cut];
            }

            var where = e.LineNumber is { } line ? $" at line {line + 1}, position {e.BytePositionInLine + 1}" : "";
            throw new CatalogueException(catalogue, null, $"not valid JSON{where}: {reason}", e);
        }
    }

    private JsonElement FindNode()
    {
        if (jd.ValueKind != JsonValueKind.Object || !jd.TryGetProperty(rootName, out var root))
        {
            throw new CatalogueException(Catalogue, null, $"the document has no member \"{rootName}\"");
        }

        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(nodeName, out var node))
        {
            throw new CatalogueException(Catalogue, null, $"\"{rootName}\" has no member \"{nodeName}\"");
        }

        if (node.ValueKind != JsonValueKind.Array)
        {
            throw new CatalogueException(Catalogue, null, $"\"{rootName}\".\"{nodeName}\" is not an array");
        }

        return node;
    }
}
