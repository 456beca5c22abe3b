/*
 * Assembles the modal window under the canvas and returns the ChapterPicker that runs it. Build
 * lays out the parts first, then puts the picker on the window object itself and hands it the grid
 * and the sheet arrows. In its Awake the picker wires those arrows and hides the window; its Open
 * fills the grid and shows the window again.
 */
using System.Numerics;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Menus;

/// <summary>The window of the chapter picker: a title, a grid of chapter buttons five to a row, arrows to the other sheets of twenty, and a close button; Esc closes it.</summary>
public static class ChapterPickerWindow
{
    public static ChapterPicker Build(SceneObject canvas, ResourceLibrary resources, LevelsComponent levels)
    {
        var window = Widgets.Screen(canvas, "chapterPicker");
        Widgets.ModalVeil(window, "veil");
        Widgets.DialogPanel(window, resources, 360, 660, 640, 760);
        Widgets.Box(window, "title", 360, 960, 500, 70).AddKeyedLabel(TextKeys.Levels.PickerTitle, 48, ScreenColors.Ink);
        var grid = Widgets.Box(window, "chapters", 360, 680, 580, 460);
        // Has to agree with ChapterPicker, whose buttons are 104 × 88 and come twenty to a sheet:
        // four rows of five take 5 × 104 + 4 × 12 = 568 by 4 × 88 + 3 × 16 = 400, inside the 580 ×
        // 460 box.
        grid.AddComponent(new GridLayout { Columns = 5, CellSize = new Vector2(104, 88), Spacing = new Vector2(12, 16) });
        var previous = Widgets.IconButton(window, "previousSheetButton", resources, "Textures/UI/btn_back", 130, 380, 80);
        var next = Widgets.IconButton(window, "nextSheetButton", resources, "Textures/UI/btn_next", 590, 380, 80);
        var close = Widgets.TextButton(window, "closeButton", resources, "Textures/UI/button_gray", TextKeys.Levels.PickerClose, 360, 380, 220, 84);
        var picker = window.AddComponent(new ChapterPicker
        {
            levels = levels,
            resources = resources,
            window = window,
            grid = grid,
            previousSheet = previous,
            nextSheet = next,
        });
        close.OnClick.AddListener(picker.Close);
        window.AddComponent(new DialogKeys { Cancel = close });
        return picker;
    }
}
