/*
 * Checks how a parsed catalogue answers lookups by record key and member name, first on small
 * hand-written records and then on the shipped catalogues. Reading is lenient about number and
 * string forms and keeps file order, which the level builder's numbering and error messages lean
 * on.
 */
namespace PencilBox.Game.Tests.Puzzle;

using PencilBox.Game.Frame;
using PencilBox.Game.Puzzle;

public class ConfigHelperTests
{
    private static ConfigHelper Read(params string[] records) => Catalogues.ParseLevels(Catalogue.Levels(records));

    [Fact]
    public void StringAndIntegerMembersReadAlike()
    {
        var levels = Read("""{ "id": 7, "type": "2", "minnum": 12, "icon": "-3" }""");

        Assert.NotNull(levels.GetJsonData("7"));
        Assert.Equal("7", levels.GetValue("7", "id"));
        Assert.Equal("12", levels.GetStringValue("7", "minnum"));
        Assert.Equal(2, levels.GetIntValue("7", "type"));
        Assert.Equal(-3, levels.GetIntValue("7", "icon"));
    }

    /// <summary>
    /// The number 3 and the string "3" are the same key. The later record stays in GetKeys and
    /// Records, but a lookup stops at the first, so "minnum" is 1 and not 9.
    /// </summary>
    [Fact]
    public void KeysFollowTheFileAndTheFirstRecordOfAKeyWins()
    {
        var levels = Read(
            """{ "id": "3", "minnum": 1 }""",
            """{ "id": "1", "minnum": 2 }""",
            """{ "id": 3, "minnum": 9 }""");

        Assert.Equal(["3", "1", "3"], levels.GetKeys());
        Assert.Equal(1, levels.GetIntValue("3", "minnum"));
        Assert.Equal([1, 2, 3], levels.Records.Select(r => r.Number));
        Assert.Null(levels.GetJsonData("2"));
    }

    /// <summary>
    /// The separator is matched whole: ";;" cuts "a.b;;c" once and leaves no empty piece between.
    /// Empty text still yields one empty piece, never an empty array.
    /// </summary>
    [Theory]
    [InlineData("1,0,3;;4,2,1;", ";", new[] { "1,0,3", "", "4,2,1", "" })]
    [InlineData("a1xb2Xc", "x", new[] { "a1", "b2", "c" })]
    [InlineData("", ";", new[] { "" })]
    [InlineData("a.b;;c", ";;", new[] { "a.b", "c" })]
    public void SplitKeepsEmptyPiecesAndIgnoresCase(string text, string separator, string[] expected)
    {
        var levels = Read($$"""{ "id": "1", "pencils": "{{text}}" }""");

        Assert.Equal(expected, levels.GetStringArrayValue("1", "pencils", separator));
    }

    [Fact]
    public void ShippedCataloguesLoadByResourcePath()
    {
        var levels = ShippedCatalogues.Levels();
        var kinds = ShippedCatalogues.Chesses();

        Assert.Equal("levels", levels.Catalogue);
        // Shipped level ids must run 1, 2, 3 and so on in file order, without gaps.
        Assert.Equal(Enumerable.Range(1, levels.Records.Count).Select(n => n.ToString()), levels.GetKeys());
        Assert.Equal("1", kinds.GetKeys()[0]);
        Assert.Equal("Pencil_H2_Key", kinds.GetStringValue("1", "prefab"));
    }
}
