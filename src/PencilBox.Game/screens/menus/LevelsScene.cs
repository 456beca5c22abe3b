/*
 * Builds the level selection in one pass: first the fixed controls along the top, then the chapter
 * pager, the two windows, and last the components that drive them. The pager starts without pages;
 * LevelsComponent creates and fills them later through the content and PageView handed to it here.
 * The arrows and the label panel go through the chapter picker window, which is given the same
 * LevelsComponent. LevelManager receives the controls and a factory for LevelMediator, and the
 * flowchart holds the scene changes under that mediator's block names.
 */
using System.Numerics;
using PencilBox.Engine.Flow;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Ui;
using PencilBox.Game.Ads;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Menus;

/// <summary>
/// The level selection: back button, statistics button and purse at the top, the chapter picker (label, count and arrows), and below
/// it the pager whose pages, one per chapter, the screen fills as they come into view.
/// </summary>
public static class LevelsScene
{
    /// <summary>
    /// The height on the canvas of the pager's centre, shared by its three nested boxes so that
    /// they stay aligned.
    /// </summary>
    public const float PagerY = 570;

    /// <summary>The object the host addresses its rewarded-video callback to.</summary>
    public const string AdListenerName = "ADListener";

    public static void Build(Scene scene)
    {
        var resources = scene.Resources;
        var background = Widgets.Background(scene.Root, resources, ScreenColors.Panel);
        var canvas = Widgets.Screen(scene.Root, "Canvas");
        var turnBack = Widgets.IconButton(canvas, "turnBackButton", resources, "Textures/UI/btn_back", 70, 1210);
        var gameRes = MenuParts.Purse(canvas, resources, 600, 1210);
        var statsButton = Widgets.IconButton(canvas, "statsButton", resources, "Textures/UI/btn_stats", 180, 1210);
        var chapterPanel = Widgets.Box(canvas, "chapterPickerButton", 360, 1105, 380, 88);
        chapterPanel.AddPicture(resources, "Textures/UI/panel_light", ScreenColors.Panel, sliced: true);
        var openPicker = chapterPanel.AddClickingButton(resources);
        // The count goes on from the label, the two centred as one on the panel.
        var chapterText = Widgets.Box(chapterPanel, "currentChapterText", 360, 1105, 360, 80).AddLabel("", 42, ScreenColors.Ink);
        // The label covers the panel, so it must not catch the presses meant for the panel's
        // button.
        chapterText.RaycastTarget = false;
        var countText = Widgets.Box(chapterPanel, "chapterCountText", 360, 1105, 360, 80).AddLabel("", 36, ScreenColors.Ink);
        countText.RaycastTarget = false;
        countText.FollowsPrevious = true;
        // The arrows stand 252 units either side of the panel's centre at 360, clear of its half
        // width of 190.
        var previousChapter = Widgets.IconButton(canvas, "previousChapterButton", resources, "Textures/UI/btn_back", 108, 1105, 80);
        var nextChapter = Widgets.IconButton(canvas, "nextChapterButton", resources, "Textures/UI/btn_next", 612, 1105, 80);

        var levels = Widgets.Box(canvas, "levelsComponent", 360, PagerY, ChapterTemplate.Width, ChapterTemplate.Height);
        var view = Widgets.Box(levels, "pageView", 360, PagerY, ChapterTemplate.Width, ChapterTemplate.Height);
        var content = Widgets.Box(view, "content", 0, PagerY, ChapterTemplate.Width, ChapterTemplate.Height);
        // Pivoted on its left edge, the content grows only to the right when LevelsComponent
        // widens it to one page width per chapter.
        content.Transform.Pivot = new Vector2(0f, 0.5f);
        // PageView steps by the view's width, so a cell must be just as wide: five pages leave
        // four widths to scroll and lie at 0, 0.25, 0.5, 0.75 and 1.
        content.AddComponent(new GridLayout { CellSize = new Vector2(ChapterTemplate.Width, ChapterTemplate.Height) });
        view.AddComponent(new ScrollView { Content = content });
        var pageView = view.AddComponent(new PageView());
        // LevelsComponent.Awake throws without a pager, so the references are set as it is
        // created.
        var levelsComponent = levels.AddComponent(new LevelsComponent { content = content, pageView = pageView, currentChapterText = chapterText, chapterCountText = countText });
        var picker = ChapterPickerWindow.Build(canvas, resources, levelsComponent);
        var statsWindow = StatsWindow.Build(canvas, resources);
        openPicker.OnClick.AddListener(picker.Open);
        previousChapter.OnClick.AddListener(() => picker.Turn(-1));
        nextChapter.OnClick.AddListener(() => picker.Turn(1));

        var flowchart = new SceneObject("flowchart", canvas).AddComponent<Flowchart>();
        flowchart.AddBlock(LevelMediator.OnLevelClickedBlock, new FadeAndSwitchScene { sceneName = GameScenes.Game });
        flowchart.AddBlock(LevelMediator.OnTurnBackClicked, new FadeAndSwitchScene { sceneName = GameScenes.Menu });

        canvas.AddComponent(new LevelManager
        {
            flowchart = flowchart,
            RootMediator = c => new LevelMediator(c),
            background = background,
            turnBackButton = turnBack,
            levelsComponent = levelsComponent,
            gameRes = gameRes,
            statsButton = statsButton,
            statsWindow = statsWindow,
        });
        // Reads the manager back from the canvas, so it has to come after LevelManager is added.
        canvas.AddComponent(new LevelKeys { levelManager = canvas.GetComponent<LevelManager>()! });

        // Advertising starts on the first screen after loading; the host reports a watched video to "ADListener".
        canvas.AddComponent(new TTSDK());
        canvas.AddComponent(new TTBannerAD());
        canvas.AddComponent(new TTRewardAD());
        new SceneObject(AdListenerName, scene.Root).AddComponent(new TTRewardADListener());
    }
}
