/*
 * Plays the level selection on a headless game and checks what it shows, what it unlocks and where
 * it leads. The constructor swaps in a load command with a small catalogue, so tests that need
 * another catalogue register theirs before StartFromLoading, whose first frame loads the progress.
 * A prepare callback may then change that progress before the screen is built from it. After that,
 * clicks, drags and keys go through the harness, and the results are read back from the mediator,
 * the scene objects and the level data. Each test has its own harness, disposed at its end.
 */
using System.Numerics;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Platform;
using PencilBox.Engine.Transitions;
using PencilBox.Game.Ads;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Progression;
using PencilBox.Game.Screens.Game;
using PencilBox.Game.Screens.Menus;
using PencilBox.Screens.Tests.Harness;

namespace PencilBox.Screens.Tests.Menus;

/// <summary>The level selection on a small catalogue: chapter 1 holds levels 1 to 3, chapter 2 levels 4 and 5.</summary>
public sealed class LevelScreenTests : IDisposable
{
    /// <summary>
    /// The "type" value puts a level in its chapter, so the totals follow from it: three levels and
    /// nine hearts in chapter 1, two levels in chapter 2. Changing a type or adding a record shifts
    /// counts such as 0/3, 8/9 and 0/2 below.
    /// </summary>
    private const string FiveLevels = """
        { "root": { "Guanka": [
            { "id": "1", "type": 1, "minnum": 3, "pIcon": "_1", "icon": "0", "pencils": "1,0,3;4,2,2;3,0,0;2,4,4;4,4,1;6,4,3" },
            { "id": "2", "type": 1, "minnum": 4, "pIcon": "_1", "icon": "1", "pencils": "1,0,3;4,4,1;6,3,4;2,0,0;6,2,2;4,4,4;3,3,5" },
            { "id": "3", "type": 1, "minnum": 5, "pIcon": "_1", "icon": "2", "pencils": "1,0,3;6,0,2;5,3,5;4,2,4;2,1,2;2,1,5;4,4,4" },
            { "id": "4", "type": 2, "minnum": 9, "pIcon": "_2", "icon": "0", "pencils": "1,0,3;2,4,1;4,0,5;4,3,2;5,5,5;5,2,3;3,1,0" },
            { "id": "5", "type": 2, "minnum": 10, "pIcon": "_2", "icon": "1", "pencils": "1,0,3;2,4,2;3,1,4;6,5,1;6,4,1;5,2,3;3,1,0" } ] } }
        """;

    private readonly GameHarness game = HeadlessGame.Create();

    public LevelScreenTests()
    {
        var folder = new SaveFolder(game.DataFolder, GameSettings.Current.SaveKey);
        // Takes the place of the load command under the same name, so loading reads the five
        // levels above. It must be registered before the loading scene runs its first frame.
        game.Hub.RegisterCommand(LoadGameCommand.NAME, () => new LoadGameCommand(folder, Catalogues.ParseLevels(FiveLevels)));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up anew on each read, because the mediator exists only while the level selection is
    /// up. Before that or after leaving, the lookup gives null and using the result throws.
    /// </summary>
    private LevelMediator Screen => (LevelMediator)game.Hub.RetrieveMediator(LevelMediator.NAME)!;

    private PageView Pager => Screen.levelManager.levelsComponent.pageView!;

    /// <summary>
    /// Each case prepares one kind of trouble with the data folder and expects its text in the
    /// message window on the first visit. The second visit, after going back to the menu, must stay
    /// silent, so a report is told just once per run.
    /// </summary>
    [Theory]
    [InlineData("memory only", "不会被保存到磁盘")]
    [InlineData("damaged file", "已原样保留为 GameResData.json.damaged-")]
    public void FirstScreenTellsWhatTheDataFolderHadToReport(string trouble, string told)
    {
        // The extra arguments give the folder a reason why it cannot be written, which is enough
        // to produce the memory-only message without a disk that is really read-only.
        var folder = trouble == "memory only"
            ? new SaveFolder(game.DataFolder, GameSettings.Current.SaveKey, SaveDisk.Instance, "Read-only file system")
            : new SaveFolder(game.DataFolder, GameSettings.Current.SaveKey);
        if (trouble == "damaged file")
        {
            // The folder object already exists here, so the damage is met when the load command
            // reads the file, and the write has to come before StartFromLoading.
            File.WriteAllText(Path.Combine(game.DataFolder, "GameResData.json"), "not a save");
        }

        game.Hub.RegisterCommand(LoadGameCommand.NAME, () => new LoadGameCommand(folder, Catalogues.ParseLevels(FiveLevels)));
        using (Log.Capture())
        {
            game.StartFromLoading();
        }

        Assert.Contains(told, game.TextOf("contentText"));
        game.Click("closeButton");
        Assert.Null(game.TryFind("MessageWindow"));
        // The switch to the menu must be finished before the level scene is loaded again;
        // otherwise the second visit would start in the middle of a transition.
        game.Click("turnBackButton");
        game.FinishTransitions();
        game.Scenes.LoadScene(GameScenes.Levels);
        game.Step();
        Assert.Null(game.TryFind("MessageWindow"));
    }

    [Fact]
    public void NewPlayerArrivesFromLoadingOnChapterOneWithOnlyLevelOneOpen()
    {
        // Opened before the start, since the line checked at the end is logged while the screen is
        // being built.
        using var capture = Log.Capture();

        var counter = game.StartFromLoading();

        Assert.Equal(100, counter);
        Assert.Null(game.Scenes.GetScene(GameScenes.Loading));
        Assert.Equal(GameScenes.Levels, game.Scenes.ActiveScene!.Name);
        Assert.Equal("章节：1", game.TextOf("currentChapterText"));
        Assert.Equal(0, Pager.currentPageIndex);
        Assert.Equal("100", game.TextOf("gameRes"));
        // The three locked states side by side: level 1 is open, level 2 follows an open level and
        // so carries the unlock text, and level 3 follows a locked one and shows the lock alone.
        Assert.Equal(["unlocked"], Looks("1"));
        Assert.Equal(["locked", "unlockText"], Looks("2"));
        Assert.Equal(["locked"], Looks("3"));
        // Nothing is won yet: 0 of 3 levels, and 0 of 3 × 3 = 9 hearts.
        Assert.Equal(("0/3", "0/9"), (game.TextOf("chapter_1/levelProgress/slider/text"), game.TextOf("chapter_1/heartProgress/slider/text")));
        Assert.Equal("Textures/Subjects/Classic/bg_1", game.PictureOf("background"));
        Assert.Equal("Textures/Subjects/Classic/bgIcon", game.PictureOf("level_2/bgIcon"));
        // Only the end of the path is compared, with backslashes turned into slashes, so the check
        // holds for any install folder and on Windows too.
        Assert.EndsWith("Textures/Subjects/Classic/Levels/Classic_1.png", game.FindPath("level_2/headIcon").GetComponent<Engine.Ui.Image>()!.Sprite!.ImageFile.Replace('\\', '/'));
        Assert.Equal("1", game.FindPath("level_2/headIcon").GetComponent<Engine.Ui.Image>()!.Sprite!.Name);
        Assert.Contains("LevelManager is create", capture.Lines);
    }

    [Fact]
    public void AWatchedVideoReportedToTheAdListenerOpensTheNextLevelOnTheNextFrame()
    {
        game.StartFromLoading();
        Assert.NotNull(game.Scenes.ActiveScene!.FindComponent<TTSDK>());

        // Sent twice on purpose. Both messages arrive before a frame has run, and together they
        // may open level 2 only, not level 3 as well.
        game.Scenes.Messages.Send(LevelsScene.AdListenerName, "UnlockLevel", "reward");
        game.Scenes.Messages.Send(LevelsScene.AdListenerName, "UnlockLevel", "reward");
        // Still locked here: the message is only noted when it arrives, and the unlocking waits
        // for a frame.
        Assert.False(game.Levels.GetLevel("2")!.isUnlocked);
        game.Step(2);

        Assert.Equal(["1", "2"], game.Levels.GetAllUnlocked().Select(l => l.id));
        Assert.Equal(["unlocked"], Looks("2"));
    }

    [Fact]
    public void EveryLookOfAButtonFollowsTheProgress()
    {
        // Level 3's record comes from a file written before best records were kept.
        game.StartFromLoading(g =>
        {
            // Wins levels 1 to 4 with 3, 3, 2 and 1 hearts and opens level 5. Levels 1 and 4 get a
            // best record below while level 3 gets none, so the "best" part must be missing from
            // level 3's button.
            g.Levels.Win(3, 3, 2, 1);
            g.Levels.GetLevel("1")!.bestSteps = 3;
            g.Levels.GetLevel("4")!.bestSteps = 21;
        });

        Assert.Equal(["finished", "hearts", "heart0/full", "heart1/full", "heart2/full", "best"], Looks("1"));
        Assert.Equal(("3步", "21步"), (game.TextOf("level_1/best/text"), game.TextOf("level_4/best/text")));
        Assert.Equal(["finished", "hearts", "heart0/full", "heart1/full"], Looks("3"));
        Assert.Equal(["finished", "hearts", "heart0/full", "best"], Looks("4"));
        Assert.Equal(["unlocked"], Looks("5"));
        // With 3 of 3 levels finished the counter text is emptied and the stop text takes its
        // place. The hearts stand at 3 + 3 + 2 = 8 of 9, so that bar keeps its counter and its
        // stop text stays hidden.
        Assert.Equal(("", "Clear"), (game.TextOf("chapter_1/levelProgress/slider/text"), game.TextOf("chapter_1/levelProgress/slider/stopText")));
        Assert.Equal("8/9", game.TextOf("chapter_1/heartProgress/slider/text"));
        Assert.False(game.FindPath("chapter_1/heartProgress/slider/stopText").ActiveSelf);
    }

    [Fact]
    public void ChapterWithEveryHeartShowsPrefect()
    {
        // Three hearts on each of the three levels make 9 of 9, the full bar that swaps its
        // counter for the stop text.
        game.StartFromLoading(g => g.Levels.Win(3, 3, 3));

        Assert.Equal(("", "Prefect"), (game.TextOf("chapter_1/heartProgress/slider/text"), game.TextOf("chapter_1/heartProgress/slider/stopText")));
    }

    /// <summary>
    /// The two amounts sit on either side of the price: 50 is just enough and leaves 0, while 49 is
    /// one short and must stay untouched.
    /// </summary>
    [Theory]
    [InlineData(50, true)]
    [InlineData(49, false)]
    public void UnlockOfferChargesFiftyOrSaysThereIsTooLittle(int amount, bool unlocks)
    {
        game.StartFromLoading(g => g.GameRes.amount = amount);

        game.Click("level_2");
        Assert.Equal("是否确认解锁？", game.TextOf("AlertWithIconWindow/veil/panel/contentText"));
        Assert.Equal("50", game.TextOf("AlertWithIconWindow/veil/panel/gameResText"));
        // The price is drawn in the not-enough colour only when the player cannot pay, so the
        // colour has to differ from it exactly in the case that unlocks.
        Assert.Equal(unlocks, game.ColourOf("AlertWithIconWindow/veil/panel/gameResText") != AlertComponent.NotEnoughColor);
        game.ClickPath("AlertWithIconWindow/veil/panel/confirmButton");

        Assert.Null(game.TryFind("AlertWithIconWindow"));
        Assert.Equal(unlocks, game.Levels.GetLevel("2")!.isUnlocked);
        Assert.Equal(unlocks ? 0 : 49, game.GameRes.amount);
        Assert.Equal(unlocks ? "0" : "49", game.TextOf("gameRes"));
        Assert.Equal(unlocks ? ["unlocked"] : ["locked", "unlockText"], Looks("2"));
        // Once level 2 is open, level 3 becomes the next one on offer and gains the unlock text;
        // after a refused purchase it keeps the bare lock.
        Assert.Equal(unlocks ? ["locked", "unlockText"] : ["locked"], Looks("3"));
        Assert.Equal(unlocks ? null : "FadeInOutText", game.TryFind("FadeInOutText")?.Name);
        // Unlocking is not finishing, so the chapter's level counter stays at 0 in both cases.
        Assert.Equal("0/3", game.TextOf("chapter_1/levelProgress/slider/text"));
        // A purchase writes both the levels and the currency to disk. A refused one writes
        // neither, and since the data folder held no save before, the files must be absent.
        Assert.All(["LevelData.json", "GameResData.json"], file => Assert.Equal(unlocks, File.Exists(Path.Combine(game.DataFolder, file))));
    }

    [Theory]
    [InlineData(RuntimePlatform.Desktop, false)]
    [InlineData(RuntimePlatform.Android, true)]
    public void UnlockOfferShowsTheVideoButtonOnlyWhereAVideoCanPlay(RuntimePlatform platform, bool video)
    {
        // The host decides whether a video can play, so it is set before the start and is in place
        // when the dialog is built.
        game.Scenes.Host = new RecordingHost(platform);
        game.StartFromLoading();

        game.Click("level_2");

        Assert.Equal(video, game.TryFind("watchVideo") is not null);
        var dialog = game.Find("AlertWithIconWindow").FindPath("veil/panel")!.Transform.Size.Y;
        game.ClickPath("AlertWithIconWindow/veil/panel/cancelButton");
        // A plain alert window is put on the same canvas as a yardstick: the unlock dialog may be
        // taller than it only when it has to make room for the video button.
        game.Scenes.Resources.Instantiate(AlertWindowTemplate.AlertWindow, game.Find("Canvas"));
        game.Step();
        var plain = game.Find("AlertWindow").FindPath("veil/panel")!.Transform.Size.Y;
        Assert.Equal(video, dialog > plain);
    }

    [Fact]
    public void LockedLevelBehindALockedOneDoesNothing()
    {
        game.StartFromLoading();

        // Level 2 is still locked for a new player, so level 3 cannot be bought yet: the click
        // opens no dialog and the screen stays up.
        game.Click("level_3");

        Assert.Null(game.TryFind("AlertWithIconWindow"));
        Assert.True(game.Hub.HasMediator(LevelMediator.NAME));
    }

    [Fact]
    public void ScreenOpensOnTheChapterOfTheCurrentLevel()
    {
        game.StartFromLoading(g =>
        {
            g.Levels.Win(3, 3, 3);
            // Level 4 is the first level of chapter 2, so the screen must open on page index 1.
            // With two pages the scroll positions are 0 and 1, and the content is two chapter
            // widths wide.
            g.Levels.SetCurrentLevel("4");
        });

        Assert.Equal((1, "章节：2"), (Pager.currentPageIndex, game.TextOf("currentChapterText")));
        Assert.Equal(1f, Pager.rect!.HorizontalNormalizedPosition);
        Assert.Equal([0f, 1f], Pager.posList);
        Assert.Equal(2 * ChapterTemplate.Width, Screen.levelManager.levelsComponent.content!.Transform.Size.X);
    }

    [Fact]
    public void ThreeChaptersMakeThreePagesHalfTheScrollApart()
    {
        // Chapter 1 has two levels, chapters 2 and 3 have one each. Winning levels 1 and 2
        // therefore opens level 3, which lies in chapter 2, the middle page.
        var catalogue = Catalogues.ParseLevels("""
            { "root": { "Guanka": [
                { "id": "1", "type": 1, "minnum": 3, "pIcon": "_1", "icon": "0", "pencils": "1,0,3" },
                { "id": "2", "type": 1, "minnum": 3, "pIcon": "_1", "icon": "1", "pencils": "1,0,3" },
                { "id": "3", "type": 2, "minnum": 3, "pIcon": "_2", "icon": "0", "pencils": "1,0,3" },
                { "id": "4", "type": 3, "minnum": 3, "pIcon": "_3", "icon": "0", "pencils": "1,0,3" } ] } }
            """);
        var folder = new SaveFolder(game.DataFolder, GameSettings.Current.SaveKey);
        game.Hub.RegisterCommand(LoadGameCommand.NAME, () => new LoadGameCommand(folder, catalogue));

        game.StartFromLoading(g =>
        {
            g.Levels.Win(3, 3);
            g.Levels.SetCurrentLevel("3");
        });

        // Page i of n rests at i / (n − 1): with three pages that gives 0/2, 1/2 and 2/2.
        Assert.Equal([0f, 0.5f, 1f], Pager.posList);
        Assert.Equal(3 * ChapterTemplate.Width, Screen.levelManager.levelsComponent.content!.Transform.Size.X);
        Assert.Equal((1, "章节：2", 0.5f), (Pager.currentPageIndex, game.TextOf("currentChapterText"), Pager.rect!.HorizontalNormalizedPosition));
        Assert.Equal(["chapter_1", "chapter_2", "chapter_3"], Screen.levelManager.levelsComponent.content.Children.Select(c => c.Name));
        Assert.Equal(["level_4"], game.Find("chapter_3").FindPath("content")!.Children.Select(c => c.Name));
    }

    [Fact]
    public void DraggingOrTurningTheWheelTurnsThePageAndRefillsItsBars()
    {
        game.StartFromLoading();
        var view = GameHarness.Centre(game.Find("pageView"));

        // The levels are won after the screen was built, so its bars still show the old counts.
        // Only turning pages can bring them up to date, which the last two checks rely on.
        game.Levels.Win(3, 3, 3);
        DragBy(view, -420);
        // Kept now, because the wheel turn that follows moves the pager back to the first page.
        var afterDrag = (Pager.currentPageIndex, game.TextOf("currentChapterText"), Pager.rect!.HorizontalNormalizedPosition);
        game.Input.MovePointer(view);
        game.Input.TurnWheel(1f);
        game.Step();
        game.RunFor(0.3f);

        Assert.Equal((1, "章节：2", 1f), afterDrag);
        Assert.Equal((0, "章节：1", 0f), (Pager.currentPageIndex, game.TextOf("currentChapterText"), Pager.rect.HorizontalNormalizedPosition));
        Assert.Equal(("", "Clear"), (game.TextOf("chapter_1/levelProgress/slider/text"), game.TextOf("chapter_1/levelProgress/slider/stopText")));
        Assert.Equal("0/2", game.TextOf("chapter_2/levelProgress/slider/text"));
    }

    /// <summary>
    /// Both cases start on the first of two chapters. The next arrow moves to index 1, while the
    /// previous arrow has nowhere to go and must leave index 0 as it is.
    /// </summary>
    [Theory]
    [InlineData("nextChapterButton", 1, "章节：2")]
    [InlineData("previousChapterButton", 0, "章节：1")]
    public void TheArrowsBesideTheChapterLabelTurnOneChapter(string arrow, int page, string label)
    {
        game.StartFromLoading();

        game.Click(arrow);
        game.RunFor(0.3f);

        Assert.Equal((page, label, " / 2"), (Pager.currentPageIndex, game.TextOf("currentChapterText"), game.TextOf("chapterCountText")));
    }

    [Fact]
    public void ThePickerJumpsStraightToAChapterAndOpensOnTheSheetOfTheChapterShown()
    {
        // A sheet holds 20 chapters, so 45 chapters fill the sheets 1–20, 21–40 and 41–45. Chapter
        // 17 lies on the first, and two clicks on the next-sheet button lead to the last.
        UseChapters(45);
        game.StartFromLoading();

        game.Click("chapterPickerButton");
        var firstSheet = ChapterButtons();
        game.Click(ChapterPicker.ChapterButtonPrefix + "17");
        var closed = !Picker.ActiveSelf;
        game.Click("chapterPickerButton");
        var sheetOf17 = ChapterButtons();
        // Read before the sheet is turned, because the buttons are then those of other chapters.
        // The expected faces are blue for chapter 1 with its open level, gray for chapter 2 with
        // none, and orange for chapter 17, the one shown.
        var faces = Faces(1, 2, 17);
        game.Click("nextSheetButton");
        game.Click("nextSheetButton");

        Assert.Equal(Enumerable.Range(1, 20).Select(n => ChapterPicker.ChapterButtonPrefix + n), firstSheet);
        Assert.True(closed);
        Assert.Equal((16, "章节：17", " / 45"), (Pager.currentPageIndex, game.TextOf("currentChapterText"), game.TextOf("chapterCountText")));
        Assert.Equal(firstSheet, sheetOf17);
        Assert.Equal(["Textures/UI/button_blue", "Textures/UI/button_gray", "Textures/UI/button_orange"], faces);
        Assert.Equal(Enumerable.Range(41, 5).Select(n => ChapterPicker.ChapterButtonPrefix + n), ChapterButtons());
        Assert.Equal((true, false), (Picker.Find("previousSheetButton")!.ActiveSelf, Picker.Find("nextSheetButton")!.ActiveSelf));
        game.TapKey(Engine.Input.Key.Escape);
        Assert.False(Picker.ActiveSelf);
    }

    [Fact]
    public void OnlyTheChapterShownAndItsNeighboursAreBuilt()
    {
        UseChapters(45);
        game.StartFromLoading(g => g.Levels.SetCurrentLevel("1"));

        // At the first chapter there is a neighbour on one side only, hence just 1 and 2. The jump
        // to 20 adds 19 to 21 and keeps those built earlier.
        var atStart = BuiltChapters();
        game.Click("chapterPickerButton");
        game.Click(ChapterPicker.ChapterButtonPrefix + "20");

        Assert.Equal(45, Screen.levelManager.levelsComponent.content!.Children.Count);
        Assert.Equal([1, 2], atStart);
        Assert.Equal([1, 2, 19, 20, 21], BuiltChapters());
        // With three levels per chapter, chapter 20 begins after 19 × 3 = 57 levels and so holds
        // 58 to 60.
        Assert.Equal(["level_58", "level_59", "level_60"], game.Find("chapter_20").FindPath("content")!.Children.Select(c => c.Name));
    }

    [Fact]
    public void DragStartingOnALevelPagesWithoutOpeningIt()
    {
        game.StartFromLoading();

        // Level 1 is open, so a plain click on it would start the game. Here press and release
        // belong to a drag, which must turn the page and leave the button unpressed.
        DragBy(GameHarness.Centre(game.Find("level_1")), -420);

        Assert.Equal((1, "章节：2"), (Pager.currentPageIndex, game.TextOf("currentChapterText")));
        Assert.True(game.Hub.HasMediator(LevelMediator.NAME));
        Assert.False(game.Scenes.IsTransitioning());
    }

    [Fact]
    public void ShortDragSnapsBack()
    {
        game.StartFromLoading();

        // Too short to turn the page, unlike the 420 used elsewhere, so the pager must slide back
        // to where it began.
        DragBy(GameHarness.Centre(game.Find("pageView")), -300);

        Assert.Equal((0, 0f), (Pager.currentPageIndex, Pager.rect!.HorizontalNormalizedPosition));
    }

    [Fact]
    public void UnlockedLevelOpensTheGameOnIt()
    {
        game.StartFromLoading(g => g.Levels.Win(3, 2));

        game.Click("level_3");

        // Checked before the switch is run to its end: the click itself has to take down the
        // screen's mediator and commands, not the later unloading of the scene.
        Assert.False(game.Hub.HasMediator(LevelMediator.NAME));
        Assert.False(game.Hub.HasCommand(UnlockLevelCommand.NAME));
        Assert.Equal("3", game.Levels.GetCurrentLevel());
        Assert.Equal(GameScenes.Game, game.SwitchedTo());
        Assert.Equal("当前关卡\n3", game.TextOf("currentLevel"));
    }

    [Fact]
    public void BackGoesToTheMainMenu()
    {
        game.StartFromLoading();

        game.Click("turnBackButton");

        Assert.False(game.Hub.HasMediator(LevelMediator.NAME));
        Assert.False(game.Hub.HasMediator(GameResMediator.NAME));
        Assert.False(game.Hub.HasMediator(ErrorMessageMediator.NAME));
        Assert.Equal(GameScenes.Menu, game.SwitchedTo());
        Assert.True(game.Hub.HasMediator(MenuMediator.NAME));
    }

    // A catalogue of three one-move levels per chapter.
    private void UseChapters(int chapters)
    {
        // Counts from zero: i = 57 gives id 58, chapter 57 / 3 + 1 = 20 and icon 0. The three
        // dollar signs make only triple braces insert a value, so the single braces of the JSON
        // stay as text.
        var records = Enumerable.Range(0, chapters * 3).Select(i =>
            $$$"""{ "id": "{{{i + 1}}}", "type": {{{(i / 3) + 1}}}, "minnum": 1, "pIcon": "_1", "icon": "{{{i % 3}}}", "pencils": "1,0,3" }""");
        var catalogue = Catalogues.ParseLevels($$"""{ "root": { "Guanka": [{{string.Join(",", records)}}] } }""");
        var folder = new SaveFolder(game.DataFolder, GameSettings.Current.SaveKey);
        game.Hub.RegisterCommand(LoadGameCommand.NAME, () => new LoadGameCommand(folder, catalogue));
    }

    /// <summary>
    /// Searched from the scene's root because the tests also need the picker while it is closed, to
    /// read that it is inactive.
    /// </summary>
    private SceneObject Picker => game.Scenes.ActiveScene!.Root.Find("chapterPicker")!;

    private string[] Faces(params int[] chapters) =>
        chapters.Select(c => Picker.Find(ChapterPicker.ChapterButtonPrefix + c)!.GetComponent<Engine.Ui.Image>()!.Sprite?.Name ?? "").ToArray();

    private string[] ChapterButtons() => Picker.Find("chapters")!.Children.Select(c => c.Name).ToArray();

    /// <summary>
    /// Every chapter has a child under the content, but only a built one carries the chapter
    /// component. The others count as 0 and are dropped.
    /// </summary>
    private int[] BuiltChapters() =>
        Screen.levelManager.levelsComponent.content!.Children.Select(c => c.GetComponent<ChapterComponet>()?.chapterID ?? 0).Where(id => id > 0).ToArray();

    /// <summary>The shown parts of a level button, below its root, as paths.</summary>
    private string[] Looks(string id)
    {
        var item = game.Find(LevelMediator.LevelItemPrefix + id);
        string[] parts = ["locked", "unlocked", "finished", "unlockText", "hearts", "heart0/full", "heart1/full", "heart2/full", "best"];
        // The single hearts lie below "hearts" and need that prefix; the row itself does not.
        // Activity is taken over the whole hierarchy, so a full heart in a hidden row does not
        // count. The result keeps the order of the list above, which the expected arrays must
        // follow.
        return parts.Where(p => (p.StartsWith("heart", StringComparison.Ordinal) && p != "hearts" ? item.FindPath("hearts/" + p) : item.FindPath(p))!.ActiveInHierarchy).ToArray();
    }

    /// <summary>
    /// Drags sideways by dx and waits until the page has settled. A negative dx pulls the content
    /// left, towards the next chapter.
    /// </summary>
    private void DragBy(Vector2 from, float dx)
    {
        game.Input.PressPointer(from);
        game.Step();
        // Ten equal moves with a frame after each, so the pager sees a gradual drag and not a
        // jump: −420 becomes −42 per frame.
        for (var i = 1; i <= 10; i++)
        {
            game.Input.MovePointer(from + new Vector2(dx * i / 10f, 0));
            game.Step();
        }

        game.Input.ReleasePointer();
        game.Step();
        game.RunFor(0.3f);
    }
}
