/*
 * Checks the rules of Level and LevelGroup in memory, with no hub and no files: hearts for steps,
 * unlocking in list order, chapters, the newest and the current level, and the answer to ids that
 * name no level. Tests start from Group, which numbers levels from "1" and unlocks the first few,
 * and then read results, state and the onLevelUnlocked event. Unlock raises that event, while
 * unlocking through LevelFinished does not.
 */
using PencilBox.Engine.Logging;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Tests.Progression;

public sealed class LevelGroupTests
{
    /// <summary>Levels "1".."n" with the given chapters; the first <paramref name="unlocked"/> are unlocked.</summary>
    private static LevelGroup Group(int[] stages, int unlocked = 1, int minStep = 10)
    {
        var group = new LevelGroup();
        for (var i = 0; i < stages.Length; i++)
        {
            // Ids start at 1 while the index starts at 0, so unlocked: 3 opens levels "1" to "3".
            group.AddLevel(new Level((i + 1).ToString(), stages[i], 0, 0, minStep, "_1", i.ToString(), i < unlocked));
        }

        return group;
    }

    /// <summary>
    /// With a minimum of 10, up to 10 steps give 3 hearts, 11 to 15 give 2, and anything above
    /// gives 1; a win never gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(10, 3)]
    [InlineData(11, 2)]
    [InlineData(15, 2)]
    [InlineData(16, 1)]
    [InlineData(400, 1)]
    public void HeartsForAWinDependOnStepsAboveTheMinimum(int steps, int hearts)
    {
        Assert.Equal(hearts, new Level("1", 1, 0, 0, 10, "_1", "0", true).CalculateHearts(steps));
    }

    [Fact]
    public void BestHeartsOnlyRiseAndPayTheRise()
    {
        var group = Group([1, 1]);
        var level = group.GetLevel("1")!;

        // Hearts of 1, 3 and 1 give rises of 1, 2 and 0. Select is lazy, so the wins are only
        // calculated while this assertion compares; the check of level.heart has to stay after it.
        Assert.Equal([1, 2, 0], new[] { 16, 10, 16 }.Select(steps => group.CalculateHearts(level, steps)));
        Assert.Equal(3, level.heart);
    }

    [Fact]
    public void UnlockNeedsThePreviousLevelAndRaisesItsEventEachTime()
    {
        var group = Group([1, 1, 1, 1, 1], unlocked: 3);
        var raised = new List<string>();
        group.onLevelUnlocked += level => raised.Add(level.id);

        // Level 4 is still locked, so 5 is refused until 4 has been opened.
        Assert.False(group.Unlock("5"));
        Assert.True(group.Unlock("4"));
        Assert.True(group.Unlock("5"));
        Assert.True(group.Unlock("5"));
        Assert.True(group.Unlock("1"));

        // The repeated unlock of 5 is announced again, whereas level 1, open from the start and
        // without a predecessor, answers true and raises nothing.
        Assert.Equal(["4", "5", "5"], raised);
    }

    [Fact]
    public void LookupsFollowLevelsAddedAndAListReplacedAfterAnEarlierLookup()
    {
        var group = Group([1, 1, 2]);
        // Looks up a missing id and counts the chapters first, so that an answer remembered from
        // here would show up as stale below.
        Assert.Null(group.GetLevel("4"));
        Assert.Equal(2, group.GetStageCount());

        group.AddLevel(new Level("4", 3, 0, 2, 10, "_1", "0", true));
        // Taken as values before the list is replaced, since the group answers differently
        // afterwards.
        var afterAdd = (group.GetLevel("4")?.id, group.GetStageCount(), group.GetStageHearts(3));
        // Two levels share the id "7" on purpose: the lookup must return the first, the one with
        // icon "0".
        group.levels = [new Level("7", 1, 0, 0, 10, "_1", "0", true), new Level("7", 2, 0, 0, 10, "_1", "1", true)];

        Assert.Equal(("4", 3, 2), afterAdd);
        Assert.Equal(("0", 2), (group.GetLevel("7")?.GetIconName(), group.GetStageCount()));
        Assert.Empty(group.GetLevels(3));
    }

    [Fact]
    public void NewestUnlockedAndFinishedFollowTheLeadingRun()
    {
        // The newest is the last of the unlocked run from the start, whether finished or not.
        // Finished levels need not form a run: 1 and 3 count although 2 is open.
        var group = Group([1, 1, 1, 1], unlocked: 3);
        group.GetLevel("1")!.Finished();
        group.GetLevel("3")!.Finished();

        Assert.Equal("3", group.GetNewestLevel()!.id);
        Assert.Equal(["1", "2", "3"], group.GetAllUnlocked().Select(l => l.id));
        Assert.Equal(["1", "3"], group.GetAllFinished().Select(l => l.id));
        Assert.Null(new LevelGroup().GetNewestLevel());
        Assert.Equal("4", Group([1, 1, 1, 1], unlocked: 4).GetNewestLevel()!.id);
    }

    /// <summary>The player's own levels follow the catalogue and are always unlocked; they are never the newest.</summary>
    [Theory]
    [InlineData(4, 0, "4")]
    [InlineData(4, 2, "4")]
    [InlineData(2, 2, "2")]
    [InlineData(1, 3, "1")]
    public void TheNewestLevelIsTheCatalogues(int unlocked, int custom, string newest)
    {
        var group = Group([1, 1, 1, 1], unlocked);
        for (var i = 0; i < custom; i++)
        {
            // Chapter 2 keeps these apart from the catalogue's chapter 1. With all four catalogue
            // levels open the unlocked run reaches into them, and the answer must still be "4".
            group.AddLevel(new Level((CustomLevels.FirstId + i).ToString(), 2, 0, 0, 5, "_1", "0", isUnlocked: true));
        }

        Assert.Equal(newest, group.GetNewestLevel()!.id);
    }

    [Fact]
    public void ChaptersAreRunsOfEqualStage()
    {
        // Chapter 2 is levels 3 to 5, of which 5 is locked. It drops out of the unlocked list, but
        // its heart still counts: 2 + 1 = 3.
        var group = Group([1, 1, 2, 2, 2, 3], unlocked: 4);
        group.GetLevel("3")!.heart = 2;
        group.GetLevel("5")!.heart = 1;

        Assert.Equal(3, group.GetStageCount());
        Assert.Equal(["3", "4", "5"], group.GetLevels(2).Select(l => l.id));
        Assert.Equal(["3", "4"], group.GetAllUnlocked(2).Select(l => l.id));
        Assert.Equal(3, group.GetStageHearts(2));
    }

    [Fact]
    public void WinningUnlocksTheNextLevelButNotAfterTheLast()
    {
        var group = Group([1, 1]);
        var raised = 0;
        group.onLevelUnlocked += _ => raised++;

        // The result tells whether a next level was unlocked, not whether the win counted: level 2
        // returns false and is finished all the same.
        Assert.True(group.LevelFinished("1"));
        Assert.False(group.LevelFinished("2"));

        Assert.True(group.GetLevel("2")!.isUnlocked);
        Assert.True(group.GetLevel("2")!.isFinished);
        Assert.Equal(0, raised);
    }

    [Fact]
    public void CurrentLevelMovesOnlyToUnlockedLevels()
    {
        var group = Group([1, 1, 1], unlocked: 2);

        group.SetCurrentLevel("3");
        // The refused change leaves the group on level 1, where it starts.
        Assert.Equal("1", group.GetCurrentLevel());
        group.SetCurrentLevel("2");
        Assert.Equal("2", group.GetCurrentLevel());
    }

    [Theory]
    [InlineData("unlock after the last")]
    [InlineData("unlock unknown")]
    [InlineData("unlock not a number")]
    [InlineData("unlockable without predecessor")]
    [InlineData("current after the last")]
    [InlineData("finish unknown")]
    public void IdsThatNameNoLevelChangeNothingAndWarn(string request)
    {
        // All levels are open, so a refusal can only come from the id, and level 3 as the current
        // one would show a wrong fallback to the first.
        var group = Group([1, 1, 1], unlocked: 3);
        group.SetCurrentLevel("3");
        var raised = 0;
        group.onLevelUnlocked += _ => raised++;
        using var log = Log.Capture();

        // Each arm gives false when the request is refused. In the "x" arm || goes on to
        // Isunlockeable only because Unlock returned false, so both are tried.
        var result = request switch
        {
            "unlock after the last" => group.Unlock("4"),
            "unlock unknown" => group.Unlock("0"),
            "unlock not a number" => group.Unlock("x") || group.Isunlockeable("x"),
            "unlockable without predecessor" => group.Isunlockeable("1"),
            "current after the last" => Set(() => group.SetCurrentLevel("4")),
            "finish unknown" => group.LevelFinished("9"),
            _ => throw new ArgumentOutOfRangeException(nameof(request)),
        };

        Assert.False(result);
        Assert.Equal(0, raised);
        Assert.Equal("3", group.GetCurrentLevel());
        Assert.Equal([true, true, true], group.levels.Select(l => l.isUnlocked));
        Assert.NotEmpty(log.LinesAt(LogLevel.Warning));
    }

    /// <summary>
    /// Lets SetCurrentLevel, used here for its effect only, fit the bool switch; the real check is
    /// that the current level is still "3".
    /// </summary>
    private static bool Set(Action action)
    {
        action();
        return false;
    }
}
