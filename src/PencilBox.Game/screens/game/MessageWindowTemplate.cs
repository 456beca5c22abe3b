using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// "Prefabs/MessageWindow": a modal veil with a framed panel, a title, a message of several lines and one button
/// that closes it (Enter and Esc too). For what the player must read before going on, such as a data folder the
/// game cannot write to.
/// </summary>
public static class MessageWindowTemplate
{
    public const string Name = "Prefabs/MessageWindow";

    public static void Register(ResourceLibrary resources) => resources.Templates.Register(Name, root =>
    {
        var veil = Widgets.ModalVeil(root, "veil");
        Widgets.DialogPanel(veil, resources, 360, 640, 620, 720);
        Widgets.Box(veil, "titleText", 360, 930, 540, 70).AddLabel("", 44, ScreenColors.Ink);
        Widgets.Box(veil, "contentText", 360, 650, 540, 440).AddLabel("", 28, ScreenColors.Ink, TextAlign.Left);
        var close = Widgets.TextButton(veil, "closeButton", resources, "Textures/UI/button_green", TextKeys.Help.Close, 360, 365, 240, 84);
        close.OnClick.AddListener(root.Destroy);
        root.AddComponent(new DialogKeys { Confirm = close, Cancel = close });
    });

    /// <summary>Opens the window under <paramref name="parent"/>; <paramref name="onClosed"/> runs once it has closed.</summary>
    public static SceneObject Open(SceneObject parent, string title, string message, Action? onClosed = null)
    {
        var resources = parent.Scene?.Resources
            ?? throw new InvalidOperationException($"\"{parent.Name}\" is in no scene, so no message can open on it");
        var window = resources.Instantiate(Name, parent);
        window.Find("titleText")!.GetComponent<Text>()!.Content = title;
        window.Find("contentText")!.GetComponent<Text>()!.Content = message;
        if (onClosed != null)
        {
            window.Find("closeButton")!.GetComponent<Button>()!.OnClick.AddListener(onClosed);
        }

        return window;
    }
}
