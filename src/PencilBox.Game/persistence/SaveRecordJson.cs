using System.ComponentModel;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace PencilBox.Game.Persistence;

/// <summary>
/// The save records' JSON: compact, public fields only, in declaration order. Reading is strict: a record
/// must have every member its kind writes and no other, so a file of another kind is not taken as an empty record.
/// A member added to a kind later carries a <see cref="DefaultValueAttribute"/>: files written before it existed
/// lack it and read with that value.
/// </summary>
internal static class SaveRecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,

        // Records of the four first kinds are generated; a kind added later is described by reflection.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(SaveJsonContext.Default, new DefaultJsonTypeInfoResolver())
            .WithAddedModifier(EveryMemberRequired),
    };

    public static JsonTypeInfo<T> For<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    private static void EveryMemberRequired(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        info.UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow;
        // Members left out of the file (ignored, or read-only) have no setter and are not asked for.
        foreach (var member in info.Properties.Where(m => m.Set != null))
        {
            member.IsRequired = member.AttributeProvider?.IsDefined(typeof(DefaultValueAttribute), inherit: false) != true;
        }
    }
}
