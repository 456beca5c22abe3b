/*
 * Sends key presses to the menu, subject and level screens and checks which button holds the
 * focus, what it triggers and where Escape leads. Focus is read from the ring component on the
 * canvas. Tests that follow a scene switch finish it with SwitchedTo, which also fails if no
 * switch began.
 */
using PencilBox.Engine.Input;
using PencilBox.Game.Frame;
using PencilBox.Game.Screens.Menus;
using PencilBox.Screens.Tests.Harness;

namespace PencilBox.Screens.Tests.Menus;

/// <summary>Keyboard alone on the main menu and the subject selection.</summary>
public sealed class MenuKeysTests : IDisposable
{
    private readonly GameHarness game = HeadlessGame.Create();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Gives null while no button has the focus, which is the state a screen opens in until the
    /// first key.
    /// </summary>
    private string? Focused => game.Find("Canvas").GetComponent<ButtonFocusRing>()!.Focused?.Owner.Name;

    private bool GlowShown => game.TryFind("focusGlow") is not null;

    [Fact]
    public void TabAndArrowsWalkTheMenuButtonsRoundAndTheFocusGlows()
    {
        game.Open(GameScenes.Menu);
        Assert.Null(Focused);
        Assert.False(GlowShown);

        var seen = new List<string?>();
        // Tab, Down and Right all step forward, so the seven presses visit six buttons and wrap
        // round to the first. Shift+Tab and Up then step back, across the same seam.
        foreach (var key in new[] { Key.Tab, Key.Down, Key.Tab, Key.Right, Key.Tab, Key.Tab, Key.Tab })
        {
            game.TapKey(key);
            seen.Add(Focused);
        }

        game.TapKey(Key.Tab, Key.LeftShift);
        seen.Add(Focused);
        game.TapKey(Key.Up);
        seen.Add(Focused);

        Assert.Equal(
            ["startButton", "selectLevelButton", "selectSubjectButton", "editorButton", "quitButton", "settingsButton", "startButton", "settingsButton", "quitButton"],
            seen);
        Assert.True(GlowShown);
    }

    [Theory]
    [InlineData(Key.Enter, 1, GameScenes.Levels)]
    [InlineData(Key.Space, 2, GameScenes.Subjects)]
    [InlineData(Key.Enter, 0, GameScenes.Game)]
    public void EnterOrSpaceActivatesTheFocusedButton(Key key, int downs, string scene)
    {
        game.Open(GameScenes.Menu);
        // The first Tab only puts the focus on the start button; each Down then moves one further,
        // so two Downs reach the subject selection.
        game.TapKey(Key.Tab);
        for (var i = 0; i < downs; i++)
        {
            game.TapKey(Key.Down);
        }

        game.TapKey(key);

        Assert.Equal(scene, game.SwitchedTo());
    }

    [Fact]
    public void EscOnTheMenuAsksWhetherToQuitAndOnlyConfirmingQuits()
    {
        game.Open(GameScenes.Menu);

        game.TapKey(Key.Escape);
        Assert.Equal("是否退出游戏？", game.TextOf("AlertWindow/veil/panel/contentText"));
        // Escape in the dialog answers no: it closes the window without a request to quit.
        game.TapKey(Key.Escape);
        Assert.Null(game.TryFind("AlertWindow"));
        Assert.False(game.Scenes.QuitRequested);

        game.Click("quitButton");
        // Enter confirms at once, with no key needed to reach the confirm button first.
        game.TapKey(Key.Enter);
        Assert.True(game.Scenes.QuitRequested);
    }

    [Fact]
    public void KeyboardPlayerComesBackFromTheLevelSelectionAndReachesTheSubjects()
    {
        game.StartFromLoading();

        game.TapKey(Key.Escape);
        Assert.Equal(GameScenes.Menu, game.SwitchedTo());
        game.TapKey(Key.Tab);
        game.TapKey(Key.Down);
        game.TapKey(Key.Down);
        game.TapKey(Key.Enter);

        Assert.Equal(GameScenes.Subjects, game.SwitchedTo());
    }

    [Fact]
    public void SubjectTilesAreWalkedByRowsEnterOffersALockedOneAndEscCloses()
    {
        game.Open(GameScenes.Subjects);

        game.TapKey(Key.Right);
        Assert.Equal("selectButton", Focused);
        game.TapKey(Key.Right);
        Assert.Equal("unlockButton", Focused);
        game.TapKey(Key.Down);
        // Tiles share their button names, so this tells the kind of button focused, not which tile
        // it is on.
        Assert.Equal("unlockButton", Focused);
        game.TapKey(Key.Enter);
        Assert.NotNull(game.TryFind("AlertWindow"));
        game.TapKey(Key.Escape);
        Assert.Null(game.TryFind("AlertWindow"));
        // The first Escape closes only the dialog; the screen must still be there for the second
        // one to leave it.
        Assert.True(game.Hub.HasMediator(RootMediatorNames.SubjectsMediator));

        game.TapKey(Key.Escape);
        Assert.Equal(GameScenes.Menu, game.SwitchedTo());
    }
}
