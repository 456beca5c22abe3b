/*
 * Builds the level-selection screen as an object tree under the scene root and connects its
 * components by reference. The widgets come first, then the pager with its dots and
 * LevelsComponent, then a flowchart whose blocks fade to the game or back to the menu.
 * LevelManager receives all of these, along with the factory that makes a LevelMediator from an
 * object. The block names are LevelMediator's constants, so the mediator and this scene have to
 * agree on them.
 */
using System.Numerics;
using PencilBox.Engine.Flow;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Ui;
using PencilBox.Game.Ads;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Menus;

/// <summary>
/// The level selection: back button and purse at the top, the chapter label, and below it the pager whose pages,
/// one per chapter, the screen fills when it starts.
/// </summary>
public static class LevelsScene
{
    /// <summary>
    /// The three nested pager boxes are all given this same y, so moving the pager means changing
    /// only this value.
    /// </summary>
    public const float PagerY = 570;

    /// <summary>The object the host addresses its rewarded-video callback to.</summary>
    public const string AdListenerName = "ADListener";

    public static void Build(Scene scene)
    {
        var resources = scene.Resources;
        var background = Widgets.Box(scene.Root, "background", 360, 640, 720, 1280).AddPicture(resources, "Textures/Subjects/Classic/bg_1", MenuLook.Panel);
        var canvas = Widgets.Screen(scene.Root, "Canvas");
        var turnBack = Widgets.IconButton(canvas, "turnBackButton", resources, "Textures/UI/btn_back", 70, 1210);
        var gameRes = MenuParts.Purse(canvas, resources, 600, 1210);
        Widgets.Box(canvas, "chapterPanel", 360, 1105, 320, 88).AddPicture(resources, "Textures/UI/panel_light", MenuLook.Panel, sliced: true);
        var chapterText = Widgets.Box(canvas, "currentChapterText", 360, 1105, 300, 80).AddLabel("", 46, MenuLook.Ink);

        var levels = Widgets.Box(canvas, "levelsComponent", 360, PagerY, ChapterTemplate.Width, ChapterTemplate.Height);
        var view = Widgets.Box(levels, "pageView", 360, PagerY, ChapterTemplate.Width, ChapterTemplate.Height);
        var content = Widgets.Box(view, "content", 0, PagerY, ChapterTemplate.Width, ChapterTemplate.Height);
        // The pivot sits in the middle of the left edge, so x = 0 is where the first page begins
        // and extra width extends to the right.
        content.Transform.Pivot = new Vector2(0f, 0.5f);
        // A cell is as large as the view, which makes one child one page; PageView.InitPageView
        // relies on this when it spaces pages by the view's width.
        content.AddComponent(new GridLayout { CellSize = new Vector2(ChapterTemplate.Width, ChapterTemplate.Height) });
        view.AddComponent(new ScrollView { Content = content });
        // PageView looks for a ScrollView on its own object in Awake and throws without one, so
        // the ScrollView is added first.
        var pageView = view.AddComponent(new PageView());
        var dots = Widgets.Box(canvas, "pageDots", 360, 1038, 600, 28);
        dots.AddComponent(new GridLayout { CellSize = new Vector2(28, 28), Spacing = new Vector2(10, 0) });
        dots.AddComponent(new PageDots { pageView = pageView, on = Widgets.Picture(resources, "Textures/UI/dot_on"), off = Widgets.Picture(resources, "Textures/UI/dot_off") });
        var levelsComponent = levels.AddComponent(new LevelsComponent { content = content, pageView = pageView, currentChapterText = chapterText });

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
        });
        // LevelKeys takes the manager from the canvas, so LevelManager has to be added before
        // this.
        canvas.AddComponent(new LevelKeys { levelManager = canvas.GetComponent<LevelManager>()! });

        // Advertising starts on the first screen after loading; the host reports a watched video to "ADListener".
        canvas.AddComponent(new TTSDK());
        canvas.AddComponent(new TTBannerAD());
        canvas.AddComponent(new TTRewardAD());
        new SceneObject(AdListenerName, scene.Root).AddComponent(new TTRewardADListener());
    }
}
