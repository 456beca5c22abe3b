/*
 * Plays the daily puzzle from the main menu and checks its labels, reward, streak and hearts, and
 * that the chapters keep their progress. The date is fixed through the static GameDate before each
 * test and released on disposal, so the same puzzle comes up on each run. A test clicks the daily
 * button, waits for the scene switch, lets the solver's shortest solution play on the live game
 * and runs on to the victory window.
 */
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Screens.Game;
using PencilBox.Game.Solver;
using PencilBox.Screens.Tests.Harness;
using PencilBox.Screens.Tests.Menus;

namespace PencilBox.Screens.Tests;

/// <summary>Today's daily puzzle, from the main menu, on the shipped pool; today is a Monday.</summary>
public sealed class DailyScreenTests : IDisposable
{
    private static readonly DateOnly Monday = new(2027, 1, 4);

    private readonly GameHarness game = HeadlessGame.Create();

    public DailyScreenTests() => GameDate.Use(Monday);

    public void Dispose()
    {
        // The date is shared by the whole process; left in place, it would reach the tests that
        // run next.
        GameDate.Use(null);
        game.Dispose();
    }

    private Game.Puzzle.Game Played => GameProxy.GameOf(game.Hub);

    [Fact]
    public void AWinRecordsTheDayPaysTheUsualRewardAndLeavesTheChaptersAsTheyWere()
    {
        // Progress is made first, so that a daily win which overwrote it would show in the
        // comparison.
        game.Open(GameScenes.Menu, g => g.Levels.Win(3, 2));
        var chapters = Progress();
        // Read now, because the text belongs to the menu, which the next click leaves.
        var streakBefore = game.TextOf("dailyStreakText");

        game.Click("dailyButton");
        Assert.Equal(GameScenes.Game, game.SwitchedTo());
        var puzzle = ShippedCatalogues.DailyPuzzles().For(Monday);
        Assert.Equal(("每日一题\n01-04", "最小步数\n" + puzzle.GetText("minnum")), (game.TextOf("currentLevel"), game.TextOf("minSteps")));
        PlayTheShortestSolution();
        game.RunUntilVictoryWindow();

        Assert.Equal("连续 0 天", streakBefore);
        Assert.True(game.Find("victoryWindow").ActiveInHierarchy);
        // The purse starts at 100, and three hearts at 5 coins each add 15.
        Assert.Equal(100 + 15, game.GameRes.amount);
        Assert.Equal(chapters, Progress());
        Assert.True(File.Exists(Path.Combine(game.DataFolder, GameConfig.DailyDataPath)));

        game.Restart(GameScenes.Menu);
        Assert.Equal("连续 1 天", game.TextOf("dailyStreakText"));
        Assert.Equal(chapters, Progress());
    }

    [Fact]
    public void NextAfterTheDailyPuzzleGoesBackToTheChaptersAndTheTutorialNeverShows()
    {
        game.Open(GameScenes.Menu);

        game.Click("dailyButton");
        game.SwitchedTo();
        // The tutorial and free play register under the same mediator name, so the type found
        // there tells which one runs. It is read before the clicks that replace the screen.
        var tutorialShown = game.Hub.RetrieveMediator(ChessesMediator.NAME) is TutorialMediator;
        PlayTheShortestSolution();
        game.RunUntilVictoryWindow();
        game.Click("nextLevelButton");
        game.SwitchedTo();

        Assert.False(tutorialShown);
        Assert.Null(LevelInPlay.Daily(game.Hub));
        Assert.Equal("当前关卡\n1", game.TextOf("currentLevel"));
    }

    /// <summary>Level 1 has a minimum of 3 and no hearts yet: the daily puzzle's window must not be judged by it.</summary>
    [Fact]
    public void TheWindowJudgesTheRunByTheDailyPuzzlesMinimum()
    {
        game.Open(GameScenes.Menu);
        game.Click("dailyButton");
        game.SwitchedTo();

        PlayTheShortestSolution();
        game.RunUntilVictoryWindow();

        bool[] all = [true, true, true];
        Assert.Equal(all, Markers("heart"));
        Assert.Equal(all, Markers("bestHeart"));
    }

    /// <summary>
    /// Builds the names from the prefix, such as heart1 to heart3, and reads each marker's own
    /// Unlocked child.
    /// </summary>
    private bool[] Markers(string prefix) =>
        Enumerable.Range(1, 3).Select(i => game.Find("victoryWindow").Find(prefix + i)!.FindPath("Unlocked")!.ActiveSelf).ToArray();

    private void PlayTheShortestSolution()
    {
        // The solver reads the game as it stands, so the scan comes before the first move, and its
        // steps are valid only in the order given.
        var solver = new MapHelper();
        solver.Scan(Played);
        foreach (var node in solver.outList)
        {
            Played.MoveChessRecorder(Played.GetChess(MapHelper.ConvertToUID(node.uid)), (Dir)node.dir);
            // The moves bypass the input, so time has to be run here for each slide before the
            // next move.
            game.RunFor(0.3f);
        }
    }

    /// <summary>
    /// Value tuples compare by content, so two snapshots are equal only when each level agrees in
    /// all four values and the order is the same.
    /// </summary>
    private (string, bool, bool, int)[] Progress() => game.Levels.levels.Select(l => (l.id, l.isUnlocked, l.isFinished, l.heart)).ToArray();
}
