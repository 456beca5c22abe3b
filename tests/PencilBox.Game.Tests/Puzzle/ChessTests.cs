/*
 * Pins how a pencil lays out its cells, copies its data and accepts directions. The first cell is
 * the position and the rest follow from it, rightwards for HChess and downwards for VChess.
 * Setting Position lays out the whole body, whereas MoveTo touches the first cell alone, and that
 * difference is what a game's move events expose to listeners.
 */
namespace PencilBox.Game.Tests.Puzzle;

using PencilBox.Game.Puzzle;
using static PencilBox.Game.Tests.Puzzle.Boards;

public class ChessTests
{
    [Fact]
    public void VerticalPencilRunsDownFromItsTopCell()
    {
        var game = Game(Vertical("2", 3, 2, 5));
        var pencil = game.GetChess("2");

        Assert.Equal([(2, 5), (2, 4), (2, 3)], Cells(pencil));
        // The edge is the far end of the body: a length of 3 from row 5 ends at row 3.
        Assert.Equal([2, 3], pencil.GetEdgePosition());
        Assert.Equal((2, 1), (pencil.GetChessType(), pencil.AreaArrow));
    }

    [Fact]
    public void HorizontalPencilRunsRightFromItsLeftCell()
    {
        var game = Game(Horizontal("2", 2, 4, 3));
        var pencil = game.GetChess("2");

        Assert.Equal([(4, 3), (5, 3)], Cells(pencil));
        Assert.True(pencil.IsContainPosition(5, 3));
        Assert.False(pencil.IsContainPosition(3, 3));
        Assert.Equal([5, 3], pencil.GetEdgePosition());
        Assert.Equal((1, 2), (pencil.GetChessType(), pencil.AreaArrow));
    }

    [Fact]
    public void MoveToChangesOnlyThePositionCell()
    {
        var pencil = Game(Horizontal("2", 2, 4, 3)).GetChess("2");

        Assert.True(pencil.MoveTo(1, 3));

        // The second cell stays at column 5 although the pencil now starts at column 1; the body
        // is whole again once Position is set.
        Assert.Equal([(1, 3), (5, 3)], Cells(pencil));
    }

    [Fact]
    public void PositionArraysAreCopiesBothWays()
    {
        var pencil = new HChess("1", "1", 2, "Pencil_H2_Key");
        var given = new[] { 1, 3 };
        pencil.Position = given;

        given[0] = 4;
        Assert.Equal([1, 3], pencil.Position);

        // Writing into the array that was read must not move the pencil, and neither must writing
        // into the array that was assigned.
        var read = pencil.Position;
        read[1] = 0;
        Assert.Equal([1, 3], pencil.Position);
        Assert.NotSame(pencil.AreaArray[0], read);
        Assert.NotSame(pencil.AreaArray[0], given);
    }

    [Fact]
    public void ReadPositionDoesNotFollowLaterMoves()
    {
        var pencil = new VChess("2", "4", 2, "Pencil_V2_Green");
        pencil.Position = [2, 5];
        var before = pencil.Position;

        pencil.MoveTo(2, 1);

        Assert.Equal([2, 5], before);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CloneSharesNoCells(bool vertical)
    {
        // Both kinds are declared as Chess, so the test also shows that Clone keeps the concrete
        // type.
        Chess original = vertical ? Vertical("3", 3, 1, 5, id: "5") : Horizontal("3", 3, 1, 2, id: "3");
        var cellsBefore = Cells(original);

        var clone = original.Clone();
        // Both calls alter cells of the clone, so a cell array shared with the source would show
        // up in the last comparison.
        clone.MoveTo(0, 0);
        clone.AddExtraPosition(1, 4, 4);

        Assert.IsType(original.GetType(), clone);
        Assert.Equal(
            (original.UniqueID, original.Id, original.Length, original.PrefabName),
            (clone.UniqueID, clone.Id, clone.Length, clone.PrefabName));
        Assert.Equal(cellsBefore, Cells(original));
    }

    /// <summary>
    /// The value 7 is no named direction and must be refused by both kinds, not fall through to one
    /// of the axes.
    /// </summary>
    [Theory]
    [InlineData(Dir.Left, true, false)]
    [InlineData(Dir.Right, true, false)]
    [InlineData(Dir.Up, false, true)]
    [InlineData(Dir.Down, false, true)]
    [InlineData((Dir)7, false, false)]
    public void EachKindAcceptsOnlyItsAxis(Dir dir, bool horizontal, bool vertical)
    {
        Assert.Equal(horizontal, new HChess("1", "1", 2, "p").IsValidDir(dir));
        Assert.Equal(vertical, new VChess("2", "4", 2, "p").IsValidDir(dir));
    }

    [Fact]
    public void NewPencilHasLengthCellsAtTheOrigin()
    {
        var pencil = new VChess("2", "5", 3, "Pencil_V3_Yellow");

        // The cells exist from construction, but they lie on top of each other at (0, 0) until
        // Position is set.
        Assert.Equal([(0, 0), (0, 0), (0, 0)], Cells(pencil));
    }
}
