namespace PencilBox.Engine.Audio;

/// <summary>Where sounds are played. An output without a device plays nothing and reports nothing playing; it never fails.</summary>
public interface IAudioOutput
{
    /// <summary>True when sounds can be heard; false when there is no device.</summary>
    bool IsAvailable { get; }

    /// <summary>Starts <paramref name="clip"/> from its beginning at <paramref name="volume"/> (0..1).</summary>
    void Play(SoundClip clip, float volume);

    void Stop(SoundClip clip);

    bool IsPlaying(SoundClip clip);
}
