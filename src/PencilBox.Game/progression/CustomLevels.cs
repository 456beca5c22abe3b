using System.Globalization;

namespace PencilBox.Game.Progression;

/// <summary>
/// The levels the player built and saved, in the order they were saved. Their ids count up from
/// <see cref="FirstId"/> and are never given twice, so a deleted level's hearts never pass to a new one.
/// </summary>
public sealed class CustomLevels
{
    public const int FirstId = 100001;
    public const int MaxLevels = 300;

    /// <summary>How many of them a page of the level selection shows, as many as a chapter of the catalogue.</summary>
    public const int LevelsPerChapter = 15;

    public List<CustomLevel> levels = new();
    public int nextId = FirstId;

    public static bool IsCustomId(string id) =>
        int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= FirstId;

    public CustomLevel? Get(string id) => levels.Find(l => l.id == id);

    /// <summary>What makes the record unusable, or null: a code that is no level, a bad minimum, an id out of turn or given twice, too many levels.</summary>
    public string? FindProblem()
    {
        if (levels.Count > MaxLevels)
        {
            return $"{levels.Count} levels, at most {MaxLevels} are kept";
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            var where = $"level {i + 1} (\"{level.id}\")";
            if (!int.TryParse(level.id, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < FirstId || n >= nextId || !seen.Add(level.id))
            {
                return $"{where}: the id is not one of {FirstId} to {nextId - 1} given once";
            }

            if (ShareCode.Decode(level.code, out var problem) is null)
            {
                return $"{where}: code \"{level.code}\": {problem}";
            }

            if (level.minStep < 1)
            {
                return $"{where}: minimum {level.minStep}, a saved level needs 1 move at least";
            }
        }

        return null;
    }

    /// <summary>Takes a new level and gives it the next id.</summary>
    public CustomLevel Add(string code, int minStep)
    {
        var level = new CustomLevel { id = nextId.ToString(CultureInfo.InvariantCulture), code = code, minStep = minStep };
        nextId++;
        levels.Add(level);
        return level;
    }
}
