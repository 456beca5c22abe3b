/*
 * Builds a grid of path-finding cells and looks them up by index, by position or by adjacency. The
 * constructor fills the list row by row, so a cell's place in it equals its index, and the lookups
 * depend on that order. Callers get the stored cell objects themselves, so walls and search values
 * set on them persist in the map.
 */
using PencilBox.Engine.Logging;

namespace PencilBox.Game.Tools;

/// <summary>A rectangular grid of cells numbered like the game board: index = x + y × width.</summary>
public sealed class MapModel
{
    public readonly int width;
    public readonly int height;
    public readonly List<MapPointModel> points;

    public MapModel(int width, int height)
    {
        this.width = width;
        this.height = height;
        points = new List<MapPointModel>(width * height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                points.Add(new MapPointModel(x, y) { index = x + (y * width) });
            }
        }
    }

    public MapPointModel GetMapPointByIndex(int index)
    {
        if (index < 0 || index >= points.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"no cell {index} on a {width} × {height} map");
        }

        return points[index];
    }

    public MapPointModel GetMapPointByPos(int column, int row)
    {
        // The column needs its own check: at width 4, (4, 0) would compute index 4 and return cell
        // (0, 1).
        if (column < 0 || column >= width || row < 0 || row >= height)
        {
            throw new ArgumentOutOfRangeException(nameof(column), $"no cell ({column}, {row}) on a {width} × {height} map");
        }

        return points[column + (row * width)];
    }

    public void MarkAsObstacleByIndex(int index, bool isWall) => GetMapPointByIndex(index).isWall = isWall;

    /// <summary>
    /// Resets search values only, so walls stay; h returns to 1, its value in a new cell.
    /// </summary>
    public void ClearMapPointParent()
    {
        foreach (var point in points)
        {
            point.parent = null;
            point.g = 0;
            point.h = 1;
        }
    }

    /// <summary>The orthogonal neighbours in the order below, above, right, left.</summary>
    public List<MapPointModel> GetNeighbours(MapPointModel point)
    {
        var (column, row) = point.pos;
        if (row > height || column > width)
        {
            Log.Info("cow or colum oversize");
        }

        var neighbours = new List<MapPointModel>(4);
        foreach (var (r, c) in new[] { (row - 1, column), (row + 1, column), (row, column + 1), (row, column - 1) })
        {
            // Edge cells get fewer entries and walls are included: on a 3 × 3 map, cell 0 yields
            // 3, then 1.
            if (r != -1 && c != -1 && r < height && c < width)
            {
                neighbours.Add(points[c + (r * width)]);
            }
        }

        return neighbours;
    }

    public List<int> GetNeighbours(int index) => GetNeighbours(GetMapPointByIndex(index)).Select(p => p.index).ToList();

    /// <summary>
    /// Compares column and row only, so walls between the cells don't matter and a cell matches
    /// itself.
    /// </summary>
    public bool IsSameLine(int p1, int p2)
    {
        var a = GetMapPointByIndex(p1).pos;
        var b = GetMapPointByIndex(p2).pos;
        return a.x == b.x || a.y == b.y;
    }
}
