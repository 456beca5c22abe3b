/*
 * Builds the victory window's object tree once per call and hands it back inactive. Build places
 * veil, panel and decorations first, then the widgets that change per win, and collects those in a
 * VictoryComponent on the window's root. VictoryWindowMediator later finds that component and
 * fills it, so texts, icon and heart states stay blank or undecided here. Heart supplies both rows
 * of markers, the large condition hearts and the small best ones.
 */
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// The victory window of the game scene: modal, hidden until the level is won; play again, watch the best line, or
/// go on to the next level (Enter).
/// </summary>
public static class VictoryWindow
{
    public static SceneObject Build(SceneObject canvas, ResourceLibrary resources)
    {
        var window = Widgets.Screen(canvas, "victoryWindow");
        // Starts fully transparent as well as inactive, so activating the window is not enough to
        // make it visible; the alpha has to be raised too.
        window.AddComponent(new CanvasGroup { Alpha = 0f });
        Widgets.ModalVeil(window, "veil");
        Widgets.DialogPanel(window, resources, 360, 610, 600, 880);
        var ribbon = Widgets.Box(window, "ribbon", 360, 1010, 640, 139);
        ribbon.AddPicture(resources, "Textures/UI/ribbon", Color.FromBytes(200, 60, 50));
        // Positions are given in canvas coordinates even under a parent: the title sits at y 1022
        // on a ribbon centred at 1010, not 1022 above it.
        Widgets.Box(ribbon, "title", 360, 1022, 500, 80).AddKeyedLabel(TextKeys.Victory.Title, 52, Color.White);
        Widgets.Box(window, "burst", 360, 840, 300, 300).AddPicture(resources, "Textures/UI/victory_burst", Color.FromBytes(255, 230, 150, 120)).RaycastTarget = false;
        // Has no sprite yet; Init sets one, or null when the level's icon sheet is not found.
        var headIcon = Widgets.Box(window, "headIcon", 360, 840, 170, 170).AddComponent(new Image { Color = Color.White });

        var texts = new Text[3];
        var markers = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            // Rows go downwards as y falls: 690, 618, 546. Row i holds the condition for i + 1
            // hearts, the order in which the mediator passes texts and states.
            var y = 690 - (i * 72);
            markers[i] = Heart(window, resources, "heart" + (i + 1), 220, y, 64);
            texts[i] = Widgets.Box(window, "condition" + (i + 1), 410, y, 300, 60).AddLabel("", 36, ScreenColors.Ink, TextAlign.Left);
        }

        var steps = Widgets.Box(window, "currentSteps", 360, 478, 500, 56).AddLabel("", 36, ScreenColors.Ink);
        Widgets.Box(window, "bestLabel", 245, 418, 190, 44).AddKeyedLabel(TextKeys.Victory.Best, 30, ScreenColors.Ink, TextAlign.Right);
        var best = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            // Centres at x 372, 418 and 464, so hearts 40 wide stand 6 apart.
            best[i] = Heart(window, resources, "bestHeart" + (i + 1), 372 + (i * 46), 418, 40);
        }

        var newBest = Widgets.Box(window, "newBest", 563, 418, 126, 44);
        newBest.AddPicture(resources, "Textures/UI/button_orange", Color.FromBytes(240, 140, 40), sliced: true);
        Widgets.Box(newBest, "text", 563, 420, 116, 40).AddKeyedLabel(TextKeys.Victory.NewBest, 26, Color.White);
        newBest.SetActive(false);
        var reset = Widgets.IconButton(window, "resetLevelButton", resources, "Textures/UI/btn_replay", 200, 320, 120);
        var replayBest = Widgets.IconButton(window, "replayBestButton", resources, "Textures/UI/btn_best_line", 360, 320, 120);
        Widgets.Box(replayBest.Owner, "caption", 360, 240, 200, 40).AddKeyedLabel(TextKeys.Victory.BestLine, 28, ScreenColors.Ink);
        var next = Widgets.IconButton(window, "nextLevelButton", resources, "Textures/UI/btn_next", 520, 320, 120);
        // The component loops over these arrays and indexes the mediator's three texts and states
        // by the same i, so the lengths must stay in step.
        window.AddComponent(new VictoryComponent
        {
            headIcon = headIcon,
            conditionTextArray = texts,
            stateImageArray = markers,
            nextLevelButton = next,
            resetLevelButton = reset,
            replayBestButton = replayBest,
            currentSteps = steps,
            bestImageArray = best,
            newBest = newBest,
            audio = window.AddSound(resources, "Sounds/victory"),
        });
        window.AddComponent(new DialogKeys { Confirm = next });
        window.SetActive(false);
        return window;
    }

    private static SceneObject Heart(SceneObject window, ResourceLibrary resources, string name, float x, float y, float size)
    {
        var marker = Widgets.Box(window, name, x, y, size, size);
        // ShowHearts finds the two children by these names and skips a missing one silently. Both
        // are active until it first runs and picks one.
        Widgets.Box(marker, VictoryComponent.Unlocked, x, y, size, size).AddPicture(resources, "Textures/UI/heart_full", Color.FromBytes(230, 60, 70));
        Widgets.Box(marker, VictoryComponent.Locked, x, y, size, size).AddPicture(resources, "Textures/UI/heart_empty", Color.FromBytes(200, 200, 200));
        return marker;
    }
}
