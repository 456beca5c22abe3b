namespace PencilBox.Engine.Skeletal;

/// <summary>A named animation of an armature.</summary>
/// <param name="Duration">Seconds of one play.</param>
/// <param name="PlayCount">How often it plays when asked for its own count: 0 for ever, n for n times.</param>
public sealed record AnimationData(string Name, float Duration, int PlayCount, IReadOnlyList<BoneTimeline> Timelines);
