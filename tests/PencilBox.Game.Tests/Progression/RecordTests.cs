/*
 * Checks three holders of player progress: a currency amount, a group of subjects with prices, and
 * a tutorial flag. The tests build a fresh object, subscribe to its events or capture the log
 * before acting, then compare the final state with what was announced, so a wrong value and a
 * needless event both fail.
 */
using PencilBox.Engine.Logging;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Tests.Progression;

public sealed class RecordTests
{
    /// <summary>
    /// Amounts clamp instead of wrapping or going negative: 30 minus 50 leaves 0, and int.MaxValue
    /// - 5 plus 10 stays at int.MaxValue. The event still carries the requested amount, here 50 and
    /// 10, not the part that took effect.
    /// </summary>
    [Theory]
    [InlineData(30, "minus", 50, 0)]
    [InlineData(100, "minus", 100, 0)]
    [InlineData(int.MaxValue - 5, "plus", 10, int.MaxValue)]
    [InlineData(int.MaxValue, "plus", int.MaxValue, int.MaxValue)]
    [InlineData(5, "plus", 0, 5)]
    public void CurrencyStaysWithinZeroAndTheLargestAmountAndAnnouncesTheRequest(int start, string change, int by, int expected)
    {
        var gameRes = new GameRes(start);
        var announced = new List<string>();
        gameRes.onGameResPlus += amount => announced.Add($"plus {amount}");
        gameRes.onGameResMinus += amount => announced.Add($"minus {amount}");

        if (change == "plus")
        {
            gameRes.Plus(by);
        }
        else
        {
            gameRes.Minus(by);
        }

        Assert.Equal(expected, gameRes.amount);
        Assert.Equal([$"{change} {by}"], announced);
    }

    [Fact]
    public void NewSubjectGroupOwnsAndShowsSubjectOne()
    {
        var group = new SubjectsGroup();
        group.AddSubjects([new Subject("1", "A", "a", 0, "A", true), new Subject("2", "B", "b", 200, "B", false)]);
        var changes = 0;
        group.onSubjectChanged += (_, _) => changes++;

        group.ChangeSubject("2");
        group.ChangeSubject("1");

        Assert.Equal("1", group.currentSubjectID);
        // Subject 2 is not owned and subject 1 is already current, so neither call raises the
        // event.
        Assert.Equal(0, changes);
        // 199 falls one short of the price of 200, while the exact price is enough.
        Assert.False(group.Unlock("2", 199));
        Assert.True(group.Unlock("2", 200));
    }

    [Fact]
    public void UnknownSubjectIdsChangeNothingAndWarn()
    {
        var group = new SubjectsGroup();
        group.AddSubject(new Subject("1", "A", "a", 0, "A", true));
        using var log = Log.Capture();

        group.ChangeSubject("7");
        var unlocked = group.Unlock("7", 1000);

        Assert.False(unlocked);
        Assert.Equal("1", group.currentSubjectID);
        Assert.Equal(2, log.LinesAt(LogLevel.Warning).Count());
    }

    [Fact]
    public void TutorialIsDoneOnceAndRaisesOnce()
    {
        var tutorial = new Tutorial();
        var raised = 0;
        tutorial.onTutorialDone += () => raised++;

        tutorial.FinishTutorial();
        tutorial.FinishTutorial();

        Assert.True(tutorial.isDone);
        Assert.Equal(1, raised);
    }
}
