/*
 * Decodes PNG and WAV headers at fixed byte offsets, so that the tests can check generated files
 * independently of the generator. A file of another layout fails an assertion in the calling test.
 */
using System.Buffers.Binary;

namespace PencilBox.Art.Tests;

/// <summary>Reads the headers of the written files without the tool's own code.</summary>
public static class ResourceFiles
{
    public static (int Width, int Height) PngSize(string file)
    {
        var bytes = File.ReadAllBytes(file);
        // The length check also guarantees that bytes 16 to 23, read below, exist.
        Assert.True(bytes.Length > 24 && bytes[1] == 'P' && bytes[2] == 'N' && bytes[3] == 'G', $"{file} is not a PNG");
        return (BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
    }

    /// <summary>Channels, bits per sample, sample rate and length in seconds of a PCM WAV file.</summary>
    public static (int Channels, int Bits, int Rate, double Seconds) Wav(string file)
    {
        var bytes = File.ReadAllBytes(file);
        var text = System.Text.Encoding.ASCII;
        Assert.Equal("RIFF", text.GetString(bytes, 0, 4));
        Assert.Equal("WAVE", text.GetString(bytes, 8, 4));
        Assert.Equal("fmt ", text.GetString(bytes, 12, 4));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(20)));
        var channels = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22));
        var rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24));
        var bits = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34));
        Assert.Equal("data", text.GetString(bytes, 36, 4));
        var dataBytes = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40));
        // The samples must run to the end of the file, so a trailing chunk after them is refused.
        Assert.Equal(bytes.Length - 44, dataBytes);
        // Bytes are divided by the frame size, then by the rate: 1600 bytes of 16-bit mono at 8000
        // Hz give 1600 / 2 / 8000 = 0.1 s.
        return (channels, bits, rate, dataBytes / (double)(channels * bits / 8) / rate);
    }
}
