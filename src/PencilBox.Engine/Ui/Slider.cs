using PencilBox.Engine.Input;

namespace PencilBox.Engine.Ui;

/// <summary>
/// A bar showing a value from 0 to 1 as the filled share of its fill image. An interactable slider takes its
/// value from where the pointer presses or drags along its rectangle.
/// </summary>
public sealed class Slider : Objects.Component
{
    private float value;

    /// <summary>The image that grows from the left with the value.</summary>
    public Image? Fill { get; set; }

    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>Whether the pointer sets the value; a slider that only shows a value leaves the pointer to what lies below.</summary>
    public bool Interactable { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var clamped = Math.Clamp(value, 0f, 1f);
            if (clamped == this.value)
            {
                return;
            }

            this.value = clamped;
            ApplyFill();
            OnValueChanged.Invoke(clamped);
        }
    }

    protected internal override bool IsRaycastTarget => Interactable;

    protected internal override void Awake() => ApplyFill();

    protected internal override bool OnPointerDown(PointerEvent e) => Follow(e);

    protected internal override bool OnBeginDrag(PointerEvent e) => Interactable;

    protected internal override bool OnDrag(PointerEvent e) => Follow(e);

    private bool Follow(PointerEvent e)
    {
        if (!Interactable)
        {
            return false;
        }

        var bounds = Owner.Transform.WorldBounds;
        if (bounds.Width > 0f)
        {
            Value = (e.Position.X - bounds.X) / bounds.Width;
        }

        return true;
    }

    private void ApplyFill()
    {
        if (Fill is not null)
        {
            Fill.FillAmount = value;
        }
    }
}
