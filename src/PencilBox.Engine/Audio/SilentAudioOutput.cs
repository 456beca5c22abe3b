namespace PencilBox.Engine.Audio;

/// <summary>Plays nothing: headless runs must neither make noise nor open a sound device.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public static SilentAudioOutput Instance { get; } = new();

    public bool IsAvailable => false;

    public void Play(SoundClip clip, float volume)
    {
    }

    public void Stop(SoundClip clip)
    {
    }

    public bool IsPlaying(SoundClip clip) => false;
}
