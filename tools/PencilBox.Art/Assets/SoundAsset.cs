/*
 * Makes samples with a callback, checks their number against the declared length and hands them to
 * WavWriter. The declared Seconds also feeds the documentation table, so the check keeps that
 * table true to the file.
 */
using PencilBox.Art.Sound;

namespace PencilBox.Art.Assets;

/// <summary>A short mono sound, synthesised and written as 16-bit PCM WAV.</summary>
public sealed class SoundAsset : ArtAsset
{
    private readonly Func<float[]> synthesise;

    public SoundAsset(string path, double seconds, string purpose, Func<float[]> synthesise)
        : base(path, purpose)
    {
        Seconds = seconds;
        this.synthesise = synthesise;
    }

    /// <summary>Length in seconds; the samples made must match it.</summary>
    public double Seconds { get; }

    public int SampleCount => (int)Math.Round(Seconds * WavWriter.SampleRate);

    public override IReadOnlyList<string> Files => [Path + ".wav"];

    public override string SizeText => $"{Seconds:0.00} s, {WavWriter.SampleRate} Hz mono";

    public override void Write(string resourcesDirectory)
    {
        var samples = synthesise();
        // Checked before the file is opened, so a sound of the wrong length throws and leaves the
        // existing WAV untouched.
        if (samples.Length != SampleCount)
        {
            throw new InvalidOperationException($"{Path}: made {samples.Length} samples, expected {SampleCount}");
        }

        WavWriter.Write(FileOf(resourcesDirectory, Path + ".wav"), samples);
    }
}
