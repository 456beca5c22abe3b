using PencilBox.Engine.Rendering;

namespace PencilBox.Engine.Ui;

/// <summary>Clips drawing and pointer hits below its object to the object's rectangle.</summary>
public sealed class RectMask : Objects.Component, IDrawScope
{
    public void Begin(IRenderer renderer) => renderer.PushClip(Owner.Transform.WorldBounds);

    public void End(IRenderer renderer) => renderer.PopClip();
}
