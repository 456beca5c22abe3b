using System.Numerics;

namespace PencilBox.Engine.Skeletal;

/// <summary>Where a slot's image lies in the figure's frame: its centre, its rotation (degrees counter-clockwise) and its scale.</summary>
public readonly record struct SlotPlacement(Vector2 Position, float Rotation, Vector2 Scale);
