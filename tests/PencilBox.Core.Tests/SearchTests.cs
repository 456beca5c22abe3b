/*
 * Tests the forward search for a shortest solution, from boards solved by hand to hard ones with
 * known move counts. Solutions are replayed through the game rules, so a right length with wrong
 * steps still fails. Random layouts are also solved backwards by ReachableSpace, and both results
 * must agree.
 */
namespace PencilBox.Core.Tests;

public class SearchTests
{
    private const string Empty = Maps.Empty;

    [Fact]
    public void LoneKeySlidesRightInOneMove()
    {
        var solution = Search.Solve(Maps.Read(Maps.Of(Empty, Empty, "aa0000", Empty, Empty, Empty)));

        Assert.NotNull(solution);
        var step = Assert.Single(solution.Steps);
        Assert.Equal(new Move(0, Dir.Right), step.Move);
        Assert.Equal(Maps.Of(Empty, Empty, "0000aa", Empty, Empty, Empty), MapText.Write(step.After));
    }

    /// <summary>
    /// A blocked move gives back the unchanged start, which takes a rank at depth 1. That makes 'b'
    /// down rank 2, counted from 0, and the winning step must name 2 as its parent.
    /// </summary>
    [Fact]
    public void BlockedStartMoveYieldsTheStartOnceAndShiftsTheParents()
    {
        var solution = Search.Solve(Maps.Read(Maps.Of("000b00", "000b00", "aa0b00", Empty, Empty, Empty)));

        // Depth 1 is: the start again (the blocked Left of 'a'), 'a' right, 'b' down; 'b' down is the third.
        Assert.NotNull(solution);
        Assert.Equal([new Move(1, Dir.Down), new Move(0, Dir.Right)], solution.Moves);
        Assert.Equal([0, 2], solution.Steps.Select(s => s.ParentRank));
    }

    /// <summary>
    /// A layout already won gives a solution without steps, not null, which stands for no way out.
    /// </summary>
    [Fact]
    public void WonLayoutHasAnEmptySolution()
    {
        var solution = Search.Solve(Maps.Read(Maps.Of("0b0000", "0b0000", "0b00aa", Empty, Empty, Empty)));

        Assert.NotNull(solution);
        Assert.Empty(solution.Steps);
    }

    /// <summary>
    /// In the first board columns 3 and 4 are full from top to bottom, so nothing there can make
    /// way. In the second a pencil lies in the key's row, but it is 'b', and only 'a' is the key.
    /// </summary>
    [Theory]
    [InlineData("000bc0", "000bc0", "aa0bc0", "000de0", "000de0", "000de0")] // walled in
    [InlineData("000000", "000000", "bb0000", Empty, Empty, Empty)] // no key pencil
    public void LayoutWithoutWayOutIsADeadEnd(params string[] rows)
    {
        var layout = Maps.Read(Maps.Of(rows));

        Assert.Null(Search.Solve(layout));
        Assert.True(Search.IsDeadEnd(layout));
    }

    /// <summary>
    /// These maps are plain map text, bottom row first, and do not go through Maps.Of.
    /// </summary>
    [Theory]
    [InlineData("0b0cc00bdd0effghheaagi0e00ji0000jkkk", 52)]
    [InlineData("0bccdd0be0ffgge000h0aai0hjjkilmmmkil", 49)]
    [InlineData("0jj00000ihhhffi00dgaa00dgbbb00geeccc", 5)]
    public void HardLayoutsNeedTheirKnownMoves(string map, int moves)
    {
        var start = Maps.Read(map);

        var solution = Search.Solve(start);

        Assert.NotNull(solution);
        Assert.Equal(moves, solution.Length);
        AssertReplayWins(start, solution);
    }

    [Fact]
    public void ForwardSearchAgreesWithTheBackwardDistances()
    {
        // One space serves all 80 layouts, so Explore must leave nothing of the layout before in
        // its results.
        var space = new ReachableSpace();
        foreach (var layout in Maps.Random(seed: 5, count: 80))
        {
            space.Explore(layout);
            var solution = Search.Solve(layout);

            // The space reports -1 where the search returns null, so null is mapped to -1 before
            // comparing.
            Assert.Equal(space.StartDistance, solution?.Length ?? -1);
            Assert.Equal(space.StartDistance, space.DistanceOf(layout));
            if (solution is not null)
            {
                AssertReplayWins(layout, solution);
            }

            // Without any winnable layout in the space MaxDistance is -1, and there is no hardest
            // one to solve.
            if (space.MaxDistance >= 0)
            {
                Assert.Equal(space.MaxDistance, Search.Solve(space.Hardest)?.Length);
            }
        }
    }

    /// <summary>
    /// Plays the steps from the start and checks each against the rules; with no steps, the start
    /// itself must be won.
    /// </summary>
    private static void AssertReplayWins(Layout start, Solution solution)
    {
        var layout = start;
        foreach (var step in solution.Steps)
        {
            // A win before the last step would mean that the solution is longer than needed.
            Assert.False(Rules.IsWon(layout));
            var after = Rules.Slide(layout, step.Move);
            // Slide returns the same object when nothing moves, so this rules out blocked moves in
            // a solution.
            Assert.NotSame(layout, after);
            Assert.Equal(step.After, after);
            layout = after;
        }

        Assert.True(Rules.IsWon(layout));
    }
}
