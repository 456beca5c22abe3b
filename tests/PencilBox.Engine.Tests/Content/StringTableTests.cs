/*
 * Tests the string tables that hold the texts of a language. Parse refuses a faulty table with its
 * name, line, key and problem; Format looks up a key and fills in the arguments; ArgumentsOf lists
 * which arguments a text uses. Texts have two kinds of placeholder: {0} for a value, and
 * {0|step|steps} for a word that depends on a number.
 */
using PencilBox.Engine.Content;

namespace PencilBox.Engine.Tests.Content;

public sealed class StringTableTests
{
    /// <summary>
    /// Lines count from 1, and a key that appears twice is reported at its second place. A choice
    /// of words needs a number and exactly two forms without braces inside. A key of blanks counts
    /// as empty, and the key is null when the fault is the table itself.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"a\": \"x\",\n  \"b\": 3\n}", 3, "b", "the value must be a string, not a number")]
    [InlineData("{\n  \"a\": \"x\",\n  \"a\": \"y\"\n}", 3, "a", "the key appears twice")]
    [InlineData("{\n  \"a\": \"x\",\n\n  \"b\": \"{0\"\n}", 4, "b", "a brace that is no argument like {0}; write a literal brace twice")]
    [InlineData("{\n  \"a\": \"}\"\n}", 2, "a", "a brace that is no argument like {0}; write a literal brace twice")]
    [InlineData("{\n  \"a\": {\"b\": \"c\"}\n}", 2, "a", "the value must be a string, not an object")]
    [InlineData("{\n  \"a\": \"{0|step}\"\n}", 2, "a", "a brace that is no argument like {0}; write a literal brace twice")]
    [InlineData("{\n  \"a\": \"{0|a|b|c}\"\n}", 2, "a", "a brace that is no argument like {0}; write a literal brace twice")]
    [InlineData("{\n  \"a\": \"{0|a{1}|b}\"\n}", 2, "a", "a brace that is no argument like {0}; write a literal brace twice")]
    [InlineData("{\n  \"a\": \"{x|a|b}\"\n}", 2, "a", "a brace that is no argument like {0}; write a literal brace twice")]
    [InlineData("{\n  \" \": \"x\"\n}", 2, " ", "a key may not be empty")]
    [InlineData("\n[\"a\"]", 2, null, "a string table must be one JSON object of texts")]
    public void FaultIsRefusedWithItsLineAndKey(string json, int line, string? key, string problem)
    {
        var error = Assert.Throws<StringTableException>(() => StringTable.Parse(json, "Strings/xx"));

        Assert.Equal(("Strings/xx", line, key, problem), (error.Table, error.Line, error.Key, error.Problem));
    }

    /// <summary>
    /// The first text lacks its closing brace, the second a comma. The range of lines leaves open
    /// whether the parser reports the last line read or the one after it.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"a\": \"x\",\n  \"b\": \"y\"\n")]
    [InlineData("{\n  \"a\": \"x\"\n  \"b\": \"y\"\n}")]
    public void BrokenJsonNamesItsLine(string json)
    {
        var error = Assert.Throws<StringTableException>(() => StringTable.Parse(json, "Strings/xx"));

        Assert.StartsWith("not valid JSON", error.Problem);
        Assert.InRange(error.Line, 3, 4);
        Assert.StartsWith($"Strings/xx: line {error.Line}: ", error.Message);
    }

    /// <summary>
    /// The first form is taken only for the integer 1, int or long; 0, -1, 2 and the string "1"
    /// take the second. An argument that is not given leaves {1} as written and also takes the
    /// second form. Doubled braces become single ones and are not filled.
    /// </summary>
    [Theory]
    [InlineData("当前步数\n{0}", new object[] { 12 }, "当前步数\n12")]
    [InlineData("{1} of {0}", new object[] { 3, 1234567 }, "1234567 of 3")]
    [InlineData("{{0}} is {0}", new object[] { "x" }, "{0} is x")]
    [InlineData("Level {0}", new object[0], "Level {0}")]
    [InlineData("no arguments", new object[] { 5 }, "no arguments")]
    [InlineData("{0} {0|step|steps} to go", new object[] { 1 }, "1 step to go")]
    [InlineData("{0} {0|step|steps} to go", new object[] { 2 }, "2 steps to go")]
    [InlineData("{0} {0|step|steps} to go", new object[] { 0 }, "0 steps to go")]
    [InlineData("{0} {0|step|steps} to go", new object[] { -1 }, "-1 steps to go")]
    [InlineData("{0} {0|step|steps}", new object[] { 1L }, "1 step")]
    [InlineData("{0} {0|step|steps}", new object[] { "1" }, "1 steps")]
    [InlineData("{1} {1|heart|hearts}, {0} {0|coin|coins}", new object[] { 5, 1 }, "1 heart, 5 coins")]
    [InlineData("{0|a|} {{x}} {0}", new object[] { 1 }, "a {x} 1")]
    [InlineData("{1} {1|step|steps}", new object[] { 1 }, "{1} steps")]
    public void FormatFillsTheArguments(string text, object[] args, string expected)
    {
        // Serialize escapes line breaks and quotes, so each text arrives in the table just as the
        // case gives it.
        var table = StringTable.Parse("{\"k\": " + System.Text.Json.JsonSerializer.Serialize(text) + "}", "Strings/xx");

        Assert.Equal(expected, table.Format("k", args));
        // An unknown key gives null and does not throw, so the caller has to deal with it.
        Assert.Null(table.Format("missing", args));
    }

    /// <summary>
    /// Numbers come once each and in ascending order, whatever their order in the text. Word
    /// choices count as uses, doubled braces do not.
    /// </summary>
    [Theory]
    [InlineData("plain", new int[0])]
    [InlineData("{1} and {0} and {1}", new[] { 0, 1 })]
    [InlineData("{{literal}} {2}", new[] { 2 })]
    [InlineData("{3|one|many} {1}", new[] { 1, 3 })]
    public void ArgumentsOfListsTheNumbersUsed(string text, int[] expected)
    {
        Assert.Equal(expected, StringTable.ArgumentsOf(text));
    }
}
