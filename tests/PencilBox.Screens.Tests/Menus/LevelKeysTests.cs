/*
 * Checks that the level selection can be used by keyboard alone: moving the focus, turning pages,
 * opening or buying a level and going back. A test may swap in its own level catalogue, then
 * starts the game, taps keys and compares the focused level, the page and the stored progress. The
 * catalogue has to be in place before the start, because it is read by the load command.
 */
using PencilBox.Engine.Input;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Screens.Menus;
using PencilBox.Screens.Tests.Harness;

namespace PencilBox.Screens.Tests.Menus;

/// <summary>Keyboard on the level selection.</summary>
public sealed class LevelKeysTests : IDisposable
{
    private readonly GameHarness game = HeadlessGame.Create();

    public void Dispose() => game.Dispose();

    private LevelKeys Keys => game.Find("Canvas").GetComponent<LevelKeys>()!;

    private PageView Pager => game.Find("pageView").GetComponent<PageView>()!;

    /// <summary>
    /// Null until a first key puts the focus on a level; after that the name of the level's object,
    /// such as "level_2".
    /// </summary>
    private string? Focused => Keys.Focused?.Owner.Name;

    /// <summary>Chapter 1 with levels 1 to 6 (two rows of four), chapter 2 with 7 and 8.</summary>
    private void UseEightLevels()
    {
        // Builds the eight records as JSON, with the chapter taken from the id: up to 6 gives type
        // 1, above that type 2.
        var records = Enumerable.Range(1, 8).Select(id =>
            $$"""{ "id": "{{id}}", "type": {{(id <= 6 ? 1 : 2)}}, "minnum": 3, "pIcon": "_{{(id <= 6 ? 1 : 2)}}", "icon": "0", "pencils": "1,0,3" }""");
        var catalogue = Catalogues.ParseLevels("""{ "root": { "Guanka": [""" + string.Join(",", records) + "] } }");
        var folder = new SaveFolder(game.DataFolder, GameSettings.Current.SaveKey);
        // Replaces the load command with one that uses this catalogue, while progress still goes
        // to the harness's own folder. It affects only loads that come later.
        game.Hub.RegisterCommand(LoadGameCommand.NAME, () => new LoadGameCommand(folder, catalogue));
    }

    [Fact]
    public void ArrowsWalkTheLevelsRowsAndPagesAndTheFocusGlows()
    {
        UseEightLevels();
        game.StartFromLoading(g =>
        {
            g.Levels.Win(3);
            g.Levels.SetCurrentLevel("2");
        });
        Assert.Null(Focused);

        var seen = new List<string?>();
        // Level 3 has nothing beneath it, as the second row holds only 5 and 6. The last Left
        // shows that the focus stops at level 1 instead of wrapping around.
        foreach (var key in new[] { Key.Down, Key.Right, Key.Down, Key.Down, Key.Up, Key.Left, Key.Left, Key.Left })
        {
            game.TapKey(key);
            seen.Add(Focused);
        }

        // The first arrow only focuses the current level; there is no row below level 3 and none above.
        Assert.Equal(["level_2", "level_3", "level_3", "level_3", "level_3", "level_2", "level_1", "level_1"], seen);
        var glow = game.Find("levelFocus");
        Assert.Equal(GameHarness.Centre(game.Find("level_1")), GameHarness.Centre(glow));

        // With four to a row, level 5 lies right below level 1. From there, two steps right pass 6
        // and cross to 7 on the second page, whose index is 1.
        game.TapKey(Key.Down);
        Assert.Equal("level_5", Focused);
        game.TapKey(Key.Right);
        game.TapKey(Key.Right);
        Assert.Equal(("level_7", 1), (Focused, Pager.currentPageIndex));
        // Paging puts the focus on the first level of the page, so going back lands on 1 and not
        // on 6, where the focus had left it.
        game.TapKey(Key.PageUp);
        Assert.Equal(("level_1", 0), (Focused, Pager.currentPageIndex));
        game.TapKey(Key.PageDown);
        Assert.Equal(("level_7", 1), (Focused, Pager.currentPageIndex));
    }

    [Theory]
    [InlineData(Key.Right, Key.Enter)]
    [InlineData(Key.Tab, Key.Space)]
    public void EnterOrSpaceOpensTheFocusedLevel(Key next, Key open)
    {
        game.StartFromLoading(g =>
        {
            g.Levels.Win(3, 2);
            g.Levels.SetCurrentLevel("1");
        });

        // The first tap only focuses the current level, 1; the next two go on to 2 and 3. Tab
        // walks forward just as Right does.
        game.TapKey(next);
        game.TapKey(next);
        game.TapKey(next);
        game.TapKey(open);

        Assert.Equal("3", game.Levels.GetCurrentLevel());
        Assert.Equal(GameScenes.Game, game.SwitchedTo());
    }

    [Fact]
    public void EnterOnAnOfferedLevelAsksEscCancelsAndEnterBuys()
    {
        // 50 coins are exactly the price of level 2: the purchase at the end leaves 0.
        game.StartFromLoading(g => g.GameRes.amount = 50);
        game.TapKey(Key.Right);
        game.TapKey(Key.Right);

        game.TapKey(Key.Enter);
        Assert.NotNull(game.TryFind("AlertWithIconWindow"));
        // The dialog must swallow this arrow, or the focus would be back on level 1 after Escape.
        // Escape in turn closes only the dialog, so the level stays locked and the selection
        // screen stays open.
        game.TapKey(Key.Left);
        game.TapKey(Key.Escape);
        Assert.Null(game.TryFind("AlertWithIconWindow"));
        Assert.Equal("level_2", Focused);
        Assert.False(game.Levels.GetLevel("2")!.isUnlocked);
        Assert.True(game.Hub.HasMediator(LevelMediator.NAME));

        // The first Enter asks again, the second confirms the purchase.
        game.TapKey(Key.Enter);
        game.TapKey(Key.Enter);
        Assert.True(game.Levels.GetLevel("2")!.isUnlocked);
        Assert.Equal(0, game.GameRes.amount);
    }

    [Fact]
    public void EscGoesBackToTheMainMenu()
    {
        game.StartFromLoading();

        game.TapKey(Key.Escape);

        Assert.Equal(GameScenes.Menu, game.SwitchedTo());
    }
}
