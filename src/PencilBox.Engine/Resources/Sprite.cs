namespace PencilBox.Engine.Resources;

/// <summary>
/// A picture: a rectangle of a PNG file with an optional nine-slice border. Pure data, so it is known
/// without a window; the window's renderer turns <see cref="ImageFile"/> into a texture when it first draws it.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, string imageFile, int imageWidth, int imageHeight, PixelRect rect, SpriteBorder border = default)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || rect.X < 0 || rect.Y < 0
            || rect.X + rect.Width > imageWidth || rect.Y + rect.Height > imageHeight)
        {
            throw new ArgumentOutOfRangeException(
                nameof(rect), $"sprite \"{name}\": {rect} does not lie inside the {imageWidth} x {imageHeight} picture {imageFile}");
        }

        Name = name;
        ImageFile = imageFile;
        ImageWidth = imageWidth;
        ImageHeight = imageHeight;
        Rect = rect;
        Border = border;
    }

    /// <summary>
    /// A sprite standing in for a picture that is missing or cannot be read: the window draws it checkered in
    /// the place the picture would fill.
    /// </summary>
    public static Sprite Placeholder(string name, string imageFile) =>
        new(name, imageFile, 1, 1, new PixelRect(0, 0, 1, 1)) { IsPlaceholder = true };

    public string Name { get; }

    /// <summary>True for a <see cref="Placeholder"/>.</summary>
    public bool IsPlaceholder { get; private init; }

    /// <summary>Full path of the picture file, also the key of its texture.</summary>
    public string ImageFile { get; }

    public int ImageWidth { get; }

    public int ImageHeight { get; }

    /// <summary>Where the sprite lies in its picture, top-left origin.</summary>
    public PixelRect Rect { get; }

    public SpriteBorder Border { get; }

    public int Width => Rect.Width;

    public int Height => Rect.Height;

    public override string ToString() => Name;
}
