using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;

namespace PencilBox.Engine.Ui;

/// <summary>A visible widget covering its object's rectangle, with a colour and an optional pointer hit area.</summary>
public abstract class Graphic : Component, IDrawable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Shortcut to the colour's alpha.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether pointer events can hit this object (and stop at it rather than reaching what lies below).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The tint a button lays over its graphics for its pressed and disabled looks.</summary>
    public Color StateTint { get; set; } = Color.White;

    protected Color EffectiveColor => Color * StateTint;

    protected internal override bool IsRaycastTarget => RaycastTarget;

    public abstract void Draw(IRenderer renderer);
}
