using System.Globalization;
using System.Numerics;
using PencilBox.Engine.Audio;
using PencilBox.Engine.Input;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// The view of one pencil, on a direct child of its template's root: reports a touch and slides the
/// root to a new place. A slide told to start while another runs takes over from where the pencil is.
/// </summary>
public sealed class ChessComponent : Component
{
    public const float SlideSeconds = 0.2f;
    public const int PulseBeats = 3;
    public const float PulseSeconds = 0.25f;
    public const float PulseScale = 1.12f;
    public const float ShakeUnits = 9f;
    public const float ShakeSeconds = 0.05f;

    public int chessType;
    public string uniqueID = "";
    public string id = "";
    public SoundSource? audio;
    public Vector3 offset;

    /// <summary>The glow shown while the pencil is the selected one.</summary>
    public SceneObject? highlight;

    /// <summary>The badge with the number key that selects the pencil, shown while the keyboard is in use.</summary>
    public Text? keyNumber;

    public event Action<ChessComponent>? onChessSelected;

    public event Action<ChessComponent>? onMoveEnd;

    /// <summary>A short shake where the pencil lies: the move asked of it was refused.</summary>
    public void Shake()
    {
        var view = View;
        var rest = view.Transform.WorldPosition;
        var step = new System.Numerics.Vector2(ShakeUnits, 0f);
        view.MoveTo(rest + step, ShakeSeconds, Easing.OutSine)
            .Then(() => view.MoveTo(rest - step, ShakeSeconds * 2f, Easing.InOutSine))
            .Then(() => view.MoveTo(rest, ShakeSeconds, Easing.InSine));
    }

    /// <summary>The object every placement and slide moves: the template's root.</summary>
    public SceneObject View => Owner.Parent ?? Owner;

    public bool IsHighlighted => highlight?.ActiveSelf == true;

    public void SetHighlighted(bool on) => highlight?.SetActive(on);

    /// <summary>Shows <paramref name="number"/> on the pencil's badge; null hides the badge.</summary>
    public void ShowKeyNumber(int? number)
    {
        if (keyNumber is null)
        {
            return;
        }

        keyNumber.Content = number?.ToString(CultureInfo.InvariantCulture) ?? "";
        keyNumber.Owner.Parent!.SetActive(number is not null);
    }

    /// <summary>The number on the badge, or null while it is hidden.</summary>
    public string? ShownKeyNumber => keyNumber is { Owner.ActiveInHierarchy: true } shown ? shown.Content : null;

    /// <summary>Makes the glow swell and settle a few times, so a pencil pointed out by a hint catches the eye.</summary>
    public void Pulse()
    {
        if (highlight is not null)
        {
            highlight.StartRoutine(PulseSteps(highlight));
        }
    }

    private static IEnumerable<Wait> PulseSteps(SceneObject glow)
    {
        for (var beat = 0; beat < PulseBeats; beat++)
        {
            yield return Wait.For(glow.ScaleTo(PulseScale, PulseSeconds, Easing.OutQuad));
            yield return Wait.For(glow.ScaleTo(1f, PulseSeconds, Easing.InQuad));
        }
    }

    public void MoveTo(Vector2 pos)
    {
        View.MoveTo(pos, SlideSeconds, Easing.Linear).OnComplete(() => onMoveEnd?.Invoke(this));
        audio?.Play();
    }

    protected override bool OnPointerDown(PointerEvent e)
    {
        var touched = e.Position - View.Transform.WorldPosition;
        offset = new Vector3(touched, 0f);
        onChessSelected?.Invoke(this);
        return true;
    }

    protected override bool OnBeginDrag(PointerEvent e)
    {
        Log.Info("OnBeginDrag " + Owner.Name);
        return false;
    }
}
