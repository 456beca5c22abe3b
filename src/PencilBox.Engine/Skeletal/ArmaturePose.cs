using System.Numerics;

namespace PencilBox.Engine.Skeletal;

/// <summary>
/// Poses an armature at a moment of an animation: each bone's frame is its rest pose plus the animation's offsets,
/// carried by its parent's frame, so turning a bone turns everything hanging from it. Pure arithmetic, no objects.
/// </summary>
public static class ArmaturePose
{
    /// <summary>Each bone's frame in the figure's frame (row vectors: a point p of the bone lies at p × matrix).</summary>
    public static Matrix3x2[] BoneFrames(ArmatureData armature, AnimationData? animation, float time)
    {
        var rotations = new float[armature.Bones.Count];
        var offsets = new Vector2[armature.Bones.Count];
        if (animation is not null)
        {
            foreach (var timeline in animation.Timelines)
            {
                rotations[timeline.Bone] += timeline.RotationAt(time);
                offsets[timeline.Bone] += timeline.PositionAt(time);
            }
        }

        var frames = new Matrix3x2[armature.Bones.Count];
        for (var i = 0; i < armature.Bones.Count; i++)
        {
            var bone = armature.Bones[i];
            var local = Matrix3x2.CreateScale(bone.Scale)
                * Matrix3x2.CreateRotation(Radians(bone.Rotation + rotations[i]))
                * Matrix3x2.CreateTranslation(bone.Position + offsets[i]);
            frames[i] = bone.Parent < 0 ? local : local * frames[bone.Parent];
        }

        return frames;
    }

    /// <summary>The slot's image placement, given the frames from <see cref="BoneFrames"/>.</summary>
    public static SlotPlacement PlaceSlot(SlotData slot, Matrix3x2[] boneFrames)
    {
        var frame = Matrix3x2.CreateRotation(Radians(slot.Rotation)) * Matrix3x2.CreateTranslation(slot.Position) * boneFrames[slot.Bone];
        var xAxis = new Vector2(frame.M11, frame.M12);
        var yAxis = new Vector2(frame.M21, frame.M22);

        // A mirrored frame (one negative scale) shows as a negative vertical scale.
        var mirrored = (xAxis.X * yAxis.Y) - (xAxis.Y * yAxis.X) < 0f;
        var scale = new Vector2(xAxis.Length(), mirrored ? -yAxis.Length() : yAxis.Length());
        var rotation = MathF.Atan2(xAxis.Y, xAxis.X) * 180f / MathF.PI;
        return new SlotPlacement(frame.Translation, rotation, scale);
    }

    private static float Radians(float degrees) => degrees * MathF.PI / 180f;
}
