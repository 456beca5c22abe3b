/*
 * Checks what the commands that pay or charge the player do to the balance, the progress records
 * and the save files. Each test sets a state on the fixture, sends a command through the hub, and
 * compares the fixture's event log, where notifications and finished saves stand in one sequence.
 * That order is the main rule tested: a purchase is announced before it is charged, and a refused
 * one leaves balance and files alone. A fresh fixture starts with 100 coins.
 */
using PencilBox.Engine.Logging;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Solver;
using PencilBox.Game.Tests.Persistence;

namespace PencilBox.Game.Tests.Progression;

public sealed class PaidActionTests : IDisposable
{
    private readonly ProgressFixture progress = new ProgressFixture().Load();

    public void Dispose() => progress.Dispose();

    [Fact]
    public void RewardAfterAWinPaysForTheRiseOfTheBestHeartsAndKeepsTheFewestSteps()
    {
        // Level 1 has a minimum of 8 steps: 12 steps earn 2 hearts, 8 steps earn 3.
        int[] expectedAmounts = [110, 115, 115, 115];
        // Each new heart pays 5 coins: 2 hearts give 10, the rise to 3 gives 5, and later wins
        // give 0 since the best no longer rises.
        string[] expectedPlus = ["GameResPlus 10", "GameResPlus 5", "GameResPlus 0", "GameResPlus 0"];
        // The last win takes 12 steps again and must not replace the best of 8.
        int[] expectedBest = [12, 8, 8, 8];
        var steps = new[] { 12, 8, 8, 12 };
        for (var win = 0; win < steps.Length; win++)
        {
            progress.WinLevel1In(steps[win]);
            // Drops whatever playing the win has logged, so the list below belongs to the two
            // commands alone.
            progress.ClearEvents();

            progress.Send(CalculateRewardCommand.NAME);
            progress.Send(SaveGameCommand.NAME);

            // A gain of 0 is announced and saved like any other, so the sequence is the same for
            // all four wins.
            Assert.Equal(
                [expectedPlus[win], "save GameResData.json", "save LevelData.json", "save SubjectData.json", "save GameResData.json"],
                progress.Events);
            Assert.Equal(expectedAmounts[win], progress.GameRes.amount);
            Assert.Equal(expectedBest[win], progress.Levels.GetLevel("1")!.bestSteps);
        }

        var level1 = progress.Levels.GetLevel("1")!;
        Assert.Equal((3, true), (level1.heart, level1.isFinished));
        // Opened by winning level 1, with no LevelUnlocked in the log; that notification belongs
        // to the paid way.
        Assert.True(progress.Levels.GetLevel("2")!.isUnlocked);
        Assert.Contains("\"heart\":3,\"bestSteps\":8}", SaveFileText.Decrypt(progress.Temp.File("LevelData.json")));
    }

    /// <summary>
    /// The price is 50: a balance of exactly 50 is enough and ends at 0, while 49 is refused with
    /// no save. The level's file lands before the balance's, so a stop between them leaves the
    /// level open and not yet paid on disk.
    /// </summary>
    public static TheoryData<int, string[], int, bool> LevelUnlocks => new()
    {
        { 200, ["LevelUnlocked 2", "GameResMinus 50", "save LevelData.json", "save GameResData.json"], 150, true },
        { 50, ["LevelUnlocked 2", "GameResMinus 50", "save LevelData.json", "save GameResData.json"], 0, true },
        { 49, ["OutOfResources OutOfResources"], 49, false },
    };

    [Theory]
    [MemberData(nameof(LevelUnlocks))]
    public void PaidLevelUnlockChargesOnlyAfterTheUnlock(int amount, string[] expected, int amountAfter, bool unlocked)
    {
        // Set on the record directly, which neither notifies nor saves, so the log stays empty
        // until the command runs.
        progress.GameRes.amount = amount;

        progress.Send(UnlockLevelCommand.NAME, "2");

        Assert.Equal(expected, progress.Events);
        Assert.Equal(amountAfter, progress.GameRes.amount);
        Assert.Equal(unlocked, progress.Levels.GetLevel("2")!.isUnlocked);
    }

    /// <summary>
    /// Level 3 is refused because level 2 before it is locked, and 99 because no such level exists.
    /// The 200 coins would cover the price, so money is not the reason, and no OutOfResources
    /// appears either.
    /// </summary>
    [Theory]
    [InlineData("3")]
    [InlineData("99")]
    public void RefusedLevelUnlockCostsNothingAndShowsNothing(string levelId)
    {
        progress.GameRes.amount = 200;

        progress.Send(UnlockLevelCommand.NAME, levelId);

        Assert.Empty(progress.Events);
        Assert.Equal(200, progress.GameRes.amount);
    }

    /// <summary>
    /// A tip costs 100. Level 2 can be solved, level 3 is blocked for good and gets the dead-end
    /// notice free of charge, and in level 4 the key already covers the exit, so nothing happens at
    /// all.
    /// </summary>
    public static TheoryData<string, int, string[], int> Tips => new()
    {
        { "2", 99, ["OutOfResources OutOfResources"], 99 },
        { "2", 100, ["StartAutoGame 2 moves", "GameResMinus 100", "save GameResData.json", "save StatsData.json"], 0 },
        { "3", 100, ["NoWayOut 此局已无路可走，请撤销或重来"], 100 },
        { "4", 250, [], 250 },
    };

    [Theory]
    [MemberData(nameof(Tips))]
    public void TipIsChargedOnlyAfterASolutionWasAnnouncedAndADeadEndIsNamed(string levelId, int amount, string[] expected, int amountAfter)
    {
        var game = progress.StartGame(levelId);
        // Kept to compare at the end: searching for a solution must leave the pencils where the
        // player put them.
        var layout = MapHelper.CreateMap(game);
        progress.GameRes.amount = amount;

        progress.Send(StartAutoGameCommand.NAME);

        Assert.Equal(expected, progress.Events);
        Assert.Equal(amountAfter, progress.GameRes.amount);
        Assert.Equal(layout, MapHelper.CreateMap(game));
    }

    /// <summary>
    /// Prices come from the fixture: 10, 20 and 30 for Distance, Pencil and Step. The notification
    /// carries the same full answer for each rung, steps left and next move; only the rung and the
    /// price differ. A balance of 29 for Step is one coin short.
    /// </summary>
    public static TheoryData<string, HintRung, int, string[], int> Hints => new()
    {
        { "2", HintRung.Distance, 10, ["HintBought Distance 2 steps, 2 Down", "GameResMinus 10", "save GameResData.json", "save StatsData.json"], 0 },
        { "2", HintRung.Pencil, 100, ["HintBought Pencil 2 steps, 2 Down", "GameResMinus 20", "save GameResData.json", "save StatsData.json"], 80 },
        { "2", HintRung.Step, 30, ["HintBought Step 2 steps, 2 Down", "GameResMinus 30", "save GameResData.json", "save StatsData.json"], 0 },
        { "2", HintRung.Step, 29, ["OutOfResources OutOfResources"], 29 },
        { "3", HintRung.Distance, 100, ["NoWayOut 此局已无路可走，请撤销或重来"], 100 },
        { "4", HintRung.Pencil, 100, [], 100 },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void HintRungIsChargedOnlyAfterItsAnswerFromTheCurrentLayout(string levelId, HintRung rung, int amount, string[] expected, int amountAfter)
    {
        var game = progress.StartGame(levelId);
        var layout = MapHelper.CreateMap(game);
        progress.GameRes.amount = amount;

        // The rung travels as the notification body, and the command sets its price by it.
        progress.Send(BuyHintCommand.NAME, rung);

        Assert.Equal(expected, progress.Events);
        Assert.Equal(amountAfter, progress.GameRes.amount);
        Assert.Equal(layout, MapHelper.CreateMap(game));
    }

    [Fact]
    public void HintCountsFromWhereThePlayerStandsNotFromTheStart()
    {
        var game = progress.StartGame("2");
        // Plays the first of the two solving moves, so the hint must count 1 step and name the
        // key, pencil 1, going right.
        Assert.True(game.MoveChessRecorder(game.GetChess("2"), Dir.Down));

        progress.Send(BuyHintCommand.NAME, HintRung.Distance);

        // First in the log, which also shows that the player's own move writes no event there.
        Assert.Equal("HintBought Distance 1 steps, 1 Right", progress.Events[0]);
    }

    [Fact]
    public void TipWithoutSolutionSaysSo()
    {
        using var log = Log.Capture();
        // Level 3 has no solution, and the starting 100 coins just cover a tip, so the command
        // does not stop for lack of money.
        progress.StartGame("3");

        progress.Send(StartAutoGameCommand.NAME);

        Assert.Contains("无解", log.Lines);
    }

    /// <summary>
    /// Subject 2 costs 200 in the fixture's catalogue: 200 coins pay for it exactly, 199 do not.
    /// The subject's file is written before the balance's, as with levels.
    /// </summary>
    public static TheoryData<int, bool, string[], int> SubjectPurchases => new()
    {
        { 200, false, ["SubjectUnlocked 2", "GameResMinus 200", "save SubjectData.json", "save GameResData.json"], 0 },
        { 199, false, ["OutOfResources OutOfResources"], 199 },
        { 500, true, ["SubjectUnlocked 2", "GameResMinus 200", "save SubjectData.json", "save GameResData.json"], 300 },
    };

    [Theory]
    [MemberData(nameof(SubjectPurchases))]
    public void SubjectPurchaseUnlocksThenCharges(int amount, bool ownedBefore, string[] expected, int amountAfter)
    {
        progress.GameRes.amount = amount;
        progress.Subjects.GetSubject("2")!.isUnlocked = ownedBefore;

        progress.Send(UnlockSubjectCommand.NAME, "2");

        Assert.Equal(expected, progress.Events);
        Assert.Equal(amountAfter, progress.GameRes.amount);
        Assert.Equal(amount >= 200, progress.Subjects.GetSubject("2")!.isUnlocked);
        // Buying a subject does not select it; that takes ChangeSubjectCommand.
        Assert.Equal("1", progress.Subjects.currentSubjectID);
    }

    [Fact]
    public void PurchaseOfAnUnknownSubjectIsIgnored()
    {
        using var log = Log.Capture();
        progress.GameRes.amount = 500;

        progress.Send(UnlockSubjectCommand.NAME, "9");

        Assert.Empty(progress.Events);
        Assert.Equal(500, progress.GameRes.amount);
        // With 500 coins at hand, only the unknown id can be the cause, and it is reported by
        // exactly one warning.
        Assert.Single(log.LinesAt(LogLevel.Warning));
    }

    [Fact]
    public void SubjectChangeSavesThenAnnouncesOnlyARealChange()
    {
        // Opens subject 2 without a purchase. Of the four requests, 3 is locked, 1 is already
        // current and the second 2 repeats the first, so a single change remains.
        progress.Subjects.GetSubject("2")!.isUnlocked = true;

        progress.Send(ChangeSubjectCommand.NAME, "3");
        progress.Send(ChangeSubjectCommand.NAME, "1");
        progress.Send(ChangeSubjectCommand.NAME, "2");
        progress.Send(ChangeSubjectCommand.NAME, "2");

        // The leading space belongs to the notification's name: the log puts the name first and
        // trims only the end. Here the save comes before the announcement, the reverse of a
        // purchase.
        Assert.Equal(["save SubjectData.json", " CurrentSubjectChanged 1->2"], progress.Events);
        Assert.Equal("2", progress.Subjects.currentSubjectID);
    }

    [Fact]
    public void TutorialIsSavedWhenFirstFinished()
    {
        progress.Send(FinishTutorialCommand.NAME);
        // Sent twice so that the single save below shows the second finish writes nothing.
        progress.Send(FinishTutorialCommand.NAME);

        Assert.Equal(["save TutorialData.json"], progress.Events);
        Assert.Equal("""{"isDone":true}""", SaveFileText.Decrypt(progress.Temp.File("TutorialData.json")));
    }

    [Fact]
    public void GrantedAmountIsAnnouncedThenSavedEvenWhenZero()
    {
        progress.Send(PlusGameResCommand.NAME, 0);
        progress.Send(PlusGameResCommand.NAME, 7);

        Assert.Equal(["GameResPlus 0", "save GameResData.json", "GameResPlus 7", "save GameResData.json"], progress.Events);
        // The file holds the running total: 100 at the start, plus 0, plus 7.
        Assert.Equal("""{"amount":107}""", SaveFileText.Decrypt(progress.Temp.File("GameResData.json")));
    }
}
