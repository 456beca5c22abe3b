using System.Numerics;

namespace PencilBox.Engine.Skeletal;

/// <summary>A bone in its rest pose: placed, turned and scaled in its parent bone's frame (y up, degrees counter-clockwise).</summary>
/// <param name="Parent">Index of the parent bone in the armature's list (always before this one), or -1 for a root bone.</param>
public sealed record BoneData(string Name, int Parent, Vector2 Position, float Rotation, Vector2 Scale);
