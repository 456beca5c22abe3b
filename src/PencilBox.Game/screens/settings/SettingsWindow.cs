/*
 * Ties the controls of the settings window to the player's settings in both directions. A
 * control's listener builds a changed copy of the current record and passes it to
 * PlayerSettings.Change, whose Changed event calls Show to redraw every control. Full screen goes
 * to the display instead and calls Show directly. The window listens to the static event from
 * Awake until OnDestroy, so changes made elsewhere, such as by the mute key, appear in it too.
 */
using PencilBox.Engine.Content;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;
using PencilBox.Game.Settings;

namespace PencilBox.Game.Screens.Settings;

/// <summary>
/// The settings window of the main menu and the game screen: volume, mute, language, reduced motion, full screen,
/// the reset of all progress behind a question, and the version. Every change applies and is saved at once.
/// </summary>
public sealed class SettingsWindow : Component
{
    /// <summary>One press of minus or plus changes the volume by this much.</summary>
    public const float VolumeStep = 0.1f;

    public required Slider volumeSlider;
    public required Button volumeDown;
    public required Button volumeUp;
    public required Text volumeText;
    public required Button muteToggle;
    public required Button languageButton;
    public required Button motionToggle;
    public required Button fullScreenToggle;
    public required Button resetProgressButton;
    public required Text versionText;
    public required Button closeButton;

    /// <summary>Puts a question over an object and runs the action when the player says yes.</summary>
    public required Action<SceneObject, string, Action> ask;

    /// <summary>Opens the window over <paramref name="canvas"/>.</summary>
    public static SettingsWindow Open(SceneObject canvas)
    {
        var resources = canvas.Scene?.Resources
            ?? throw new InvalidOperationException($"\"{canvas.Name}\" is in no scene, so the settings cannot open on it");
        // The template must have been registered under this name beforehand, and its root must
        // carry the SettingsWindow component.
        return resources.Instantiate(SettingsWindowTemplate.Name, canvas).GetComponent<SettingsWindow>()!;
    }

    protected override void Awake()
    {
        // Rounds to whole hundredths, so 0.4567 becomes 0.46. Show writes the value back to the
        // slider; should that raise this listener again, 0.46 rounds to itself and
        // PlayerSettings.Change ignores an unchanged record.
        volumeSlider.OnValueChanged.AddListener(v => Change(PlayerSettings.Current with { volume = MathF.Round(v * 100f) / 100f }));
        volumeDown.OnClick.AddListener(() => Change(PlayerSettings.Current with { volume = StepVolume(-1) }));
        volumeUp.OnClick.AddListener(() => Change(PlayerSettings.Current with { volume = StepVolume(1) }));
        muteToggle.OnClick.AddListener(() => Change(PlayerSettings.Current with { muted = !PlayerSettings.Current.muted }));
        // Steps on from the language shown, which may come from the command line and differ from
        // the saved one.
        languageButton.OnClick.AddListener(() => Change(PlayerSettings.Current with { language = GameLanguages.Next(PlayerSettings.Language) }));
        motionToggle.OnClick.AddListener(() => Change(PlayerSettings.Current with { reducedMotion = !PlayerSettings.Current.reducedMotion }));
        fullScreenToggle.OnClick.AddListener(() =>
        {
            var display = Scene!.Manager.Display;
            display.SetFullScreen(!display.IsFullScreen);
            // Full screen is no part of SettingsData, so Changed is not raised for it and the
            // caption must be refreshed here.
            Show();
        });
        resetProgressButton.OnClick.AddListener(AskToReset);
        closeButton.OnClick.AddListener(Owner.Destroy);
        versionText.SetKey(TextKeys.Settings.Version, GameVersion.Text);
        PlayerSettings.Changed += Show;
        // Changed fires on later changes, so the first filling of the controls has to be done by
        // hand.
        Show();
    }

    /// <summary>
    /// Without this the static event would keep the destroyed window reachable and go on calling
    /// its Show.
    /// </summary>
    protected override void OnDestroy() => PlayerSettings.Changed -= Show;

    /// <summary>
    /// Lands on whole tenths: from 0.46, plus gives 0.56 and rounds to 0.6, while minus gives 0.36
    /// and rounds to 0.4. The clamp holds 1 at 1 and 0 at 0.
    /// </summary>
    private static float StepVolume(int direction) =>
        Math.Clamp(MathF.Round((PlayerSettings.Current.volume + (direction * VolumeStep)) * 10f) / 10f, 0f, 1f);

    private static void Change(SettingsData settings) => PlayerSettings.Change(settings);

    private static void ShowSwitch(Button button, bool on) => Caption(button).SetKey(on ? TextKeys.Settings.On : TextKeys.Settings.Off);

    /// <summary>
    /// Relies on the button having a child named "Label" with a Text; renaming that child breaks
    /// every caption set here.
    /// </summary>
    private static Text Caption(Button button) => button.Owner.FindPath("Label")!.GetComponent<Text>()!;

    private void Show()
    {
        var settings = PlayerSettings.Current;
        volumeSlider.Value = settings.volume;
        // The cast drops the fraction, so rounding comes first: 0.456 shows as 46, not 45.
        volumeText.SetKey(TextKeys.Settings.VolumeValue, (int)MathF.Round(settings.volume * 100f));
        ShowSwitch(muteToggle, settings.muted);
        ShowSwitch(motionToggle, settings.reducedMotion);
        ShowSwitch(fullScreenToggle, Scene?.Manager.Display.IsFullScreen ?? false);
        Caption(languageButton).SetKey(GameLanguages.NameKey(PlayerSettings.Language));
    }

    private void AskToReset()
    {
        // Taken before the question opens, so the callback does not have to read this window's
        // Scene when it runs.
        var scenes = Scene!.Manager;
        ask(Owner, Strings.Get(TextKeys.Settings.ResetQuestion), () => ProgressReset.Run(scenes));
    }
}
