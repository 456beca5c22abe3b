namespace PencilBox.Engine.Ui;

/// <summary>A bar showing a value from 0 to 1 as the filled share of its fill image.</summary>
public sealed class Slider : Objects.Component
{
    private float value;

    /// <summary>The image that grows from the left with the value.</summary>
    public Image? Fill { get; set; }

    public UiEvent<float> OnValueChanged { get; } = new();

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

    protected internal override void Awake() => ApplyFill();

    private void ApplyFill()
    {
        if (Fill is not null)
        {
            Fill.FillAmount = value;
        }
    }
}
