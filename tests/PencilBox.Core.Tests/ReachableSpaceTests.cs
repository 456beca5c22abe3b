namespace PencilBox.Core.Tests;

public class ReachableSpaceTests
{
    [Fact]
    public void UnwinnableLayoutHasNoDistanceAndItsBlockersNeverMove()
    {
        // Column 3 is filled by two pencils that cannot move.
        var layout = new Layout([new(false, 2, 0, 3), new(true, 3, 3, 5), new(true, 3, 3, 2)]);

        var space = ReachableSpace.Of(layout);

        Assert.Equal(-1, space.StartDistance);
        Assert.Equal(-1, space.MaxDistance);
        Assert.Equal([false, true, true], space.NeverMoving());
        Assert.Equal(2, space.Count);
    }

    [Fact]
    public void SpaceHoldsWhatIsReachedAndNothingElse()
    {
        var layout = new Layout([new(false, 2, 0, 3), new(true, 3, 3, 5)]);
        var space = ReachableSpace.Of(layout);
        var blockerDown = Rules.Slide(layout, new Move(1, Dir.Down));
        var otherPencils = new Layout([new(false, 2, 0, 3), new(true, 3, 2, 5)]);

        Assert.Equal(2, space.StartDistance);
        Assert.True(space.Holds(blockerDown));
        Assert.Equal(1, space.DistanceOf(blockerDown));
        Assert.False(space.Holds(otherPencils));
        Assert.Equal(space.Count, space.AllLayouts().Distinct().Count());
    }

    public static TheoryData<Layout, double> LosingShares => new()
    {
        // Only the key: its one move wins.
        { new Layout([new(false, 2, 0, 3)]), 0 },
        // A blocker: on each of the two layouts of the line one move of two loses (the key too early, the blocker back up).
        { new Layout([new(false, 2, 0, 3), new(true, 3, 3, 5)]), 0.5 },
        // Won from the start, and never won: nothing to lose.
        { new Layout([new(false, 2, 4, 3)]), 0 },
        { new Layout([new(false, 2, 0, 3), new(true, 3, 3, 5), new(true, 3, 3, 2)]), 0 },
    };

    [Theory]
    [MemberData(nameof(LosingShares))]
    public void LosingMoveShareCountsTheMovesOnTheBestLineThatBringTheWinNoCloser(Layout layout, double share)
    {
        Assert.Equal(share, ReachableSpace.Of(layout).LosingMoveShare(), 3);
    }
}
