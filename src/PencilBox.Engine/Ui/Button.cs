using PencilBox.Engine.Input;
using PencilBox.Engine.Rendering;

namespace PencilBox.Engine.Ui;

/// <summary>
/// A clickable area over its object's rectangle. Pressed, it darkens the graphics of its object and below;
/// when not interactable it fades its pictures, draws its texts in one dark grey that stays legible on the
/// faded face, and ignores the pointer.
/// </summary>
public sealed class Button : Objects.Component
{
    private bool interactable = true;
    private bool pressed;

    public UiEvent OnClick { get; } = new();

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (!value)
            {
                pressed = false;
            }

            ApplyLook();
        }
    }

    public bool IsPressed => pressed;

    public Color NormalTint { get; set; } = Color.White;

    public Color PressedTint { get; set; } = new(0.7f, 0.7f, 0.7f);

    public Color DisabledTint { get; set; } = new(0.55f, 0.55f, 0.55f, 0.6f);

    /// <summary>The colour of the button's texts while it is not interactable, in place of their own: a faded white label would vanish.</summary>
    public Color DisabledTextColor { get; set; } = Color.FromBytes(75, 75, 75);

    /// <summary>The tint the button's graphics carry now.</summary>
    public Color CurrentTint => !interactable ? DisabledTint : pressed ? PressedTint : NormalTint;

    protected internal override bool IsRaycastTarget => true;

    protected internal override void Awake() => ApplyLook();

    protected internal override void Start() => ApplyLook();

    protected internal override bool OnPointerDown(PointerEvent e)
    {
        if (!interactable)
        {
            return false;
        }

        pressed = true;
        ApplyLook();
        return true;
    }

    protected internal override bool OnPointerUp(PointerEvent e)
    {
        pressed = false;
        ApplyLook();
        return true;
    }

    protected internal override bool OnPointerClick(PointerEvent e) => Click();

    /// <summary>
    /// Clicks the button as the pointer does (a key standing for it, say): nothing happens while it is not
    /// interactable or not shown. True when it clicked.
    /// </summary>
    public bool Click()
    {
        if (!interactable || !IsActiveAndEnabled)
        {
            return false;
        }

        OnClick.Invoke();
        return true;
    }

    private void ApplyLook()
    {
        if (!IsAttached)
        {
            return;
        }

        var tint = CurrentTint;
        foreach (var graphic in Owner.GetComponentsInChildren<Graphic>())
        {
            graphic.StateTint = tint;
            if (graphic is Text text)
            {
                text.StateColor = interactable ? null : DisabledTextColor;
            }
        }
    }
}
