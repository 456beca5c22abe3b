using PencilBox.Engine.Audio;

namespace PencilBox.Engine.Flow.Commands;

[CommandInfo("Audio", "Play Sound", "Plays a sound clip and goes on at once")]
public sealed class PlaySoundCommand(SoundClip clip) : Command
{
    public SoundClip Clip { get; } = clip ?? throw new ArgumentNullException(nameof(clip));

    public float Volume { get; init; } = 1f;

    /// <summary>Where the clip plays; the machine's sound device unless set.</summary>
    public IAudioOutput Output { get; init; } = RaylibAudioOutput.Shared;

    public override string Summary => Clip.Path;

    protected internal override void OnEnter(CommandContext context)
    {
        Output.Play(Clip, Volume);
        context.Continue();
    }
}
