using System.Globalization;
using System.Text.Json;

namespace PencilBox.Game.Puzzle;

/// <summary>
/// One record of a catalogue. A member's text is a JSON string's characters or a JSON integer's
/// decimal text, so "id": "3" and "id": 3 read alike; anything else is bad content.
/// </summary>
public sealed class CatalogueRecord
{
    private readonly JsonElement element;

    internal CatalogueRecord(string catalogue, string recordNoun, int number, string keyName, JsonElement element)
    {
        Catalogue = catalogue;
        Number = number;
        this.element = element;
        // Until its key is read the record is named by its place, so a missing key still says where.
        Label = $"record {number}";
        Key = GetText(keyName);
        Label = $"{recordNoun} \"{Key}\"";
    }

    /// <summary>The catalogue this record belongs to.</summary>
    public string Catalogue { get; }

    /// <summary>Where the record stands in the catalogue, counted from 1.</summary>
    public int Number { get; }

    /// <summary>The text of the key member.</summary>
    public string Key { get; }

    /// <summary>How messages name the record: <c>level "7"</c>.</summary>
    public string Label { get; private set; }

    public bool HasMember(string name) => element.TryGetProperty(name, out _);

    /// <summary>The record as it stands in the catalogue's JSON text.</summary>
    public string RawText => element.GetRawText();

    /// <summary>The text of member <paramref name="name"/>.</summary>
    public string GetText(string name)
    {
        if (!element.TryGetProperty(name, out var member))
        {
            throw Error($"member \"{name}\" is missing");
        }

        return member.ValueKind switch
        {
            JsonValueKind.String => member.GetString()!,
            JsonValueKind.Number when IsIntegerToken(member.GetRawText()) => member.GetRawText(),
            _ => throw Error($"member \"{name}\" is {member.GetRawText()}, neither a string nor an integer"),
        };
    }

    /// <summary>The text of member <paramref name="name"/> read as a decimal integer.</summary>
    public int GetInt(string name) => ParseInt(GetText(name), $"member \"{name}\"");

    /// <summary>The text split at every occurrence of <paramref name="separator"/>, case-blind; empty pieces stay.</summary>
    public string[] GetSplitText(string name, string separator) => ConfigHelper.Split(GetText(name), separator);

    /// <summary><paramref name="text"/> as a decimal integer, or an error naming <paramref name="what"/>.</summary>
    public int ParseInt(string text, string what) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error($"{what} is \"{text}\", not a decimal integer");

    /// <summary>An error about this record.</summary>
    public CatalogueException Error(string problem, Exception? inner = null) => new(Catalogue, Label, problem, inner);

    private static bool IsIntegerToken(string raw)
    {
        var digits = raw.StartsWith('-') ? raw.AsSpan(1) : raw.AsSpan();
        return digits.Length > 0 && !digits.ContainsAnyExceptInRange('0', '9');
    }
}
