/*
 * Follows a win from the last slide to the victory window. One test stops at set times to see the
 * key pencil, the coins and the purse in their order. Another seeds an earlier result and compares
 * the hearts of this run with the best ones. The last measures whether the window's contents keep
 * clear of the panel's border. All of them win level "1" with the same three moves, after marking
 * the tutorial as done.
 */
using System.Numerics;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;
using PencilBox.Game.Puzzle;
using PencilBox.Screens.Tests.Harness;

namespace PencilBox.Screens.Tests;

/// <summary>The moment of a win: the key pencil leaves, the coins fly into the purse, then the window tells this run beside the best.</summary>
public sealed class VictoryScreenTests : IDisposable
{
    private readonly GameHarness game = HeadlessGame.Create();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looks at the first to third marker of a row, "heart1" to "heart3" for instance, and gives
    /// true for each one shown as unlocked.
    /// </summary>
    private bool[] Markers(string prefix) =>
        Enumerable.Range(1, 3).Select(i => game.Find("victoryWindow").Find(prefix + i)!.FindPath("Unlocked")!.ActiveSelf).ToArray();

    private void Win(params (string Uid, Dir Dir)[] moves)
    {
        foreach (var (uid, dir) in moves)
        {
            game.SwipePencil(uid, dir);
        }
    }

    [Fact]
    public void WindowWaitsForTheKeyPencilAndTheCoinsThatFlyIntoThePurse()
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);
        // These two moves clear the way; the winning slide is made separately and without
        // settling, so its aftermath can be watched.
        Win(("4", Dir.Left), ("6", Dir.Up));
        game.Swipe(GameHarness.Centre(game.Pencil("1")), Dir.Right, settle: false);

        game.RunFor(0.4f);
        Assert.Null(game.TryFind("victoryWindow"));
        Assert.NotNull(game.TryFind("pencil_1"));
        Assert.NotNull(game.TryFind("celebrationVeil"));

        // About 0.9 seconds after the swipe the coins are in flight: the reward is already shown,
        // but the purse still reads 100. It becomes 115 only once they have arrived.
        game.RunFor(0.5f);
        Assert.Equal("+15", game.Find("coinFlight").Find("amount")!.GetComponent<Text>()!.Content);
        Assert.Equal("100", game.Find("gameRes").GetComponent<Text>()!.Content);

        game.RunUntilVictoryWindow();
        Assert.Equal("115", game.Find("gameRes").GetComponent<Text>()!.Content);
        Assert.True(game.Find("victoryWindow").ActiveSelf);
        Assert.Null(game.TryFind("coinFlight"));
        Assert.Null(game.TryFind("celebrationVeil"));
    }

    /// <summary>
    /// The level takes three steps. A first win is not marked as a new best. Three steps beat an
    /// earlier 12. With a detour of two the run takes five: worse than an earlier 3, so the best
    /// stays, but better than 8, which is a new best although the hearts remain two.
    /// </summary>
    public static TheoryData<int, int, int, bool[], bool[], bool> Runs => new()
    {
        // Hearts and fewest steps before the win, extra back-and-forth steps in it: this run's hearts, the best, a new best.
        { 0, 0, 0, [true, true, true], [true, true, true], false },
        { 3, 3, 2, [true, true, false], [true, true, true], false },
        { 1, 12, 0, [true, true, true], [true, true, true], true },
        { 2, 8, 2, [true, true, false], [true, true, false], true },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void WindowShowsThisRunsHeartsBesideTheBestAndMarksANewBest(int heartsBefore, int stepsBefore, int detour, bool[] run, bool[] best, bool newBest)
    {
        game.StartGame("1", g =>
        {
            g.Tutorial.isDone = true;
            var level = g.Levels.GetLevel("1")!;
            (level.heart, level.bestSteps, level.isFinished) = (heartsBefore, stepsBefore, heartsBefore > 0);
        });
        // Even turns go left, odd ones right. The detour must be an even number, so that pencil
        // "4" is back at its start before the winning moves.
        for (var i = 0; i < detour; i++)
        {
            game.SwipePencil("4", i % 2 == 0 ? Dir.Left : Dir.Right);
        }

        Win(("4", Dir.Left), ("6", Dir.Up), ("1", Dir.Right));
        game.RunUntilVictoryWindow();

        Assert.Equal(run, Markers("heart"));
        Assert.Equal(best, Markers("bestHeart"));
        Assert.Equal(newBest, game.Find("victoryWindow").Find("newBest")!.ActiveSelf);
    }

    /// <summary>Everything drawn on the window but its backdrop lies inside the panel's frame, not on it.</summary>
    [Fact]
    public void EverythingOnTheWindowLiesInsideThePanelsFrame()
    {
        game.StartGame("1", g => g.Tutorial.isDone = true);
        Win(("4", Dir.Left), ("6", Dir.Up), ("1", Dir.Right));
        game.RunUntilVictoryWindow();

        var window = game.Find("victoryWindow");
        var panel = window.Find("panel")!.GetComponent<Image>()!;
        var frame = panel.Sprite!.Border;
        var bounds = panel.Owner.Transform.WorldBounds;
        // Shrinks the panel by its sprite border, scaled to world units. A left border of 10
        // pixels at 0.5 units each moves the left edge in by 5.
        var inside = Rect.FromMinMax(
            bounds.Min + (new Vector2(frame.Left, frame.Bottom) * panel.BorderUnitsPerPixel),
            bounds.Max - (new Vector2(frame.Right, frame.Top) * panel.BorderUnitsPerPixel));
        string[] backdrop = ["veil", "panel", "ribbon", "burst"];

        // Skipping a backdrop child skips everything below it too. Objects without a graphic draw
        // nothing and are not measured.
        var outside = window.Children.Where(c => !backdrop.Contains(c.Name)).SelectMany(c => c.SelfAndDescendants())
            .Where(o => o.GetComponent<Graphic>() is not null && !Within(inside, o.Transform.WorldBounds))
            .Select(o => o.Name).ToList();

        Assert.True(outside.Count == 0, "on or past the panel's frame: " + string.Join(", ", outside));
    }

    /// <summary>
    /// Touching edges count as inside, so an item may reach the border's inner edge but not cross
    /// it.
    /// </summary>
    private static bool Within(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;
}
