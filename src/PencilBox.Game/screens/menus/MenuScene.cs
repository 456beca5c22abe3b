using PencilBox.Engine.Flow;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Screens.Settings;
using PencilBox.Game.Tools;

namespace PencilBox.Game.Screens.Menus;

/// <summary>
/// The main menu: the daily puzzle's button and streak, the emblem, the level reached, and the buttons to play, to
/// choose a level, to choose a subject and to quit, which the keyboard walks too. A touch anywhere sends a ripple across it.
/// </summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        var resources = scene.Resources;
        new SceneObject("Main Camera", scene.Root).AddComponent(new WaterWaveEffect());
        var background = Widgets.Background(scene.Root, resources, ScreenColors.Panel);
        var canvas = Widgets.Screen(scene.Root, "Canvas");
        Widgets.Box(canvas, "logo", 360, 960, 380, 380).AddPicture(resources, "Textures/UI/logo", ScreenColors.Heart).RaycastTarget = false;
        // The panel keeps the title readable on dark subjects.
        Widgets.Box(canvas, "titlePanel", 360, 722, 420, 88).AddPicture(resources, "Textures/UI/panel_light", ScreenColors.Panel, sliced: true);
        Widgets.Box(canvas, "title", 360, 722, 600, 90).AddKeyedLabel(TextKeys.App.Title, 72, ScreenColors.Ink);
        Widgets.Box(canvas, "currentLevelPanel", 360, 610, 400, 90).AddPicture(resources, "Textures/UI/panel_light", ScreenColors.Panel, sliced: true);
        var currentLevel = Widgets.Box(canvas, "currentLevelText", 360, 610, 380, 80).AddLabel("", 42, ScreenColors.Ink);
        var start = Widgets.TextButton(canvas, "startButton", resources, "Textures/UI/button_green", TextKeys.Menu.Start, 360, 500, 420, 88);
        var selectLevel = Widgets.TextButton(canvas, "selectLevelButton", resources, "Textures/UI/button_blue", TextKeys.Menu.SelectLevel, 360, 400, 420, 88);
        var selectSubject = Widgets.TextButton(canvas, "selectSubjectButton", resources, "Textures/UI/button_orange", TextKeys.Menu.SelectSubject, 360, 300, 420, 88);
        var editor = Widgets.TextButton(canvas, "editorButton", resources, "Textures/UI/button_blue", TextKeys.Menu.Editor, 360, 200, 420, 88);
        var quit = Widgets.TextButton(canvas, "quitButton", resources, "Textures/UI/button_gray", TextKeys.Menu.Quit, 360, 100, 420, 88);

        // Left of the settings button in the top right corner.
        var daily = Widgets.TextButton(canvas, "dailyButton", resources, "Textures/UI/button_orange", TextKeys.Menu.Daily, 185, 1200, 250, 96);
        Widgets.Box(canvas, "dailyStreakPanel", 460, 1200, 250, 80).AddPicture(resources, "Textures/UI/panel_light", ScreenColors.Panel, sliced: true);
        var streak = Widgets.Box(canvas, "dailyStreakText", 460, 1200, 240, 70).AddLabel("", 30, ScreenColors.Ink);

        Button[] buttons = [start, selectLevel, selectSubject, editor, quit];
        foreach (var button in buttons)
        {
            button.Owner.FindPath("Label")!.GetComponent<Text>()!.FontSize = 42;
        }

        var settings = Widgets.IconButton(canvas, "settingsButton", resources, "Textures/UI/btn_settings", 650, 1210);
        settings.OnClick.AddListener(() => SettingsWindow.Open(canvas));
        canvas.AddComponent(new SettingsKeys { settingsButton = settings });

        var flowchart = new SceneObject("flowchart", canvas).AddComponent<Flowchart>();
        flowchart.AddBlock(MenuMediator.OnStartGameButtonClicked, new FadeAndSwitchScene { sceneName = GameScenes.Game });
        flowchart.AddBlock(MenuMediator.OnSelectLevelButtonClicked, new FadeAndSwitchScene { sceneName = GameScenes.Levels });
        flowchart.AddBlock(MenuMediator.OnSelectSubjectButtonClicked, new FadeAndSwitchScene { sceneName = GameScenes.Subjects });
        flowchart.AddBlock(MenuMediator.OnEditorButtonClicked, new FadeAndSwitchScene { sceneName = GameScenes.Editor });
        flowchart.AddBlock(MenuMediator.OnDailyButtonClicked, new FadeAndSwitchScene { sceneName = GameScenes.Game });

        canvas.AddComponent(new MenuManager
        {
            flowchart = flowchart,
            RootMediator = c => new MenuMediator(c),
            startButton = start,
            selectLevelButton = selectLevel,
            selectSubjectButton = selectSubject,
            quitButton = quit,
            editorButton = editor,
            dailyButton = daily,
            dailyStreakText = streak,
            currentLevelText = currentLevel,
            background = background,
        });
        canvas.AddComponent(new ButtonFocusRing { buttons = () => [.. buttons, settings], back = () => quit.Click() });
    }
}
