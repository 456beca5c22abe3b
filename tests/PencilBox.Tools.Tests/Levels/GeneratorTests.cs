/*
 * Checks the level generator's parts against MapHelper, the solver, which serves as a second
 * opinion on move counts. ReachableSpace explores the positions of a layout and gives distances to
 * the win; pruning, the duplicate filter and the generator are tested with it or through it.
 * Random parts run from fixed seeds, so a failure can be repeated. In the layouts a pencil is
 * given as vertical or not, length, column and row, with the key first.
 */
namespace PencilBox.Game.Tests.Levels;

using PencilBox.Game.Solver;
using PencilBox.Tools.Levels;

public class GeneratorTests
{
    /// <summary>
    /// Part of the test's input: with seed 11 this budget must still find a level of 7 moves, so a
    /// smaller one can make Generate return null.
    /// </summary>
    private static readonly SearchSettings SmallSearch = new(Runs: 3, Evaluations: 20_000, Attempts: 4, Climbs: 2, ClimbSteps: 30);

    [Fact]
    public void ReachableDistancesMatchTheSolver()
    {
        var mutator = new LayoutMutator(new Random(5));
        // One space serves all 60 layouts, so results left over from an earlier Explore would show
        // up as a wrong distance.
        var space = new ReachableSpace();
        for (var i = 0; i < 60; i++)
        {
            // The argument runs from 3 to 12, six times over.
            var layout = mutator.RandomLayout(3 + i % 10);
            space.Explore(layout);
            var hardest = space.MaxDistance >= 0 ? space.Hardest : null;

            // StartDistance is -1 when no win can be reached, while the solver then leaves an
            // empty list. Raising -1 to 0 makes the two comparable, so a won and an unwinnable
            // layout look alike here.
            Assert.Equal(Math.Max(0, space.StartDistance), SolverMoves(layout));
            if (hardest is not null)
            {
                Assert.Equal(space.MaxDistance, SolverMoves(hardest));
            }
        }
    }

    [Fact]
    public void UnwinnableLayoutHasNoDistance()
    {
        // Column 3 is filled by two pencils that cannot move.
        var layout = new Layout([new(false, 2, 0, 3), new(true, 3, 3, 5), new(true, 3, 3, 2)]);

        var space = ReachableSpace.Of(layout);

        Assert.Equal(-1, space.StartDistance);
        Assert.Equal(-1, space.MaxDistance);
        // The key still slides between columns 0 and 1, so only the two vertical pencils are
        // marked.
        Assert.Equal([false, true, true], space.NeverMoving());
    }

    [Fact]
    public void SameSeedMakesSameLevelInTheBandWithEveryPencilMattering()
    {
        var band = new DifficultyBand(7, 7);

        // Each run gets a filter of its own: a shared one would hold the first level and reject
        // the same level in the second run.
        var first = new LevelGenerator(SmallSearch, new DuplicateFilter()).Generate(band, 11);
        var second = new LevelGenerator(SmallSearch, new DuplicateFilter()).Generate(band, 11);

        Assert.NotNull(first);
        Assert.Equal(MapText.Write(first.Layout), MapText.Write(second!.Layout));
        Assert.Equal(7, first.Moves);
        Assert.Equal(7, SolverMoves(first.Layout));
        Assert.True(PencilRelevance.EveryPencilMatters(first.Layout, new ReachableSpace()));
    }

    [Fact]
    public void AClimbIsTheSameForItsSeedAndEachStepIsANewLayoutAsHardAsItSays()
    {
        var first = new HardestClimb(3).Run(12);
        var second = new HardestClimb(3).Run(12);

        Assert.Equal(first.Select(l => MapText.Write(l.Layout)), second.Select(l => MapText.Write(l.Layout)));
        Assert.Equal(first.Count, first.Select(l => l.Layout.ShapeKey()).Distinct().Count());
        Assert.All(first, level => Assert.Equal(level.Moves, SolverMoves(level.Layout)));
        // Only the two ends are compared; the steps between them need not rise one by one.
        Assert.True(first[^1].Moves > first[0].Moves);
    }

    [Fact]
    public void PruningKeepsTheSolutionLength()
    {
        // The pencil in the top row never touches the key's way.
        var layout = new Layout([new(false, 2, 0, 3), new(true, 3, 3, 5), new(false, 2, 4, 5)]);
        var space = new ReachableSpace();

        var pruned = PencilRelevance.Prune(layout, space);

        // The key and the pencil in column 3 remain: that one must slide down before the key can
        // pass, which makes two moves before and after.
        Assert.Equal(2, pruned.Count);
        Assert.Equal(SolverMoves(layout), SolverMoves(pruned));
    }

    [Fact]
    public void FilterRejectsTheSameLevelAndLayoutsReachedInIt()
    {
        var layout = new Layout([new(false, 2, 0, 3), new(true, 3, 3, 5), new(true, 2, 0, 1)]);
        // Slides the column 3 pencil from rows 5 to 3 down to rows 2 to 0, a move the level itself
        // allows.
        var reachedInIt = layout.With(1, layout[1].At(2))!;
        // Swapping the entries changes the pencils' order but not the shapes on the board.
        var recoloured = new Layout([layout[0], layout[2], layout[1]]);
        var other = new Layout([new(false, 2, 0, 3), new(true, 3, 2, 5)]);
        var filter = new DuplicateFilter();
        var space = new ReachableSpace();

        // TryTake also records what it accepts, so the order of these calls matters: the three
        // refusals rest on this first one.
        Assert.True(filter.TryTake(layout, space));
        Assert.False(filter.TryTake(layout, space));
        Assert.False(filter.TryTake(reachedInIt, space));
        Assert.False(filter.TryTake(recoloured, space));
        Assert.True(filter.TryTake(other, space));
    }

    [Theory]
    [InlineData("30", 30, 30)]
    [InlineData("8-14", 8, 14)]
    [InlineData("36-", 36, int.MaxValue)]
    public void BandIsReadFromItsText(string text, int lowest, int highest)
    {
        Assert.Equal(new DifficultyBand(lowest, highest), DifficultyBand.Parse(text));
    }

    /// <summary>
    /// An open end does not lift the limit on the lower bound: "36-" is read, but "201-" is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("14-8")]
    [InlineData("0-3")]
    [InlineData("a-b")]
    [InlineData("1000-2000")]
    [InlineData("201-")]
    public void BadBandIsRefused(string text)
    {
        Assert.Throws<FormatException>(() => DifficultyBand.Parse(text));
    }

    [Fact]
    public void SearchGivesUpWhenItsTimeIsUp()
    {
        using var timeUp = new CancellationTokenSource(TimeSpan.FromMilliseconds(200));

        var level = new LevelGenerator(SearchSettings.Default, new DuplicateFilter()).Generate(new DifficultyBand(150, 160), 3, timeUp.Token);

        // Running out of time gives null; a cancellation exception would fail the test.
        Assert.Null(level);
    }

    /// <summary>
    /// Uses a new solver for each call, so no moves from an earlier scan are counted. The result is
    /// 0 both for a won layout and for one without a solution.
    /// </summary>
    private static int SolverMoves(Layout layout)
    {
        var solver = new MapHelper();
        solver.Scan(MapText.Write(layout));
        return solver.outList.Count;
    }
}
