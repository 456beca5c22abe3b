using System.Numerics;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Scenes;

namespace PencilBox.Engine.Skeletal;

/// <summary>
/// A skeletal figure drawn at its object's position: each slot's picture centred on its bone, bones posed by
/// the animation playing, children turning with their parents. <see cref="Scale"/> turns sheet pixels into canvas units.
/// </summary>
public sealed class Armature : Component, IDrawable, IAnimationSource
{
    private readonly Dictionary<string, (Vector2 Position, float Rotation)> pose = new();
    private AnimationData? animation;
    private int playTimes;
    private float time;
    private int played;

    public Armature(SkeletonData skeleton, SpriteSheet sheet, float scale = 1f)
    {
        Skeleton = skeleton;
        Sheet = sheet;
        Scale = scale;
        foreach (var slot in skeleton.Slots)
        {
            _ = sheet[slot.ImageIndex];
        }
    }

    public SkeletonData Skeleton { get; }

    public SpriteSheet Sheet { get; }

    public float Scale { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The animation playing, or null.</summary>
    public string? Playing => animation?.Name;

    public bool IsAnimating => animation is not null;

    /// <summary>Plays the animation of that name from its start, <paramref name="times"/> times, or for ever when it is 0 or less.</summary>
    public void Play(string name, int times = -1)
    {
        animation = Skeleton.FindAnimation(name)
            ?? throw new ArgumentException($"the skeleton \"{Skeleton.Path}\" has no animation \"{name}\"", nameof(name));
        playTimes = times;
        played = 0;
        time = 0f;
    }

    public void Stop() => animation = null;

    /// <summary>Where bone <paramref name="bone"/> is on the canvas and how far it is turned, in the current pose.</summary>
    public (Vector2 Position, float Rotation) BonePose(string bone)
    {
        Pose();
        return pose[bone];
    }

    public void Draw(IRenderer renderer)
    {
        Pose();
        foreach (var slot in Skeleton.Slots)
        {
            var sprite = Sheet[slot.ImageIndex];
            var (position, rotation) = pose[slot.Bone];
            var size = new Vector2(sprite.Width, sprite.Height) * Scale * Owner.Transform.WorldScale;
            var dest = new Rect(position.X - (size.X / 2f), position.Y - (size.Y / 2f), size.X, size.Y);
            renderer.DrawSprite(sprite, sprite.Rect, dest, Color, rotation, new Vector2(0.5f, 0.5f));
        }
    }

    protected internal override void Update(FrameTime frame)
    {
        if (animation is null || animation.Duration <= 0f)
        {
            return;
        }

        time += frame.DeltaSeconds;
        while (time >= animation.Duration && animation is not null)
        {
            played++;
            if (playTimes > 0 && played >= playTimes)
            {
                time = animation.Duration;
                animation = null;
                break;
            }

            time -= animation.Duration;
        }
    }

    private void Pose()
    {
        var origin = Owner.Transform.WorldPosition;
        var scale = Owner.Transform.WorldScale * Scale;
        foreach (var bone in Skeleton.Bones)
        {
            var offset = animation?.Sample(bone.Name, time) ?? new KeyFrame(0f, 0f, 0f, 0f);
            var local = new Vector2(bone.X + offset.X, bone.Y + offset.Y) * scale;
            var rotation = bone.Rotation + offset.Rotation;
            if (bone.Parent is { } parent && pose.TryGetValue(parent, out var p))
            {
                var radians = p.Rotation * MathF.PI / 180f;
                var turned = new Vector2((local.X * MathF.Cos(radians)) - (local.Y * MathF.Sin(radians)), (local.X * MathF.Sin(radians)) + (local.Y * MathF.Cos(radians)));
                pose[bone.Name] = (p.Position + turned, p.Rotation + rotation);
            }
            else
            {
                pose[bone.Name] = (origin + local, rotation);
            }
        }
    }
}
