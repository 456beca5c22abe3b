namespace PencilBox.Engine.Skeletal;

/// <summary>A picture of the figure's sheet drawn centred on a bone; slots draw in their listed order.</summary>
public sealed record SlotData(string Name, string Bone, string Image, int ImageIndex);
