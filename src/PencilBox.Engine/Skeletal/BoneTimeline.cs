using System.Numerics;

namespace PencilBox.Engine.Skeletal;

/// <summary>
/// How one bone moves in an animation: rotation keys (degrees, in the X of each value) added to its rest rotation
/// and position keys added to its rest position. Either list may be empty; keys are sorted by time.
/// </summary>
public sealed record BoneTimeline(int Bone, IReadOnlyList<Keyframe> Rotation, IReadOnlyList<Keyframe> Position)
{
    public float RotationAt(float time) => Sample(Rotation, time).X;

    public Vector2 PositionAt(float time) => Sample(Position, time);

    private static Vector2 Sample(IReadOnlyList<Keyframe> keys, float time)
    {
        if (keys.Count == 0)
        {
            return Vector2.Zero;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Count; i++)
        {
            var next = keys[i];
            if (time < next.Time)
            {
                var previous = keys[i - 1];
                var t = (time - previous.Time) / (next.Time - previous.Time);
                return Vector2.Lerp(previous.Value, next.Value, t);
            }
        }

        return keys[^1].Value;
    }
}
