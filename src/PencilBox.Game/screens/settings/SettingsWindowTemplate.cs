/*
 * Builds the object tree of the settings window each time the registered template is instantiated.
 * Build lays a veil under the root and a panel under the veil, places the controls row by row, and
 * finally hands them to a SettingsWindow on the root. Captions that depend on a setting start
 * empty, because the window's Awake and Show fill them. Label and Switch keep the rows aligned
 * through the two shared x positions.
 */
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Settings;

/// <summary>
/// "Prefabs/SettingsWindow": a modal panel of rows, each a label on the left and its control on the right (the
/// volume slider between a minus and a plus, switches, the language), the reset of all progress, the version and close.
/// </summary>
public static class SettingsWindowTemplate
{
    /// <summary>
    /// Register and SettingsWindow.Open both use this name, so the window is found by the same key
    /// it was stored under.
    /// </summary>
    public const string Name = "Prefabs/SettingsWindow";

    private const float LabelX = 250f;
    private const float ControlX = 500f;
    /// <summary>Registers the template; <paramref name="ask"/> puts a question over an object and runs its action on yes.</summary>
    public static void Register(ResourceLibrary resources, Action<SceneObject, string, Action> ask) =>
        resources.Templates.Register(Name, root => Build(root, resources, ask));

    /// <summary>
    /// Both components sit on the root, so closing the window destroys the object that holds the
    /// veil and the panel.
    /// </summary>
    private static void Build(SceneObject root, ResourceLibrary resources, Action<SceneObject, string, Action> ask)
    {
        var veil = Widgets.ModalVeil(root, "veil");
        var panel = Widgets.DialogPanel(veil, resources, 360, 640, 640, 960);
        Widgets.Box(panel, "title", 360, 1050, 500, 70).AddKeyedLabel(TextKeys.Settings.Title, 48, ScreenColors.Ink);

        Label(panel, "volumeLabel", TextKeys.Settings.Volume, 950);
        // Minus spans x 298 to 382, the bar 390 to 550 and plus 558 to 642, leaving a gap of 8 on
        // either side of the bar; move or widen them together.
        var down = Widgets.TextButton(panel, "volumeDown", resources, "Textures/UI/button_blue", "", 340, 950, 84, 76);
        // The signs are set as plain content, without a text key, so they read the same in every
        // language.
        down.Owner.FindPath("Label")!.GetComponent<Text>()!.Content = "−";
        var up = Widgets.TextButton(panel, "volumeUp", resources, "Textures/UI/button_blue", "", 600, 950, 84, 76);
        up.Owner.FindPath("Label")!.GetComponent<Text>()!.Content = "+";
        var bar = Widgets.Box(panel, "volumeSlider", 470, 950, 160, 34);
        bar.AddPicture(resources, "Textures/UI/progress_frame", Color.FromBytes(120, 90, 60), sliced: true);
        // Repeats the bar's own 470, 950, as positions here are not relative to the parent. Being
        // 148 by 24 inside 160 by 34, it leaves 6 units of frame at each end and 5 above and
        // below.
        var fill = Widgets.Box(bar, "fill", 470, 950, 148, 24).AddPicture(resources, "Textures/UI/progress_fill_level", Color.FromBytes(90, 170, 90), sliced: true);
        // Lets a press on the filled part reach the bar beneath, which carries the slider.
        fill.RaycastTarget = false;
        var slider = bar.AddComponent(new Slider { Fill = fill, Interactable = true });
        var volumeText = Widgets.Box(panel, "volumeText", 470, 905, 160, 40).AddLabel("", 28, ScreenColors.Ink);

        // The four switch rows stand 100 apart, from 830 down to 530; a further row needs the
        // reset button and what follows moved down.
        var mute = Switch(panel, resources, "muteToggle", "muteLabel", TextKeys.Settings.Mute, 830);
        var language = Switch(panel, resources, "languageButton", "languageLabel", TextKeys.Settings.Language, 730);
        var motion = Switch(panel, resources, "motionToggle", "motionLabel", TextKeys.Settings.ReducedMotion, 630);
        var fullScreen = Switch(panel, resources, "fullScreenToggle", "fullScreenLabel", TextKeys.Settings.FullScreen, 530);

        var reset = Widgets.TextButton(panel, "resetProgressButton", resources, "Textures/UI/button_orange", TextKeys.Settings.ResetProgress, 360, 420, 440, 84);
        var version = Widgets.Box(panel, "versionText", 360, 335, 500, 40).AddLabel("", 26, ScreenColors.Ink.WithAlpha(0.7f));
        var close = Widgets.TextButton(panel, "closeButton", resources, "Textures/UI/button_green", TextKeys.Settings.Close, 360, 250, 240, 84);

        // Comes after the controls because its members are required and its Awake attaches
        // listeners to them.
        root.AddComponent(new SettingsWindow
        {
            volumeSlider = slider,
            volumeDown = down,
            volumeUp = up,
            volumeText = volumeText,
            muteToggle = mute,
            languageButton = language,
            motionToggle = motion,
            fullScreenToggle = fullScreen,
            resetProgressButton = reset,
            versionText = version,
            closeButton = close,
            ask = ask,
        });
        // Cancelling is given the close button itself, so it shares the listener that destroys the
        // window.
        root.AddComponent(new DialogKeys { Cancel = close });
    }

    /// <summary>
    /// The centre is 250 − 20 = 230 and the width 300, so the left-aligned text of each row begins
    /// at x 80.
    /// </summary>
    private static void Label(SceneObject panel, string name, string key, float y) =>
        Widgets.Box(panel, name, LabelX - 20, y, 300, 60).AddKeyedLabel(key, 34, ScreenColors.Ink, TextAlign.Left);

    /// <summary>
    /// Returns the button alone, with an empty caption. Its centre is 500 + 40 = 540 and its width
    /// 200, so it spans 440 to 640, nearly in line with the plus button's right edge at 642.
    /// </summary>
    private static Button Switch(SceneObject panel, ResourceLibrary resources, string name, string labelName, string labelKey, float y)
    {
        Label(panel, labelName, labelKey, y);
        return Widgets.TextButton(panel, name, resources, "Textures/UI/button_blue", "", ControlX + 40, y, 200, 76);
    }
}
