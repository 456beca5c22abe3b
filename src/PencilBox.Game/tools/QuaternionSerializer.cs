namespace PencilBox.Game.Tools;

/// <summary>A rotation stored as its four components.</summary>
public sealed record QuaternionSerializer(float x, float y, float z, float w);
