/*
 * Builds the help dialog once, top to bottom in canvas coordinates, and hands it back hidden, so
 * the caller shows it with SetActive(true) and closing only hides it for the next time.
 */
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Game;

/// <summary>The help window of the game scene: how to play with the mouse and with the keys, closed by its own button, Enter or Esc.</summary>
public static class HelpWindow
{
    public static SceneObject Build(SceneObject canvas, ResourceLibrary resources)
    {
        var window = Widgets.Screen(canvas, "helpWindow");
        Widgets.ModalVeil(window, "veil");
        // Positions are centres and y grows upwards: 640 ± 490 makes the panel span y 150 to 1130,
        // and the rows below must stay inside that.
        Widgets.DialogPanel(window, resources, 360, 640, 640, 980);
        Widgets.Box(window, "title", 360, 1070, 500, 70).AddKeyedLabel(TextKeys.Help.Title, 48, ScreenColors.Ink);
        Widgets.Box(window, "goalPicture", 360, 955, 300, 150).AddPicture(resources, "Textures/UI/help_goal", Color.FromBytes(220, 200, 170));
        Widgets.Box(window, "goalText", 360, 835, 540, 80).AddKeyedLabel(TextKeys.Help.Goal, 28, ScreenColors.Ink);
        Widgets.Box(window, "swipePicture", 360, 710, 300, 150).AddPicture(resources, "Textures/UI/help_swipe", Color.FromBytes(220, 200, 170));
        Widgets.Box(window, "swipeText", 360, 575, 540, 110).AddKeyedLabel(TextKeys.Help.Swipe, 28, ScreenColors.Ink);
        Widgets.Box(window, "keysTitle", 360, 488, 540, 44).AddKeyedLabel(TextKeys.Help.KeysTitle, 30, ScreenColors.Ink);
        // Spans y 278 to 458, leaving 18 units above the close button's top edge at 260; a taller
        // text box needs the button moved.
        Widgets.Box(window, "keysText", 360, 368, 540, 180).AddKeyedLabel(TextKeys.Help.Keys, 26, ScreenColors.Ink, TextAlign.Left);
        var close = Widgets.TextButton(window, "closeButton", resources, "Textures/UI/button_green", TextKeys.Help.Close, 360, 218, 240, 84);
        // Hides rather than destroys, unlike the hint and message windows, because the returned
        // object is reused.
        close.OnClick.AddListener(() => window.SetActive(false));
        window.AddComponent(new DialogKeys { Confirm = close, Cancel = close });
        window.SetActive(false);
        return window;
    }
}
