using System.Globalization;
using PencilBox.Engine.Flow;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// A confirmation dialog with a question, a price and confirm and cancel buttons. The caller binds the
/// confirm action; the dialog closes itself after either button, before the caller's action runs.
/// </summary>
public sealed class AlertComponent : Component
{
    public const string CoinName = "coin";

    /// <summary>How much taller the dialog grows for its note, canvas units.</summary>
    public const float NoteHeight = 110f;

    public static readonly Color NotEnoughColor = new(1f, 0f, 0f, 1f);

    public required Button confirmButton;
    public required Flowchart flowchart;
    public required Text contentText;
    public required Text gameResText;
    public Text? noteText;
    public Button? watchVideo;
    public required Button cancelButton;

    /// <summary>
    /// The four steps every caller takes: instantiate the dialog template under <paramref name="parent"/>, ask
    /// <paramref name="question"/>, show <paramref name="price"/> (red when <paramref name="held"/> is below it) and
    /// bind <paramref name="onConfirm"/> to the confirm button.
    /// </summary>
    public static AlertComponent Open(string template, SceneObject parent, string question, int price, int held, Action onConfirm)
    {
        var dialog = Create(template, parent, question, onConfirm);
        dialog.SetGameResText(price, held >= price);
        return dialog;
    }

    /// <summary>The same dialog for a question that costs nothing: no price and no coin.</summary>
    public static AlertComponent Ask(string template, SceneObject parent, string question, Action onConfirm)
    {
        var dialog = Create(template, parent, question, onConfirm);
        dialog.gameResText.Owner.Parent!.Find(CoinName)?.SetActive(false);
        dialog.gameResText.Owner.SetActive(false);
        return dialog;
    }

    private static AlertComponent Create(string template, SceneObject parent, string question, Action onConfirm)
    {
        var resources = parent.Scene?.Resources
            ?? throw new InvalidOperationException($"\"{parent.Name}\" is in no scene, so no dialog can open on it");
        var dialog = resources.Instantiate(template, parent).GetComponent<AlertComponent>()
            ?? throw new InvalidOperationException($"template \"{template}\" has no {nameof(AlertComponent)}");
        dialog.SetContentText(question);
        dialog.confirmButton.OnClick.AddListener(onConfirm);
        return dialog;
    }

    public void SetContentText(string text) => contentText.Content = text;

    /// <summary>
    /// Shows <paramref name="text"/> below the price, in smaller type; the panel grows by <see cref="NoteHeight"/>, the
    /// question and price move up and the buttons down to make room.
    /// </summary>
    public void SetNote(string text)
    {
        if (noteText is null)
        {
            return;
        }

        noteText.Content = text;
        if (noteText.Owner.ActiveSelf)
        {
            return;
        }

        noteText.Owner.SetActive(true);
        var panel = noteText.Owner.Parent!;
        panel.Transform.Size += new System.Numerics.Vector2(0f, NoteHeight);
        var half = new System.Numerics.Vector2(0f, NoteHeight / 2f);
        foreach (var above in new[] { contentText.Owner, gameResText.Owner, panel.Find(CoinName) })
        {
            if (above is not null)
            {
                above.Transform.WorldPosition += half;
            }
        }

        foreach (var below in new[] { confirmButton, cancelButton, watchVideo })
        {
            if (below is not null)
            {
                below.Owner.Transform.WorldPosition -= half;
            }
        }
    }

    /// <summary>Shows the price; in red when the player cannot pay it.</summary>
    public void SetGameResText(int amount, bool enough)
    {
        gameResText.Content = amount.ToString(CultureInfo.InvariantCulture);
        if (!enough)
        {
            gameResText.Color = NotEnoughColor;
        }
    }

    /// <summary>Closes the dialog; the video itself is the host's affair.</summary>
    public void ShowVedio()
    {
        Log.Info("ShowVedioAD");
        Owner.Destroy();
    }

    protected override void Awake()
    {
        confirmButton.OnClick.AddListener(Close);
        cancelButton.OnClick.AddListener(Close);
        watchVideo?.OnClick.AddListener(ShowVedio);
    }

    private void Close() => Owner.Destroy();
}
