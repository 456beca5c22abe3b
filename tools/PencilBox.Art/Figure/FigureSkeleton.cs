using System.Text;
using System.Text.Json;

namespace PencilBox.Art.Figure;

/// <summary>
/// The skeleton of "bingdu" and its "walk": bones with parents (positions in pixels, y up, rotations in degrees
/// counter-clockwise), slots in drawing order that put a sheet picture on a bone, and per-bone key frames.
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
        ("arm_l", "body", -62, -18),
        ("arm_r", "body", 62, -18),
        ("foot_l", "root", -30, 16),
        ("foot_r", "root", 30, 16),
    ];

    private static readonly (string Name, string Bone, string Image)[] Slots =
    [
        ("shadow", "root", "shadow"),
        ("foot_l", "foot_l", "foot"),
        ("foot_r", "foot_r", "foot"),
        ("arm_l", "arm_l", "arm"),
        ("arm_r", "arm_r", "arm"),
        ("body", "body", "body"),
    ];

    /// <summary>Key times of the walk: two steps per loop, the last frame equal to the first.</summary>
    private static readonly float[] Times = [0f, 0.2f, 0.4f, 0.6f, 0.8f];

    public static string Json(string atlasPath, IReadOnlyList<string> imageNames)
    {
        var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("name", ArmatureName);
            json.WriteString("atlas", atlasPath);
            json.WriteString("units", "pixels, y up, origin between the feet");
            json.WriteStartArray("bones");
            foreach (var (name, parent, x, y) in Bones)
            {
                json.WriteStartObject();
                json.WriteString("name", name);
                if (parent is null)
                {
                    json.WriteNull("parent");
                }
                else
                {
                    json.WriteString("parent", parent);
                }

                json.WriteNumber("x", x);
                json.WriteNumber("y", y);
                json.WriteNumber("rotation", 0);
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteStartArray("slots");
            foreach (var (name, bone, image) in Slots)
            {
                json.WriteStartObject();
                json.WriteString("name", name);
                json.WriteString("bone", bone);
                json.WriteString("image", image);
                json.WriteNumber("imageIndex", IndexOf(imageNames, image));
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteStartArray("animations");
            WriteWalk(json);
            json.WriteEndArray();
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    private static void WriteWalk(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        json.WriteString("name", WalkAnimation);
        json.WriteNumber("duration", WalkSeconds);
        json.WriteBoolean("loop", true);
        json.WriteStartObject("bones");
        Track(json, "body", rotation: [0, 6, 0, -6, 0], x: [0, 0, 0, 0, 0], y: [0, 7, 0, 7, 0]);
        Track(json, "arm_l", rotation: [0, -28, 0, 28, 0], x: [0, 0, 0, 0, 0], y: [0, 2, 0, -2, 0]);
        Track(json, "arm_r", rotation: [0, -28, 0, 28, 0], x: [0, 0, 0, 0, 0], y: [0, -2, 0, 2, 0]);
        Track(json, "foot_l", rotation: [0, 10, 0, -6, 0], x: [0, 14, 0, -14, 0], y: [0, 10, 0, 0, 0]);
        Track(json, "foot_r", rotation: [0, -6, 0, 10, 0], x: [0, -14, 0, 14, 0], y: [0, 0, 0, 10, 0]);
        json.WriteEndObject();
        json.WriteEndObject();
    }

    /// <summary>A bone's key frames: offsets from its rest pose (rotation in degrees, position in pixels) at each key time.</summary>
    private static void Track(Utf8JsonWriter json, string bone, float[] rotation, float[] x, float[] y)
    {
        json.WriteStartArray(bone);
        for (var i = 0; i < Times.Length; i++)
        {
            json.WriteStartObject();
            json.WriteNumber("time", Times[i]);
            json.WriteNumber("rotation", rotation[i]);
            json.WriteNumber("x", x[i]);
            json.WriteNumber("y", y[i]);
            json.WriteEndObject();
        }

        json.WriteEndArray();
    }

    private static int IndexOf(IReadOnlyList<string> names, string name)
    {
        for (var i = 0; i < names.Count; i++)
        {
            if (names[i] == name)
            {
                return i;
            }
        }

        throw new InvalidOperationException($"the figure's sheet has no picture \"{name}\"");
    }
}
