using System.Diagnostics;
using System.Globalization;
using PencilBox.Engine.Logging;

namespace PencilBox.Game.Solver;

public sealed partial class MapHelper
{
    /// <summary>The solution of the last search: its nodes in the order of play; empty when there is none.</summary>
    public List<Node> outList { get; private set; } = [];

    /// <summary>Searches from the game's current layout (see <see cref="Scan(string)"/>).</summary>
    public void Scan(Puzzle.Game game) => Scan(CreateMap(game));

    /// <summary>
    /// Searches breadth-first for a shortest sequence of moves that brings the key pencil 'a' against
    /// the exit (cells 22 and 23) and leaves it in <see cref="outList"/>. A map whose pencils are not
    /// straight unbroken lines on a 6 × 6 board cannot be searched and is refused with an error.
    /// </summary>
    public void Scan(string map)
    {
        if (!MapText.TryRead(map, out var layout, out var symbols, out var reason))
        {
            throw new ArgumentException($"cannot search the map \"{map}\": {reason}", nameof(map));
        }

        var clock = Stopwatch.StartNew();
        var solution = Search.Solve(layout);
        if (solution is null)
        {
            outList = [];
            Log.Info("无解");
            return;
        }

        Log.Info("time:" + clock.Elapsed.TotalMilliseconds.ToString("0.###", CultureInfo.InvariantCulture) + " ms");
        outList = solution.Steps
            .Select(step => new Node(MapText.Write(step.After, symbols), step.ParentRank, symbols[step.Move.Pencil], (int)step.Move.Dir))
            .ToList();
        Log.Info("最小步数 ：" + outList.Count.ToString(CultureInfo.InvariantCulture));
        foreach (var node in outList.Where(n => n.uid != 'z'))
        {
            Log.Info("uid = " + node.uid + " action =  dir = " + node.dir.ToString(CultureInfo.InvariantCulture));
        }
    }
}
