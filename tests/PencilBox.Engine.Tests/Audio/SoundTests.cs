/*
 * Tests sound from file to output: the content library loads clips, a SoundSource or a
 * PlaySoundCommand plays them, and an audio output makes them heard. Most tests swap the output,
 * either for a RaylibAudioOutput with a fake device opener or for a recorder that notes what it
 * was asked to play. One test uses the machine's own device and must pass with or without one.
 * Clips are tiny WAV files written to a temporary content folder.
 */
using PencilBox.Engine.Audio;
using PencilBox.Engine.Content;
using PencilBox.Engine.Flow;
using PencilBox.Engine.Flow.Commands;
using PencilBox.Engine.Logging;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Tests.Support;

namespace PencilBox.Engine.Tests.Audio;

public class SoundTests
{
    [Fact]
    public void ClipsLoadOnceByPathAsWavOrOgg()
    {
        using var content = new TempContent();
        WriteWav(content, "Sounds/slide");
        // The text merely begins like an OGG file, which is enough here: loading tells the format
        // without decoding the sound.
        content.WriteText("Sounds/win.ogg", "OggS and the rest of a page");
        var slide = content.Library.LoadSound("Sounds/slide");
        Assert.Same(slide, content.Library.LoadSound("Sounds/slide"));
        Assert.Equal((SoundFormat.Wav, "Sounds/slide"), (slide.Format, slide.Path));
        Assert.Equal(SoundFormat.Ogg, content.Library.LoadSound("Sounds/win").Format);
    }

    [Theory]
    [InlineData("Sounds/missing", "no .wav or .ogg file")]
    [InlineData("Sounds/notes", "is neither a WAV nor an OGG file")]
    [InlineData("../outside", "may not contain")]
    public void BadClipsAreRefusedNamingTheirPath(string path, string reason)
    {
        using var content = new TempContent();
        // Written for all three cases, though only the second reads it: the extension is right,
        // the content is not.
        content.WriteText("Sounds/notes.wav", "just text");
        var error = Assert.Throws<ResourceException>(() => content.Library.LoadSound(path));
        Assert.Equal(path, error.ResourcePath);
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void WithoutADeviceEverythingStaysSilentAndTheDeviceIsTriedOnce()
    {
        using var content = new TempContent();
        using var capture = Log.Capture();
        var attempts = 0;
        // The delegate stands in for opening the device; false means there is none, and the
        // counter shows how often it was asked.
        var output = new RaylibAudioOutput(() =>
        {
            attempts++;
            return false;
        });
        var source = new SceneObject("pencil").AddComponent(new SoundSource { Clip = LoadWav(content), Output = output });

        source.Play();
        source.Play();
        Assert.False(source.IsPlaying);
        source.Stop();
        // Destroying the owner takes the source with it, which must not try the device again
        // either.
        source.Owner.Destroy();

        Assert.Equal(1, attempts);
        Assert.False(output.IsAvailable);
        // Two plays give one warning, since the failure is remembered after the first attempt.
        Assert.Equal(["audio: no sound device; sounds stay silent"], capture.LinesAt(LogLevel.Warning));
    }

    [Fact]
    public void ADeviceThatCannotEvenBeOpenedIsSilentToo()
    {
        using var content = new TempContent();
        using var capture = Log.Capture();
        // A missing native library shows up as an exception instead of false; it must end in the
        // same silence, with its message kept in the warning.
        var output = new RaylibAudioOutput(() => throw new DllNotFoundException("libasound.so.2"));
        output.Play(LoadWav(content), 1f);
        Assert.False(output.IsAvailable);
        Assert.Contains("libasound.so.2", Assert.Single(capture.LinesAt(LogLevel.Warning)), StringComparison.Ordinal);
    }

    [Fact]
    public void TheMachinesOwnDevicePlaysOrStaysSilentWithoutFailing()
    {
        using var content = new TempContent();
        // No Output is set, so the source uses the shared one. Volume 0 keeps the test inaudible.
        var source = new SceneObject("pencil").AddComponent(new SoundSource { Clip = LoadWav(content), Volume = 0f });

        source.Play();
        // Read before Stop and right after Play, because the clip lasts only a tenth of a second.
        var playing = source.IsPlaying;
        source.Stop();

        // A machine with a device plays the clip at once; one without stays silent, and neither throws.
        Assert.Equal(RaylibAudioOutput.Shared.IsAvailable, playing);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PlaySoundCommandPlaysAndGoesOnAtOnce()
    {
        using var content = new TempContent();
        var output = new RecordingOutput();
        var flowchart = new SceneObject("Canvas").AddComponent<Flowchart>();
        var log = new List<string>();
        flowchart.AddBlock("OnVictory", new PlaySoundCommand(LoadWav(content)) { Volume = 0.5f, Output = output }, new CallCommand(() => log.Add("after")));
        flowchart.RunBlock("OnVictory");
        Assert.Equal(["Sounds/slide at 0.5"], output.Played);
        // The next command has already run when RunBlock returns, so the block does not wait for
        // the sound to end.
        Assert.Equal(["after"], log);
    }

    /// <summary>
    /// The source's volume of 0.5 is multiplied by the mix: 0.5 * 0.5 = 0.25. When muted or at 0
    /// the output is not called at all, hence the empty lists.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, new[] { "Sounds/slide at 0.25" })]
    [InlineData(0.5f, true, new string[0])]
    [InlineData(0f, false, new string[0])]
    public void ThePlayersMixScalesOrSilencesEverySound(float volume, bool muted, string[] played)
    {
        using var content = new TempContent();
        var output = new RecordingOutput();
        var source = new SceneObject("pencil").AddComponent(new SoundSource { Clip = LoadWav(content), Volume = 0.5f, Output = output });
        (AudioMix.Volume, AudioMix.Muted) = (volume, muted);
        // AudioMix is static and outlives the test, so it is reset even when playing throws.
        try
        {
            source.Play();
        }
        finally
        {
            (AudioMix.Volume, AudioMix.Muted) = (1f, false);
        }

        Assert.Equal(played, output.Played);
    }

    private static SoundClip LoadWav(TempContent content)
    {
        WriteWav(content, "Sounds/slide");
        return content.Library.LoadSound("Sounds/slide");
    }

    /// <summary>A tenth of a second of silence, 8 kHz mono 16-bit.</summary>
    private static void WriteWav(TempContent content, string path)
    {
        const int samples = 800;
        // 44 bytes of header, then 2 bytes per sample: 1644 in all. The samples are left at zero,
        // which is the silence.
        var data = new byte[44 + (samples * 2)];
        using (var writer = new BinaryWriter(new MemoryStream(data)))
        {
            // The u8 literals are written as bare bytes; a string would get a length in front and
            // spoil the header.
            writer.Write("RIFF"u8);
            // The RIFF size leaves out the 8 bytes of the tag and the size itself, so it is 1636.
            writer.Write(data.Length - 8);
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            writer.Write((short)1);
            writer.Write((short)1);
            writer.Write(8000);
            // Bytes per second: 8000 samples of 2 bytes. It must change together with the rate or
            // the sample width.
            writer.Write(16000);
            writer.Write((short)2);
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(samples * 2);
        }

        var file = Path.Combine(content.Directory, path + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, data);
    }

    /// <summary>
    /// Notes each Play as path and volume, and makes no sound. It reports itself available, but no
    /// clip as playing.
    /// </summary>
    private sealed class RecordingOutput : IAudioOutput
    {
        public List<string> Played { get; } = new();

        public bool IsAvailable => true;

        /// <summary>
        /// The invariant culture keeps the point in "0.25" on machines that write a decimal comma.
        /// </summary>
        public void Play(SoundClip clip, float volume) => Played.Add($"{clip.Path} at {volume.ToString(System.Globalization.CultureInfo.InvariantCulture)}");

        public void Stop(SoundClip clip)
        {
        }

        public bool IsPlaying(SoundClip clip) => false;
    }
}
