using System.Text.Json;
using System.Text.Json.Serialization;
using PencilBox.Engine.Logging;

namespace PencilBox.Game.Progression;

/// <summary>
/// Every level in catalogue order and the level to be played next. Only <see cref="levels"/> is saved,
/// so a loaded group starts again at level "1".
/// </summary>
public sealed class LevelGroup : IJsonOnDeserialized
{
    /// <summary>Raised by every successful <see cref="Unlock"/> of a level other than "1".</summary>
    public event Action<Level>? onLevelUnlocked;

    public List<Level> levels = new();

    private string currentLevel = "1";

    private LevelIndex? index;

    public void AddLevel(Level level) => levels.Add(level);

    public void AddLevels(IEnumerable<Level> newLevels) => levels.AddRange(newLevels);

    /// <summary>Takes the level of that id out of the list (a deleted custom level).</summary>
    public void RemoveLevel(string id)
    {
        levels.RemoveAll(l => l.id == id);
        index = null;
    }

    /// <summary>The first level with this id, or null; as quick in a catalogue of any size.</summary>
    public Level? GetLevel(string id) => Index.ById.GetValueOrDefault(id);

    /// <summary>The levels of the chapter, in list order; costs the chapter's size, not the catalogue's.</summary>
    public List<Level> GetLevels(int stage) => Index.ByStage.TryGetValue(stage, out var chapter) ? new List<Level>(chapter) : [];

    /// <summary>Unlocks the level when its predecessor is unlocked and the hearts suffice, also when it was unlocked already.</summary>
    public bool Unlock(string id)
    {
        var level = GetLevel(id);
        if (level == null)
        {
            Log.Warning($"Unlock: no level \"{id}\"; nothing unlocked");
            return false;
        }

        if (id == "1")
        {
            level.Unlock(GetTotalHearts());
            return true;
        }

        var previous = Predecessor(id, "Unlock");
        if (previous == null || !previous.isUnlocked)
        {
            return false;
        }

        if (!level.Unlock(GetTotalHearts()))
        {
            return false;
        }

        onLevelUnlocked?.Invoke(level);
        return true;
    }

    /// <summary>Whether the level before <paramref name="id"/> is unlocked.</summary>
    public bool Isunlockeable(string id) => Predecessor(id, "Isunlockeable")?.isUnlocked ?? false;

    /// <summary>
    /// The last level of the catalogue's leading run of unlocked levels, or null. The player's own levels are
    /// always unlocked and never the newest.
    /// </summary>
    public Level? GetNewestLevel()
    {
        var catalogue = levels.Where(l => !CustomLevels.IsCustomId(l.id)).ToList();
        for (var i = 0; i < catalogue.Count; i++)
        {
            if (catalogue[i].isUnlocked && (i + 1 == catalogue.Count || !catalogue[i + 1].isUnlocked))
            {
                return catalogue[i];
            }
        }

        return null;
    }

    public int GetTotalHearts() => levels.Sum(l => l.heart);

    public int GetStageHearts(int stage) => Index.ByStage.TryGetValue(stage, out var chapter) ? chapter.Sum(l => l.heart) : 0;

    /// <summary>The number of runs of equal chapter numbers.</summary>
    public int GetStageCount() => Index.StageRuns;

    public List<Level> GetAllUnlocked() => LeadingUnlocked(levels);

    public List<Level> GetAllUnlocked(int stage) => Index.ByStage.TryGetValue(stage, out var chapter) ? LeadingUnlocked(chapter) : [];

    public List<Level> GetAllFinished() => GetAllUnlocked().FindAll(l => l.isFinished);

    public List<Level> GetAllFinished(int stage) => GetAllUnlocked(stage).FindAll(l => l.isFinished);

    public string GetCurrentLevel() => currentLevel;

    /// <summary>Makes an unlocked level the current one; a locked level changes nothing.</summary>
    public void SetCurrentLevel(string id)
    {
        var level = GetLevel(id);
        if (level == null)
        {
            Log.Warning($"SetCurrentLevel: no level \"{id}\"; the current level stays \"{currentLevel}\"");
            return;
        }

        if (level.isUnlocked)
        {
            currentLevel = id;
        }
    }

    /// <summary>Records the hearts of a win in <paramref name="steps"/> steps; returns the rise of the level's best.</summary>
    public int CalculateHearts(Level curLevel, int steps)
    {
        var level = GetLevel(curLevel.id);
        if (level == null)
        {
            Log.Warning($"CalculateHearts: no level \"{curLevel.id}\"; no hearts recorded");
            return 0;
        }

        return level.SetHearts(level.CalculateHearts(steps));
    }

    /// <summary>Marks the level won and unlocks the following one; false when there is none or the hearts fall short.</summary>
    public bool LevelFinished(string levelID)
    {
        var level = GetLevel(levelID);
        if (level == null)
        {
            Log.Warning($"LevelFinished: no level \"{levelID}\"; nothing finished");
            return false;
        }

        level.Finished();
        var nextId = LevelId.Step(levelID, 1);
        var next = nextId == null ? null : GetLevel(nextId);
        return next != null && next.Unlock(GetTotalHearts());
    }

    /// <summary>Lays saved progress over this catalogue-built group; saved levels the catalogue no longer has are skipped.</summary>
    public void Update(LevelGroup data)
    {
        currentLevel = data.currentLevel;
        foreach (var saved in data.levels)
        {
            if (GetLevel(saved.id) is { } level)
            {
                level.Update(saved);
            }
            else
            {
                Log.Warning($"saved level \"{saved.id}\" is not in the level catalogue; its progress is ignored");
            }
        }
    }

    // Levels are added while the catalogue is read and the list is replaced when a save is read; the index
    // follows either change.
    private LevelIndex Index => index is { } built && built.Covers(levels) ? built : index = new LevelIndex(levels);

    private Level? Predecessor(string id, string operation)
    {
        var previousId = LevelId.Step(id, -1);
        var previous = previousId == null ? null : GetLevel(previousId);
        if (previous == null)
        {
            Log.Warning($"{operation}: level \"{id}\" has no previous level");
        }

        return previous;
    }

    private static List<Level> LeadingUnlocked(List<Level> run) => run.TakeWhile(l => l.isUnlocked).ToList();

    /// <summary>A saved list with an empty entry is damage, like text that does not parse: the reader refuses the file.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (levels.Contains(null!))
        {
            throw new JsonException("a level entry is null");
        }
    }
}
