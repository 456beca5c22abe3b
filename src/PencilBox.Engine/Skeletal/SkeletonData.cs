namespace PencilBox.Engine.Skeletal;

/// <summary>A loaded skeleton file: the armatures it defines, by name.</summary>
/// <param name="Path">The resource path it came from.</param>
/// <param name="Scale">The factor its lengths were multiplied by when loaded.</param>
public sealed record SkeletonData(string Path, float Scale, IReadOnlyList<ArmatureData> Armatures)
{
    public ArmatureData? FindArmature(string name) => Armatures.FirstOrDefault(a => a.Name == name);
}
