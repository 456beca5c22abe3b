namespace PencilBox.Tools.Levels;

/// <summary>
/// Levels by solution length for a catalogue: first from what the climbs offer (each length's offers taken in turn
/// from every climb, so that one climb does not fill a chapter), then, for a length no climb offers any more, from
/// the annealing race. Every level handed out is pruned to the pencils that matter and is new to the filter.
/// </summary>
internal sealed class LevelPool
{
    private readonly Dictionary<int, Queue<Layout>> offers = [];
    private readonly LevelGenerator fallback;
    private readonly DuplicateFilter filter;
    private readonly ReachableSpace space = new();

    public LevelPool(IReadOnlyList<GeneratedLevel>[] climbs, LevelGenerator fallback, DuplicateFilter filter)
    {
        this.fallback = fallback;
        this.filter = filter;
        var longest = climbs.Length == 0 ? 0 : climbs.Max(c => c.Count);
        for (var step = 0; step < longest; step++)
        {
            foreach (var climb in climbs.Where(c => step < c.Count))
            {
                var (layout, moves) = climb[step];
                if (!offers.TryGetValue(moves, out var queue))
                {
                    offers.Add(moves, queue = new Queue<Layout>());
                }

                queue.Enqueue(layout);
            }
        }
    }

    /// <summary>The most moves any climb reached, or 0.</summary>
    public int Top => offers.Count == 0 ? 0 : offers.Keys.Max();

    /// <summary>A new level of exactly <paramref name="moves"/> from the climbs, or null when they offer none.</summary>
    public GeneratedLevel? Offered(int moves)
    {
        while (offers.TryGetValue(moves, out var queue) && queue.Count > 0)
        {
            var layout = PencilRelevance.Prune(queue.Dequeue(), space);
            if (filter.TryTake(layout, space))
            {
                return new GeneratedLevel(layout, moves);
            }
        }

        return null;
    }

    /// <summary>A new level of exactly <paramref name="moves"/>: offered, or searched for with <paramref name="seed"/>.</summary>
    public GeneratedLevel Take(int moves, int seed) =>
        Offered(moves)
        ?? fallback.Generate(new DifficultyBand(moves, moves), seed)
        ?? throw new InvalidOperationException($"no new level with {moves} moves was found");

    /// <summary>The <paramref name="count"/> hardest new levels the climbs offer, hardest first; fewer when they offer fewer.</summary>
    public List<GeneratedLevel> Hardest(int count)
    {
        var found = new List<GeneratedLevel>();
        for (var moves = Top; moves > 0 && found.Count < count; moves--)
        {
            while (found.Count < count && Offered(moves) is { } level)
            {
                found.Add(level);
            }
        }

        return found;
    }

    /// <summary>
    /// A chapter's order: by length, and within about a move by how easily the best line is lost
    /// (<see cref="ReachableSpace.LosingMoveShare"/>), so that a chapter does not swing between trivial and hard
    /// levels of one length. The share weighs less than two moves, so the length never falls by more than one from
    /// a level to the next.
    /// </summary>
    public List<GeneratedLevel> InPlayingOrder(IEnumerable<GeneratedLevel> chapter) =>
        chapter.Select(level => (level, score: level.Moves + (1.9 * LosingShare(level.Layout))))
            .OrderBy(l => l.score)
            .Select(l => l.level)
            .ToList();

    private double LosingShare(Layout layout)
    {
        space.Explore(layout);
        return space.LosingMoveShare();
    }
}
