/*
 * Converts between PNG bytes and Texture through raylib's native memory. Decode copies the pixels
 * into a managed Texture and then unloads the image; Encode lends the texture's own bytes to
 * raylib and copies out the PNG buffer it gets back. Both directions use four-byte RGBA with the
 * top row first, so no rows are flipped.
 */
using Raylib_cs;

namespace PencilBox.Engine.Imaging;

/// <summary>PNG decoding and encoding with raylib's picture functions, which run without a window.</summary>
internal static class PngCodec
{
    // Raylib notes every picture it reads; tools print to the console, so only its warnings are wanted.
    static PngCodec() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

    public static unsafe Texture Decode(byte[] png, string source)
    {
        var image = Raylib.LoadImageFromMemory(".png", png);
        if (image.Data == null || image.Width <= 0 || image.Height <= 0)
        {
            throw new InvalidDataException($"{source}: not a readable PNG picture");
        }

        try
        {
            // The span below and Texture's length check both count width * height * 4 bytes, so
            // other pixel formats must be converted first; a 2 x 3 picture gives 24 bytes.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
            return new Texture(image.Width, image.Height, bytes);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public static unsafe byte[] Encode(Texture texture)
    {
        fixed (byte* pixels = texture.RgbaTopRowFirst)
        fixed (byte* fileType = ".png\0"u8)
        {
            // Only borrows the pinned texture bytes, so it must not be unloaded or used outside
            // the fixed block.
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var size = 0;
            var encoded = Raylib.ExportImageToMemory(image, (sbyte*)fileType, &size);
            if (encoded == null || size <= 0)
            {
                throw new InvalidOperationException($"the {texture} could not be encoded as PNG");
            }

            try
            {
                // The copy has to be made before the native buffer is freed below.
                return new ReadOnlySpan<byte>(encoded, size).ToArray();
            }
            finally
            {
                Raylib.MemFree(encoded);
            }
        }
    }
}
