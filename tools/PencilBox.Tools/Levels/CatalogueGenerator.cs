using System.Diagnostics;
using PencilBox.Game.Puzzle;

namespace PencilBox.Tools.Levels;

/// <summary>
/// Makes the whole level catalogue from <see cref="CataloguePlan"/>: the fixed first levels, the last chapter from
/// the hardest layouts the climbs reach, then every other level at its planned length, each chapter in playing order
/// after the fixed levels it holds.
/// Progress goes to <paramref name="progress"/>.
/// </summary>
internal sealed class CatalogueGenerator(PencilKinds kinds, SearchSettings settings, TextWriter progress)
{
    private readonly DuplicateFilter filter = new();

    /// <summary>The catalogue's levels, or an error when some length could not be reached.</summary>
    public IReadOnlyList<CatalogueLevel> Generate(int seed)
    {
        var fixedLevels = CataloguePlan.FixedLevels.ToDictionary(
            f => f.Key,
            f => new GeneratedLevel(LayoutReader.Read(f.Value.Layout, kinds.Find, []) ?? throw new InvalidOperationException($"fixed level {f.Key} does not fit the pencil catalogue"), f.Value.Moves));
        foreach (var level in fixedLevels.Values)
        {
            filter.TryTake(level.Layout, new ReachableSpace());
        }

        var clock = Stopwatch.StartNew();
        var climbs = HardestClimb.RunAll(seed, settings.Climbs, settings.ClimbSteps);
        var pool = new LevelPool(climbs, new LevelGenerator(settings, filter), filter);
        progress.WriteLine($"climbs: {climbs.Sum(c => c.Count)} steps, up to {pool.Top} moves, {clock.Elapsed.TotalSeconds:F1} s");

        // The hardest first, so that no earlier chapter takes them.
        var hardest = pool.Hardest(CataloguePlan.LevelsPerChapter);
        progress.WriteLine($"chapter {CataloguePlan.Chapters}: {string.Join(" ", hardest.Select(l => l.Moves))}");
        var byChapter = new Dictionary<int, List<GeneratedLevel>> { [CataloguePlan.Chapters] = hardest };
        foreach (var (id, moves) in CataloguePlan.Targets.OrderBy(t => t.Key))
        {
            var chapter = CataloguePlan.ChapterOf(id);
            if (!byChapter.TryGetValue(chapter, out var levels))
            {
                byChapter.Add(chapter, levels = []);
                progress.WriteLine($"chapter {chapter}: from {moves} moves, {clock.Elapsed.TotalSeconds:F1} s");
            }

            levels.Add(pool.Take(moves, (seed * 1000) + id));
        }

        // The fixed levels open their chapters; their own texts stay, colours included.
        var catalogue = new List<CatalogueLevel>();
        for (var chapter = 1; chapter <= CataloguePlan.Chapters; chapter++)
        {
            var kept = fixedLevels.Where(f => CataloguePlan.ChapterOf(f.Key) == chapter).OrderBy(f => f.Key).Select(f => f.Value);
            foreach (var level in kept.Concat(pool.InPlayingOrder(byChapter[chapter])))
            {
                var id = catalogue.Count + 1;
                var pencils = CataloguePlan.FixedLevels.TryGetValue(id, out var text) ? text.Layout : kinds.LayoutText(level.Layout, id);
                catalogue.Add(new CatalogueLevel(id, chapter, level.Moves, CataloguePlan.IconSheet(chapter), (id - 1) % CataloguePlan.LevelsPerChapter, pencils));
            }
        }

        return catalogue;
    }
}
