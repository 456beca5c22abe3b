namespace PencilBox.Game.Progression;

/// <summary>
/// The levels of a list by id and by chapter, and the number of chapter runs, worked out once so that a
/// lookup costs the same in a catalogue of any size.
/// </summary>
internal sealed class LevelIndex
{
    private readonly List<Level> source;
    private readonly int count;

    public LevelIndex(List<Level> levels)
    {
        source = levels;
        count = levels.Count;
        var previousStage = 0;
        foreach (var level in levels)
        {
            ById.TryAdd(level.id, level);
            if (!ByStage.TryGetValue(level.GetStage(), out var chapter))
            {
                ByStage.Add(level.GetStage(), chapter = []);
            }

            chapter.Add(level);
            if (level.GetStage() != previousStage)
            {
                StageRuns++;
                previousStage = level.GetStage();
            }
        }
    }

    /// <summary>The first level of each id.</summary>
    public Dictionary<string, Level> ById { get; } = new(StringComparer.Ordinal);

    /// <summary>The levels of each chapter number, in list order.</summary>
    public Dictionary<int, List<Level>> ByStage { get; } = [];

    /// <summary>The number of runs of equal chapter numbers in the list.</summary>
    public int StageRuns { get; }

    /// <summary>Whether the index still describes <paramref name="levels"/>: the same list, neither grown nor shrunk.</summary>
    public bool Covers(List<Level> levels) => ReferenceEquals(levels, source) && levels.Count == count;
}
