using System.Buffers.Binary;

namespace PencilBox.Engine.Imaging;

/// <summary>
/// Checks a PNG file's structure before a native decoder sees it: the signature, a header chunk first, every
/// chunk inside the file and an end chunk, so an empty or truncated file is refused with its reason. Only the
/// chunk headers are read.
/// </summary>
public static class PngCheck
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>What is wrong with the PNG file <paramref name="file"/>, or null when its chunks are whole.</summary>
    public static string? Problem(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            return Problem(stream);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    /// <summary>What is wrong with the PNG data in <paramref name="png"/> (a seekable stream), or null.</summary>
    public static string? Problem(Stream png)
    {
        var length = png.Length;
        if (length == 0)
        {
            return "the file is empty";
        }

        Span<byte> header = stackalloc byte[8];
        if (png.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length || !header.SequenceEqual(Signature))
        {
            return "not a PNG file (no PNG signature)";
        }

        var first = true;
        while (png.Position + 8 <= length)
        {
            var at = png.Position;
            png.ReadExactly(header);
            var size = BinaryPrimitives.ReadUInt32BigEndian(header);
            var type = header[4..];
            if (first && !type.SequenceEqual("IHDR"u8))
            {
                return "the first chunk is not the header (IHDR)";
            }

            first = false;
            if (at + 12L + size > length)
            {
                return $"truncated: the chunk at byte {at} needs {size} bytes of data, the file ends first";
            }

            if (type.SequenceEqual("IEND"u8))
            {
                return null;
            }

            png.Position = at + 12L + size;
        }

        return "truncated: the file ends before its end chunk (IEND)";
    }
}
