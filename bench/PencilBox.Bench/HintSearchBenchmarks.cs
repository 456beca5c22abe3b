using BenchmarkDotNet.Attributes;
using PencilBox.Core;
using PencilBox.Engine.Logging;
using PencilBox.Game.Frame;
using PencilBox.Game.Puzzle;

namespace PencilBox.Bench;

/// <summary>
/// The search behind a rung of the hint ladder (the game's shortest line from its current layout) on the shipped
/// level with the longest shortest line: from its start, and from halfway along that line. It runs on the frame
/// that asks for it, so it has to stay well inside one.
/// </summary>
[MemoryDiagnoser]
public class HintSearchBenchmarks
{
    private Game.Puzzle.Game game = null!;

    [Params("start", "halfway")]
    public string Layout { get; set; } = "start";

    /// <summary>The hardest shipped level, by its minimum of steps.</summary>
    public string LevelId { get; private set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        Log.SetSinks();
        LevelId = ShippedCatalogues.Levels().Records.MaxBy(r => r.GetInt("minnum"))!.Key;
        game = ShippedCatalogues.Builder().CreateGame(LevelId);
        if (Layout == "halfway")
        {
            var line = game.FindSolution();
            foreach (var move in line.Take(line.Count / 2))
            {
                game.MoveChessRecorder(game.GetChess(Game.Solver.MapHelper.ConvertToUID(move.uid)), (Dir)move.dir);
            }
        }
    }

    [Benchmark]
    public int RungSearch() => game.FindSolution().Count;
}
