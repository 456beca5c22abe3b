using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Audio;

/// <summary>Plays a clip for its object (a pencil's sliding sound). Silent, and never failing, without a sound device.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    /// <summary>0 (silent) to 1 (as recorded).</summary>
    public float Volume { get; set; } = 1f;

    private IAudioOutput? output;

    /// <summary>Where the clip plays: the scene's output unless set (tests set their own).</summary>
    public IAudioOutput Output
    {
        get => output ?? Owner.Scene?.Manager.Audio ?? RaylibAudioOutput.Shared;
        set => output = value;
    }

    public bool IsPlaying => Clip is not null && Output.IsPlaying(Clip);

    /// <summary>Starts the clip from its beginning under the player's mix; does nothing without a clip.</summary>
    public void Play()
    {
        if (Clip is not null)
        {
            AudioMix.Play(Output, Clip, Volume);
        }
    }

    public void Stop()
    {
        if (Clip is not null)
        {
            Output.Stop(Clip);
        }
    }

    protected internal override void OnDestroy() => Stop();
}
