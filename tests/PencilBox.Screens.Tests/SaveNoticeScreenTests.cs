/*
 * Checks what the player is told when a write fails, and what then stays in memory and on disk.
 * The constructor routes the game's saves through a test disk that records each landed file and
 * fails while diskFull is set, so a test prepares its state first and then flips the flag.
 * Notices() reads the messages on screen at that moment. Settings do not go through this switch:
 * their test blocks the file itself. The editor and reset tests then free the disk and look at
 * what the next save writes.
 */
using PencilBox.Engine.Audio;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Transitions;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Settings;
using PencilBox.Game.Tests.Persistence;
using PencilBox.Screens.Tests.Harness;
using PencilBox.Screens.Tests.Menus;

namespace PencilBox.Screens.Tests;

/// <summary>A save the disk refuses is told on every screen, and nothing says "saved" or "reset" unless the files changed.</summary>
public sealed class SaveNoticeScreenTests : IDisposable
{
    private readonly GameHarness game = HeadlessGame.Create();
    private readonly List<string> landed = new();
    private readonly TestDisk disk;
    /// <summary>
    /// Read by the disk's callback at each operation, so changing it takes effect in the middle of
    /// a test.
    /// </summary>
    private bool diskFull;

    public SaveNoticeScreenTests()
    {
        // The pattern groups as diskFull && (operation is "create" or "move"), so with the flag
        // off no operation fails.
        disk = new TestDisk { Landed = landed.Add, Fails = (operation, _) => diskFull && operation is "create" or "move" };
        game.SaveThrough(disk);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Keeps duplicates, so comparing with a one-element list also proves that the notice was not
    /// shown twice. Destroyed and inactive texts are left out.
    /// </summary>
    private IReadOnlyList<string> Notices() =>
        game.Scenes.DrawRoots().SelectMany(r => r.SelfAndDescendants())
            .Where(o => o.Name == "FadeInOutText" && o.ActiveInHierarchy && !o.IsDestroyed)
            .Select(o => o.GetComponentInChildren<Text>()!.Content)
            .ToList();

    private CustomLevelsProxy Custom => game.Hub.RetrieveProxy<CustomLevelsProxy>(CustomLevelsProxy.NAME)!;

    private void Open(string screen)
    {
        switch (screen)
        {
            case GameScenes.Game:
                game.StartGame("2");
                break;
            // The settings are a window over the menu, not a scene of their own, so they are
            // reached by a click.
            case "Settings":
                game.Open(GameScenes.Menu);
                game.Click("settingsButton");
                break;
            default:
                game.Open(screen);
                break;
        }
    }

    [Theory]
    [InlineData(GameScenes.Menu)]
    [InlineData("Settings")]
    [InlineData(GameScenes.Levels)]
    [InlineData(GameScenes.Subjects)]
    [InlineData(GameScenes.Game)]
    [InlineData(GameScenes.Editor)]
    public void ASaveTheDiskRefusesIsToldOnceOnEveryScreen(string screen)
    {
        Open(screen);
        diskFull = true;

        using (Log.Capture())
        {
            // Changing the amount is enough to start a save; no explicit save command is sent
            // here.
            game.GameRes.Plus(5);
            game.Step();
        }

        Assert.Equal([SaveMessages.SaveFailed], Notices());
    }

    [Fact]
    public void ASettingsChangeTheDiskRefusesIsToldAndHoldsForTheRun()
    {
        Open("Settings");
        var file = Path.Combine(game.DataFolder, SettingsFile.FileName);
        File.Delete(file);
        // A directory under the settings file's name makes the write fail. The file has to go
        // first, because the two cannot share one path.
        Directory.CreateDirectory(file);

        using (Log.Capture())
        {
            game.Click("muteToggle");
        }

        Assert.Equal([SaveMessages.SettingsFailed], Notices());
        // The mute stays in force although it could not be written.
        Assert.True(AudioMix.Muted);

        // The next change writes the file again.
        Directory.Delete(file);
        // The second click turns the sound on again. The existence check below shows that the
        // false value comes from a file that was really written.
        game.Click("muteToggle");
        Assert.False(SettingsFile.Load(game.DataFolder).muted);
        Assert.True(File.Exists(file));
    }

    [Theory]
    [InlineData("saveButton")]
    [InlineData("deleteButton")]
    public void TheEditorConfirmsOnlyAChangeThatReachedTheDisk(string button)
    {
        game.Open(GameScenes.Editor);
        game.Drag("palette_4", "cell_2_5");
        game.Step();
        // Deleting needs a stored level, so this case saves one while the disk still works.
        if (button == "deleteButton")
        {
            game.Click("saveButton");
        }

        var levelsBefore = Custom.Levels.levels.Count;
        diskFull = true;
        using (Log.Capture())
        {
            game.Click(button);
        }

        // No confirmation may appear in either case; the failure notice is the only message.
        Assert.Equal("", game.TextOf("editorMessage"));
        Assert.Null(game.TryFind("editorMessagePanel"));
        Assert.Equal([SaveMessages.SaveFailed], Notices());
        var levelsAfter = Custom.Levels.levels.Count;
        // The list in memory changes even though the write failed: one level more after saving,
        // one fewer after deleting.
        Assert.Equal(button == "saveButton" ? levelsBefore + 1 : levelsBefore - 1, levelsAfter);

        // The change is kept in memory and goes to disk with the next save.
        diskFull = false;
        // Cleared so that the list holds only what the next save writes. That save is started by a
        // coin change, yet it must also carry the level file that is still waiting.
        landed.Clear();
        game.GameRes.Plus(1);
        Assert.Contains(GameConfig.CustomLevelsDataPath, landed);
        Assert.Equal(levelsAfter, SaveKinds.CustomLevels.Load(new SaveFolder(game.DataFolder, GameSettings.Current.SaveKey)).levels.Count);
    }

    [Fact]
    public void TheEditorConfirmsASaveThatReachedTheDisk()
    {
        game.Open(GameScenes.Editor);
        game.Drag("palette_4", "cell_2_5");
        game.Step();

        game.Click("saveButton");

        Assert.Equal("已保存为“我的关卡”第 1 关", game.TextOf("editorMessage"));
        Assert.Empty(Notices());
    }

    [Fact]
    public void AResetTheDiskRefusesKeepsTheProgressAndSaysSo()
    {
        game.Open(GameScenes.Menu, g =>
        {
            g.Levels.Win(3, 2);
            g.GameRes.amount = 480;
            g.Tutorial.FinishTutorial();
        });
        // Puts the progress on disk before the failure is switched on, so the reset has something
        // to refuse to destroy.
        game.Hub.SendNotification(SaveGameCommand.NAME);
        game.Click("settingsButton");
        game.Click("resetProgressButton");
        diskFull = true;

        using (Log.Capture())
        {
            game.ClickPath("AlertWindow/veil/panel/confirmButton");
        }

        // A reset that works leads to another scene; a refused one must stay where it is.
        Assert.False(game.Scenes.IsTransitioning());
        Assert.Equal([SaveMessages.ResetFailed], Notices());
        Assert.Equal(480, game.GameRes.amount);
        Assert.True(game.Levels.GetLevel("2")!.isFinished);

        // Nothing of the reset waits to be written over the progress still in play.
        diskFull = false;
        landed.Clear();
        game.GameRes.Plus(1);
        // An exact match, unlike the editor's Contains: the coin file alone is written. Any other
        // entry would mean that part of the refused reset was still queued.
        Assert.Equal([GameConfig.GameResDataPath], landed);
    }
}
