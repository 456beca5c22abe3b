using PencilBox.Engine.Flow;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// The confirmation dialogs "Prefabs/AlertWindow" and "Prefabs/AlertWithIconWindow" (the second adds a
/// watch-video button where an advertising host can play the video, that is on Android; elsewhere it is the
/// first, without an empty band): a modal veil with a framed panel, the question, the price beside a coin, a note
/// hidden until a caller writes one, cancel and confirm (Enter and Esc stand for them).
/// </summary>
public static class AlertWindowTemplate
{
    public const string AlertWindow = "Prefabs/AlertWindow";
    public const string AlertWithIconWindow = "Prefabs/AlertWithIconWindow";

    /// <param name="hasAdvertisingHost">Asked at each instance: whether a rewarded video can be played.</param>
    public static void Register(ResourceLibrary resources, Func<bool> hasAdvertisingHost)
    {
        resources.Templates.Register(AlertWindow, root => Build(root, resources, withVideo: false));
        resources.Templates.Register(AlertWithIconWindow, root => Build(root, resources, withVideo: hasAdvertisingHost()));
    }

    private static void Build(SceneObject root, ResourceLibrary resources, bool withVideo)
    {
        var veil = Widgets.ModalVeil(root, "veil");
        var height = withVideo ? 500f : 420f;
        var panel = Widgets.DialogPanel(veil, resources, 360, 640, 580, height);
        var top = 640 + (height / 2);
        var content = Widgets.Box(panel, "contentText", 360, top - 110, 500, 100).AddLabel("", 38, ScreenColors.Ink);
        Widgets.Box(panel, AlertComponent.CoinName, 305, top - 205, 60, 60).AddPicture(resources, "Textures/UI/coin", ScreenColors.Gold);
        var price = Widgets.Box(panel, "gameResText", 400, top - 205, 120, 60).AddLabel("", 44, ScreenColors.Ink, TextAlign.Left);
        var bottom = 640 - (height / 2);

        // Between the price and the buttons; shown, the dialog makes room for it (AlertComponent.SetNote).
        var note = Widgets.Box(panel, "noteText", 360, ((top - 205) + (bottom + 90)) / 2f, 500, AlertComponent.NoteHeight - 10).AddLabel("", 26, ScreenColors.Ink);
        note.Owner.SetActive(false);
        var cancel = Widgets.TextButton(panel, "cancelButton", resources, "Textures/UI/button_gray", TextKeys.Dialog.Cancel, 215, bottom + 90, 200, 84);
        var confirm = Widgets.TextButton(panel, "confirmButton", resources, "Textures/UI/button_green", TextKeys.Dialog.Confirm, 505, bottom + 90, 200, 84);
        var video = withVideo ? Widgets.IconButton(panel, "watchVideo", resources, "Textures/UI/btn_video", 360, bottom + 90, 84) : null;
        root.AddComponent(new AlertComponent
        {
            confirmButton = confirm,
            flowchart = root.AddComponent<Flowchart>(),
            contentText = content,
            gameResText = price,
            noteText = note,
            watchVideo = video,
            cancelButton = cancel,
        });
        root.AddComponent(new DialogKeys { Confirm = confirm, Cancel = cancel });
    }
}
