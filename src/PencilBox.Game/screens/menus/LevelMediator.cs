/*
 * Connects the level data held by the proxies with the pager, buttons and dialogs of the level
 * selection. OnRegister wires the screen and hands the pager a callback; the pager calls it to get
 * a page, and BuildChapter and CreateLevel then turn the chapter's levels into buttons. Clicks
 * come back through OnLevelClicked, which either starts the level or asks about unlocking it. An
 * unlock is only requested here: its result returns as a notification, and HandleNotification
 * updates the buttons that exist.
 */
using System.Globalization;
using PencilBox.Engine.Content;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Screens.Game;
using PencilBox.Hub;

namespace PencilBox.Game.Screens.Menus;

/// <summary>
/// The level selection: one page per chapter with its two bars, one button per level in the look of its
/// progress, the unlock offer, and the subject's background. A page is built when it first comes into view (the
/// chapter of the current level and its neighbours at once); afterwards only an unlock changes buttons and only
/// a change of page refills the bars.
/// </summary>
public sealed class LevelMediator : Mediator
{
    public const string NAME = RootMediatorNames.LevelMediator;
    public const string OnLevelClickedBlock = "OnLevelClicked";
    public const string OnTurnBackClicked = "OnTurnBackClicked";
    public const string LevelItemPrefix = "level_";

    public readonly LevelManager levelManager;

    /// <summary>Icon sheets and button backgrounds loaded during this visit, by resource path.</summary>
    public readonly Dictionary<string, IReadOnlyList<Sprite>> dicIcons = new(StringComparer.Ordinal);
    /// <summary>
    /// Filled by CreateLevel on the first miss, so buttons with the same background path share one
    /// loaded sprite.
    /// </summary>
    public readonly Dictionary<string, Sprite> dicBgIcon = new(StringComparer.Ordinal);

    public readonly Template objItem;
    public readonly Template objChapter;

    public LevelMediator(SceneObject canvas)
        : base(NAME, canvas)
    {
        // Fails at construction if the canvas lacks its LevelManager, since nearly everything
        // below goes through it.
        levelManager = canvas.GetComponent<LevelManager>()
            ?? throw new ArgumentException($"\"{canvas.Name}\" has no {nameof(LevelManager)}", nameof(canvas));
        var templates = Resources.Templates;
        objItem = templates.Get(LevelItemTemplate.Name);
        objChapter = templates.Get(ChapterTemplate.Name);
    }

    private ResourceLibrary Resources => levelManager.Owner.Scene?.Resources
        ?? throw new InvalidOperationException($"{NAME}: \"{levelManager.Owner.Name}\" is in no scene");

    /// <summary>
    /// Asks the proxy at each use, while the pager callbacks set in OnRegister keep the group they
    /// were given there.
    /// </summary>
    private LevelGroup Levels => Facade.Require<LevelProxy>(LevelProxy.NAME).Levels;

    public override IReadOnlyList<string> ListInterests() => [LevelProxy.LEVELUNLOCKED, ErrorMessage.OUTOFRESOURCES];

    public override void HandleNotification(Notification notification)
    {
        // "OutOfResources" is shown by the screen's ErrorMessageMediator.
        if (notification.Name == LevelProxy.LEVELUNLOCKED && notification.Body is Level level)
        {
            // Either button may be missing because its page is not built yet. Nothing is lost
            // then: CreateLevel picks the look from the level's state when the page is made.
            GetLevel(level)?.SetUnlocked();
            // An unlock moves the offer on to the following level, if the id has a successor and
            // the group contains it.
            if (LevelId.Step(level.id, 1) is { } nextId && Levels.GetLevel(nextId) is { } next)
            {
                GetLevel(next)?.ShowUnlockText();
            }
        }
    }

    public override void OnRegister()
    {
        Facade.RegisterMediator(new GameResMediator(levelManager.gameRes.Owner));
        Facade.RegisterMediator(new ErrorMessageMediator(levelManager.Owner));
        // Levels and stats are fetched at the click, so the window gets what the proxies hold at
        // that moment.
        levelManager.statsButton.OnClick.AddListener(() =>
            levelManager.statsWindow.Open(Levels, Facade.Require<StatsProxy>(StatsProxy.NAME).Stats));
        levelManager.turnBackButton.OnClick.AddListener(() =>
        {
            SendNotification(ClearLevelCommand.NAME);
            levelManager.RunBlock(OnTurnBackClicked);
        });

        var levels = Levels;
        var pager = levelManager.levelsComponent;
        var subject = SubjectArt.Current(Facade.Require<SubjectProxy>(SubjectProxy.NAME).Subjects);
        // Has to be set before CreatePages and GoToPage below, which may already need pages built.
        pager.buildChapter = chapter => BuildChapter(chapter, levels, subject);
        if (levelManager.Owner.GetComponentInChildren<ChapterPicker>() is { } picker)
        {
            // A chapter counts as reached when its first level is unlocked; a chapter without
            // levels counts as not reached.
            picker.isReached = chapter => levels.GetLevels(chapter).FirstOrDefault()?.isUnlocked ?? false;
        }

        // The proxy is optional here, and the pager is told of a first custom chapter only when
        // there is at least one custom level.
        if (Facade.RetrieveProxy<CustomLevelsProxy>(CustomLevelsProxy.NAME) is { Levels.levels.Count: > 0 } custom)
        {
            pager.firstMyLevelsChapter = custom.FirstChapter;
        }

        pager.CreatePages(levels.GetStageCount(), new(ChapterTemplate.Width, ChapterTemplate.Height));
        var current = levels.GetLevel(levels.GetCurrentLevel());
        // Stages count from 1 and pages from 0, so stage 3 opens page 2. If the current level is
        // not found, stage 1 is assumed and page 0 opens.
        pager.GoToPage((current?.GetStage() ?? 1) - 1);

        // Subscribed after the opening GoToPage, so a change raised by that call does not refill
        // bars that BuildChapter has just filled.
        pager.onChapterChanged += OnChapterChanged;
        SubjectArt.Show(levelManager.background, Resources, SubjectArt.Background(subject));

        // The first screen after loading is where the player learns that progress is not being kept.
        SaveNotice.ShowPending(Facade, levelManager.Owner);
    }

    /// <summary>
    /// Takes down the two helper mediators that OnRegister added, so they do not outlive this
    /// screen.
    /// </summary>
    public override void OnRemove()
    {
        Facade.RemoveMediator(GameResMediator.NAME);
        Facade.RemoveMediator(ErrorMessageMediator.NAME);
    }

    /// <summary>Fills the bars of levels won and hearts earned of chapter <paramref name="chapterID"/>.</summary>
    public void SetProgressBar(int chapterID, ChapterComponet chapterCom)
    {
        // Each level is worth three hearts: a chapter of 16 levels fills its heart bar at 48. The
        // closing texts come after Init, once the counts equal their totals; an empty chapter,
        // with 0 of 0, gets both.
        var levels = Levels;
        var won = levels.GetAllFinished(chapterID).Count;
        var total = levels.GetLevels(chapterID).Count;
        var hearts = levels.GetStageHearts(chapterID);
        chapterCom.levelProgress!.Init(won, total);
        chapterCom.heartProgress!.Init(hearts, total * 3);
        if (won == total)
        {
            chapterCom.levelProgress.StopUpdate(Strings.Get(TextKeys.Levels.ChapterClear));
        }

        if (hearts == total * 3)
        {
            chapterCom.heartProgress.StopUpdate(Strings.Get(TextKeys.Levels.ChapterPerfect));
        }
    }

    /// <summary>The button of <paramref name="level"/> on its chapter's page, or none.</summary>
    public LevelItemComponent? GetLevel(Level level) =>
        levelManager.levelsComponent.GetChapter(level.GetStage())?.content?.Children
            .Select(c => c.GetComponent<LevelItemComponent>())
            .FirstOrDefault(item => item != null && item.levelID == level.id);

    /// <summary>
    /// Unlocked levels, finished ones included, are entered; locked ones open the unlock question
    /// if they can be unlocked now. An unknown id or any other locked level is ignored.
    /// </summary>
    public void OnLevelClicked(string levelID)
    {
        var levels = Levels;
        var level = levels.GetLevel(levelID);
        if (level == null)
        {
            return;
        }

        if (level.isUnlocked)
        {
            // Checked before SetCurrentLevel, so a refused level leaves the current level as it
            // was.
            if (LevelRefusal.Of(levelID) is { } refusal)
            {
                SendNotification(ErrorMessage.LEVELREFUSED, refusal);
                return;
            }

            // The choice is stored before the block runs, so whatever the block starts can already
            // find the new current level.
            levels.SetCurrentLevel(levelID);
            SendNotification(ClearLevelCommand.NAME);
            levelManager.RunBlock(OnLevelClickedBlock);
        }
        else if (levels.Isunlockeable(levelID))
        {
            OnUnlockLevelClick(levelID);
        }
    }

    public void OnUnlockLevelClick(string levelID)
    {
        Log.Info("OnUnlockLevelClick " + levelID);
        // The amount is read when the question opens. The callback only sends the command; the
        // button keeps its look until LEVELUNLOCKED arrives.
        var amount = Facade.Require<GameResProxy>(GameResProxy.NAME).GameRes.amount;
        AlertComponent.Open(AlertWindowTemplate.AlertWithIconWindow, levelManager.Owner, Strings.Get(TextKeys.Levels.UnlockQuestion), UnlockLevelCommand.Price, amount,
            () => SendNotification(UnlockLevelCommand.NAME, levelID));
    }

    private void OnChapterChanged(ChapterComponet? chapter)
    {
        if (chapter != null)
        {
            SetProgressBar(chapter.chapterID, chapter);
        }
    }

    // A chapter's page with its bars and buttons, built when it is first about to be seen.
    private SceneObject BuildChapter(int chapter, LevelGroup levels, Subject subject)
    {
        // Bars are filled here as well as in OnChapterChanged, so a neighbouring page is already
        // right when it slides into view.
        var page = objChapter.Instantiate(levelManager.levelsComponent.content);
        var chapterCom = page.GetComponent<ChapterComponet>()!;
        chapterCom.chapterID = chapter;
        SetProgressBar(chapter, chapterCom);
        foreach (var level in levels.GetLevels(chapter))
        {
            CreateLevel(level, chapterCom.content!, levels, subject);
        }

        return page;
    }

    private void CreateLevel(Level level, SceneObject chapterGO, LevelGroup levelGroup, Subject subject)
    {
        var obj = objItem.Instantiate(chapterGO);
        obj.Name = LevelItemPrefix + level.id;
        var item = obj.GetComponent<LevelItemComponent>()!;
        item.levelID = level.id;
        // The template starts locked with its extras hidden, so each branch only adds what
        // differs. A level that is neither unlocked nor unlockable matches no branch and stays
        // plainly locked.
        if (level.isUnlocked && level.isFinished)
        {
            item.SetFinished();
            item.UnlockHearts();
            item.ClaimHeart(level.heart);
            // Zero or less means there is no record to show, and the plate stays hidden.
            if (level.bestSteps > 0)
            {
                item.ShowBestSteps(level.bestSteps);
            }
        }
        else if (level.isUnlocked)
        {
            item.SetUnlocked();
        }
        else if (levelGroup.Isunlockeable(level.id))
        {
            item.ShowUnlockText();
        }

        item.SetText(CustomLevelsProxy.ShownNumber(Facade, level.id));
        item.onLevelClicked += OnLevelClicked;

        var sheetPath = SubjectArt.IconSheet(subject, level);
        // The sheet path depends on the level too, so it is looked up per button, but each sheet
        // is loaded only once.
        if (!dicIcons.TryGetValue(sheetPath, out var icons))
        {
            icons = Resources.LoadSpriteSheet(sheetPath).Sprites;
            dicIcons[sheetPath] = icons;
        }

        item.SetHeadIcon(Icon(icons, sheetPath, level));

        var bgPath = SubjectArt.LevelButtonBackground(subject);
        if (!dicBgIcon.TryGetValue(bgPath, out var bg))
        {
            bg = Resources.LoadSprite(bgPath);
            dicBgIcon[bgPath] = bg;
        }

        item.SetBgIcon(bg);
    }

    /// <summary>
    /// The icon name must be a plain index into the sheet. NumberStyles.None admits digits only, so
    /// "-1" or " 2" fails to parse and the index cannot be negative. With four pictures "3" gives
    /// the last one, while "4" throws, which stops the page from being built with a wrong picture.
    /// </summary>
    private static Sprite Icon(IReadOnlyList<Sprite> icons, string sheetPath, Level level) =>
        int.TryParse(level.GetIconName(), NumberStyles.None, CultureInfo.InvariantCulture, out var index) && index < icons.Count
            ? icons[index]
            : throw new ResourceException(sheetPath, $"level \"{level.id}\" asks for icon \"{level.GetIconName()}\", but the sheet has pictures 0 to {icons.Count - 1}");
}
