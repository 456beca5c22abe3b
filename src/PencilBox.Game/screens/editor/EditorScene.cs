/*
 * Builds the editor's object tree once and wires it to one EditorScreen, the component that
 * receives the controls and does the work afterwards. Build creates the background, board and
 * canvas widgets first, then the screen that holds references to them, then the palette, whose
 * drag sources need that screen. The ghost layer and the two scene-changing flowchart blocks
 * follow, and the finished screen is attached to the canvas last. Positions are canvas units given
 * as box centres, with y growing upwards and x 360 as the centre line of the rows.
 */
using PencilBox.Engine.Flow;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Scenes;
using PencilBox.Engine.Ui;
using PencilBox.Game.Editor;
using PencilBox.Game.Frame;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Screens.Game;
using PencilBox.Game.Screens.Menus;

namespace PencilBox.Game.Screens.Editor;

/// <summary>
/// The level editor, laid out like the game screen: the saved levels and the proof above the board, the palette of
/// pencil shapes and the edit buttons below it. Each board cell has an empty marker "cell_C_R" for scripts to aim at.
/// </summary>
public static class EditorScene
{
    /// <summary>
    /// Completed with column and row, both counted from 0, so the first marker is "cell_0_0".
    /// </summary>
    public const string CellPrefix = "cell_";
    /// <summary>
    /// Completed with a number counted from 1: "palette_1" is the item whose PaletteIndex is 0.
    /// </summary>
    public const string PalettePrefix = "palette_";

    // The palette's shapes are drawn at this many canvas units a cell.
    private const float PaletteCell = 40f;

    /// <summary>
    /// Fills the given scene and returns nothing; the buttons get no handlers here, they are only
    /// handed to the screen. The order of the steps matters, because the screen takes finished
    /// widgets and the palette takes the screen.
    /// </summary>
    public static void Build(Scene scene)
    {
        var resources = scene.Resources;
        // One catalogue instance serves the palette, the palette's pictures and the screen, so all
        // three look up the same kinds.
        var chesses = ShippedCatalogues.Chesses();
        var palette = EditorPalette.FromCatalogue(chesses);
        var background = Widgets.Background(scene.Root, resources, ScreenColors.Panel);
        var board = GameScene.BuildBoard(scene.Root, resources);
        var canvas = Widgets.Screen(scene.Root, "Canvas");

        var returnBack = Widgets.IconButton(canvas, "returnBack", resources, "Textures/UI/btn_back", 70, 1210);
        Panel(canvas, resources, "titlePanel", 330, 1210, 320, 84);
        Widgets.Box(canvas, "title", 330, 1210, 300, 76).AddKeyedLabel(TextKeys.Editor.Title, 46, ScreenColors.Ink);
        var myLevels = Widgets.TextButton(canvas, "myLevelsButton", resources, "Textures/UI/button_orange", TextKeys.Levels.MyLevels, 600, 1210, 190, 76);

        var previous = Widgets.TextButton(canvas, "previousButton", resources, "Textures/UI/button_blue", TextKeys.Editor.Prev, 130, 1120, 170, 70);
        var next = Widgets.TextButton(canvas, "nextButton", resources, "Textures/UI/button_blue", TextKeys.Editor.Next, 590, 1120, 170, 70);
        Panel(canvas, resources, "savedPanel", 360, 1120, 250, 70);
        // Starts empty, as do the proof and message labels; the screen gets the label itself so
        // that it can set the text later.
        var savedLabel = Widgets.Box(canvas, "savedLabel", 360, 1120, 240, 64).AddLabel("", 30, ScreenColors.Ink);

        Panel(canvas, resources, "proofPanel", 360, 1040, 680, 70);
        var proofText = Widgets.Box(canvas, "proofText", 360, 1040, 670, 64).AddLabel("", 28, ScreenColors.Ink);
        // A message gets a panel of its own over the board's top rim, room for two lines, and only while there is one.
        var messagePanel = Widgets.Box(canvas, "editorMessagePanel", 360, 974, 680, 60);
        messagePanel.AddPicture(resources, "Textures/UI/panel_light", ScreenColors.Panel, sliced: true).RaycastTarget = false;
        messagePanel.SetActive(false);
        // The text is a child of the canvas, not of its panel, so switching the panel off does not
        // hide it; at the start it is invisible only because it is empty.
        var messageText = Widgets.Box(canvas, "editorMessage", 360, 974, 660, 56).AddLabel("", 22, ScreenColors.Heart);

        MarkCells(canvas);
        var pencils = Widgets.Screen(canvas, "Pencils");

        // The palette cannot be built before this object exists, and the ghost layer is made after
        // the palette, so ghostLayer holds the pencils' layer until it is replaced below.
        var screen = new EditorScreen
        {
            flowchart = new SceneObject("flowchart", canvas).AddComponent<Flowchart>(),
            background = background,
            board = board.GetComponent<BaseMap>()!,
            pencils = pencils,
            ghostLayer = pencils,
            palette = palette,
            chesses = chesses,
            proofText = proofText,
            messageText = messageText,
            messagePanel = messagePanel,
            savedLabel = savedLabel,
            returnBack = returnBack,
            myLevelsButton = myLevels,
            previousButton = previous,
            nextButton = next,
            undoButton = EditButton(canvas, resources, "undoButton", TextKeys.Editor.Undo, 0),
            redoButton = EditButton(canvas, resources, "redoButton", TextKeys.Editor.Redo, 1),
            saveButton = EditButton(canvas, resources, "saveButton", TextKeys.Editor.Save, 2),
            copyButton = EditButton(canvas, resources, "copyButton", TextKeys.Editor.Copy, 3),
            pasteButton = EditButton(canvas, resources, "pasteButton", TextKeys.Editor.Paste, 4),
            deleteButton = EditButton(canvas, resources, "deleteButton", TextKeys.Editor.Delete, 5),
        };
        BuildPalette(canvas, resources, palette, chesses, screen);
        // Replaces the interim value before the screen is attached; a ghost drawn through this
        // layer is then kept apart from the pencils.
        screen.ghostLayer = Widgets.Screen(canvas, "Ghost");
        // The block names are the screen's own constants, so it can start either scene change by
        // name without knowing the target scene.
        screen.flowchart.AddBlock(EditorScreen.ReturnScene, new FadeAndSwitchScene { sceneName = GameScenes.Menu });
        screen.flowchart.AddBlock(EditorScreen.OpenMyLevels, new FadeAndSwitchScene { sceneName = GameScenes.Levels });
        canvas.AddComponent(screen);
    }

    /// <summary>
    /// Takes no pointer input, so a panel does not catch clicks meant for something else.
    /// </summary>
    private static void Panel(SceneObject canvas, ResourceLibrary resources, string name, float x, float y, float width, float height) =>
        Widgets.Box(canvas, name, x, y, width, height).AddPicture(resources, "Textures/UI/panel_light", ScreenColors.Panel, sliced: true).RaycastTarget = false;

    // Empty markers on the cells' middles: the board's geometry is known only once it starts, these from its constants.
    private static void MarkCells(SceneObject canvas)
    {
        // Cells are square: the width of one, taken from the column count, also serves as its
        // height, which relies on the board having as many rows as columns.
        const float cell = GameScene.GridSide / Board.Width;
        var left = GameScene.BoardX - (GameScene.GridSide / 2f);
        var bottom = GameScene.BoardY - (GameScene.GridSide / 2f);
        var cells = new SceneObject("cells", canvas);
        // Row 0 is the bottom row, since y grows upwards from the grid's lower edge.
        for (var row = 0; row < Board.Height; row++)
        {
            for (var col = 0; col < Board.Width; col++)
            {
                Widgets.Box(cells, $"{CellPrefix}{col}_{row}", left + ((col + 0.5f) * cell), bottom + ((row + 0.5f) * cell), cell, cell);
            }
        }
    }

    private static void BuildPalette(SceneObject canvas, ResourceLibrary resources, EditorPalette palette, ConfigHelper chesses, EditorScreen screen)
    {
        for (var i = 0; i < palette.Shapes.Count; i++)
        {
            var shape = palette.Shapes[i];
            // Centres the row on x 360 with 160 units between middles: four shapes would stand at
            // 120, 280, 440 and 600, with 12 units between the 148-wide tiles.
            var x = 360f + ((i - ((palette.Shapes.Count - 1) / 2f)) * 160f);
            const float y = 222f;
            var item = Widgets.Box(canvas, PalettePrefix + (i + 1), x, y, 148, 148);
            item.AddPicture(resources, "Textures/UI/panel_light", ScreenColors.Panel, sliced: true);
            item.AddComponent(new EditorDragSource { screen = screen, PaletteIndex = i });
            // The long side follows the shape's axis: a vertical shape of length 3 is drawn 40
            // wide and 120 high.
            var (width, height) = shape.Vertical ? (PaletteCell, shape.Length * PaletteCell) : (shape.Length * PaletteCell, PaletteCell);
            // A shape can stand for several kinds; the first one lends its picture, so the list
            // must not be empty.
            var prefab = chesses.GetRecord(shape.Kinds[0]).GetText("prefab");
            Widgets.Box(item, "pencil", x, y + 6, width, height).AddPicture(resources, PencilTemplates.PicturePath(prefab), PencilTemplates.Fallback(false)).RaycastTarget = false;
            Widgets.Box(item, "number", x - 56, y + 52, 30, 30).AddLabel((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 24, ScreenColors.Grey);
        }
    }

    /// <summary>
    /// Slots run from 0 to 5 and are centred on x 360: slot 0 stands at 70, slot 5 at 650, with 8
    /// units between buttons. Another button would need the 2.5 changed to keep the row centred.
    /// </summary>
    private static Button EditButton(SceneObject canvas, ResourceLibrary resources, string name, string labelKey, int slot)
    {
        var x = 360f + ((slot - 2.5f) * 116f);
        var button = Widgets.TextButton(canvas, name, resources, "Textures/UI/button_green", labelKey, x, 80, 108, 72);
        // Relies on the text button having a child named "Label" with a Text component; without it
        // this line throws.
        button.Owner.FindPath("Label")!.GetComponent<Text>()!.FontSize = 30;
        return button;
    }
}
