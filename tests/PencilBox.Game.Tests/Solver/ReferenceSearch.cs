/*
 * Finds a shortest solution layer by layer, where one step slides a pencil as far as it will go.
 * Scan takes the nodes of a layer in order and lets Move add each new map to the next layer. A
 * node stores the index of its parent in the layer before, so Print can walk back from the winning
 * node and fill outList. Scan does not clear the visited set or the layers, so each search needs a
 * new instance.
 */
using System.Diagnostics;
using System.Globalization;
using PencilBox.Engine.Logging;
using PencilBox.Game.Solver;

namespace PencilBox.Game.Tests.Solver;

/// <summary>
/// The breadth-first search written plainly on map strings, every candidate map built as a new string
/// and compared whole in the visited set. The game's search must give the same nodes and log lines;
/// the benchmark times it as the baseline.
/// </summary>
public sealed class ReferenceSearch
{
    /// <summary>
    /// These numbers go into Node.dir and the log. They are not the codes of a MoveRequest, where 1
    /// is up and 2 is right.
    /// </summary>
    private const int Left = 0;
    private const int Right = 1;
    private const int Up = 2;
    private const int Down = 3;

    private readonly HashSet<string> history = [];
    private readonly List<List<Node>> allNodes = [];
    private List<Node> nextList = [];
    /// <summary>
    /// Scan, Move and Print share this index. During the scan it is the node being expanded, which
    /// Move stores as the parent.
    /// </summary>
    private int index;

    public List<Node> outList { get; private set; } = [];

    public void Scan(string map)
    {
        // The root carries 'z' and -1 because no move led to it.
        List<Node> current = [new Node(map, 0, 'z', -1)];
        var clock = Stopwatch.StartNew();
        while (current.Count > 0)
        {
            allNodes.Add(current);
            nextList = [];
            for (index = 0; index < current.Count; index++)
            {
                var node = current[index];
                // Cells 22 and 23 are (4, 3) and (5, 3) on a board 6 wide, so the key's right end
                // is on the exit. Layers are taken in order, so the first hit has the fewest
                // steps.
                if (node.map[22] == 'a' && node.map[23] == 'a')
                {
                    Log.Info("time:" + clock.Elapsed.TotalMilliseconds.ToString(CultureInfo.InvariantCulture));
                    Print(index);
                    return;
                }

                // The order of pencils and directions decides which of several equally short
                // solutions is found first. Changing it would change the nodes.
                foreach (var chess in MapHelper.GetChess(node.map))
                {
                    // A pencil of kind -1 has no axis and is never moved.
                    switch (MapHelper.GetChessType(node.map, chess))
                    {
                        case 1:
                            Move(Left, node.map, chess);
                            Move(Right, node.map, chess);
                            break;
                        case 2:
                            Move(Up, node.map, chess);
                            Move(Down, node.map, chess);
                            break;
                    }
                }
            }

            current = nextList;
        }

        // The layers ran out without a win, and outList stays empty.
        Log.Info("无解");
    }

    private bool Move(int dir, string map, char chess)
    {
        var moved = MoveChess(map, chess, dir);
        if (IsDuplicate(moved))
        {
            return false;
        }

        nextList.Add(new Node(moved, index, chess, dir));
        return true;
    }

    /// <summary>
    /// This also records the map: Add returns false when the set already holds it.
    /// </summary>
    private bool IsDuplicate(string map) => !history.Add(map);

    private static string MoveChess(string map, char chess, int dir)
    {
        var start = MapHelper.GetChessPosIndex(map, chess);
        var end = FindGoalPosition(map, chess, dir);
        // A pencil that cannot slide gets its map back unchanged.
        return end == start ? map : MoveToPosition(map, chess, end);
    }

    /// <summary>
    /// Returns the new position cell, which is the left or top one. For a key on 18 and 19 with a
    /// blocker at 21, moving right gives 19 + 1 - 2 + 1 = 19. A vertical pencil from 33 to 21 with
    /// three free cells below gives 3 + 6 * (5 - 3) = 15.
    /// </summary>
    private static int FindGoalPosition(string map, char chess, int dir)
    {
        var width = MapHelper.GetMapWidth(map);
        var p = MapHelper.GetChessPosIndex(map, chess);
        var q = MapHelper.GetChessEdgePosIndex(map, chess);
        int pc = p % width, pr = p / width;
        var cellCount = MapHelper.FindChessIndexArray(map, chess).Length;
        return dir switch
        {
            Left => p - GetDistance(map, p, Left),
            Right => q + GetDistance(map, q, Right) - cellCount + 1,
            Up => pc + width * (pr + GetDistance(map, p, Up)),
            Down => pc + width * (pr - GetDistance(map, q, Down)),
            _ => -1,
        };
    }

    /// <summary>
    /// Counts the free cells up to the border or the next pencil. The start must be the end of the
    /// pencil that faces the direction, or its own cells would stop the count at once.
    /// </summary>
    private static int GetDistance(string map, int startIndex, int dir)
    {
        var width = MapHelper.GetMapWidth(map);
        var position = MapHelper.ConvertToPosition(startIndex, width);
        int c = position[0], r = position[1];
        var (dc, dr) = dir switch
        {
            Left => (-1, 0),
            Right => (1, 0),
            Up => (0, 1),
            Down => (0, -1),
            _ => (0, 0),
        };
        // A step of zero would test the start cell again and again, without end if that cell is
        // free.
        if (dc == 0 && dr == 0)
        {
            return 0;
        }

        var distance = 0;
        for (int col = c + dc, row = r + dr; col >= 0 && col < width && row >= 0 && row < width; col += dc, row += dr)
        {
            if (map[col + row * width] != '0')
            {
                break;
            }

            distance++;
        }

        return distance;
    }

    private static string MoveToPosition(string map, char chess, int endIndex)
    {
        var kind = MapHelper.GetChessType(map, chess);
        var length = MapHelper.FindChessIndexArray(map, chess).Length;
        // The old cells are cleared before the new ones are written, because they may overlap:
        // from 18 and 19 to 19 and 20, clearing last would wipe the pencil out.
        var cells = map.Replace(chess, '0').ToCharArray();
        foreach (var i in MapHelper.CreateAreaIndexArray(map, endIndex, kind, length))
        {
            cells[i] = chess;
        }

        return new string(cells);
    }

    private void Print(int goalIndex)
    {
        outList = [];
        index = goalIndex;
        // The last layer holds the winning node. Depth 0 is left out as the root is no move, so a
        // board that is already won gives an empty list and a count of 0.
        for (var depth = allNodes.Count - 1; depth >= 1; depth--)
        {
            var node = allNodes[depth][index];
            outList.Add(node);
            index = node.parent;
        }

        outList.Reverse();
        Log.Info("最小步数 ：" + outList.Count.ToString(CultureInfo.InvariantCulture));
        // Steps of a pencil shown as 'z' stay in outList and in the count but get no line of their
        // own.
        foreach (var node in outList.Where(n => n.uid != 'z'))
        {
            Log.Info("uid = " + node.uid + " action =  dir = " + node.dir.ToString(CultureInfo.InvariantCulture));
        }
    }
}
