/*
 * Turns a paint callback into a PNG of fixed size, plus a small JSON file when the sprite has
 * nine-slice borders. Write runs the callback through Png.Write first and then stores the borders.
 * ArtGenerator writes assets in parallel, so a callback must not share changeable state with
 * another asset's callback.
 */
using SkiaSharp;
using PencilBox.Art.Drawing;

namespace PencilBox.Art.Assets;

/// <summary>A single PNG sprite, optionally with nine-slice borders written beside it.</summary>
public sealed class PictureAsset : ArtAsset
{
    private readonly Action<SKCanvas> paint;

    public PictureAsset(string path, int width, int height, string purpose, Action<SKCanvas> paint, NineSlice? border = null)
        : base(path, purpose)
    {
        Width = width;
        Height = height;
        Border = border;
        this.paint = paint;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Borders for nine-slice drawing, or null for a picture drawn stretched.</summary>
    public NineSlice? Border { get; }

    /// <summary>
    /// Must name the same files that Write makes, because DocWriter builds its column of extensions
    /// from this list.
    /// </summary>
    public override IReadOnlyList<string> Files =>
        Border is null ? [Path + ".png"] : [Path + ".png", Path + ".sprite.json"];

    public override string SizeText => Border is null
        ? $"{Width} × {Height} px"
        : $"{Width} × {Height} px, nine-slice [{Border.Left},{Border.Bottom},{Border.Right},{Border.Top}]";

    public override void Write(string resourcesDirectory)
    {
        Png.Write(FileOf(resourcesDirectory, Path + ".png"), Width, Height, paint);
        if (Border is not null)
        {
            File.WriteAllText(FileOf(resourcesDirectory, Path + ".sprite.json"), Border.ToJson() + "\n");
        }
    }
}
