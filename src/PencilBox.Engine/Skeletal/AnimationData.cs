namespace PencilBox.Engine.Skeletal;

/// <summary>A named animation: key frames per bone, interpolated linearly over its duration.</summary>
public sealed record AnimationData(string Name, float Duration, bool Loop, IReadOnlyDictionary<string, IReadOnlyList<KeyFrame>> Bones)
{
    /// <summary>The offset of <paramref name="bone"/> at <paramref name="time"/> seconds; none for a bone without keys.</summary>
    public KeyFrame Sample(string bone, float time)
    {
        if (!Bones.TryGetValue(bone, out var keys) || keys.Count == 0)
        {
            return new KeyFrame(time, 0f, 0f, 0f);
        }

        if (time <= keys[0].Time)
        {
            return keys[0];
        }

        for (var i = 1; i < keys.Count; i++)
        {
            if (time <= keys[i].Time)
            {
                var a = keys[i - 1];
                var b = keys[i];
                var t = b.Time > a.Time ? (time - a.Time) / (b.Time - a.Time) : 1f;
                return new KeyFrame(time, a.Rotation + ((b.Rotation - a.Rotation) * t), a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));
            }
        }

        return keys[^1];
    }
}
