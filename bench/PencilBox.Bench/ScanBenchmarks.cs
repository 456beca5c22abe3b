using BenchmarkDotNet.Attributes;
using PencilBox.Core;
using PencilBox.Engine.Logging;
using PencilBox.Game.Solver;
using PencilBox.Game.Tests.Solver;

namespace PencilBox.Bench;

/// <summary>
/// The game's search (<c>MapHelper.Scan</c>: reading the map, the core's kernel, the map nodes and the log lines)
/// and the core's kernel alone against the plain search that builds every candidate map as a string (the
/// baseline), on layouts from one move to the hardest known.
/// </summary>
[MemoryDiagnoser]
public class ScanBenchmarks
{
    public static IEnumerable<SolverLayout> Layouts => SolverLayout.All;

    [ParamsSource(nameof(Layouts))]
    public SolverLayout Layout { get; set; } = SolverLayout.All[0];

    private Core.Layout start = new([], key: -1);

    // The search logs its result; the lines are not what is timed here. The label must tell the truth.
    [GlobalSetup]
    public void Setup()
    {
        Log.SetSinks();
        if (!MapText.TryRead(Layout.Map, out start, out _, out var problem))
        {
            throw new InvalidOperationException(problem);
        }

        var moves = MapHelperScan();
        if (moves != Layout.Moves)
        {
            throw new InvalidOperationException($"layout {Layout.Map} needs {moves} moves, not {Layout.Moves}");
        }
    }

    [Benchmark(Baseline = true)]
    public int PlainStrings()
    {
        var search = new ReferenceSearch();
        search.Scan(Layout.Map);
        return search.outList.Count;
    }

    [Benchmark]
    public int MapHelperScan()
    {
        var helper = new MapHelper();
        helper.Scan(Layout.Map);
        return helper.outList.Count;
    }

    // The rules' own kernel on the layout read once, without the map nodes and the log lines.
    [Benchmark]
    public int CoreKernel() => Search.Solve(start)?.Length ?? -1;
}
