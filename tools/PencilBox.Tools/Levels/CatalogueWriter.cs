using System.Globalization;
using System.Text;
using System.Text.Json;
using PencilBox.Game.Puzzle;

namespace PencilBox.Tools.Levels;

/// <summary>Writes a level catalogue (or the daily puzzles' pool) in the game's shape, one level per line so that diffs stay readable.</summary>
internal static class CatalogueWriter
{
    public static string Write(IEnumerable<CatalogueLevel> levels, string node = Catalogues.LevelNode)
    {
        var text = new StringBuilder();
        text.Append($"{{\n  \"{Catalogues.RootName}\": {{\n    \"{node}\": [\n");
        text.AppendJoin(",\n", levels.Select(Record));
        text.Append("\n    ]\n  }\n}\n");
        return text.ToString();
    }

    private static string Record(CatalogueLevel level) => string.Create(
        CultureInfo.InvariantCulture,
        $"      {{ \"id\": \"{level.Id}\", \"type\": {level.Chapter}, \"minnum\": {level.MinNum}, " +
        $"\"pIcon\": {JsonSerializer.Serialize(level.IconSheet)}, \"icon\": \"{level.Icon}\", \"pencils\": \"{level.Pencils}\" }}");
}
