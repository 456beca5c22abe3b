using PencilBox.Engine.Content;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Skeletal;

/// <summary>
/// Loads skeleton files and their atlases (sprite sheets) by resource path and builds figures from them by
/// armature name. Slot images are looked up by picture name in the loaded atlases, the first loaded first.
/// </summary>
public sealed class SkeletonFactory(ResourceLibrary resources)
{
    private readonly List<SkeletonData> skeletons = new();
    private readonly List<SpriteSheet> atlases = new();

    /// <summary>Loads the skeleton file "X" (X.json) with every length times <paramref name="scale"/>; loading it again gives the same data.</summary>
    public SkeletonData LoadSkeleton(string path, float scale = 1f)
    {
        if (skeletons.Find(s => s.Path == path && s.Scale == scale) is { } loaded)
        {
            return loaded;
        }

        var data = SkeletonReader.Parse(path, resources.LoadText(path), scale);
        skeletons.Add(data);
        return data;
    }

    /// <summary>Loads the atlas "X" (X.png with X.sheet.json).</summary>
    public SpriteSheet LoadAtlas(string path)
    {
        var sheet = resources.LoadSpriteSheet(path);
        if (!atlases.Contains(sheet))
        {
            atlases.Add(sheet);
        }

        return sheet;
    }

    /// <summary>
    /// Builds the armature <paramref name="name"/> of the loaded skeletons as a new object (a child of
    /// <paramref name="parent"/> when given) in its rest pose: its <see cref="Armature"/> component, and below it
    /// one object per slot with an <see cref="Image"/> of the slot's picture.
    /// </summary>
    public SceneObject BuildArmature(string name, SceneObject? parent = null)
    {
        var (data, scale) = skeletons
            .Select(s => (Armature: s.FindArmature(name), s.Scale))
            .FirstOrDefault(found => found.Armature is not null);
        if (data is null)
        {
            throw new InvalidOperationException(
                $"no loaded skeleton has an armature \"{name}\" (loaded: {string.Join(", ", skeletons.Select(s => s.Path))})");
        }

        var pictures = data.Slots.Select(slot => FindPicture(data, slot)).ToArray();
        var root = new SceneObject(name);
        var slotObjects = new List<SceneObject>();
        for (var i = 0; i < data.Slots.Count; i++)
        {
            var slot = data.Slots[i];
            var picture = pictures[i];
            var obj = new SceneObject(slot.Name, root);
            obj.Transform.Size = slot.Size ?? new System.Numerics.Vector2(picture.Width, picture.Height) * scale;
            obj.AddComponent(new Image { Sprite = picture, RaycastTarget = false });
            slotObjects.Add(obj);
        }

        var armature = root.AddComponent(new Armature(data, slotObjects));
        armature.ApplyPose();
        root.SetParent(parent);
        return root;
    }

    private Sprite FindPicture(ArmatureData armature, SlotData slot)
    {
        foreach (var atlas in atlases)
        {
            if (atlas.Sprites.FirstOrDefault(s => s.Name == slot.Image) is { } picture)
            {
                return picture;
            }
        }

        throw new ResourceException(
            slot.Image,
            $"armature \"{armature.Name}\", slot \"{slot.Name}\": no loaded atlas has this picture (loaded: {string.Join(", ", atlases.Select(a => a.Path))})");
    }
}
