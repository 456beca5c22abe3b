/*
 * Brings the menu, the level selection, the subject selection and their dialogs into chosen states
 * in the shared window, and holds pictures of them against references in the menus folder. A test
 * usually sets up progress, coins or a catalogue in the callback given to the harness, opens the
 * scene, clicks, drags or types, and lets a few frames run before Shot. Some tests also touch
 * static state, such as the player settings or the game's date, or break the data folder, and undo
 * this in a finally block because the process goes on to other tests.
 */
using System.Numerics;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Imaging;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Settings;
using PencilBox.Screens.Tests.Harness;
using PencilBox.Screens.Tests.Menus;

namespace PencilBox.Game.WindowTests;

/// <summary>Each state of the main menu, the level selection and the subject selection in a real window; screenshots in screenshots/menus.</summary>
[Collection(GameWindowCollection.Name)]
public sealed class MenuWindowTests(GameWindowFixture window) : IDisposable
{
    private readonly GameHarness game = window.NewHarness();

    // Beside the game screen's folder.
    private readonly string folder = Path.Combine(Path.GetDirectoryName(window.ScreenshotDirectory)!, "menus");

    public void Dispose() => game.Dispose();

    private void Shot(string name) => window.Screenshot(name, folder);

    // Full chapters of one-move levels, the art's six icon sheets in turn.
    private void UseChaptersOfFifteen(int chapters)
    {
        // Ids run on across chapters, while chapter, sheet and icon follow from the index. Index
        // 17 gives id 18, chapter 17 / 15 + 1 = 2, sheet _2 and icon 2. Index 90 opens chapter 7,
        // where the sheets start again at _1.
        var levels = string.Join(",", Enumerable.Range(0, chapters * 15).Select(i =>
            $$"""{ "id": "{{i + 1}}", "type": {{(i / 15) + 1}}, "minnum": 5, "pIcon": "_{{(i / 15 % 6) + 1}}", "icon": "{{i % 15}}", "pencils": "1,0,3" }"""));
        var catalogue = Catalogues.ParseLevels($$"""{ "root": { "Guanka": [{{levels}}] } }""");
        var folder = new SaveFolder(game.DataFolder, GameSettings.Current.SaveKey);
        // Has to be registered before StartFromLoading, so that loading uses this catalogue. The
        // save folder is still the harness's own, with the key from the settings.
        game.Hub.RegisterCommand(LoadGameCommand.NAME, () => new LoadGameCommand(folder, catalogue));
    }

    [Fact]
    public void LevelSelectionOfANewPlayer()
    {
        game.StartFromLoading();
        game.Step(2);
        Shot("levels_new_player");

        // Level 2 is still locked for a new player, so the click brings the unlock offer instead
        // of opening the level.
        game.Click("level_2");
        game.Step(2);
        Shot("levels_unlock_offer");
    }

    [Fact]
    public void LevelSelectionTellsWhenTheDataFolderCannotBeUsed()
    {
        // A folder of fixed name keeps the picture the same from run to run; nothing is read or written there.
        const string place = "/home/player/.local/share/PencilBox";
        // The last argument hands the folder a ready-made reason for being unusable, so the notice
        // appears without breaking a real folder.
        var folder = new SaveFolder(place, GameSettings.Current.SaveKey, SaveDisk.Instance, $"Read-only file system : '{place}'");
        game.Hub.RegisterCommand(LoadGameCommand.NAME, () => new LoadGameCommand(folder));
        game.StartFromLoading();
        game.Step(2);
        Shot("levels_data_folder_unusable");
    }

    [Fact]
    public void StartupNoticeOfBadSettings()
    {
        var closed = false;
        // The callback only sets a flag, which lets the test prove that the close button reaches
        // it.
        NoticeScene.Register(game.Scenes, "settings \"content/settings.json\": member \"saveKey\" must be a string of 32 ASCII characters", () => closed = true);
        game.Scenes.LoadScene(NoticeScene.Name);
        game.Step(2);
        Shot("startup_bad_settings");

        game.Click("closeButton");
        Assert.True(closed);
    }

    [Fact]
    public void LevelSelectionByKeyboard()
    {
        game.StartFromLoading(g => g.Levels.Win(3, 2, 1));
        game.TapKey(Engine.Input.Key.Right);
        game.TapKey(Engine.Input.Key.Left);
        game.Step(2);
        Shot("levels_keyboard_focus");
    }

    [Fact]
    public void BestRecordsOnTheButtonsAndTheStatistics()
    {
        game.StartFromLoading(g =>
        {
            // Win takes one number for each level from the first on; the best steps are then set
            // on the same three levels.
            g.Levels.Win(3, 2, 1);
            (g.Levels.GetLevel("1")!.bestSteps, g.Levels.GetLevel("2")!.bestSteps, g.Levels.GetLevel("3")!.bestSteps) = (3, 7, 14);
            // Chosen to agree with each other and to read well: 24 steps are the 3 + 7 + 14 above,
            // and 754 seconds are 12 minutes 34 seconds.
            var stats = g.Hub.RetrieveProxy<Progression.StatsProxy>(Progression.StatsProxy.NAME)!.Stats;
            (stats.totalSteps, stats.distanceHints, stats.pencilHints, stats.stepHints, stats.tips, stats.playSeconds) = (24, 2, 1, 1, 1, 754);
        });
        game.Step(2);
        Shot("levels_best_records");

        game.Click("statsButton");
        game.Step(2);
        Shot("levels_stats_window");
    }

    [Fact]
    public void LevelSelectionWithProgressAndTheSecondChapter()
    {
        game.StartFromLoading(g => g.Levels.Win(3, 2, 1));
        game.Step(2);
        Shot("levels_progress");

        var view = GameHarness.Centre(game.Find("pageView"));
        game.Input.PressPointer(view);
        game.Step();
        // The drag goes 10 × 45 = 450 to the left, with a frame after each move so that the page
        // view sees a moving pointer and not a single jump.
        for (var i = 1; i <= 10; i++)
        {
            game.Input.MovePointer(view - new Vector2(45 * i, 0));
            game.Step();
        }

        game.Input.ReleasePointer();
        // Gives the page time to come to rest on the second chapter after the release.
        game.RunFor(0.4f);
        Shot("levels_chapter_2");
    }

    [Fact]
    public void LevelSelectionWithFullChaptersOfFifteen()
    {
        UseChaptersOfFifteen(3);
        game.StartFromLoading(g =>
        {
            // Seventeen wins fill the first chapter of fifteen and two levels of the second, so
            // the current level 18 is the third of chapter 2.
            g.Levels.Win([.. Enumerable.Range(0, 17).Select(i => 1 + (i % 3))]);
            g.Levels.SetCurrentLevel("18");
        });
        game.Step(2);
        Shot("levels_full_chapter");
    }

    [Fact]
    public void ChapterPickerOfTwentyChapters()
    {
        UseChaptersOfFifteen(20);
        game.StartFromLoading(g =>
        {
            // A hundred wins make level 101 the current one. Its index is 100, and 100 / 15 + 1 =
            // 7, the chapter named in the picture.
            g.Levels.Win([.. Enumerable.Range(0, 100).Select(i => 1 + (i % 3))]);
            g.Levels.SetCurrentLevel("101");
        });
        game.Step(2);
        Shot("levels_chapter_7_of_20");

        game.Click("chapterPickerButton");
        game.Step(2);
        Shot("levels_chapter_picker");
    }

    [Fact]
    public void UnlockWithTooLittleCurrency()
    {
        // 49 coins do not pay for the unlock: the offer still opens, and confirming it leads to
        // the notice that the coins have run out.
        game.StartFromLoading(g => g.GameRes.amount = 49);
        game.Click("level_2");
        game.Step(2);
        Shot("levels_unlock_offer_too_little");

        game.ClickPath("AlertWithIconWindow/veil/panel/confirmButton");
        game.RunFor(0.3f);
        Shot("levels_out_of_resources");
    }

    [Fact]
    public void MainMenu()
    {
        game.Open(GameScenes.Menu, g => g.Levels.Win(3, 3));
        game.Step(2);
        Shot("menu");
    }

    [Fact]
    public void SettingsAfterAResetTheDiskRefused()
    {
        game.Open(GameScenes.Menu, g => g.Levels.Win(3, 3));
        game.Click("settingsButton");

        // Without the touches' ripples, which would still bend the notice.
        game.Click("motionToggle");
        game.Click("resetProgressButton");

        // The data folder turns into a file: every write fails, as on a full or read-only disk.
        Directory.Delete(game.DataFolder, recursive: true);
        File.WriteAllText(game.DataFolder, "");
        try
        {
            // The confirmation is what triggers the failing write, so the log is captured around
            // this click alone.
            using (Engine.Logging.Log.Capture())
            {
                game.ClickPath("AlertWindow/veil/panel/confirmButton");
            }

            game.RunFor(0.5f);
            Assert.Equal(SaveMessages.ResetFailed, game.Find("FadeInOutText").GetComponentInChildren<Engine.Ui.Text>()!.Content);
            Shot("settings_reset_refused");
        }
        finally
        {
            // Removes the file standing in the folder's place. The settings are static and the
            // motion toggle changed them, so they go back to their defaults for later tests.
            File.Delete(game.DataFolder);
            Settings.PlayerSettings.Change(Settings.SettingsData.Default);
        }
    }

    [Fact]
    public void MainMenuAndSubjectSelectionByKeyboard()
    {
        game.Open(GameScenes.Menu, g => g.Levels.Win(3, 3));
        game.TapKey(Engine.Input.Key.Tab);
        game.TapKey(Engine.Input.Key.Down);
        game.Step(2);
        Shot("menu_keyboard_focus");

        game.TapKey(Engine.Input.Key.Down);
        game.TapKey(Engine.Input.Key.Enter);
        // The new scene must be in place before more keys are sent, or they would not reach the
        // subject selection.
        game.FinishTransitions();
        game.TapKey(Engine.Input.Key.Right);
        game.TapKey(Engine.Input.Key.Right);
        game.TapKey(Engine.Input.Key.Down);
        game.Step(2);
        Shot("subjects_keyboard_focus");
    }

    [Fact]
    public void DailyPuzzleFromTheMenuWithAStreakOfTwo()
    {
        // Fixes today's date, so that the puzzle and the streak in the pictures do not depend on
        // the day of the run.
        GameDate.Use(new DateOnly(2027, 1, 4));
        try
        {
            game.Open(GameScenes.Menu, g =>
            {
                var daily = g.Hub.RetrieveProxy<DailyProxy>(DailyProxy.NAME)!.Daily;
                // Wins on 3 and 2 January are the two days just before the fixed 4 January, which
                // makes a streak of two with today's puzzle still open.
                daily.RecordWin(new DateOnly(2027, 1, 3), 31);
                daily.RecordWin(new DateOnly(2027, 1, 2), 28);
            });
            game.Step(2);
            Shot("menu_daily_streak");

            game.Click("dailyButton");
            game.SwitchedTo();
            game.Step(2);
            Shot("daily_puzzle");
        }
        finally
        {
            GameDate.Use(null);
        }
    }

    [Fact]
    public void MainMenuRipplesFromATouchAndFallsIdleOnceTheWaveHasPassed()
    {
        game.Open(GameScenes.Menu, g => g.Levels.Win(3, 3));
        // Lets the opening movement die down first, so that the picture holds the ripple of this
        // one touch.
        game.RunFor(8f);
        game.Input.PressPointer(new Vector2(250, 560));
        game.Step();
        game.Input.ReleasePointer();
        game.RunFor(1.2f);
        Shot("menu_ripple");

        game.RunFor(8f);
        // The fixture turns off waiting when idle, so frames still run here and the host can be
        // asked whether it would rest.
        window.Host.RunFrames(2);
        Assert.True(window.Host.IsIdle);
    }

    [Fact]
    public void SubjectSelectionBuyingAndChoosing()
    {
        // 250 coins buy subject 2, but what is left does not pay for subject 3. The purchase must
        // therefore come first for the second dialog to show too little.
        game.Open(GameScenes.Subjects, g => g.GameRes.amount = 250);
        game.Step(2);
        Shot("subjects_new_player");

        game.ClickPath("subject_2/unlockButton");
        game.Step(2);
        Shot("subjects_buy_dialog");
        game.ClickPath("AlertWindow/veil/panel/confirmButton");
        game.ClickPath("subject_3/unlockButton");
        game.Step(2);
        Shot("subjects_buy_dialog_too_little");
        game.ClickPath("AlertWindow/veil/panel/cancelButton");

        game.ClickPath("subject_2/selectButton");
        game.Step(2);
        Shot("subjects_forest_chosen");

        // Starting again on the same harness shows whether the chosen subject was kept, not just
        // displayed.
        game.Restart(GameScenes.Menu);
        game.Step(2);
        Shot("menu_forest_after_restart");
    }

    [Theory]
    [InlineData(GameLanguages.Chinese)]
    [InlineData(GameLanguages.English)]
    public void ChapterLabelAndCountAreCentredAsOneOnTheirPanel(string language)
    {
        game.StartFromLoading();
        PlayerSettings.Change(PlayerSettings.Current with { language = language });
        game.Step(2);
        var picture = Texture.LoadPng(window.Screenshot($"levels_chapter_caption_{language}", folder));

        // The ink's left and right ends on the panel, arrows and rim aside.
        var viewport = new CanvasViewport(picture.Width, picture.Height);
        var panel = game.Find("chapterPickerButton").Transform.WorldBounds;
        // Canvas heights grow upwards and screen rows downwards, so the top left corner takes the
        // panel's y plus its height. The insets are 20 at the sides and 10 above and below.
        var (topLeft, bottomRight) = (viewport.CanvasToScreen(new Vector2(panel.X + 20, panel.Y + panel.Height - 10)), viewport.CanvasToScreen(new Vector2(panel.X + panel.Width - 20, panel.Y + 10)));
        var inked = new List<int>();
        for (var x = (int)topLeft.X; x <= (int)bottomRight.X; x++)
        {
            for (var y = (int)topLeft.Y; y <= (int)bottomRight.Y; y++)
            {
                var c = picture.GetPixel(x, picture.Height - 1 - y);
                // Ink is a pixel whose channels sum to less than 1.2 of at most 3. One such pixel
                // is enough for a column, so the search goes on with the next.
                if (c.R + c.G + c.B < 1.2f)
                {
                    inked.Add(x);
                    break;
                }
            }
        }

        var centre = viewport.CanvasToScreen(panel.Center).X;
        // The middle of the ink is the mean of its outermost columns: 200 and 340 give 270, which
        // may lie 2 pixels off the panel's centre. Without any ink, Min throws and the test fails.
        Assert.InRange((inked.Min() + inked.Max()) / 2f, centre - 2f, centre + 2f);
    }

    [Fact]
    public void SettingsInBothLanguagesAndTheResetQuestion()
    {
        // On the game screen: the menu would ripple under every click.
        game.StartGame("2");
        // The O key opens the settings over the running level.
        game.TapKey(Engine.Input.Key.O);
        game.Step(2);
        Shot("settings_zh");
        game.Click("languageButton");
        game.Step(2);
        Shot("settings_en");
        game.Click("resetProgressButton");
        game.Step(2);
        Shot("settings_reset_question_en");
        game.ClickPath("AlertWindow/veil/panel/cancelButton");
        // The language button switches between the two languages, so this second click brings
        // Chinese back. The question has to be cancelled first, as it lies over the settings.
        game.Click("languageButton");
    }
}
