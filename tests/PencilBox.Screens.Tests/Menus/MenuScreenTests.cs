/*
 * Opens the main menu directly on prepared progress and checks what it shows and where its buttons
 * lead. A click must first take the menu's mediator off the hub; SwitchedTo then finishes the
 * transition, and the target scene is checked.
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
    /// With n levels won the newest is n + 1, so 0, 2 and 5 wins give levels 1, 3 and 6.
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

        // Sets level 1 as current again just before the click, so the newest level can become
        // current only through the start button.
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

        // Each row pairs a button with its scene and with the mediator that must be on the hub
        // once that scene is up.
        game.Click(button);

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
            // Changes the loaded progress directly, without a purchase, before the menu is built
            // and picks its background.
            g.Subjects().GetSubject("3")!.isUnlocked = true;
            g.Subjects().currentSubjectID = "3";
        });

        Assert.Equal("Textures/Subjects/Ocean/bg_1", game.PictureOf("background"));
    }
}
