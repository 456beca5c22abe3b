using PencilBox.Engine.Rendering;

namespace PencilBox.Engine.Ui;

/// <summary>Fades its object and everything below it together; can also let the pointer pass through them.</summary>
public sealed class CanvasGroup : Objects.Component, IDrawScope
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When false, pointer events pass through the group to what lies below.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public void Begin(IRenderer renderer) => renderer.PushAlpha(alpha);

    public void End(IRenderer renderer) => renderer.PopAlpha();
}
