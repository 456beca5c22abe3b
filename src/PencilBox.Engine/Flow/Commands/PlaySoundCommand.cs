/*
 * Starts a clip from a flowchart block without tracking it on the run, so stopping the block does
 * not cancel the sound.
 */
using PencilBox.Engine.Audio;

namespace PencilBox.Engine.Flow.Commands;

[CommandInfo("Audio", "Play Sound", "Plays a sound clip and goes on at once")]
public sealed class PlaySoundCommand(SoundClip clip) : Command
{
    public SoundClip Clip { get; } = clip ?? throw new ArgumentNullException(nameof(clip));

    public float Volume { get; init; } = 1f;

    /// <summary>Where the clip plays: the flowchart's scene output unless set.</summary>
    public IAudioOutput? Output { get; init; }

    public override string Summary => Clip.Path;

    protected internal override void OnEnter(CommandContext context)
    {
        // Looked up on each run, so an owner that is in no scene falls back to the shared Raylib
        // output.
        var output = Output ?? context.Flowchart.Owner.Scene?.Manager.Audio ?? RaylibAudioOutput.Shared;
        AudioMix.Play(output, Clip, Volume);
        context.Continue();
    }
}
