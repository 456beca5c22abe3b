using System.Numerics;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;

namespace PencilBox.Engine.Rendering;

/// <summary>What drawable components draw through, in canvas units with y up; later calls draw on top.</summary>
public interface IRenderer
{
    /// <summary>Draws <paramref name="source"/> of the sprite's picture stretched into <paramref name="dest"/>.</summary>
    void DrawSprite(Sprite sprite, PixelRect source, Rect dest, Color tint, float rotation = 0f, Vector2 pivot = default);

    /// <param name="coversBars">The fill reaches over the window's bars beside the canvas too: a veil's or a fade's.</param>
    void FillRect(Rect rect, Color color, bool coversBars = false);

    void DrawText(string text, Rect box, TextStyle style, Color color);

    /// <summary>Limits what follows to <paramref name="rect"/> (within any clip already in force) until <see cref="PopClip"/>.</summary>
    void PushClip(Rect rect);

    void PopClip();

    /// <summary>Multiplies the alpha of what follows by <paramref name="alpha"/> until <see cref="PopAlpha"/>.</summary>
    void PushAlpha(float alpha);

    void PopAlpha();
}
