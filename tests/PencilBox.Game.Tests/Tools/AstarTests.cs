/*
 * Tests Astar path finding and the MapModel grid it walks on, using grids of 3 by 3 cells. Cells
 * are numbered row by row from the bottom left, so 0 to 2 is the bottom row and 8 the top right
 * corner. A path lists the cells from start to goal with both included; if the goal cannot be
 * reached, the result is null and a line is logged.
 */
using PencilBox.Engine.Logging;
using PencilBox.Game.Tools;

namespace PencilBox.Game.Tests.Tools;

public class AstarTests
{
    [Fact]
    public void OpenThreeByThreeGridGivesFiveOrthogonalCells()
    {
        var map = new MapModel(3, 3);
        var path = new Astar().FindPath(map, 0, 8);

        Assert.NotNull(path);
        Assert.Equal(5, path.Count);
        Assert.Equal(0, path[0]);
        Assert.Equal(8, path[^1]);
        for (var i = 1; i < path.Count; i++)
        {
            // Several shortest paths exist, so the test checks that each step goes to a neighbour
            // rather than fixing the route.
            Assert.Contains(path[i], map.GetNeighbours(path[i - 1]));
        }
    }

    [Fact]
    public void StartEqualToGoalIsAOneCellPath()
    {
        Assert.Equal([4], new Astar().FindPath(new MapModel(3, 3), 4, 4));
    }

    [Fact]
    public void WalledGoalIsNeverEntered()
    {
        var map = new MapModel(3, 3);
        map.MarkAsObstacleByIndex(8, true);
        using var log = Log.Capture();

        Assert.Null(new Astar().FindPath(map, 0, 8));
        Assert.Contains("Goal Not Found", log.Lines);
    }

    [Fact]
    public void PathGoesAroundAWall()
    {
        // A wall across the middle row but for its right end.
        var map = new MapModel(3, 3);
        map.MarkAsObstacleByIndex(3, true);
        map.MarkAsObstacleByIndex(4, true);

        var path = new Astar().FindPath(map, 0, 6);
        // Cell 6 is two steps above cell 0, but only cell 5 is open in the middle row. That leaves
        // a single route, which can be compared cell by cell.
        Assert.Equal([0, 1, 2, 5, 8, 7, 6], path);
    }

    [Fact]
    public void NeighboursComeBelowAboveRightLeft()
    {
        var map = new MapModel(3, 3);
        Assert.Equal([1, 7, 5, 3], map.GetNeighbours(4));
        Assert.Equal([3, 1], map.GetNeighbours(0));
    }

    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(0, 6, true)]
    [InlineData(0, 4, false)]
    public void SameLineMeansSharedRowOrColumn(int p1, int p2, bool expected)
    {
        Assert.Equal(expected, new MapModel(3, 3).IsSameLine(p1, p2));
    }
}
