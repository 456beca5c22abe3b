using PencilBox.Engine.Audio;
using PencilBox.Engine.Motion;
using PencilBox.Engine.Objects;

namespace PencilBox.Game.Screens.Game;

/// <summary>Fades its object in, holds it, fades it out and removes it.</summary>
public sealed class FadeInOutText : Component
{
    public float fadeSeconds = 0.3f;
    public float holdSeconds = 1.2f;
    public SoundSource? audio;

    protected override void Start()
    {
        audio?.Play();
        Owner.FadeTo(1f, fadeSeconds)
            .Then(() => Owner.Delay(holdSeconds, () => { }))
            .Then(() => Owner.FadeTo(0f, fadeSeconds))
            .OnComplete(Owner.Destroy);
    }
}
