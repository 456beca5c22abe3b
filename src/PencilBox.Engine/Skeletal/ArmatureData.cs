namespace PencilBox.Engine.Skeletal;

/// <summary>One figure of a skeleton file: its bones (parents first), the images on them and its animations.</summary>
public sealed record ArmatureData(string Name, IReadOnlyList<BoneData> Bones, IReadOnlyList<SlotData> Slots, IReadOnlyList<AnimationData> Animations)
{
    public AnimationData? FindAnimation(string name) => Animations.FirstOrDefault(a => a.Name == name);

    public int FindBone(string name)
    {
        for (var i = 0; i < Bones.Count; i++)
        {
            if (Bones[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }
}
