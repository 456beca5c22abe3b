using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;

namespace PencilBox.Engine.Ui;

/// <summary>
/// Draws a sprite stretched over its object's rectangle, tinted by its colour; without a sprite it fills the
/// rectangle with the colour. A sliced image draws its sprite's border as a nine-slice.
/// </summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Without a sprite, the fill also covers the window's bars beside the canvas: a veil's or a fade's.</summary>
    public bool CoversBars { get; set; }

    /// <summary>Draws the sprite as nine pieces when it has a border.</summary>
    public bool Sliced { get; set; }

    /// <summary>Canvas units one border pixel takes in a sliced image (0.5 for art made at twice the size).</summary>
    public float BorderUnitsPerPixel { get; set; } = 1f;

    /// <summary>How much of the image shows, from its left edge: 0 nothing, 1 all (a progress bar's fill).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public override void Draw(IRenderer renderer)
    {
        var bounds = Owner.Transform.WorldBounds;
        var dest = bounds with { Width = bounds.Width * fillAmount };
        var color = EffectiveColor;
        if (Sprite is not { } sprite)
        {
            renderer.FillRect(dest, color, CoversBars);
            return;
        }

        if (Sliced && !sprite.Border.IsEmpty)
        {
            if (fillAmount < 1f)
            {
                renderer.PushClip(dest);
                NineSlice.Draw(renderer, sprite, sprite.Rect, bounds, color, BorderUnitsPerPixel);
                renderer.PopClip();
            }
            else
            {
                NineSlice.Draw(renderer, sprite, sprite.Rect, bounds, color, BorderUnitsPerPixel);
            }

            return;
        }

        var source = sprite.Rect with { Width = Math.Max(1, (int)MathF.Round(sprite.Rect.Width * fillAmount)) };
        var rotation = Owner.Transform.WorldRotation;
        if (rotation == 0f)
        {
            renderer.DrawSprite(sprite, source, dest, color);
        }
        else
        {
            renderer.DrawSprite(sprite, source, dest, color, rotation, Owner.Transform.Pivot);
        }
    }
}
