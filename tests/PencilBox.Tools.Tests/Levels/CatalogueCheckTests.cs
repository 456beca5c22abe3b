/*
 * Feeds CatalogueCheck small JSON texts built by LevelTexts and compares the problem lines it
 * returns. Most cases put a sound tutorial first as level "1" and break one rule in the record
 * after it, so the expected line stands alone. Where a case breaks further rules as well, the test
 * only looks for its line among the problems. The last test runs the same check over the real
 * catalogue files.
 */
namespace PencilBox.Game.Tests.Levels;

using PencilBox.Tools.Levels;
using static PencilBox.Game.Tests.Levels.LevelTexts;

public class CatalogueCheckTests
{
    /// <summary>
    /// A layout entry is kind, column, row, with the top row numbered 5; a vertical pencil is
    /// placed by its top cell and reaches down. So "5,1,5" covers rows 5 to 3 of column 1 and meets
    /// the key at (1, 3), and "5,3,5;5,3,2" fills column 3 for good. The case with 16 pencils is
    /// the key plus three pencils in each of the five other rows. The one with the "same layout"
    /// lists the tutorial's entries in another order. The Replace calls match the exact text Level
    /// writes, spaces included.
    /// </summary>
    public static TheoryData<string, string> BrokenLevels => new()
    {
        // level "2" record, the one line expected
        { Level("2", 1, 1, "4,2,2;1,0,3"), "level \"2\": the first layout entry is kind \"4\", it must be the key pencil, kind \"1\"" },
        { Level("2", 1, 1, "1,0,2"), "level \"2\": the key pencil lies in row 2, it must lie in row 3" },
        { Level("2", 1, 1, "1,0,3;1,2,0"), "level \"2\": has 2 pencils of kind \"1\", needs exactly one" },
        { Level("2", 1, 1, "1,0,3;" + string.Join(";", new[] { 0, 1, 2, 4, 5 }.SelectMany(row => new[] { $"2,0,{row}", $"2,2,{row}", $"2,4,{row}" }))),
            "level \"2\": has 16 pencils, at most 15 are allowed" },
        { Level("2", 1, 2, "1,0,3;3,4,0"), "level \"2\": layout entry 2 \"3,4,0\" does not lie wholly inside the 6 × 6 board" },
        { Level("2", 1, 2, "1,0,3;5,1,5"), "level \"2\": layout entry 2 \"5,1,5\" overlaps layout entry 1 at (1, 3)" },
        { Level("2", 1, 2, "1,0,3;9,0,0"), "level \"2\": layout entry 2 \"9,0,0\" names kind \"9\", which the pencil catalogue does not have" },
        { Level("2", 1, 2, "1,0,3;4,x,1"), "level \"2\": layout entry 2 \"4,x,1\" has a column or row that is not a decimal integer" },
        { Level("2", 1, 2, "1,0,3;4,2"), "level \"2\": layout entry 2 \"4,2\" has 2 fields, needs 3 (kind, column, row)" },
        { Level("2", 1, 2, "1,0,3;5,3,5;5,3,2"), "level \"2\": cannot be won" },
        { Level("2", 1, 1, "1,4,3"), "level \"2\": the key pencil already lies at the exit" },
        { Level("2", 1, 3, "1,0,3;5,3,5"), "level \"2\": minnum is 3, the shortest solution takes 2 moves" },
        { Level("2", 1, 3, "1,0,3;6,4,3;4,2,2;3,0,0;2,4,4;4,4,1"), "level \"2\": same layout as level \"1\"" },
        { Level("2", 0, 1, "1,0,3"), "level \"2\": chapter 0 follows chapter 1, chapters stand together and are numbered 1, 2, 3, ... in order" },
        { Level("2", 3, 1, "1,0,3"), "level \"2\": chapter 3 follows chapter 1, chapters stand together and are numbered 1, 2, 3, ... in order" },
        { Level("3", 1, 1, "1,0,3"), "level \"3\": id should be \"2\", ids run \"1\", \"2\", \"3\", ... in order" },
        { Level("02", 1, 1, "1,0,3"), "level \"02\": id should be \"2\", ids run \"1\", \"2\", \"3\", ... in order" },
        { Level("2", 1, 1, "1,0,3").Replace("\"minnum\": 1", "\"minnum\": \"one\""), "level \"2\": member \"minnum\" is \"one\", not a decimal integer" },
        { Level("2", 1, 1, "1,0,3").Replace("\"icon\": \"0\"", "\"icon\": 1.5"), "level \"2\": member \"icon\" is 1.5, neither a string nor an integer" },
        { Level("2", 1, 1, "1,0,3").Replace(", \"pIcon\": \"_1\"", ""), "level \"2\": member \"pIcon\" is missing" },
    };

    [Theory]
    [MemberData(nameof(BrokenLevels))]
    public void BrokenRuleGivesOneLineNamingLevelAndRule(string record, string line)
    {
        var check = CatalogueCheck.Run(LevelsAfterTutorial(record), Kinds);

        // Equality demands that a broken record causes no follow-on lines, so a new case must keep
        // the other rules, a correct minnum among them.
        Assert.Equal([line], check.Problems);
    }

    /// <summary>
    /// The steps name a pencil by its place in the layout, counted from 1: pencil "4" is the fourth
    /// entry. The first layout has only two entries. In the second the fourth entry already touches
    /// the left edge at column 0. In the third an added pencil stands in column 3 of the key's row,
    /// so the key stops short of the exit.
    /// </summary>
    public static TheoryData<string, string> BrokenTutorials => new()
    {
        // level "1" layout, the line expected
        { "1,0,3;5,3,5", "level \"1\": tutorial step 1 (pencil \"4\" Left) names a pencil the level does not have" },
        { "1,0,3;4,2,2;3,0,0;2,0,4;4,4,1;6,4,3", "level \"1\": tutorial step 1 (pencil \"4\" Left) does not move the pencil" },
        { Tutorial + ";4,3,3", "level \"1\": tutorial step 3 (pencil \"1\" Right) does not win" },
    };

    [Theory]
    [MemberData(nameof(BrokenTutorials))]
    public void TutorialLevelMustBeWonByItsThreeSteps(string layout, string line)
    {
        var levels = Catalogue("Guanka", Level("1", 1, 2, layout));

        var check = CatalogueCheck.Run(levels, Kinds);

        // Other problems may stand beside the expected one: minnum is fixed at 2, but the third
        // layout needs more moves than that.
        Assert.Contains(line, check.Problems);
    }

    public static TheoryData<string, string> BrokenKinds => new()
    {
        { """{ "id": "7", "length": 1, "type": 2, "prefab": "P" }""", "pencil kind \"7\": 1 long, every kind must be at least 2 long" },
        { """{ "id": "7", "length": 2, "type": 4, "prefab": "P" }""", "pencil kind \"7\": type 4 is not 1, 2 (horizontal) or 3 (vertical)" },
        { """{ "id": "2", "length": 2, "type": 2, "prefab": "P" }""", "pencil kind \"2\": the id is used by an earlier kind too" },
        { """{ "id": "7", "length": 2, "type": 2 }""", "pencil kind \"7\": member \"prefab\" is missing" },
    };

    [Theory]
    [MemberData(nameof(BrokenKinds))]
    public void BrokenPencilKindGivesOneLine(string kind, string line)
    {
        // Slips the kind in before the closing brackets. The search text must match the end of
        // what Catalogue writes, or the kinds stay unchanged and sound.
        var kinds = Kinds.Replace(" ] } }", $", {kind} ] }} }}");

        var check = CatalogueCheck.Run(LevelsAfterTutorial(), kinds);

        Assert.Equal([line], check.Problems);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void FirstChapterIsNumberedOne(int chapter)
    {
        // A minnum of 3 is right for the tutorial, which leaves the chapter number as the one
        // fault.
        var levels = Catalogue("Guanka", Level("1", chapter, 3, Tutorial));

        var check = CatalogueCheck.Run(levels, Kinds);

        Assert.Equal([$"level \"1\": the first level's chapter is {chapter}, chapters are numbered from 1"], check.Problems);
    }

    /// <summary>
    /// Pencil "3" is again the third entry: "2,0,0" lies in the bottom row, away from the key and
    /// the column 2 pencil's way out, so the level is as short without it. In the second case day 1
    /// takes 2 moves and day 2 only 1, which breaks the rising order.
    /// </summary>
    public static TheoryData<string[], string> BrokenPools => new()
    {
        // the daily pool's records ("id", day, minnum, layout), one line expected among the problems
        { ["1|1|2|1,0,3;5,3,5"], "daily puzzle \"1\": same layout as level \"2\" of the catalogue" },
        { ["1|1|2|1,0,3;5,2,5", "2|2|1|1,1,3"], "daily puzzle \"2\": day 2 starts at 1 moves, below day 1's longest 2; days grow harder from Monday to Sunday" },
        { ["1|8|1|1,1,3"], "daily puzzle \"1\": day 8 is not a day of the week (1 Monday to 7 Sunday)" },
        { ["1|1|2|1,0,3;5,2,5;2,0,0"], "daily puzzle \"1\": pencil \"3\" does not matter, the level is as short without it" },
        { ["1|1|1|1,1,3"], "daily: 1 puzzles, the pool needs at least 366" },
    };

    [Theory]
    [MemberData(nameof(BrokenPools))]
    public void DailyPoolKeepsTheLevelRulesAndHoldsNoLevelOfTheCatalogue(string[] puzzles, string line)
    {
        // The day goes where a level has its chapter, since both kinds of record share the "type"
        // member.
        var pool = Catalogue("Daily", [.. puzzles.Select(p => p.Split('|')).Select(f => Level(f[0], int.Parse(f[1]), int.Parse(f[2]), f[3]))]);

        // Level "2" has the layout that the first pool case repeats.
        var check = CatalogueCheck.Run(LevelsAfterTutorial(Level("2", 2, 2, "1,0,3;5,3,5")), Kinds, pool);

        // A pool of one or two puzzles is also below the minimum of 366, so that line comes with
        // the others and equality would fail.
        Assert.Contains(line, check.Problems);
        // Broken puzzles are counted too, such as the one for day 8.
        Assert.Equal(puzzles.Length, check.DailyCount);
    }

    [Fact]
    public void SoundCatalogueHasNoProblems()
    {
        var check = CatalogueCheck.Run(LevelsAfterTutorial(Level("2", 2, 2, "1,0,3;5,3,5")), Kinds);

        Assert.Empty(check.Problems);
        Assert.Equal(2, check.LevelCount);
        Assert.Equal(2, check.ChapterCount);
    }

    [Fact]
    public void UnreadableDocumentGivesOneLine()
    {
        // Without the level list there is nothing to check further, so the sound kinds add no
        // lines.
        var check = CatalogueCheck.Run("""{ "root": {} }""", Kinds);

        Assert.Equal(["levels: \"root\" has no member \"Guanka\""], check.Problems);
    }

    [Fact]
    public void ShippedCatalogueKeepsEveryRule()
    {
        // The files are read from beside the test binaries, so the content folder has to be copied
        // there by the build.
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "Resources", "Jsons");

        var check = CatalogueCheck.Run(File.ReadAllText(Path.Combine(folder, "levels.json")), File.ReadAllText(Path.Combine(folder, "chesses.json")));

        Assert.Empty(check.Problems);
        // Lower bounds let the catalogue grow without a change here, yet catch a check that passes
        // because it read few levels or none.
        Assert.True(check.LevelCount >= 90, $"{check.LevelCount} levels");
        Assert.True(check.ChapterCount >= 6, $"{check.ChapterCount} chapters");
    }
}
