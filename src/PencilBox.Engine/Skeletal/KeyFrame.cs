namespace PencilBox.Engine.Skeletal;

/// <summary>A bone's offset from its rest pose at a moment of an animation.</summary>
public sealed record KeyFrame(float Time, float Rotation, float X, float Y);
