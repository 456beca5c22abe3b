using PencilBox.Engine.Content;

namespace PencilBox.Engine.Audio;

/// <summary>
/// A sound file (WAV or OGG) named by its resource path. Pure data: the file is checked when the clip is made,
/// and decoded by an audio output only when it first plays, so clips load the same with or without a sound card.
/// </summary>
public sealed class SoundClip
{
    private SoundClip(string path, string file, SoundFormat format)
    {
        Path = path;
        File = file;
        Format = format;
    }

    /// <summary>The resource path ("Sounds/slide").</summary>
    public string Path { get; }

    /// <summary>The full path of the sound file.</summary>
    public string File { get; }

    public SoundFormat Format { get; }

    /// <summary>The clip for <paramref name="file"/>, refused with a message naming <paramref name="path"/> unless it starts like a WAV or OGG file.</summary>
    public static SoundClip FromFile(string path, string file)
    {
        var header = new byte[12];
        int read;
        using (var stream = System.IO.File.OpenRead(file))
        {
            read = stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        }

        var format = read >= 12 && header.AsSpan(0, 4).SequenceEqual("RIFF"u8) && header.AsSpan(8, 4).SequenceEqual("WAVE"u8) ? SoundFormat.Wav
            : read >= 4 && header.AsSpan(0, 4).SequenceEqual("OggS"u8) ? SoundFormat.Ogg
            : throw new ResourceException(path, $"{file} is neither a WAV nor an OGG file");
        return new SoundClip(path, file, format);
    }

    public override string ToString() => Path;
}
