/*
 * Loads the whole file, walks its section headers to the symbol tables and records the value of
 * each symbol whose name was asked for. Offsets come from the file's own headers, and the small
 * readers at the end turn the bytes there into numbers or names.
 */
using System.Buffers.Binary;

namespace PencilBox.Engine.Window;

/// <summary>Reads symbol values from the static symbol table of a 64-bit little-endian ELF file.</summary>
internal static class ElfSymbols
{
    private const uint SymbolTable = 2;

    public static Dictionary<string, ulong> Read(string file, params string[] names)
    {
        var bytes = File.ReadAllBytes(file);
        var found = new Dictionary<string, ulong>();
        // An ELF64 header is 64 bytes long, so the header reads below stay inside the array; a
        // file failing this test gives an empty result, not an exception.
        if (bytes.Length < 64 || bytes[0] != 0x7f || bytes[1] != (byte)'E' || bytes[4] != 2 || bytes[5] != 1)
        {
            return found;
        }

        var sectionsAt = (int)U64(bytes, 0x28);
        var sectionSize = U16(bytes, 0x3A);
        var sectionCount = U16(bytes, 0x3C);
        for (var i = 0; i < sectionCount; i++)
        {
            var section = sectionsAt + (i * sectionSize);
            if (U32(bytes, section + 4) != SymbolTable)
            {
                continue;
            }

            // The field at 40 is the index of the section holding this table's names: index 5 with
            // 64-byte headers lies 320 bytes past sectionsAt.
            var strings = sectionsAt + ((int)U32(bytes, section + 40) * sectionSize);
            var stringsAt = (int)U64(bytes, strings + 24);
            var symbolsAt = (int)U64(bytes, section + 24);
            var count = (int)(U64(bytes, section + 32) / 24);
            for (var s = 0; s < count; s++)
            {
                var symbol = symbolsAt + (s * 24);
                var name = NameAt(bytes, stringsAt + (int)U32(bytes, symbol));
                if (Array.IndexOf(names, name) >= 0)
                {
                    // A repeated name keeps its last value; a name not found gets no entry.
                    found[name] = U64(bytes, symbol + 8);
                }
            }
        }

        return found;
    }

    private static string NameAt(byte[] bytes, int at)
    {
        var end = Array.IndexOf(bytes, (byte)0, at);
        return System.Text.Encoding.ASCII.GetString(bytes, at, end - at);
    }

    private static ushort U16(byte[] b, int at) => BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(at));

    private static uint U32(byte[] b, int at) => BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(at));

    private static ulong U64(byte[] b, int at) => BinaryPrimitives.ReadUInt64LittleEndian(b.AsSpan(at));
}
