using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// The glow of a selected pencil or level: a bright outline round its object's rectangle fading outwards in bands,
/// over a faint wash when drawn beneath what it marks. Still, so an idle screen stays idle.
/// </summary>
public sealed class SelectionGlow : Component, IDrawable
{
    public static readonly Color GlowColor = Color.FromBytes(255, 200, 40);

    /// <summary>How far the glow reaches past the pencil, in the template's units.</summary>
    public float reach = 14f;

    public int bands = 4;

    public float outline = 4f;

    /// <summary>Alpha of the wash over the rectangle itself: none when the glow is drawn on top of what it marks.</summary>
    public float wash = 0.18f;

    /// <summary>The glow of keyboard focus on a button: drawn over it, so no wash; made hidden under <paramref name="parent"/>.</summary>
    public static SelectionGlow ForFocus(SceneObject parent, string name)
    {
        var glow = new SceneObject(name, parent).AddComponent(new SelectionGlow { wash = 0f, reach = 12f });
        glow.Owner.SetActive(false);
        return glow;
    }

    /// <summary>Lies over <paramref name="target"/> as it is now (it may be moving), or hides when there is none.</summary>
    public void Over(SceneObject? target)
    {
        Owner.SetActive(target is not null);
        if (target is not null)
        {
            var bounds = target.Transform.WorldBounds;
            Owner.Transform.Size = bounds.Size;
            Owner.Transform.WorldPosition = bounds.Center;
        }
    }

    public void Draw(IRenderer renderer)
    {
        var bounds = Owner.Transform.WorldBounds;
        var scale = Owner.Transform.WorldScale.X;
        if (wash > 0f)
        {
            renderer.FillRect(bounds, GlowColor.WithAlpha(wash));
        }

        var width = reach * scale / bands;
        for (var band = 0; band < bands; band++)
        {
            Ring(renderer, Grow(bounds, width * band), width, GlowColor.WithAlpha(0.6f * (bands - band) / bands));
        }

        Ring(renderer, bounds, outline * scale, GlowColor);
    }

    private static Rect Grow(Rect rect, float by) => new(rect.X - by, rect.Y - by, rect.Width + (2 * by), rect.Height + (2 * by));

    /// <summary>A frame <paramref name="thickness"/> wide just outside <paramref name="inner"/>.</summary>
    private static void Ring(IRenderer renderer, Rect inner, float thickness, Color color)
    {
        var outer = Grow(inner, thickness);
        renderer.FillRect(new Rect(outer.X, outer.Y, outer.Width, thickness), color);
        renderer.FillRect(new Rect(outer.X, inner.Y + inner.Height, outer.Width, thickness), color);
        renderer.FillRect(new Rect(outer.X, inner.Y, thickness, inner.Height), color);
        renderer.FillRect(new Rect(inner.X + inner.Width, inner.Y, thickness, inner.Height), color);
    }
}
