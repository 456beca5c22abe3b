using PencilBox.Engine.Logging;
using Raylib_cs;

namespace PencilBox.Engine.Audio;

/// <summary>
/// Plays clips on the machine's sound device through raylib. The device is opened on the first sound and only
/// then, once; when that fails (no sound card) every sound stays silent and one warning is logged. Each clip is
/// decoded once; a clip that cannot be decoded stays silent with a warning naming it.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput
{
    private readonly Lazy<bool> device;
    private readonly Dictionary<string, Sound?> sounds = new(StringComparer.Ordinal);
    private readonly Func<bool> openDevice;

    /// <param name="openDevice">Opens the device and says whether it is ready; raylib's by default.</param>
    public RaylibAudioOutput(Func<bool>? openDevice = null)
    {
        this.openDevice = openDevice ?? OpenRaylibDevice;
        device = new Lazy<bool>(Open, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>The one output of the program.</summary>
    public static RaylibAudioOutput Shared { get; } = new();

    public bool IsAvailable => device.Value;

    public void Play(SoundClip clip, float volume)
    {
        if (SoundFor(clip) is { } sound)
        {
            Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
            Raylib.PlaySound(sound);
        }
    }

    public void Stop(SoundClip clip)
    {
        if (SoundFor(clip) is { } sound)
        {
            Raylib.StopSound(sound);
        }
    }

    public bool IsPlaying(SoundClip clip) => SoundFor(clip) is { } sound && Raylib.IsSoundPlaying(sound);

    private static bool OpenRaylibDevice()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    private bool Open()
    {
        bool ready;
        try
        {
            ready = openDevice();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException or InvalidOperationException)
        {
            Log.Warning($"audio: the sound device could not be opened ({error.Message}); sounds stay silent");
            return false;
        }

        if (!ready)
        {
            Log.Warning("audio: no sound device; sounds stay silent");
        }

        return ready;
    }

    private Sound? SoundFor(SoundClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!IsAvailable)
        {
            return null;
        }

        lock (sounds)
        {
            if (!sounds.TryGetValue(clip.File, out var sound))
            {
                var loaded = Raylib.LoadSound(clip.File);
                sound = Raylib.IsSoundValid(loaded) ? loaded : null;
                if (sound is null)
                {
                    Log.Warning($"audio: \"{clip.Path}\" could not be decoded ({clip.File}); it stays silent");
                }

                sounds[clip.File] = sound;
            }

            return sound;
        }
    }
}
