/*
 * Turns the JSON text of a skeleton file into the records that SkeletonFactory builds figures
 * from. Parse checks the load scale, parses the text and gives the root element to a Reader, which
 * walks down through armatures to bones, slots and animations. Bones are read before the other two
 * because slots and timelines refer to bones by name in the file and by list index in the result.
 * A text describing the current place is passed down and made more exact on the way, so that a
 * message can say where reading stopped. Reading ends at the first fault.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using PencilBox.Engine.Content;

namespace PencilBox.Engine.Skeletal;

/// <summary>
/// Reads a skeleton file (the format is written down in docs/skeleton-format.md). Every fault is reported as a
/// <see cref="ResourceException"/> that names the file's resource path and where in it the fault lies
/// ("armature \"bingdu\", bone \"legL\": ..."); unknown properties are faults too, so typing errors do not pass.
/// </summary>
public static class SkeletonReader
{
    public const int Version = 1;

    /// <summary>
    /// These lists are both the check and the help text: RequireObject rejects a name that is
    /// missing here and prints the list in its message. A newly read property must be added to its
    /// list too. Names are compared with case, so "scalex" is unknown.
    /// </summary>
    private static readonly string[] RootProperties = ["version", "armatures"];
    private static readonly string[] ArmatureProperties = ["name", "bones", "slots", "animations"];
    private static readonly string[] BoneProperties = ["name", "parent", "x", "y", "rotation", "scaleX", "scaleY"];
    private static readonly string[] SlotProperties = ["name", "bone", "image", "x", "y", "rotation", "width", "height"];
    private static readonly string[] AnimationProperties = ["name", "duration", "playCount", "bones"];
    private static readonly string[] TimelineProperties = ["rotation", "position"];
    private static readonly string[] RotationKeyProperties = ["time", "value"];
    private static readonly string[] PositionKeyProperties = ["time", "x", "y"];

    /// <summary>Parses <paramref name="json"/>, multiplying every length by <paramref name="scale"/>.</summary>
    /// <param name="path">The resource path the text came from, for messages.</param>
    public static SkeletonData Parse(string path, string json, float scale = 1f)
    {
        // Written as a negated comparison so that NaN is refused as well, since NaN > 0 is false.
        if (!(scale > 0f) || float.IsInfinity(scale))
        {
            throw new ResourceException(path, $"the load scale must be a positive number, not {scale.ToString(CultureInfo.InvariantCulture)}");
        }

        JsonDocument document;
        try
        {
            // Comments and a comma after the last item are accepted, which strict JSON does not
            // allow.
            document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException error)
        {
            throw new ResourceException(path, $"line {error.LineNumber + 1}, position {error.BytePositionInLine + 1}: {error.Message}");
        }

        // The elements are only usable until the document is disposed, so ReadRoot must return
        // finished strings, numbers and lists, with no JsonElement or lazy query left in them.
        using (document)
        {
            var reader = new Reader(path, scale);
            return reader.ReadRoot(document.RootElement);
        }
    }

    private sealed class Reader(string path, float scale)
    {
        public SkeletonData ReadRoot(JsonElement root)
        {
            RequireObject(root, "the file", RootProperties);
            // A file without "version" is accepted and read as the current format.
            if (root.TryGetProperty("version", out var version) && (!version.TryGetInt32(out var v) || v != Version))
            {
                throw Fail("the file", $"\"version\" must be {Version}");
            }

            var armatures = new List<ArmatureData>();
            foreach (var (element, index) in RequireArray(root, "armatures", "the file", allowEmpty: false))
            {
                var armature = ReadArmature(element, $"armatures[{index}]");
                // Names must differ because SkeletonData.FindArmature returns the first match,
                // which would leave a later namesake out of reach.
                if (armatures.Any(a => a.Name == armature.Name))
                {
                    throw Fail($"armature \"{armature.Name}\"", "the name is used by an earlier armature");
                }

                armatures.Add(armature);
            }

            return new SkeletonData(path, scale, armatures);
        }

        private ArmatureData ReadArmature(JsonElement element, string where)
        {
            // Changes where from "armatures[0]" to the armature's name, so the messages built from
            // it below carry the name.
            var name = NamedObject(element, ref where, "armature", ArmatureProperties);

            var bones = new List<BoneData>();
            foreach (var (bone, index) in RequireArray(element, "bones", where, allowEmpty: false))
            {
                // Passes the list while it is still being filled, so a bone sees only those before
                // it. A parent's index is therefore lower than its child's, and no bone can be its
                // own ancestor. ArmaturePose.BoneFrames depends on this: it computes the frames in
                // one pass and reads the parent's frame as already done.
                bones.Add(ReadBone(bone, $"{where}, bones[{index}]", bones));
            }

            var slots = new List<SlotData>();
            // A missing list means no slots, but one that is present must be an array. The file's
            // order is kept, as it is the drawing order.
            if (element.TryGetProperty("slots", out _))
            {
                foreach (var (slot, index) in RequireArray(element, "slots", where, allowEmpty: true))
                {
                    slots.Add(ReadSlot(slot, $"{where}, slots[{index}]", bones, slots));
                }
            }

            var animations = new List<AnimationData>();
            if (element.TryGetProperty("animations", out _))
            {
                foreach (var (animation, index) in RequireArray(element, "animations", where, allowEmpty: true))
                {
                    var read = ReadAnimation(animation, $"{where}, animations[{index}]", bones);
                    // Armature.Play finds an animation by name and takes the first match, so a
                    // second one of the same name could not be played.
                    if (animations.Any(a => a.Name == read.Name))
                    {
                        throw Fail($"{where}, animation \"{read.Name}\"", "the name is used by an earlier animation");
                    }

                    animations.Add(read);
                }
            }

            return new ArmatureData(name, bones, slots, animations);
        }

        private BoneData ReadBone(JsonElement element, string where, List<BoneData> earlier)
        {
            var name = NamedObject(element, ref where, "bone", BoneProperties);
            if (earlier.Any(b => b.Name == name))
            {
                throw Fail(where, "the name is used by an earlier bone");
            }

            // Stays -1 for a root bone; an armature may have several of these.
            var parent = -1;
            if (element.TryGetProperty("parent", out _))
            {
                var parentName = RequireString(element, "parent", where);
                parent = earlier.FindIndex(b => b.Name == parentName);
                if (parent < 0)
                {
                    throw Fail(where, $"parent \"{parentName}\" is not a bone listed before it");
                }
            }

            // Only the position is a length and takes the load scale: x 40 at scale 0.5 becomes
            // 20. scaleX and scaleY are factors that pass from parent to child, so scaling them
            // too would multiply the load scale again at each level. A missing factor is 1, which
            // leaves the size unchanged.
            return new BoneData(
                name,
                parent,
                new Vector2(Number(element, "x", where, 0f), Number(element, "y", where, 0f)) * scale,
                Number(element, "rotation", where, 0f),
                new Vector2(Number(element, "scaleX", where, 1f), Number(element, "scaleY", where, 1f)));
        }

        private SlotData ReadSlot(JsonElement element, string where, List<BoneData> bones, List<SlotData> earlier)
        {
            var name = NamedObject(element, ref where, "slot", SlotProperties);
            if (earlier.Any(s => s.Name == name))
            {
                throw Fail(where, "the name is used by an earlier slot");
            }

            var boneName = RequireString(element, "bone", where);
            // Searches the complete bone list, so the order of the bones does not matter to a
            // slot.
            var bone = bones.FindIndex(b => b.Name == boneName);
            if (bone < 0)
            {
                throw Fail(where, $"bone \"{boneName}\" does not exist");
            }

            var hasWidth = element.TryGetProperty("width", out _);
            var hasHeight = element.TryGetProperty("height", out _);
            if (hasWidth != hasHeight)
            {
                throw Fail(where, "give both \"width\" and \"height\", or neither to use the picture's size");
            }

            // Null tells SkeletonFactory.BuildArmature to use the picture's own size times the
            // load scale.
            Vector2? size = null;
            if (hasWidth)
            {
                // Both properties are known to be present here, so the fallback 0 is not used; a 0
                // can only come from the file and is refused below.
                var width = Number(element, "width", where, 0f);
                var height = Number(element, "height", where, 0f);
                if (width <= 0f || height <= 0f)
                {
                    throw Fail(where, "\"width\" and \"height\" must be above 0");
                }

                size = new Vector2(width, height) * scale;
            }

            return new SlotData(
                name,
                bone,
                RequireString(element, "image", where),
                new Vector2(Number(element, "x", where, 0f), Number(element, "y", where, 0f)) * scale,
                Number(element, "rotation", where, 0f),
                size);
        }

        private AnimationData ReadAnimation(JsonElement element, string where, List<BoneData> bones)
        {
            var name = NamedObject(element, ref where, "animation", AnimationProperties);
            // NaN stands for a missing duration. It fails the comparison below just as 0 or a
            // negative number does, so one test covers these cases. Armature.Update divides by the
            // duration to count plays, so it must be above 0.
            var duration = Number(element, "duration", where, float.NaN);
            if (!(duration > 0f))
            {
                throw Fail(where, "\"duration\" must be given, in seconds above 0");
            }

            // Without "playCount" the animation plays for ever.
            var playCount = 0;
            if (element.TryGetProperty("playCount", out var count) && (!count.TryGetInt32(out playCount) || playCount < 0))
            {
                throw Fail(where, "\"playCount\" must be a whole number, 0 (for ever) or more");
            }

            // A bone that is not mentioned gets no timeline and keeps its rest pose relative to
            // its parent.
            var timelines = new List<BoneTimeline>();
            if (element.TryGetProperty("bones", out var byBone))
            {
                if (byBone.ValueKind != JsonValueKind.Object)
                {
                    throw Fail(where, "\"bones\" must be an object whose properties are bone names");
                }

                foreach (var property in byBone.EnumerateObject())
                {
                    var timelineWhere = $"{where}, bone \"{property.Name}\"";
                    var bone = bones.FindIndex(b => b.Name == property.Name);
                    if (bone < 0)
                    {
                        throw Fail(timelineWhere, "no bone of that name");
                    }

                    RequireObject(property.Value, timelineWhere, TimelineProperties);
                    // Both kinds of key share one Keyframe type: a rotation puts its degrees in X
                    // and leaves Y at 0, a position uses both. Positions are lengths and take the
                    // load scale, angles do not. A position key may leave out x or y, which then
                    // counts as 0, while a missing rotation "value" becomes NaN for ReadKeys to
                    // catch.
                    timelines.Add(new BoneTimeline(
                        bone,
                        ReadKeys(property.Value, "rotation", timelineWhere, duration, RotationKeyProperties, k => new Vector2(Number(k.Element, "value", k.Where, float.NaN), 0f)),
                        ReadKeys(property.Value, "position", timelineWhere, duration, PositionKeyProperties, k => new Vector2(Number(k.Element, "x", k.Where, 0f), Number(k.Element, "y", k.Where, 0f)) * scale)));
                }
            }

            return new AnimationData(name, duration, playCount, timelines);
        }

        /// <summary>
        /// Reads one key list of a timeline; the callback turns a key into its value, while the
        /// checks on time and order are common to both kinds. A missing list gives an empty one,
        /// which BoneTimeline samples as no offset.
        /// </summary>
        private List<Keyframe> ReadKeys(JsonElement timeline, string property, string where, float duration, string[] allowed, Func<(JsonElement Element, string Where), Vector2> value)
        {
            var keys = new List<Keyframe>();
            if (!timeline.TryGetProperty(property, out _))
            {
                return keys;
            }

            foreach (var (key, index) in RequireArray(timeline, property, where, allowEmpty: true))
            {
                var keyWhere = $"{where}, {property}[{index}]";
                RequireObject(key, keyWhere, allowed);
                var time = Number(key, "time", keyWhere, float.NaN);
                // Both ends are allowed: with a duration of 1.5, times 0 and 1.5 pass and 1.6
                // fails. A missing time is NaN and fails here too.
                if (!(time >= 0f && time <= duration))
                {
                    throw Fail(keyWhere, $"\"time\" must be given, from 0 to the duration {Format(duration)}");
                }

                // BoneTimeline.Sample walks the keys in order and stops at the first one later
                // than the asked time, so the times must rise strictly.
                if (keys.Count > 0 && time <= keys[^1].Time)
                {
                    throw Fail(keyWhere, $"\"time\" {Format(time)} must come after the previous key's {Format(keys[^1].Time)}");
                }

                var v = value((key, keyWhere));
                // Only a rotation key without "value" gets here as NaN, since a position key falls
                // back to 0 and Number accepts only finite numbers from the file.
                if (float.IsNaN(v.X))
                {
                    throw Fail(keyWhere, "\"value\" must be given, in degrees");
                }

                keys.Add(new Keyframe(time, v));
            }

            return keys;
        }

        /// <summary>
        /// Checks an object that has a "name" and reads the name first, so every later message names the element
        /// ("armatures[0]" becomes "armature \"bingdu\"", "armature \"bingdu\", bones[2]" becomes "..., bone \"legL\"").
        /// </summary>
        private string NamedObject(JsonElement element, ref string where, string kind, string[] allowed)
        {
            if (element.ValueKind != JsonValueKind.Object)
            {
                throw Fail(where, "must be an object { ... }");
            }

            var name = RequireString(element, "name", where);
            // Replaces the last part of the place, which at this point is an index such as
            // "bones[2]" and holds no comma itself. What stands before it, up to and including the
            // last ", ", is kept; a place without a comma is replaced whole.
            var comma = where.LastIndexOf(", ", StringComparison.Ordinal);
            where = (comma < 0 ? "" : where[..(comma + 2)]) + $"{kind} \"{name}\"";
            // Comes after the rename so that an unknown property is reported under the element's
            // name, not its index.
            RequireObject(element, where, allowed);
            return name;
        }

        private void RequireObject(JsonElement element, string where, string[] allowed)
        {
            if (element.ValueKind != JsonValueKind.Object)
            {
                throw Fail(where, "must be an object { ... }");
            }

            foreach (var property in element.EnumerateObject())
            {
                if (!allowed.Contains(property.Name))
                {
                    throw Fail(where, $"unknown property \"{property.Name}\" (known: {string.Join(", ", allowed)})");
                }
            }
        }

        /// <summary>
        /// A missing property fails like one of the wrong type, so callers with an optional list
        /// test for it first. Each element comes with its index from 0, for use in messages.
        /// </summary>
        private IEnumerable<(JsonElement Element, int Index)> RequireArray(JsonElement element, string property, string where, bool allowEmpty)
        {
            if (!element.TryGetProperty(property, out var array) || array.ValueKind != JsonValueKind.Array)
            {
                throw Fail(where, $"\"{property}\" must be a list [ ... ]");
            }

            if (!allowEmpty && array.GetArrayLength() == 0)
            {
                throw Fail(where, $"\"{property}\" must not be empty");
            }

            return array.EnumerateArray().Select((e, i) => (e, i)).ToList();
        }

        /// <summary>
        /// The element must already be known to be an object, because TryGetProperty throws on
        /// other kinds; NamedObject and RequireObject make sure of that.
        /// </summary>
        private string RequireString(JsonElement element, string property, string where) =>
            element.TryGetProperty(property, out var value) && value.ValueKind == JsonValueKind.String && value.GetString() is { Length: > 0 } text
                ? text
                : throw Fail(where, $"\"{property}\" must be a text that is not empty");

        /// <summary>
        /// The fallback serves only a missing property; one that is present but null or a text
        /// fails. Callers pass NaN where the property is required and test for it afterwards.
        /// </summary>
        private float Number(JsonElement element, string property, string where, float fallback)
        {
            if (!element.TryGetProperty(property, out var value))
            {
                return fallback;
            }

            // A number too large for a float, such as 1e39, can be read as infinity, which the
            // finite test turns into a failure.
            return value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var number) && float.IsFinite(number)
                ? number
                : throw Fail(where, $"\"{property}\" must be a number");
        }

        /// <summary>
        /// Returns the exception instead of throwing it, so callers can write "throw Fail(...)"
        /// inside an expression and the compiler sees that the path ends there.
        /// </summary>
        private ResourceException Fail(string where, string reason) => new(path, $"{where}: {reason}");

        /// <summary>
        /// Shows at most three decimals with a point in any culture: 2 gives "2" and 0.12345 gives
        /// "0.123".
        /// </summary>
        private static string Format(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
    }
}
