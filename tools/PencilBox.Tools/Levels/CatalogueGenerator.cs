using PencilBox.Game.Puzzle;

using System.Diagnostics;

namespace PencilBox.Tools.Levels;

/// <summary>
/// Makes the whole level catalogue from <see cref="CataloguePlan"/>: the tutorial, then every chapter's
/// levels at evenly rising solution lengths; the last chapter climbs to the hardest layout that an
/// open search finds. Progress goes to <paramref name="progress"/>.
/// </summary>
internal sealed class CatalogueGenerator(PencilKinds kinds, SearchSettings settings, TextWriter progress)
{
    private readonly DuplicateFilter filter = new();
    private readonly ReachableSpace space = new();
    private readonly List<CatalogueLevel> levels = [];
    private int requested;

    /// <summary>The catalogue's levels, or an error when some target could not be reached.</summary>
    public IReadOnlyList<CatalogueLevel> Generate(int seed)
    {
        var generator = new LevelGenerator(settings, filter);
        var tutorial = LayoutReader.Read(CataloguePlan.TutorialLayout, kinds.Find, [])
            ?? throw new InvalidOperationException("the tutorial layout does not fit the pencil catalogue");
        filter.TryTake(tutorial, space);
        levels.Add(new CatalogueLevel(1, 1, CataloguePlan.TutorialMoves, CataloguePlan.IconSheet(1), 0, CataloguePlan.TutorialLayout));

        foreach (var chapter in CataloguePlan.Chapters)
        {
            var slots = chapter.Levels - (chapter.Chapter == 1 ? 1 : 0);
            var found = chapter.Band.Highest == int.MaxValue
                ? Hardest(chapter, slots, generator, seed)
                : chapter.Targets(slots).Select(target => Level(generator, chapter.Chapter, target, seed)).ToList();

            foreach (var level in found.OrderBy(l => l.Moves))
            {
                var id = levels.Count + 1;
                var icon = levels.Count(l => l.Chapter == chapter.Chapter);
                levels.Add(new CatalogueLevel(id, chapter.Chapter, level.Moves, CataloguePlan.IconSheet(chapter.Chapter), icon, kinds.LayoutText(level.Layout, id)));
            }
        }

        return levels;
    }

    private GeneratedLevel Level(LevelGenerator generator, int chapter, int target, int seed)
    {
        var clock = Stopwatch.StartNew();
        var level = generator.Generate(new DifficultyBand(target, target), seed * 1000 + ++requested)
            ?? throw new InvalidOperationException($"no new level with {target} moves was found for chapter {chapter}");
        progress.WriteLine($"chapter {chapter}: {level.Moves} moves, {clock.Elapsed.TotalSeconds:F1} s");
        return level;
    }

    // One open search; every run offers the first layout it reached at each solution length. The
    // chapter's targets rise evenly up to the hardest found, each taken from the offers where one
    // fits and searched for on its own otherwise.
    private List<GeneratedLevel> Hardest(ChapterPlan chapter, int slots, LevelGenerator generator, int seed)
    {
        var clock = Stopwatch.StartNew();
        var outcomes = SearchRace.RunAll(chapter.Band, seed * 1000 + chapter.Chapter, settings.Runs, settings.HardestEvaluations);
        var offers = outcomes.SelectMany(o => o.FirstByMoves).ToList();
        if (offers.Count == 0)
        {
            throw new InvalidOperationException($"the open search found nothing in the band {chapter.Band}");
        }

        var top = offers.Max(o => o.Key);
        progress.WriteLine($"hardest search: up to {top} moves, {clock.Elapsed.TotalSeconds:F1} s");
        var found = new List<GeneratedLevel>();
        var plan = chapter with { Band = new DifficultyBand(chapter.Band.Lowest, top) };
        foreach (var target in plan.Targets(slots))
        {
            var offered = offers.Where(o => o.Key == target)
                .Select(o => PencilRelevance.Prune(o.Value, space))
                .FirstOrDefault(layout => filter.TryTake(layout, space));
            found.Add(offered is null ? Level(generator, chapter.Chapter, target, seed) : new GeneratedLevel(offered, target));
        }

        return found;
    }
}
