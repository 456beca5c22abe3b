/*
 * Writes a 44-byte header field by field, then the samples; the order and integer width of each
 * write are the file format.
 */
namespace PencilBox.Art.Sound;

/// <summary>Writes samples in −1 … 1 as a 16-bit mono PCM WAV file.</summary>
public static class WavWriter
{
    public const int SampleRate = 22050;

    public static void Write(string file, float[] samples)
    {
        using var writer = new BinaryWriter(File.Create(file));
        var dataBytes = samples.Length * 2;
        writer.Write("RIFF"u8);
        // The RIFF size excludes its own first 8 bytes: 44 - 8 = 36, plus the data.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(SampleRate);
        writer.Write(SampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
        {
            // Clamping first keeps 1.2 at 32767 instead of overflowing the short.
            writer.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
        }
    }
}
