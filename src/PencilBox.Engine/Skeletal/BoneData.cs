namespace PencilBox.Engine.Skeletal;

/// <summary>A bone at rest: its parent (null for the root), offset from the parent and rotation in degrees, counter-clockwise.</summary>
public sealed record BoneData(string Name, string? Parent, float X, float Y, float Rotation);
