namespace PencilBox.Tools.Levels;

/// <summary>
/// A climb towards the hardest layouts: from a random layout, each step takes the hardest of all layouts one edit
/// away (<see cref="LayoutEdits.Neighbours"/>), scored like the annealing by its hardest reachable layout, never
/// one taken before, ties broken by the seeded random source. Sideways steps walk plateaus, so the climb does not
/// stop at the first summit. Every step is a level candidate; one seed gives one climb, always the same.
/// </summary>
internal sealed class HardestClimb(int seed)
{
    /// <summary>The hardest layout of each step, with its moves, in the order climbed.</summary>
    public IReadOnlyList<GeneratedLevel> Run(int steps)
    {
        var random = new Random(seed);
        var space = new ReachableSpace();
        var current = new LayoutMutator(random).RandomLayout(random.Next(6, 13));
        var taken = new HashSet<string>();
        var climbed = new List<GeneratedLevel>();
        var ties = new List<Layout>();
        for (var step = 0; step < steps; step++)
        {
            var best = -1;
            ties.Clear();
            foreach (var candidate in current.Neighbours())
            {
                space.Explore(candidate);
                var moves = space.MaxDistance;
                if (moves < best || moves < 1)
                {
                    continue;
                }

                var hardest = space.Hardest;
                if (taken.Contains(hardest.ShapeKey()))
                {
                    continue;
                }

                if (moves > best)
                {
                    best = moves;
                    ties.Clear();
                }

                ties.Add(hardest);
            }

            if (ties.Count == 0)
            {
                break;
            }

            current = ties[random.Next(ties.Count)];
            taken.Add(current.ShapeKey());
            climbed.Add(new GeneratedLevel(current, best));
        }

        return climbed;
    }

    /// <summary>Several climbs in parallel, each seeded from <paramref name="seed"/> and its number; the result in climb order.</summary>
    public static IReadOnlyList<GeneratedLevel>[] RunAll(int seed, int climbs, int steps)
    {
        var results = new IReadOnlyList<GeneratedLevel>[climbs];
        Parallel.For(0, climbs, climb => results[climb] = new HardestClimb(SearchRace.RunSeed(seed, climb)).Run(steps));
        return results;
    }
}
