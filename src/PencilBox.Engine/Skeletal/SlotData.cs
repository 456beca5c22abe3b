using System.Numerics;

namespace PencilBox.Engine.Skeletal;

/// <summary>
/// An image fixed to a bone, drawn in the armature's slot order (first behind). Its centre sits at
/// <paramref name="Position"/> in the bone's frame, turned by <paramref name="Rotation"/> degrees.
/// </summary>
/// <param name="Bone">Index of the bone in the armature's list.</param>
/// <param name="Image">The picture's name in a loaded atlas.</param>
/// <param name="Size">Width and height in figure units; null to take the picture's pixel size times the load scale.</param>
public sealed record SlotData(string Name, int Bone, string Image, Vector2 Position, float Rotation, Vector2? Size);
