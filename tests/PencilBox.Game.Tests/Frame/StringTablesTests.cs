/*
 * Compares the shipped string tables with each other and with the keys declared in the code. The
 * Chinese table is the reference: the others must have its keys and use the same arguments in each
 * text. The declared keys are found by reflection and checked both ways, so a key without a text
 * and a text without a key both fail. Two further tests look at the English wording through
 * regular expressions.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using PencilBox.Engine.Content;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Tests.Frame;

/// <summary>The shipped string tables, one per language: the same texts in each, and every key the code uses.</summary>
public sealed partial class StringTablesTests
{
    public static TheoryData<string> Languages => new(GameLanguages.All);

    public static TheoryData<string> CodeKeys => new(KeysOfTheCode());

    [Fact]
    public void EveryTableHasTheKeysAndArgumentsOfTheChineseOne()
    {
        var chinese = Strings.Load(GameLanguages.Chinese);
        foreach (var language in GameLanguages.All)
        {
            var table = Strings.Load(language);
            // Both sides are sorted, so the order of entries in a table does not matter.
            Assert.Equal(chinese.Entries.Keys.Order(), table.Entries.Keys.Order());
            foreach (var (key, text) in chinese.Entries)
            {
                Assert.True(
                    StringTable.ArgumentsOf(text)!.SequenceEqual(StringTable.ArgumentsOf(table.Entries[key])!),
                    $"{table.Name}: \"{key}\" uses other arguments than {chinese.Name}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(CodeKeys))]
    public void EveryKeyOfTheCodeIsInEveryTable(string key)
    {
        foreach (var language in GameLanguages.All)
        {
            Assert.True(Strings.Load(language).Contains(key), $"Strings/{language} has no \"{key}\"");
        }
    }

    [Fact]
    public void EnglishHoldsNoChinese()
    {
        var chinese = Strings.Load(GameLanguages.English).Entries.Where(e => ChineseCharacter().IsMatch(e.Value)).Select(e => e.Key).ToList();

        Assert.True(chinese.Count == 0, "Chinese in the English texts " + string.Join(", ", chinese));
    }

    [Fact]
    public void EnglishCountsOfOneAreSingular()
    {
        // Ten ones fill texts of up to ten arguments; arguments a text does not use do no harm.
        var ones = Enumerable.Repeat<object?>(1, 10).ToArray();
        var english = Strings.Load(GameLanguages.English);

        var plural = english.Entries.Keys.Select(k => english.Format(k, ones)!).Where(t => OneWithAPlural().IsMatch(t)).ToList();

        Assert.True(plural.Count == 0, "a count of 1 with a plural: " + string.Join(" | ", plural));
    }

    [Fact]
    public void NoTableHasATextNoScreenAsksFor()
    {
        var used = KeysOfTheCode().ToHashSet();

        // Looking at one table is enough, since another test holds the others to the same keys.
        var unused = Strings.Load(GameLanguages.Chinese).Entries.Keys.Where(k => !used.Contains(k)).ToList();

        Assert.True(unused.Count == 0, "texts no screen asks for: " + string.Join(", ", unused));
    }

    /// <summary>
    /// Sees only constants in the public types nested directly in TextKeys. A static readonly
    /// field, or a constant on TextKeys itself, would not be found. The cast needs each public
    /// constant there to be a string.
    /// </summary>
    private static IEnumerable<string> KeysOfTheCode() =>
        typeof(TextKeys).GetNestedTypes()
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(f => f.IsLiteral)
            .Select(f => (string)f.GetRawConstantValue()!);

    /// <summary>
    /// Matches "1 coins" but not "1 coin", nor "11 coins", as there is no word boundary between the
    /// two digits.
    /// </summary>
    [GeneratedRegex(@"\b1 [a-z]+s\b")]
    private static partial Regex OneWithAPlural();

    // Han characters, CJK punctuation and the full-width forms.
    [GeneratedRegex(@"[\p{IsCJKUnifiedIdeographs}\p{IsCJKSymbolsandPunctuation}\p{IsHalfwidthandFullwidthForms}]")]
    private static partial Regex ChineseCharacter();
}
