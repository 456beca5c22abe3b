/*
 * Lays out the main menu and wires it up. The controls are created first and passed to
 * MenuManager, whose factory creates the MenuMediator that fills the empty texts and listens to
 * most of the buttons; only the settings button gets its listener here. The flowchart maps each of
 * the mediator's block names to a fade into another scene. The array of column buttons sets the
 * column's height, the size of their labels and the keyboard's walk, so these follow from one
 * list.
 */
using System.Numerics;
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
    /// <summary>The canvas height the lowest button keeps above: the desk, the sand or the meadow of the backgrounds lie below.</summary>
    public const float ButtonsBottom = 156f;

    /// <summary>
    /// With five buttons, 83 is the largest whole height that keeps the column's top below the
    /// current level panel.
    /// </summary>
    private const float ButtonHeight = 80f;
    private const float ButtonGap = 14f;

    public static void Build(Scene scene)
    {
        var resources = scene.Resources;
        new SceneObject("Main Camera", scene.Root).AddComponent(new WaterWaveEffect());
        var background = Widgets.Background(scene.Root, resources, ScreenColors.Panel);
        var canvas = Widgets.Screen(scene.Root, "Canvas");
        Widgets.Box(canvas, "logo", 360, 990, 300, 300).AddPicture(resources, "Textures/UI/logo", ScreenColors.Heart).RaycastTarget = false;
        // The panel keeps the title readable on dark subjects.
        Widgets.Box(canvas, "titlePanel", 360, 776, 420, 88).AddPicture(resources, "Textures/UI/panel_light", ScreenColors.Panel, sliced: true);
        Widgets.Box(canvas, "title", 360, 776, 600, 90).AddKeyedLabel(TextKeys.App.Title, 72, ScreenColors.Ink);
        // The middle pieces are stacked without touching: the logo spans 840 to 1140, the title
        // panel 732 to 820 and this panel 628 to 712.
        Widgets.Box(canvas, "currentLevelPanel", 360, 670, 400, 84).AddPicture(resources, "Textures/UI/panel_light", ScreenColors.Panel, sliced: true);
        // Stays empty until MenuMediator.OnRegister writes the newest level's number.
        var currentLevel = Widgets.Box(canvas, "currentLevelText", 360, 670, 380, 76).AddLabel("", 42, ScreenColors.Ink);

        // One column whose foot stays above the desk the backgrounds draw along the bottom.
        var column = Widgets.Box(canvas, "menuButtons", 360, ButtonsBottom, 420, 0);
        // With the pivot at the bottom centre, the y given above is the column's foot, and the
        // height set further down extends it upwards only.
        column.Transform.Pivot = new Vector2(0.5f, 0f);
        column.AddComponent(new GridLayout { Columns = 1, CellSize = new Vector2(420, ButtonHeight), Spacing = new Vector2(0, ButtonGap) });
        // All five buttons are given the same position, 360 and 0; the grid layout of the column
        // decides where each one goes.
        var start = Widgets.TextButton(column, "startButton", resources, "Textures/UI/button_green", TextKeys.Menu.Start, 360, 0, 420, ButtonHeight);
        var selectLevel = Widgets.TextButton(column, "selectLevelButton", resources, "Textures/UI/button_blue", TextKeys.Menu.SelectLevel, 360, 0, 420, ButtonHeight);
        var selectSubject = Widgets.TextButton(column, "selectSubjectButton", resources, "Textures/UI/button_orange", TextKeys.Menu.SelectSubject, 360, 0, 420, ButtonHeight);
        var editor = Widgets.TextButton(column, "editorButton", resources, "Textures/UI/button_blue", TextKeys.Menu.Editor, 360, 0, 420, ButtonHeight);
        var quit = Widgets.TextButton(column, "quitButton", resources, "Textures/UI/button_gray", TextKeys.Menu.Quit, 360, 0, 420, ButtonHeight);

        // Left of the settings button in the top right corner.
        var daily = Widgets.TextButton(canvas, "dailyButton", resources, "Textures/UI/button_orange", TextKeys.Menu.Daily, 185, 1200, 250, 96);
        // Spans 335 to 585, leaving 25 units to the daily button, which ends at 310.
        Widgets.Box(canvas, "dailyStreakPanel", 460, 1200, 250, 80).AddPicture(resources, "Textures/UI/panel_light", ScreenColors.Panel, sliced: true);
        var streak = Widgets.Box(canvas, "dailyStreakText", 460, 1200, 240, 70).AddLabel("", 30, ScreenColors.Ink);

        // A button added to the column belongs in this list too; without it the column would be 94
        // units too short and the keyboard would pass the button over.
        Button[] buttons = [start, selectLevel, selectSubject, editor, quit];
        // The last row has no gap after it: 5 * (80 + 14) - 14 = 456, so the column reaches from
        // 156 to 612.
        column.Transform.Size = new Vector2(420, (buttons.Length * (ButtonHeight + ButtonGap)) - ButtonGap);
        foreach (var button in buttons)
        {
            // Relies on the text button having a child named "Label" with a Text on it; a missing
            // one throws here.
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
        // Leads to the same scene as the start button; what differs is the state MenuMediator sets
        // before running the block, a current level or the daily puzzle.
        flowchart.AddBlock(MenuMediator.OnDailyButtonClicked, new FadeAndSwitchScene { sceneName = GameScenes.Game });

        // The mediator's constructor looks for this very component on the canvas, so it is passed
        // as a factory to be called once the manager is in place.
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
        // The settings button comes last, after the column. Going back clicks the quit button, so
        // it asks the same question as a press would.
        canvas.AddComponent(new ButtonFocusRing { buttons = () => [.. buttons, settings], back = () => quit.Click() });
    }
}
