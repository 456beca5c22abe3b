namespace PencilBox.Tools.Levels;

/// <summary>
/// Makes the daily puzzles' pool from <see cref="DailyPlan"/>: for each day of the week its layouts, new to the
/// filter, which first takes every level of the main catalogue, so that no daily puzzle is one of them or reached
/// in one. A record's "type" is its day of the week.
/// </summary>
internal sealed class DailyGenerator(PencilKinds kinds, SearchSettings settings, TextWriter progress)
{
    public IReadOnlyList<CatalogueLevel> Generate(int seed, IEnumerable<Layout> mainCatalogue)
    {
        var filter = new DuplicateFilter();
        var space = new ReachableSpace();
        foreach (var layout in mainCatalogue)
        {
            filter.TryTake(layout, space);
        }

        var pool = new LevelPool([], new LevelGenerator(settings, filter), filter);
        var puzzles = new List<CatalogueLevel>();
        for (var day = 1; day <= DailyPlan.Days; day++)
        {
            var levels = DailyPlan.Targets(day).Select((moves, n) => pool.Take(moves, (seed * 1000) + (day * 100) + n)).ToList();
            foreach (var level in pool.InPlayingOrder(levels))
            {
                var id = puzzles.Count + 1;
                puzzles.Add(new CatalogueLevel(id, day, level.Moves, CataloguePlan.IconSheet(day), (id - 1) % CataloguePlan.LevelsPerChapter, kinds.LayoutText(level.Layout, id)));
            }

            progress.WriteLine($"day {day}: {DailyPlan.Band(day)} moves, {levels.Count} puzzles");
        }

        return puzzles;
    }
}
