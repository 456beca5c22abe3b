/*
 * Assembles the object tree of the game screen and wires its pieces together; the play itself
 * happens in the mediators and components attached here. Build creates the board, the swipe
 * recogniser and the HUD, gathers the references into one GameManager on the canvas, and gives the
 * flowchart its named blocks. Mediators then reach buttons, texts and containers through that
 * GameManager, and leave or change the screen by running a block by name. Nested boxes take canvas
 * coordinates of their centre, not offsets from their parent, so a child moved with its parent
 * needs the same change in its own numbers.
 */
using PencilBox.Engine.Flow;
using PencilBox.Engine.Flow.Commands;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Screens.Settings;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// The game screen, laid out on the portrait canvas: the subject's background, the board, the screen-wide
/// swipe recogniser, then "Canvas" with the HUD, the pencil container, the victory and help windows and the
/// flowchart. The board comes before "Canvas" so its geometry is known when the screen starts.
/// </summary>
public static class GameScene
{
    /// <summary>
    /// ChessesMediator finds the recogniser in the scene by this name and throws when it is
    /// missing.
    /// </summary>
    public const string GestureManage = "GestureManage";
    public const string OnVictory = "OnVictory";
    /// <summary>
    /// Run by GameMediator for the next level, for a replay of the same one and after a daily
    /// puzzle; what differs is the state set beforehand, not the block.
    /// </summary>
    public const string OnVictoryWindowClosed = "OnVictoryWindowClosed";
    public const string OnSelectedLevelClicked = "OnSelectedLevelClicked";
    public const string ReturnScene = "ReturnScene";
    public const string OpenHelpWindow = "OpenHelpWindow";

    /// <summary>
    /// Centre of the board, with y growing upwards: the buttons at 215 lie below it and the
    /// counters at 1089 above.
    /// </summary>
    public const float BoardX = 360f;
    public const float BoardY = 634f;

    /// <summary>The board picture's side and the side of its 6 x 6 grid inside the frame, canvas units.</summary>
    public const float BoardSide = 660f;
    /// <summary>
    /// Gives cells of 600 / 6 = 100 units and leaves a frame of (660 - 600) / 2 = 30 on each side.
    /// </summary>
    public const float GridSide = 600f;

    public static void Build(Scene scene)
    {
        var resources = scene.Resources;
        // This colour stays only if the subject has no background picture; otherwise GameMediator
        // sets the sprite and turns the tint white.
        var background = Widgets.Background(scene.Root, resources, Color.FromBytes(236, 224, 200));
        var board = BuildBoard(scene.Root, resources);
        new SceneObject(GestureManage, scene.Root).AddComponent<SwipeGesture>();

        var canvas = Widgets.Screen(scene.Root, "Canvas");
        Widgets.Box(canvas, "gameResPanel", 360, 1210, 220, 80).AddPicture(resources, "Textures/UI/panel_light", ScreenColors.Panel, sliced: true);
        Widgets.Box(canvas, "coin", 290, 1210, 56, 56).AddPicture(resources, "Textures/UI/coin", ScreenColors.Gold);
        var gameRes = Widgets.Box(canvas, "gameRes", 385, 1210, 120, 60).AddLabel("", 40, ScreenColors.Ink, TextAlign.Left);
        var returnBack = Widgets.IconButton(canvas, "returnBack", resources, "Textures/UI/btn_back", 70, 1210);
        var helpButton = Widgets.IconButton(canvas, "helpButton", resources, "Textures/UI/btn_help", 650, 1210);
        var settings = Widgets.IconButton(canvas, "settingsButton", resources, "Textures/UI/btn_settings", 548, 1210, 84);
        settings.OnClick.AddListener(() => SettingsWindow.Open(canvas));

        var currentLevel = HudText(canvas, resources, "currentLevel", 0);
        var currentSteps = HudText(canvas, resources, "currentSteps", 1);
        var minSteps = HudText(canvas, resources, "minSteps", 2);
        var bestSteps = HudText(canvas, resources, "bestSteps", 3);
        // The centre is 634 + 330 + 38 = 1002, in the gap between the board's top edge at 964 and
        // the counter panels' lower edge at 1037.
        var heartBudget = HeartBudgetView.Build(canvas, resources, 360, BoardY + (BoardSide / 2f) + 38f);

        var turnStepBack = BottomButton(canvas, resources, "turnStepBackButton", "Textures/UI/btn_undo", TextKeys.Game.Undo, 0);
        var redo = BottomButton(canvas, resources, "redoButton", "Textures/UI/btn_redo", TextKeys.Game.Redo, 1);
        var reset = BottomButton(canvas, resources, "resetButton", "Textures/UI/btn_reset", TextKeys.Game.Reset, 2);
        var hint = BottomButton(canvas, resources, "hintButton", "Textures/UI/btn_hint", TextKeys.Game.Hint, 3);
        var tips = BottomButton(canvas, resources, "tips", "Textures/UI/btn_tip", TextKeys.Game.Tips, 4);
        var selectLevel = BottomButton(canvas, resources, "selectLevelButton", "Textures/UI/btn_levels", TextKeys.Game.SelectLevel, 5);

        // ChessesMediator adds one view per pencil under this object and places each by world
        // position taken from the board's BaseMap, so the two need not share a parent.
        var chesses = Widgets.Screen(canvas, "Chesses");
        var victoryWindow = VictoryWindow.Build(canvas, resources);
        var helpWindow = HelpWindow.Build(canvas, resources);
        var flowchart = new SceneObject("flowchart", canvas).AddComponent<Flowchart>();

        // The window is activated first, then sounds and fades to full opacity over a quarter
        // second. GameMediator hands the run of this block to VictoryCelebration as its last
        // callback, so it isn't started directly by the win.
        flowchart.AddBlock(
            OnVictory,
            new SetActiveCommand(victoryWindow, true),
            new CallCommand(() => victoryWindow.GetComponent<VictoryComponent>()!.audio?.Play(), "victory sound"),
            new FadeToCommand(victoryWindow, 1f, 0.25f));
        // Switches to the game screen again, so the level is built afresh from whichever one is
        // current by then.
        flowchart.AddBlock(OnVictoryWindowClosed, new FadeAndSwitchScene { sceneName = GameScenes.Game });
        flowchart.AddBlock(OnSelectedLevelClicked, new FadeAndSwitchScene { sceneName = GameScenes.Levels });
        flowchart.AddBlock(ReturnScene, new FadeAndSwitchScene { sceneName = GameScenes.Menu });
        flowchart.AddBlock(OpenHelpWindow, new SetActiveCommand(helpWindow, true));

        // Added once every piece it refers to exists. GameMediator looks for the GameManager on
        // the object it is given, so its creation is wrapped in a function instead of being done
        // here, before the component is attached.
        canvas.AddComponent(new GameManager
        {
            flowchart = flowchart,
            RootMediator = c => new GameMediator(c),
            background = background,
            resetButton = reset,
            turnStepBackButton = turnStepBack,
            redoButton = redo,
            hintButton = hint,
            selectLevelButton = selectLevel,
            returnBack = returnBack,
            tips = tips,
            helpButton = helpButton,
            ChessBoard = board,
            Chesses = chesses,
            currentLevel = currentLevel,
            currentSteps = currentSteps,
            minSteps = minSteps,
            bestSteps = bestSteps,
            heartBudget = heartBudget,
            gameRes = gameRes,
            victoryWindow = victoryWindow,
        });
        // Must sit on the same object as the GameManager: GameMediator fetches it from there on a
        // win without a null check.
        canvas.AddComponent(new VictoryCelebration { purse = gameRes });
        canvas.AddComponent(new SettingsKeys { settingsButton = settings });
        // Has to follow the GameManager's AddComponent, since it is looked up on the canvas here
        // and its buttons are read when GameKeys awakes.
        canvas.AddComponent(new GameKeys { gameManager = canvas.GetComponent<GameManager>()! });
    }

    /// <summary>The board with its frame and shadow; the editor shows the same box.</summary>
    internal static SceneObject BuildBoard(SceneObject parent, ResourceLibrary resources)
    {
        var board = Widgets.Box(parent, "ChessBoard", BoardX, BoardY, BoardSide, BoardSide);
        // Keeps the shadow in proportion to the board: 660 * 1440 / 1320 = 720, which is 30 units
        // beyond each edge.
        var shadowSide = BoardSide * 1440f / 1320f;
        Widgets.Box(board, "shadow", BoardX, BoardY - 8, shadowSide, shadowSide).AddPicture(resources, "Textures/Board/board_shadow", Color.Black.WithAlpha(0.15f)).RaycastTarget = false;
        Widgets.Box(board, "board", BoardX, BoardY, BoardSide, BoardSide).AddPicture(resources, "Textures/Board/board", Color.FromBytes(180, 130, 80)).RaycastTarget = false;
        // Transparent and deaf to the pointer, this image only marks out the grid area for
        // BaseMap, without the frame.
        var grid = Widgets.Box(board, "background", BoardX, BoardY, GridSide, GridSide).AddComponent(new Image { Color = Color.Clear, RaycastTarget = false });
        // The mediators fetch BaseMap from the board object itself, not from a child, to turn a
        // column and row into a cell centre.
        board.AddComponent(new BaseMap { background = grid });
        return board;
    }

    // Four counters in a row above the board, six buttons in a row below it.
    private const float HudY = 1089f;
    private const float HudStride = 174f;
    private const float ButtonY = 215f;
    private const float ButtonStride = 118f;

    private static Text HudText(SceneObject canvas, ResourceLibrary resources, string name, int slot)
    {
        // Slots 0 to 3 are centred on x = 360: slot 0 lands at 99 and slot 3 at 621, with 10 units
        // between the 164-wide panels.
        var x = 360f + ((slot - 1.5f) * HudStride);
        var panel = Widgets.Box(canvas, name + "Panel", x, HudY, 164, 104);
        panel.AddPicture(resources, "Textures/UI/panel_light", ScreenColors.Panel, sliced: true);
        var text = Widgets.Box(panel, name, x, HudY, 156, 96).AddLabel("", 24, ScreenColors.Ink);

        // The caption stays quiet, the number stands out.
        text.LaterLinesScale = 1.75f;
        text.FirstLineAlpha = 0.7f;
        return text;
    }

    private static Button BottomButton(SceneObject canvas, ResourceLibrary resources, string name, string picture, string captionKey, int slot)
    {
        // Slots 0 to 5 run from 65 to 655 around x = 360; the 118 stride leaves 10 units between
        // the 108-wide captions, so wider captions would need a larger stride.
        var x = 360f + ((slot - 2.5f) * ButtonStride);
        var button = Widgets.IconButton(canvas, name, resources, picture, x, ButtonY, 100);
        var label = Widgets.Box(button.Owner, "caption", x, ButtonY - 83, 108, 44);
        label.AddPicture(resources, "Textures/UI/panel_light", ScreenColors.Panel, sliced: true);
        Widgets.Box(label, "text", x, ButtonY - 81, 104, 40).AddKeyedLabel(captionKey, 28, ScreenColors.Ink);
        return button;
    }
}
