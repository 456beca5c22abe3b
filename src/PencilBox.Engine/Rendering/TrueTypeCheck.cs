using System.Buffers.Binary;

namespace PencilBox.Engine.Rendering;

/// <summary>
/// Checks a TrueType or OpenType font's table directory before a native rasteriser sees it: a known signature,
/// every table inside the file and the tables a rasteriser needs, so an empty, truncated or foreign file is
/// refused with its reason instead of being read out of bounds.
/// </summary>
public static class TrueTypeCheck
{
    private const int DirectoryHeader = 12;
    private const int TableRecord = 16;

    private static readonly string[] Needed = ["cmap", "head", "hhea", "hmtx", "maxp"];

    /// <summary>What is wrong with <paramref name="font"/>, or null when its tables are all there and whole.</summary>
    public static string? Problem(ReadOnlySpan<byte> font)
    {
        if (font.Length == 0)
        {
            return "the file is empty";
        }

        if (font.Length < DirectoryHeader)
        {
            return $"too short for a font ({font.Length} bytes)";
        }

        var start = 0;
        if (font[..4].SequenceEqual("ttcf"u8))
        {
            // A collection: the first font's directory is the one used.
            if (font.Length < 16)
            {
                return "truncated: the collection header is cut off";
            }

            var first = BinaryPrimitives.ReadUInt32BigEndian(font[12..]);
            if (first > font.Length - DirectoryHeader)
            {
                return "truncated: the collection's first font lies beyond the end of the file";
            }

            start = (int)first;
        }

        var version = BinaryPrimitives.ReadUInt32BigEndian(font[start..]);
        if (version != 0x00010000 && !font.Slice(start, 4).SequenceEqual("true"u8) && !font.Slice(start, 4).SequenceEqual("OTTO"u8))
        {
            return "not a TrueType or OpenType font (unknown signature)";
        }

        int tables = BinaryPrimitives.ReadUInt16BigEndian(font[(start + 4)..]);
        if (start + DirectoryHeader + ((long)tables * TableRecord) > font.Length)
        {
            return $"truncated: the directory of {tables} tables is cut off";
        }

        var present = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < tables; i++)
        {
            var record = font.Slice(start + DirectoryHeader + (i * TableRecord), TableRecord);
            var tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if ((long)offset + length > font.Length)
            {
                return $"truncated: table \"{tag}\" ends at byte {(long)offset + length}, the file has {font.Length}";
            }

            present.Add(tag);
        }

        if (Needed.FirstOrDefault(t => !present.Contains(t)) is { } missing)
        {
            return $"the font has no \"{missing}\" table";
        }

        return present.Contains("glyf") && present.Contains("loca") || present.Contains("CFF ")
            ? null
            : "the font has no glyph outlines (\"glyf\" and \"loca\", or \"CFF \")";
    }
}
