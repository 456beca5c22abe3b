/*
 * Checks that faulty level and pencil-kind catalogues are refused with a CatalogueException whose
 * text pins down the fault. Faults surface at two moments: ParseLevels rejects a document of the
 * wrong shape, while a bad layout or kind comes to light only when the builder creates the game or
 * pencils that need it. Messages read catalogue, then record, then problem, and a fault in a kind
 * is wrapped in the place of the layout entry that asked for it. The exact wording is part of what
 * is tested, so rewording a message means changing these cases too.
 */
namespace PencilBox.Game.Tests.Puzzle;

using PencilBox.Game.Puzzle;
using static PencilBox.Game.Tests.Puzzle.Catalogue;

public class BadContentTests
{
    private static readonly string GoodKinds = Kinds(Key, Red, Green, Yellow);

    /// <summary>
    /// A layout is split at ";" into entries and each entry at "," into kind, column and row. Empty
    /// pieces are kept: "1,0,3;" gives "1,0,3" and "", and "" splits into one empty field, hence
    /// "has 1 field, needs 3" for entry 2. Entries count from 1. In the later rows the layout is
    /// sound and the kind it names is broken, so the message runs on through "chesses: pencil
    /// kind".
    /// </summary>
    public static TheoryData<string, string, string, string> Cases => new()
    {
        // levels text, kinds text, level id, message
        { Levels(Level("1", "1,0,3")), GoodKinds, "99", "levels: level \"99\": no record" },
        { Levels(Level("1", "1,0,3")), GoodKinds, "x1", "levels: level \"x1\": the level id is not a decimal integer" },
        { Levels(Level("7", "1,0,3;5,3,5;4,2")), GoodKinds, "7", "levels: level \"7\": layout entry 3 \"4,2\" has 2 fields, needs 3" },
        { Levels(Level("1", "1,0,3;")), GoodKinds, "1", "levels: level \"1\": layout entry 2 \"\" has 1 field, needs 3" },
        { Levels(Level("1", "1,0,3;;4,2,1")), GoodKinds, "1", "levels: level \"1\": layout entry 2 \"\" has 1 field, needs 3" },
        { Levels(Level("1", "1,x,3")), GoodKinds, "1", "levels: level \"1\": layout entry 1 \"1,x,3\": column is \"x\", not a decimal integer" },
        { Levels(Level("1", "1,0,3.5")), GoodKinds, "1", "levels: level \"1\": layout entry 1 \"1,0,3.5\": row is \"3.5\", not a decimal integer" },
        { Levels(Level("1", "1,0,3;9,1,1")), GoodKinds, "1", "levels: level \"1\": layout entry 2 \"9,1,1\": chesses: pencil kind \"9\": no record" },
        { Levels("""{ "id": "1", "type": 1 }"""), GoodKinds, "1", "levels: level \"1\": member \"pencils\" is missing" },
        { Levels("""{ "id": "1", "pencils": null }"""), GoodKinds, "1", "levels: level \"1\": member \"pencils\" is null, neither a string nor an integer" },
        { Levels(Level("1", "1,0,3")), Kinds("""{ "id": "1", "type": 1, "prefab": "P" }"""), "1", "levels: level \"1\": layout entry 1 \"1,0,3\": chesses: pencil kind \"1\": member \"length\" is missing" },
        { Levels(Level("1", "1,0,3")), Kinds("""{ "id": "1", "length": "two", "type": 1, "prefab": "P" }"""), "1", "levels: level \"1\": layout entry 1 \"1,0,3\": chesses: pencil kind \"1\": member \"length\" is \"two\", not a decimal integer" },
        { Levels(Level("1", "1,0,3")), Kinds("""{ "id": "1", "length": 2, "type": 2.5, "prefab": "P" }"""), "1", "levels: level \"1\": layout entry 1 \"1,0,3\": chesses: pencil kind \"1\": member \"type\" is 2.5, neither a string nor an integer" },
        { Levels(Level("1", "1,0,3")), Kinds("""{ "id": "1", "length": 2, "type": 4, "prefab": "P" }"""), "1", "levels: level \"1\": layout entry 1 \"1,0,3\": chesses: pencil kind \"1\": type 4 is not 1, 2 or 3" },
        { Levels(Level("1", "1,0,3")), Kinds("""{ "id": "1", "length": 0, "type": 1, "prefab": "P" }"""), "1", "levels: level \"1\": layout entry 1 \"1,0,3\": chesses: pencil kind \"1\": length 0 is below 1" },
        { Levels(Level("1", "1,0,3")), Kinds("""{ "id": "1", "length": 2, "type": 1 }"""), "1", "levels: level \"1\": layout entry 1 \"1,0,3\": chesses: pencil kind \"1\": member \"prefab\" is missing" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void UnplayableLevelStopsTheBuildingWithItsPlace(string levels, string kinds, string levelId, string message)
    {
        // Built outside the Throws lambda, so both texts must read without error and the exception
        // can come only from CreateGame.
        var builder = Builder(levels, kinds);

        var error = Assert.Throws<CatalogueException>(() => builder.CreateGame(levelId));

        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// Kind "3" is three cells long and horizontal, which lets the "3,5,1" case below run past the
    /// right edge.
    /// </summary>
    private const string LongRed = """{ "id": "3", "length": 3, "type": 2, "prefab": "Pencil_H3_Red" }""";

    /// <summary>
    /// These entries parse well but break a rule of the board. "3,5,1" would cover columns 5, 6 and
    /// 7 of row 1, so bounds must be checked by column and row, not by cell index alone. "4,1,4"
    /// hangs down from (1, 4) onto (1, 3), which the key already covers from (0, 3). The last two
    /// rows hold the key rule: kind "1" comes first and occurs exactly once.
    /// </summary>
    [Theory]
    [InlineData("1,0,3;2,9,1", "layout entry 2 \"2,9,1\" does not lie wholly inside the 6 × 6 board")]
    [InlineData("1,0,3;2,-1,1", "layout entry 2 \"2,-1,1\" does not lie wholly inside the 6 × 6 board")]
    [InlineData("1,0,3;3,5,1", "layout entry 2 \"3,5,1\" does not lie wholly inside the 6 × 6 board")] // would wrap into row 2
    [InlineData("1,0,3;4,1,4", "layout entry 2 \"4,1,4\" overlaps layout entry 1 at (1, 3)")]
    [InlineData("2,0,3;1,0,1", "the first layout entry is kind \"2\", it must be the key pencil, kind \"1\"")]
    [InlineData("1,0,3;1,0,1", "has 2 pencils of kind \"1\", needs exactly one")]
    public void LayoutThatBreaksTheRulesIsRefusedInTheWordsOfTheCheck(string layout, string problem)
    {
        var levels = Levels(Level("1", layout));
        var kinds = Kinds(Key, Red, LongRed, Green, Yellow);

        var error = Assert.Throws<CatalogueException>(() => Builder(levels, kinds).CreateGame("1"));

        Assert.Contains(problem, error.Problem);
        // The separate catalogue check must report the same problem in the same words, with the
        // level in front, so the game and the tool cannot drift apart.
        Assert.Contains($"level \"1\": {problem}", PencilBox.Tools.Levels.CatalogueCheck.Run(levels, kinds).Problems);
    }

    /// <summary>
    /// The cases go inward from syntax to root, array, record and id. Member names are
    /// case-sensitive, so "Root" does not count as "root". A record without a usable id is named by
    /// its place, counted from 1.
    /// </summary>
    [Theory]
    [InlineData("""{ "root": { "Guanka": [ { "id": "1" } ] }""", "levels: not valid JSON at line 1, position ")]
    [InlineData("""[]""", "levels: the document has no member \"root\"")]
    [InlineData("""{ "Root": {} }""", "levels: the document has no member \"root\"")]
    [InlineData("""{ "root": { "Pencil": [] } }""", "levels: \"root\" has no member \"Guanka\"")]
    [InlineData("""{ "root": { "Guanka": {} } }""", "levels: \"root\".\"Guanka\" is not an array")]
    [InlineData("""{ "root": { "Guanka": [ { "id": "1" }, 5 ] } }""", "levels: record 2 is a number, not an object")]
    [InlineData("""{ "root": { "Guanka": [ { "id": "1" }, { "pencils": "1,0,3" } ] } }""", "levels: record 2: member \"id\" is missing")]
    [InlineData("""{ "root": { "Guanka": [ { "id": [] } ] } }""", "levels: record 1: member \"id\" is [], neither a string nor an integer")]
    public void BrokenDocumentIsRefusedWhenRead(string text, string messageStart)
    {
        var error = Assert.Throws<CatalogueException>(() => Catalogues.ParseLevels(text));

        // Only the start is compared, because the JSON case ends in a position that is left open
        // here.
        Assert.StartsWith(messageStart, error.Message);
        Assert.Equal("levels", error.Catalogue);
    }

    [Fact]
    public void ErrorNamesCatalogueRecordAndProblemApart()
    {
        var builder = Builder(Levels(Level("7", "1,0,3;4,2")));

        var error = Assert.Throws<CatalogueException>(() => builder.CreateChesses(7));

        Assert.Equal(("levels", "level \"7\"", "layout entry 2 \"4,2\" has 2 fields, needs 3"), (error.Catalogue, error.Record, error.Problem));
    }

    [Fact]
    public void UnknownKindAloneNamesThePencilCatalogue()
    {
        // The first argument is the kind and the second the pencil's own id. With no layout entry
        // involved, the message starts at "chesses" instead of being wrapped in a level's place.
        var error = Assert.Throws<CatalogueException>(() => Builder(Levels()).CreateChess("9", "1"));

        Assert.Equal("chesses: pencil kind \"9\": no record", error.Message);
    }
}
