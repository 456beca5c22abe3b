using PencilBox.Engine.Objects;
using PencilBox.Engine.Scenes;

namespace PencilBox.Engine.Skeletal;

/// <summary>
/// A skeletal figure on its object: one child object per slot, in drawing order, each carrying the slot's image.
/// Playing an animation poses the slots every frame from the frame clock; with no animation the figure rests.
/// </summary>
public sealed class Armature : Component, IAnimationSource
{
    private readonly IReadOnlyList<SceneObject> slotObjects;
    private double? startTime;
    private int playsWanted;

    internal Armature(ArmatureData data, IReadOnlyList<SceneObject> slotObjects)
    {
        Data = data;
        this.slotObjects = slotObjects;
    }

    public ArmatureData Data { get; }

    /// <summary>The animation playing or last played, or null.</summary>
    public AnimationData? Animation { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current play of <see cref="Animation"/>.</summary>
    public float Time { get; private set; }

    /// <summary>Plays finished since <see cref="Play"/>.</summary>
    public int CompletedPlays { get; private set; }

    public bool IsAnimating => IsPlaying;

    /// <summary>Raised once when a counted play-through ends (never for an animation that plays for ever).</summary>
    public event Action<Armature>? Completed;

    /// <summary>The object that shows slot <paramref name="name"/>, or null.</summary>
    public SceneObject? FindSlot(string name) => slotObjects.FirstOrDefault(o => o.Name == name);

    /// <summary>
    /// Plays the animation <paramref name="name"/> from its start: <paramref name="playCount"/> times, for ever when 0,
    /// or as often as the animation itself says when negative.
    /// </summary>
    public void Play(string name, int playCount = -1)
    {
        var animation = Data.FindAnimation(name)
            ?? throw new InvalidOperationException(
                $"armature \"{Data.Name}\" has no animation \"{name}\" (it has: {string.Join(", ", Data.Animations.Select(a => a.Name))})");
        Animation = animation;
        playsWanted = playCount < 0 ? animation.PlayCount : playCount;
        CompletedPlays = 0;
        Time = 0f;
        startTime = null;
        IsPlaying = true;
        ApplyPose();
    }

    /// <summary>Stops where it is; the figure keeps its current pose.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Puts the figure in its rest pose, stopping any animation.</summary>
    public void Rest()
    {
        IsPlaying = false;
        Animation = null;
        Time = 0f;
        ApplyPose();
    }

    protected internal override void Update(FrameTime time)
    {
        if (!IsPlaying || Animation is not { } animation)
        {
            return;
        }

        var start = startTime ??= time.TotalSeconds;
        var elapsed = time.TotalSeconds - start;
        var plays = (int)Math.Floor(elapsed / animation.Duration);
        if (playsWanted > 0 && plays >= playsWanted)
        {
            CompletedPlays = playsWanted;
            Time = animation.Duration;
            IsPlaying = false;
            ApplyPose();
            Completed?.Invoke(this);
            return;
        }

        CompletedPlays = plays;
        Time = (float)(elapsed - (plays * (double)animation.Duration));
        ApplyPose();
    }

    internal void ApplyPose()
    {
        var frames = ArmaturePose.BoneFrames(Data, Animation, Time);
        for (var i = 0; i < Data.Slots.Count; i++)
        {
            var placement = ArmaturePose.PlaceSlot(Data.Slots[i], frames);
            var transform = slotObjects[i].Transform;
            transform.LocalPosition = placement.Position;
            transform.LocalRotation = placement.Rotation;
            transform.LocalScale = placement.Scale;
        }
    }
}
