/*
 * Finds a route across a map by repeatedly closing the first point of a sorted open list and
 * opening its passable neighbours, until the goal is closed or nothing is left open. The order
 * comes from the points' own comparison. Costs and parent links are written into the map's points
 * and both lists belong to the instance, so searches sharing either must not overlap.
 */
using PencilBox.Engine.Logging;

namespace PencilBox.Game.Tools;

/// <summary>A* over a <see cref="MapModel"/> between orthogonal neighbours, with straight-line estimates.</summary>
public class Astar
{
    public readonly List<MapPointModel> closedList = new();
    public readonly List<MapPointModel> openList = new();

    /// <summary>The indices from start to goal, both included, or null when the goal cannot be reached.</summary>
    public List<int>? FindPath(MapModel map, int startIndex, int endIndex)
    {
        // The path is read back through parent links until a null one, so links from an earlier
        // search must go first.
        map.ClearMapPointParent();
        openList.Clear();
        closedList.Clear();

        var start = map.GetMapPointByIndex(startIndex);
        var goal = map.GetMapPointByIndex(endIndex);
        start.g = 0;
        start.h = HeuristicEstimateCost(start, goal);
        openList.Add(start);
        openList.Sort();

        while (openList.Count > 0)
        {
            var current = openList[0];
            closedList.Add(current);
            closedList.Sort();
            openList.Remove(current);
            openList.Sort();

            // When start and goal coincide, the first pass returns a one-index list.
            if (current.index == endIndex)
            {
                return CalculatePath(current);
            }

            foreach (var neighbour in map.GetNeighbours(current))
            {
                // The start skips this test and may be impassable; any other impassable goal is
                // never opened, so the result is null.
                if (closedList.Contains(neighbour) || !CanBeAcross(neighbour))
                {
                    continue;
                }

                // A cell already open takes the newest way, shorter or not.
                neighbour.g = current.g + HeuristicEstimateCost(current, neighbour);
                neighbour.parent = current;
                neighbour.h = HeuristicEstimateCost(neighbour, goal);
                if (!openList.Contains(neighbour))
                {
                    openList.Add(neighbour);
                    openList.Sort();
                }
            }
        }

        Log.Info("Goal Not Found");
        return null;
    }

    public virtual bool CanBeAcross(MapPointModel point) => !point.isWall;

    public float HeuristicEstimateCost(MapPointModel curNode, MapPointModel goalNode)
    {
        // Serves as both step cost and estimate to the goal: offsets of 3 and 4 give 5.
        float dx = curNode.pos.x - goalNode.pos.x;
        float dy = curNode.pos.y - goalNode.pos.y;
        return MathF.Sqrt((dx * dx) + (dy * dy));
    }

    public List<int> CalculatePath(MapPointModel point)
    {
        var path = new List<int>();
        for (var p = point; p is not null; p = p.parent)
        {
            path.Add(p.index);
        }

        // The links lead from goal to start.
        path.Reverse();
        return path;
    }
}
