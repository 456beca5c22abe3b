/*
 * Checks the three paid hints by playing a real game screen on a headless host and reading back
 * the window, the coins and the step count. Tests open level "2" through the harness, either with
 * the 100 coins it starts with or with a chosen sum through Open, then buy by click or number key.
 * Expected moves come from the solver run on the live board, so NextMove has to be asked before
 * the move it predicts is made.
 */
using PencilBox.Engine.Input;
using PencilBox.Engine.Ui;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Screens.Game;
using PencilBox.Screens.Tests.Harness;
using PencilBox.Screens.Tests.Menus;

namespace PencilBox.Screens.Tests;

/// <summary>The hint ladder on level "2", whose best line from the start is four moves.</summary>
public sealed class HintLadderScreenTests : IDisposable
{
    /// <summary>
    /// Cheapest first, at 10, 20 and 30 coins; the window has to list its rows in this same order.
    /// </summary>
    private static readonly string[] Rungs = ["distanceButton", "pencilButton", "stepButton"];

    private readonly GameHarness game = HeadlessGame.Create();

    public void Dispose() => game.Dispose();

    private ChessesMediator Chesses => (ChessesMediator)game.Hub.RetrieveMediator(ChessesMediator.NAME)!;

    private int Steps => GameProxy.GameOf(game.Hub).GetStepsCount();

    private HintWindowComponent Window => game.Find("HintWindow").GetComponent<HintWindowComponent>()!;

    private bool[] Offered() => [.. Window.rungs.Select(row => row.Button.Interactable)];

    /// <summary>The pencil and direction of the best line's next move.</summary>
    private (string Uid, Dir Dir) NextMove()
    {
        // Solves from the board as it stands now, so the first entry is the next move and not the
        // opening one. A board without a solution would make the index throw.
        var move = GameProxy.GameOf(game.Hub).FindSolution()[0];
        return (Game.Solver.MapHelper.ConvertToUID(move.uid), (Dir)move.dir);
    }

    /// <summary>
    /// Sets the coins after the progress is loaded and before the screen opens, so the window is
    /// built against the wanted sum.
    /// </summary>
    private void Open(int coins)
    {
        game.StartGame("2", g => g.GameRes.amount = coins);
        game.Click("hintButton");
    }

    [Fact]
    public void DistanceTellsTheStepsLeftFromHereAndKeepsTheWindowOpen()
    {
        game.StartGame("2");
        // Read before the swipe: afterwards the solver would already answer with the second move.
        // One of four moves is then spent, which leaves the 3 in the answer, and the hint costs
        // 100 - 10 = 90.
        var (uid, dir) = NextMove();
        game.SwipePencil(uid, dir);
        game.Click("hintButton");

        game.Click("distanceButton");

        // The swipe is the one counted step; buying the distance adds none.
        Assert.Equal(1, Steps);
        Assert.Equal("还需 3 步", game.TextOf("hintAnswer"));
        Assert.Equal("90", game.TextOf("gameRes"));
        Assert.NotNull(game.TryFind("HintWindow"));
    }

    [Fact]
    public void PencilRungMakesTheNextPencilGlowAndPulseWithoutMovingIt()
    {
        Open(100);

        var uid = NextMove().Uid;
        game.Click("pencilButton");
        // One more frame lets the pulse carry the scale away from 1 before it is compared.
        game.Step();

        Assert.Null(game.TryFind("HintWindow"));
        Assert.Equal("80", game.TextOf("gameRes"));
        Assert.Equal(0, Steps);
        var next = Chesses.GetChess(uid)!;
        Assert.Same(next, Chesses.selection.Current);
        Assert.True(next.IsHighlighted);
        Assert.NotEqual(1f, next.highlight!.Transform.LocalScale.X);
        // The pulse is over within two seconds and leaves the scale at 1, to three decimals.
        game.RunFor(2f);
        Assert.Equal(1f, next.highlight.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void StepRungPlaysOneCountedStepOfTheBestLine()
    {
        Open(100);
        // Taken before the purchase, to compare with the line that is left after it: four moves
        // become three only if the step followed the best line.
        var line = GameProxy.GameOf(game.Hub).FindSolution();

        game.Click("stepButton");
        game.RunFor(1f);

        Assert.Equal(1, Steps);
        Assert.Equal("70", game.TextOf("gameRes"));
        Assert.Equal("当前步数\n1", game.TextOf("currentSteps"));
        Assert.Equal(line.Count - 1, GameProxy.GameOf(game.Hub).FindSolution().Count);
        // A bought step ends after one move, unlike the full tip, which leaves the automatic
        // replay running.
        Assert.False(Chesses.isAutoGame);
    }

    /// <summary>
    /// The sums sit on the edges of the prices: 9 is one short of the cheapest rung, 10 pays for it
    /// exactly, 29 is one short of the third and 30 pays for any one of the three.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { false, false, false })]
    [InlineData(10, new[] { true, false, false })]
    [InlineData(29, new[] { true, true, false })]
    [InlineData(30, new[] { true, true, true })]
    public void RungsTheCoinsDoNotPayForAreDisabledAndSaySo(int coins, bool[] offered)
    {
        Open(coins);

        Assert.Equal(offered, Offered());
        Assert.Equal(offered.Select(o => !o), Window.rungs.Select(row => row.Note.Owner.ActiveSelf));
        Assert.Equal(["10", "20", "30"], Window.rungs.Select(row => row.Price.Content));
        Assert.Equal(Rungs, Window.rungs.Select(row => row.Button.Owner.Name));
    }

    [Fact]
    public void BuyingLowersWhatTheRestOfTheCoinsOffer()
    {
        Open(35);

        game.Click("distanceButton");

        // 35 - 10 leaves 25, enough for 10 or 20 but no longer for 30, and the open window shows
        // it at once.
        Assert.Equal([true, true, false], Offered());
    }

    [Fact]
    public void NumberKeysBuyTheRungsTheCoinsPayFor()
    {
        Open(25);

        // The third rung costs 30, so with 25 coins the key buys nothing and the window stays open
        // for the next key, which takes 10.
        game.TapKey(Key.D3);
        Assert.Equal(25, game.GameRes.amount);
        game.TapKey(Key.D1);

        Assert.Equal(15, game.GameRes.amount);
        Assert.Equal("还需 4 步", game.TextOf("hintAnswer"));
        Assert.Equal(0, Steps);
    }

    [Fact]
    public void NoRungIsOfferedWhileAPencilSlides()
    {
        game.StartGame("2");
        var (uid, dir) = NextMove();
        // Without the settling time the pencil is still under way when the window opens. The 100
        // coins would pay for the three rungs, so only the slide can disable them.
        game.Swipe(GameHarness.Centre(game.Pencil(uid)), dir, settle: false);

        game.TapKey(Key.N);
        Assert.Equal([false, false, false], Offered());
        game.RunFor(0.5f);

        // The rungs come back in the window that is already open, once the slide has ended.
        Assert.Equal([true, true, true], Offered());
        game.TapKey(Key.Escape);
        Assert.Null(game.TryFind("HintWindow"));
    }
}
