/*
 * Exercises the settings window, its shortcut keys and the effects of each setting on sound,
 * language, motion and display. Most tests open a scene, change a setting by click or key, then
 * check both the live value and the settings file read back from the data folder. The live values
 * sit in static classes shared by the tests, so Dispose puts the defaults back after each one. The
 * last test covers the reset of progress, which must leave the settings alone.
 */
using PencilBox.Engine.Audio;
using PencilBox.Engine.Input;
using PencilBox.Engine.Motion;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Screens.Settings;
using PencilBox.Game.Settings;
using PencilBox.Game.Tools;
using PencilBox.Screens.Tests.Harness;
using PencilBox.Screens.Tests.Menus;

namespace PencilBox.Screens.Tests;

/// <summary>The settings window of the main menu and the game screen, and the keys that reach it.</summary>
public sealed class SettingsScreenTests : IDisposable
{
    private readonly GameHarness game = HeadlessGame.Create();

    /// <summary>
    /// PlayerSettings is static, so a muted or English run would leak into the next test without
    /// this. It runs before the game is disposed because it still uses the game's data folder.
    /// </summary>
    public void Dispose()
    {
        PlayerSettings.Load(game.DataFolder);
        PlayerSettings.Change(SettingsData.Default);
        game.Dispose();
    }

    /// <summary>
    /// Null means that the window is closed; the open and close checks rely on it.
    /// </summary>
    private SettingsWindow? Window => game.TryFind("SettingsWindow")?.GetComponent<SettingsWindow>();

    private void OpenOn(string scene)
    {
        if (scene == GameScenes.Game)
        {
            game.StartGame("2");
        }
        else
        {
            game.Open(scene);
        }
    }

    [Theory]
    [InlineData(GameScenes.Menu, null)]
    [InlineData(GameScenes.Game, null)]
    [InlineData(GameScenes.Menu, Key.F1)]
    [InlineData(GameScenes.Game, Key.O)]
    public void SettingsOpenByTheirButtonOrKeyAndCloseAgain(string scene, Key? key)
    {
        OpenOn(scene);

        // A null key stands for the case that uses the button instead of the keyboard.
        if (key is { } k)
        {
            game.TapKey(k);
        }
        else
        {
            game.Click("settingsButton");
        }

        Assert.NotNull(Window);
        Assert.Equal("版本 " + GameVersion.Text, game.TextOf("versionText"));
        // The pattern has no end anchor: three dotted numbers must come first, and a suffix such
        // as in 1.2.3-beta would pass.
        Assert.Matches(@"^\d+\.\d+\.\d+", GameVersion.Text);

        game.TapKey(Key.Escape);
        Assert.Null(Window);
    }

    [Fact]
    public void KeyDoesNotOpenTheSettingsOverADialog()
    {
        game.StartGame("2");
        // Opens the tip dialog, which must keep the shortcut from opening a second window on top.
        game.Click("tips");

        game.TapKey(Key.F1);

        Assert.Null(Window);
    }

    [Fact]
    public void MMutesOnEveryScreenAndTheChoiceIsSaved()
    {
        game.Open(GameScenes.Levels);

        game.TapKey(Key.M);

        Assert.True(AudioMix.Muted);
        // The file is read without any save command or scene change, so the key press itself must
        // have written it.
        Assert.True(SettingsFile.Load(game.DataFolder).muted);

        game.TapKey(Key.M);
        Assert.False(AudioMix.Muted);
    }

    [Fact]
    public void VolumeStepsAndTheSliderSetTheMixAndSurviveARestart()
    {
        game.Open(GameScenes.Menu);
        game.Click("settingsButton");

        game.Click("volumeDown");
        game.Click("volumeDown");
        // Each click takes off 0.1, from 1.0 to 0.9 to 0.8. The comparison to three decimals
        // absorbs float error.
        Assert.Equal(0.8f, AudioMix.Volume, 3);
        Assert.Equal("80%", game.TextOf("volumeText"));

        // A click a quarter of the way along the bar must give 0.25. With X at 100 and a width of
        // 200, for example, the click lands at 150.
        var bar = game.Find("volumeSlider").Transform.WorldBounds;
        game.ClickAt(new(bar.X + (bar.Width * 0.25f), bar.Center.Y));
        Assert.Equal(0.25f, AudioMix.Volume, 2);

        game.Click("muteToggle");
        // Loading again from the folder plays the part of a restart: the values checked next come
        // from the file, and the volume is compared exactly.
        PlayerSettings.Load(game.DataFolder);
        Assert.Equal((0.25f, true), (AudioMix.Volume, AudioMix.Muted));
    }

    [Fact]
    public void LanguageChangesTheShownScreenAtOnceAndIsKept()
    {
        game.Open(GameScenes.Menu);
        game.Click("settingsButton");

        game.Click("languageButton");

        // The menu button lies under the open window, so this shows that the scene behind is
        // translated too, without being reopened.
        Assert.Equal("Play", game.TextOf("startButton/Label"));
        Assert.Equal("Settings", game.TextOf("SettingsWindow/veil/panel/title"));
        Assert.Equal("English", game.TextOf("languageButton/Label"));
        Assert.Equal(GameLanguages.English, SettingsFile.Load(game.DataFolder).language);
    }

    [Fact]
    public void LanguageOfTheCommandLineHoldsForTheRunOnly()
    {
        PlayerSettings.Load(game.DataFolder, GameLanguages.English);
        game.Open(GameScenes.Menu);
        Assert.Equal("Play", game.TextOf("startButton/Label"));

        // Muting makes the settings be written. The language given for this run must not slip into
        // the file along with it, so Chinese is still read back.
        game.TapKey(Key.M);

        Assert.Equal(GameLanguages.Chinese, SettingsFile.Load(game.DataFolder).language);
    }

    [Fact]
    public void ReducedMotionSlidesAPencilAtOnceAndStopsTheRipple()
    {
        game.Open(GameScenes.Menu);
        game.Click("settingsButton");
        game.Click("motionToggle");
        Assert.True(MotionPreferences.Reduced);
        Assert.Equal("开", game.TextOf("motionToggle/Label"));

        game.Click("closeButton");
        var ripple = game.Find("Main Camera").GetComponent<WaterWaveEffect>()!;
        game.ClickAt(GameHarness.OffBoard);
        // Checked right after the click: a wave distance of 2 or more counts as no ripple running.
        Assert.True(ripple.Material.Floats["_curWaveDis"] >= 2f, "a ripple runs");

        game.StartGame("1", g => g.Tutorial.isDone = true);
        var before = game.Pencil("4").Transform.WorldPosition;
        // Without settling, the position is read straight after the swipe. The pencil must already
        // have moved and have no animation left, which a normal slide would not satisfy.
        game.Swipe(GameHarness.Centre(game.Pencil("4")), Dir.Left, settle: false);
        Assert.NotEqual(before, game.Pencil("4").Transform.WorldPosition);
        Assert.False(game.Pencil("4").Scheduler().IsAnimating);
    }

    [Fact]
    public void FullScreenSwitchFollowsTheDisplay()
    {
        game.Open(GameScenes.Menu);
        game.Click("settingsButton");

        game.Click("fullScreenToggle");

        Assert.True(game.Scenes.Display.IsFullScreen);
        Assert.Equal("开", game.TextOf("fullScreenToggle/Label"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ResetOfAllProgressAsksFirstThenLeavesANewPlayer(bool confirm)
    {
        game.StartGame("3", g =>
        {
            g.Levels.Win(3, 2);
            g.GameRes.amount = 480;
            g.Tutorial.isDone = true;
        });
        game.Hub.SendNotification(SaveGameCommand.NAME);
        game.Click("settingsButton");
        // Changes a setting before the reset, so the final check of 0.9 can tell kept settings
        // from restored defaults.
        game.Click("volumeDown");

        game.Click("resetProgressButton");
        Assert.True(game.Shown("AlertWindow"));
        // The same alert window can show an amount of coins; a reset costs nothing, so that text
        // has to be hidden.
        Assert.False(game.FindPath("AlertWindow/veil/panel/gameResText").ActiveInHierarchy);
        game.ClickPath(confirm ? "AlertWindow/veil/panel/confirmButton" : "AlertWindow/veil/panel/cancelButton");
        game.FinishTransitions();
        // Steps until the level screen's mediator is registered, at most 200 times so that a
        // failure ends the test instead of hanging it. When the player cancels, the loop does not
        // run.
        for (var i = 0; i < 200 && confirm && !game.Hub.HasMediator(RootMediatorNames.LevelMediator); i++)
        {
            game.Step();
        }

        // A confirmed reset gives a new player's 100 coins, an unfinished level and a pending
        // tutorial; cancelling keeps the 480 and the rest.
        Assert.Equal(confirm ? 100 : 480, game.GameRes.amount);
        Assert.Equal(!confirm, game.Levels.GetLevel("2")!.isFinished);
        Assert.Equal(!confirm, game.Tutorial.isDone);
        Assert.Equal(confirm, game.Hub.HasMediator(RootMediatorNames.LevelMediator));
        Assert.Equal(0.9f, SettingsFile.Load(game.DataFolder).volume, 3);
    }
}
