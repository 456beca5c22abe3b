using System.Numerics;

namespace PencilBox.Engine.Skeletal;

/// <summary>A value at a time (seconds from the animation's start); values between keys are interpolated linearly.</summary>
public readonly record struct Keyframe(float Time, Vector2 Value);
