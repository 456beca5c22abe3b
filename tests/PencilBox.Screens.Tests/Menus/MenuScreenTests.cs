/*
 * Opens the main menu on a prepared progress and checks its label, background, layout and ways
 * out. Progress is changed in the callback of Open, after loading and before the scene is built,
 * so the menu starts from it. Clicks are followed by SwitchedTo, which runs the scene switch to
 * its end.
 */
using PencilBox.Game.Frame;
using PencilBox.Game.Screens.Menus;
using PencilBox.Screens.Tests.Harness;

namespace PencilBox.Screens.Tests.Menus;

/// <summary>The main menu on the shipped catalogue of five levels.</summary>
public sealed class MenuScreenTests : IDisposable
{
    private readonly GameHarness game = HeadlessGame.Create();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Winning n levels opens level n + 1, which is the one to be played. The last case therefore
    /// needs a sixth level in the catalogue, and the first wins nothing and stays on level 1.
    /// </summary>
    [Theory]
    [InlineData(0, "1")]
    [InlineData(2, "3")]
    [InlineData(5, "6")]
    public void StartPlaysTheNewestLevelWhateverWasCurrent(int won, string newest)
    {
        game.Open(GameScenes.Menu, g =>
        {
            g.Levels.Win(Enumerable.Repeat(1, won).ToArray());
            g.Levels.SetCurrentLevel("1");
        });
        Assert.Equal("当前关卡：" + newest, game.TextOf("currentLevelText"));

        // Set back once more after the menu is up, so the click itself has to pick the newest
        // level.
        game.Levels.SetCurrentLevel("1");
        game.Click("startButton");

        Assert.False(game.Hub.HasMediator(MenuMediator.NAME));
        Assert.Equal(newest, game.Levels.GetCurrentLevel());
        Assert.Equal(GameScenes.Game, game.SwitchedTo());
        Assert.Equal("当前关卡\n" + newest, game.TextOf("currentLevel"));
    }

    [Theory]
    [InlineData("selectLevelButton", GameScenes.Levels, RootMediatorNames.LevelMediator)]
    [InlineData("selectSubjectButton", GameScenes.Subjects, RootMediatorNames.SubjectsMediator)]
    public void EachWayOutClearsTheMenuFirst(string button, string scene, string screenRoot)
    {
        game.Open(GameScenes.Menu);

        game.Click(button);

        // Asserted while the switch is still running: the menu's mediator must go at the click,
        // before the next screen starts.
        Assert.False(game.Hub.HasMediator(MenuMediator.NAME));
        Assert.Equal(scene, game.SwitchedTo());
        Assert.True(game.Hub.HasMediator(screenRoot));
        Assert.Null(game.Scenes.GetScene(GameScenes.Menu));
    }

    [Fact]
    public void MenuShowsTheCurrentSubjectsBackground()
    {
        game.Open(GameScenes.Menu, g =>
        {
            g.Subjects().GetSubject("3")!.isUnlocked = true;
            g.Subjects().currentSubjectID = "3";
        });

        Assert.Equal("Textures/Subjects/Ocean/bg_1", game.PictureOf("background"));
    }

    [Fact]
    public void MenuPartsKeepApartAndItsButtonsStandAboveTheDesk()
    {
        game.Open(GameScenes.Menu);

        string[] buttons = ["startButton", "selectLevelButton", "selectSubjectButton", "editorButton", "quitButton"];
        string[] parts = [.. buttons, "logo", "titlePanel", "currentLevelPanel", "dailyButton", "dailyStreakPanel", "settingsButton"];
        var bounds = parts.ToDictionary(name => name, name => game.Find(name).Transform.WorldBounds);
        // Y is the lower edge of the bounds, so a button passes when it ends at or above the
        // limit.
        Assert.All(buttons, name => Assert.True(bounds[name].Y >= MenuScene.ButtonsBottom, $"{name} reaches down to {bounds[name].Y}"));
        Assert.All(buttons, name => Assert.True(bounds[name].Contains(game.Find(name).FindPath("Label")!.Transform.WorldBounds.Center), $"{name}'s label is off it"));
        // Skipping the first i + 1 names pairs each part only with later ones, so none meets
        // itself or the same partner twice: 11 parts give 55 pairs.
        foreach (var (a, b) in parts.SelectMany((a, i) => parts.Skip(i + 1).Select(b => (a, b))))
        {
            var overlap = bounds[a].Intersect(bounds[b]);
            // Parts overlap only if the shared area has both width and height; touching edges give
            // zero and pass.
            Assert.True(overlap.Width <= 0 || overlap.Height <= 0, $"{a} and {b} overlap");
        }
    }
}
