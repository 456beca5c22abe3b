/*
 * Builds the JSON texts that the level tests hand to CatalogueCheck. Level writes one record, and
 * Catalogue wraps records in the root object under a given node name, for levels, pencil kinds and
 * daily puzzles alike.
 */
namespace PencilBox.Game.Tests.Levels;

/// <summary>Small catalogues for the level tool's tests: the tutorial as level "1" and a few pencil kinds.</summary>
internal static class LevelTexts
{
    /// <summary>
    /// Won in 3 moves at the shortest. The order of the entries counts, as the tutorial steps name
    /// pencils by their place.
    /// </summary>
    public const string Tutorial = "1,0,3;4,2,2;3,0,0;2,4,4;4,4,1;6,4,3";

    public static readonly string Kinds = Catalogue("Pencil",
        """{ "id": "1", "length": 2, "type": 1, "prefab": "Pencil_H2_Key" }""",
        """{ "id": "2", "length": 2, "type": 2, "prefab": "Pencil_H2_Red" }""",
        """{ "id": "3", "length": 3, "type": 2, "prefab": "Pencil_H3_Blue" }""",
        """{ "id": "4", "length": 2, "type": 3, "prefab": "Pencil_V2_Green" }""",
        """{ "id": "5", "length": 3, "type": 3, "prefab": "Pencil_V3_Yellow" }""",
        """{ "id": "6", "length": 2, "type": 3, "prefab": "Pencil_V2_Orange" }""");

    /// <summary>
    /// Tests edit this text with Replace, so its spacing and member order are part of what they
    /// rely on. Nothing is escaped.
    /// </summary>
    public static string Level(string id, int chapter, int minNum, string pencils) =>
        $$"""{ "id": "{{id}}", "type": {{chapter}}, "minnum": {{minNum}}, "pIcon": "_{{chapter}}", "icon": "0", "pencils": "{{pencils}}" }""";

    /// <summary>The tutorial followed by the given records.</summary>
    public static string LevelsAfterTutorial(params string[] records) =>
        Catalogue("Guanka", [Level("1", 1, 3, Tutorial), .. records]);

    public static string Catalogue(string node, params string[] records) =>
        $$"""{ "root": { "{{node}}": [ {{string.Join(", ", records)}} ] } }""";
}
