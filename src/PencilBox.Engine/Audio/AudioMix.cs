namespace PencilBox.Engine.Audio;

/// <summary>The player's loudness for every sound of the run: one volume and a mute switch over all clips.</summary>
public static class AudioMix
{
    private static float volume = 1f;

    /// <summary>0 (silent) to 1 (as recorded); values outside are clamped.</summary>
    public static float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 1f);
    }

    public static bool Muted { get; set; }

    /// <summary>Plays <paramref name="clip"/> at <paramref name="clipVolume"/> under the mix; a muted or silent mix starts nothing.</summary>
    public static void Play(IAudioOutput output, SoundClip clip, float clipVolume)
    {
        var mixed = Muted ? 0f : clipVolume * Volume;
        if (mixed > 0f)
        {
            output.Play(clip, mixed);
        }
    }
}
