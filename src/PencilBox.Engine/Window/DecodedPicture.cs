using PencilBox.Engine.Imaging;
using Raylib_cs;

namespace PencilBox.Engine.Window;

/// <summary>
/// A picture file read and scaled down to the size it is drawn at, in native memory, ready to become a texture.
/// Reading needs no window, so it may run on a worker thread; only the upload must run on the main thread.
/// </summary>
internal sealed class DecodedPicture
{
    private DecodedPicture(Image image, float factor, string? problem)
    {
        Image = image;
        Factor = factor;
        Problem = problem;
    }

    public Image Image { get; }

    /// <summary>Texture pixels per file pixel, at most 1.</summary>
    public float Factor { get; }

    /// <summary>Why the file could not be read; the image is then empty.</summary>
    public string? Problem { get; }

    public static unsafe DecodedPicture Read(string file, float factor)
    {
        if (PngCheck.Problem(file) is { } problem)
        {
            return Failed(problem);
        }

        var image = Raylib.LoadImage(file);
        if (image.Data == null || image.Width <= 0 || image.Height <= 0)
        {
            return Failed("its pixels cannot be decoded");
        }

        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var width = Math.Max(1, (int)MathF.Ceiling(image.Width * factor));
        var height = Math.Max(1, (int)MathF.Ceiling(image.Height * factor));
        if (width < image.Width)
        {
            Raylib.ImageResize(ref image, width, height);
        }

        return new DecodedPicture(image, factor, null);
    }

    /// <summary>Gives the native pixels back; after an upload the texture holds its own copy.</summary>
    public void Release()
    {
        if (Problem is null)
        {
            Raylib.UnloadImage(Image);
        }
    }

    private static DecodedPicture Failed(string problem) => new(default, 0f, problem);
}
