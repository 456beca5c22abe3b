/*
 * Names the sound file kinds that SoundClip.FromFile tells apart by header bytes.
 */
namespace PencilBox.Engine.Audio;

public enum SoundFormat
{
    Wav,
    Ogg,
}
