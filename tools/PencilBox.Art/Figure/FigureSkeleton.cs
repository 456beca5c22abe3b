using System.Text;
using System.Text.Json;

namespace PencilBox.Art.Figure;

/// <summary>
/// The skeleton of "bingdu" and its "walk", in the engine's skeletal format (docs/skeleton-format.md): bones with
/// parents, slots in drawing order putting sheet pictures on bones, and per-bone rotation and position keys.
/// Lengths are pixels of the 2 × art, so the figure is loaded with the factor 0.5 to stand in canvas units.
/// </summary>
public static class FigureSkeleton
{
    public const string ArmatureName = "bingdu";
    public const string WalkAnimation = "walk";
    public const float WalkSeconds = 0.8f;

    private static readonly (string Name, string? Parent, float X, float Y)[] Bones =
    [
        ("root", null, 0, 0),
        ("body", "root", 0, 92),
        ("arm_l", "body", -46, -18),
        ("arm_r", "body", 46, -18),
        ("foot_l", "root", -30, 16),
        ("foot_r", "root", 30, 16),
    ];

    /// <summary>Slots in drawing order; x and y place the picture's centre relative to its bone (an arm turns at the shoulder).</summary>
    private static readonly (string Name, string Bone, string Image, float X, float Y)[] Slots =
    [
        ("shadow", "root", "shadow", 0, 4),
        ("foot_l", "foot_l", "foot", 0, 0),
        ("foot_r", "foot_r", "foot", 0, 0),
        ("arm_l", "arm_l", "arm", -16, 0),
        ("arm_r", "arm_r", "arm", 16, 0),
        ("body", "body", "body", 0, 0),
    ];

    /// <summary>Key times of the walk: two steps per loop, the last key equal to the first.</summary>
    private static readonly float[] Times = [0f, 0.2f, 0.4f, 0.6f, 0.8f];

    /// <summary>The skeleton file; every slot's picture must be one of <paramref name="imageNames"/>.</summary>
    public static string Json(IReadOnlyList<string> imageNames)
    {
        var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("version", 1);
            json.WriteStartArray("armatures");
            json.WriteStartObject();
            json.WriteString("name", ArmatureName);
            WriteBones(json);
            WriteSlots(json, imageNames);
            json.WriteStartArray("animations");
            WriteWalk(json);
            json.WriteEndArray();
            json.WriteEndObject();
            json.WriteEndArray();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    private static void WriteBones(Utf8JsonWriter json)
    {
        json.WriteStartArray("bones");
        foreach (var (name, parent, x, y) in Bones)
        {
            json.WriteStartObject();
            json.WriteString("name", name);
            if (parent is not null)
            {
                json.WriteString("parent", parent);
            }

            json.WriteNumber("x", x);
            json.WriteNumber("y", y);
            json.WriteEndObject();
        }

        json.WriteEndArray();
    }

    private static void WriteSlots(Utf8JsonWriter json, IReadOnlyList<string> imageNames)
    {
        json.WriteStartArray("slots");
        foreach (var (name, bone, image, x, y) in Slots)
        {
            if (!imageNames.Contains(image))
            {
                throw new InvalidOperationException($"the figure's sheet has no picture \"{image}\"");
            }

            json.WriteStartObject();
            json.WriteString("name", name);
            json.WriteString("bone", bone);
            json.WriteString("image", image);
            json.WriteNumber("x", x);
            json.WriteNumber("y", y);
            json.WriteNumber("width", FigurePainter.Cell);
            json.WriteNumber("height", FigurePainter.Cell);
            json.WriteEndObject();
        }

        json.WriteEndArray();
    }

    private static void WriteWalk(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        json.WriteString("name", WalkAnimation);
        json.WriteNumber("duration", WalkSeconds);
        json.WriteNumber("playCount", 0);
        json.WriteStartObject("bones");
        Track(json, "body", rotation: [0, -6, 0, 6, 0], x: [0, 5, 0, -5, 0], y: [0, 7, 0, 7, 0]);
        Track(json, "arm_l", rotation: [0, 30, 0, -20, 0], x: null, y: null);
        Track(json, "arm_r", rotation: [0, 20, 0, -30, 0], x: null, y: null);
        Track(json, "foot_l", rotation: [0, -12, 0, 0, 0], x: [0, -4, 0, 0, 0], y: [0, 14, 0, 0, 0]);
        Track(json, "foot_r", rotation: [0, 0, 0, 12, 0], x: [0, 0, 0, 4, 0], y: [0, 0, 0, 14, 0]);
        json.WriteEndObject();
        json.WriteEndObject();
    }

    /// <summary>A bone's timelines: rotation keys, and position keys when the bone moves (offsets from its rest pose).</summary>
    private static void Track(Utf8JsonWriter json, string bone, float[] rotation, float[]? x, float[]? y)
    {
        json.WriteStartObject(bone);
        json.WriteStartArray("rotation");
        for (var i = 0; i < Times.Length; i++)
        {
            json.WriteStartObject();
            json.WriteNumber("time", Times[i]);
            json.WriteNumber("value", rotation[i]);
            json.WriteEndObject();
        }

        json.WriteEndArray();
        if (x is not null && y is not null)
        {
            json.WriteStartArray("position");
            for (var i = 0; i < Times.Length; i++)
            {
                json.WriteStartObject();
                json.WriteNumber("time", Times[i]);
                json.WriteNumber("x", x[i]);
                json.WriteNumber("y", y[i]);
                json.WriteEndObject();
            }

            json.WriteEndArray();
        }

        json.WriteEndObject();
    }
}
