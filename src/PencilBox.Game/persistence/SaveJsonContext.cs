using System.Text.Json.Serialization;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Persistence;

/// <summary>The save records' JSON: compact, public fields only, in declaration order.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(LevelGroup))]
[JsonSerializable(typeof(SubjectsGroup))]
[JsonSerializable(typeof(GameRes))]
[JsonSerializable(typeof(Tutorial))]
[JsonSerializable(typeof(Stats))]
[JsonSerializable(typeof(DailyRecord))]
internal sealed partial class SaveJsonContext : JsonSerializerContext
{
}
