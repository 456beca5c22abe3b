using System.Text.Json;
using PencilBox.Engine.Content;
using PencilBox.Engine.Resources;

namespace PencilBox.Engine.Skeletal;

/// <summary>
/// A figure's skeleton read from a JSON text resource: bones (parents before children), slots in drawing
/// order and animations. Positions are pixels of the figure's sheet with y up.
/// </summary>
public sealed class SkeletonData
{
    private SkeletonData(string path, string name, IReadOnlyList<BoneData> bones, IReadOnlyList<SlotData> slots, IReadOnlyList<AnimationData> animations)
    {
        Path = path;
        Name = name;
        Bones = bones;
        Slots = slots;
        Animations = animations;
    }

    public string Path { get; }

    public string Name { get; }

    public IReadOnlyList<BoneData> Bones { get; }

    public IReadOnlyList<SlotData> Slots { get; }

    public IReadOnlyList<AnimationData> Animations { get; }

    public AnimationData? FindAnimation(string name) => Animations.FirstOrDefault(a => a.Name == name);

    public static SkeletonData Load(ResourceLibrary resources, string path) => Parse(path, resources.LoadText(path));

    public static SkeletonData Parse(string path, string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            var bones = new List<BoneData>();
            foreach (var bone in Array(path, root, "bones"))
            {
                var parent = bone.TryGetProperty("parent", out var p) && p.ValueKind == JsonValueKind.String ? p.GetString() : null;
                if (parent is not null && bones.All(b => b.Name != parent))
                {
                    throw new ResourceException(path, $"bone \"{Text(path, bone, "name")}\" names the parent \"{parent}\", which is not listed before it");
                }

                bones.Add(new BoneData(Text(path, bone, "name"), parent, Number(path, bone, "x"), Number(path, bone, "y"), Number(path, bone, "rotation")));
            }

            var slots = Array(path, root, "slots")
                .Select(s => new SlotData(Text(path, s, "name"), Text(path, s, "bone"), Text(path, s, "image"), (int)Number(path, s, "imageIndex")))
                .ToList();
            var unknown = slots.FirstOrDefault(s => bones.All(b => b.Name != s.Bone));
            if (unknown is not null)
            {
                throw new ResourceException(path, $"slot \"{unknown.Name}\" hangs on the bone \"{unknown.Bone}\", which does not exist");
            }

            var animations = Array(path, root, "animations").Select(a => ReadAnimation(path, a)).ToList();
            var name = root.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString()! : "";
            return new SkeletonData(path, name, bones, slots, animations);
        }
        catch (JsonException error)
        {
            throw new ResourceException(path, $"line {error.LineNumber + 1}: {error.Message}");
        }
    }

    private static AnimationData ReadAnimation(string path, JsonElement animation)
    {
        var bones = new Dictionary<string, IReadOnlyList<KeyFrame>>();
        if (animation.TryGetProperty("bones", out var byBone) && byBone.ValueKind == JsonValueKind.Object)
        {
            foreach (var bone in byBone.EnumerateObject())
            {
                bones[bone.Name] = bone.Value.EnumerateArray()
                    .Select(k => new KeyFrame(Number(path, k, "time"), Number(path, k, "rotation"), Number(path, k, "x"), Number(path, k, "y")))
                    .OrderBy(k => k.Time)
                    .ToList();
            }
        }

        var loop = animation.TryGetProperty("loop", out var l) && l.ValueKind == JsonValueKind.True;
        return new AnimationData(Text(path, animation, "name"), Number(path, animation, "duration"), loop, bones);
    }

    private static IEnumerable<JsonElement> Array(string path, JsonElement element, string name) =>
        element.TryGetProperty(name, out var list) && list.ValueKind == JsonValueKind.Array
            ? list.EnumerateArray()
            : throw new ResourceException(path, $"needs a \"{name}\" array");

    private static string Text(string path, JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : throw new ResourceException(path, $"\"{name}\" must be a text in {element}");

    private static float Number(string path, JsonElement element, string name) =>
        !element.TryGetProperty(name, out var value) ? 0f
        : value.ValueKind == JsonValueKind.Number ? value.GetSingle()
        : throw new ResourceException(path, $"\"{name}\" must be a number in {element}");
}
