/*
 * Composes catalogue documents from single records, so a test states just the record it cares
 * about and wraps it with Levels or Kinds. Builder then runs both texts through the real parsers,
 * which means a malformed text throws there, before a level is built.
 */
namespace PencilBox.Game.Tests.Puzzle;

using PencilBox.Game.Puzzle;

/// <summary>Small catalogue texts for tests: records are written as JSON object text.</summary>
internal static class Catalogue
{
    public const string Key = """{ "id": "1", "length": 2, "type": 1, "prefab": "Pencil_H2_Key" }""";
    public const string Red = """{ "id": "2", "length": 2, "type": 2, "prefab": "Pencil_H2_Red" }""";
    public const string Green = """{ "id": "4", "length": 2, "type": 3, "prefab": "Pencil_V2_Green" }""";
    public const string Yellow = """{ "id": "5", "length": 3, "type": 3, "prefab": "Pencil_V3_Yellow" }""";

    public static string Levels(params string[] records) => Document("Guanka", records);

    public static string Kinds(params string[] records) => Document("Pencil", records);

    /// <summary>
    /// The values go in unescaped, so a quote or backslash in them would change the JSON. The
    /// layout is "kind,column,row" entries joined by semicolons.
    /// </summary>
    public static string Level(string id, string pencils) =>
        $$"""{ "id": "{{id}}", "type": 1, "minnum": 3, "pIcon": "_1", "icon": "0", "pencils": "{{pencils}}" }""";

    /// <summary>
    /// Without a kinds text the builder knows the four kinds above, ids 1, 2, 4 and 5.
    /// </summary>
    public static LevelBuilder Builder(string levels, string? kinds = null) =>
        new(Catalogues.ParseLevels(levels), Catalogues.ParseChesses(kinds ?? Kinds(Key, Red, Green, Yellow)));

    private static string Document(string node, string[] records) =>
        $$"""{ "root": { "{{node}}": [ {{string.Join(", ", records)}} ] } }""";
}
