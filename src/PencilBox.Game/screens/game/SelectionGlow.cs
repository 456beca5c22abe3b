using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// The halo of the selected pencil: bands of warm light round its object's rectangle, brightest at the edge,
/// drawn before the pencil so the pencil lies on it. Still, so an idle screen stays idle.
/// </summary>
public sealed class SelectionGlow : Component, IDrawable
{
    public static readonly Color GlowColor = Color.FromBytes(255, 214, 70);

    /// <summary>How far the halo reaches past the pencil, in the object's canvas units.</summary>
    public float reach = 16f;

    public int bands = 4;

    public void Draw(IRenderer renderer)
    {
        var bounds = Owner.Transform.WorldBounds;
        var scale = Owner.Transform.WorldScale.X;
        var step = reach * scale / bands;
        for (var band = bands; band >= 1; band--)
        {
            var grow = step * band;
            var alpha = 0.9f * (bands - band + 1) / bands;
            renderer.FillRect(new Rect(bounds.X - grow, bounds.Y - grow, bounds.Width + (2 * grow), bounds.Height + (2 * grow)), GlowColor.WithAlpha(alpha * 0.45f));
        }
    }
}
