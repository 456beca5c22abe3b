/*
 * Checks the solver against the real game rules. MapHelper turns a game into a text map, searches
 * it and leaves the solution in outList as nodes with a pencil symbol, a direction and the map
 * after the move. StartAutoGame hands such a list to its listeners. The strongest tests replay a
 * solution on the game itself, so solver and game must agree on how far a pencil slides.
 */
using PencilBox.Engine.Logging;
using PencilBox.Game.Frame;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;

namespace PencilBox.Game.Tests.Solver;

public class GameSolverTests
{
    private static PencilBox.Game.Puzzle.Game KeyAndVerticalBlocker()
    {
        // The full name is needed because plain Game means the PencilBox.Game namespace from in
        // here.
        var game = new PencilBox.Game.Puzzle.Game(6, 6);
        game.SetChesses([new HChess("1", "1", 2, "key") { Position = [0, 3] }, new VChess("2", "5", 3, "blocker") { Position = [3, 5] }]);
        game.SetExitPosition(5, 3);
        return game;
    }

    [Fact]
    public void MapOfAGameHoldsEachPencilsSymbolAndIsLogged()
    {
        using var capture = Log.Capture();

        var map = MapHelper.CreateMap(KeyAndVerticalBlocker());

        // Map rows run from the top of the board, row 5, down to row 0, so the key's row 3 is the
        // third string. Unique id "1" becomes 'a' and "2" becomes 'b'.
        var expected = Boards.Map("000b00", "000b00", "aa0b00", "000000", "000000", "000000");
        Assert.Equal(expected, map);
        Assert.Equal(["length = 36 宽度 =6  map :" + expected], capture.Lines);
    }

    /// <summary>
    /// Both pencils claim (2, 3): the key covers columns 0 to 2 and the other hangs from row 4. The
    /// cell stays 'a', and id "12" shows as the twelfth letter, 'l'.
    /// </summary>
    [Fact]
    public void WhereTwoPencilsOverlapTheFirstKeepsTheCell()
    {
        var game = new PencilBox.Game.Puzzle.Game(6, 6);
        game.SetChesses([new HChess("1", "1", 3, "key") { Position = [0, 3] }, new VChess("12", "5", 2, "other") { Position = [2, 4] }]);

        Assert.Equal(Boards.Map("000000", "00l000", "aaa000", "000000", "000000", "000000"), MapHelper.CreateMap(game));
    }

    [Fact]
    public void ScanOfAGameSearchesItsCurrentLayout()
    {
        var game = KeyAndVerticalBlocker();
        // With the blocker already down in rows 2 to 0, one key move is left. A search of the
        // start layout would find two.
        game.MoveChessRecorder(game.GetChess("2"), Dir.Down);
        var solver = new MapHelper();
        using var capture = Log.Capture();

        solver.Scan(game);

        var node = Assert.Single(solver.outList);
        Assert.Equal(('a', (int)Dir.Right), (node.uid, node.dir));
        Assert.StartsWith("length = 36", capture.Lines.First());
    }

    [Fact]
    public void AutoGameAnnouncesTheSolution()
    {
        var game = KeyAndVerticalBlocker();
        List<Node>? announced = null;
        game.onAutoGameStarted += nodes => announced = nodes;

        Assert.True(game.StartAutoGame());

        Assert.NotNull(announced);
        Assert.Equal([('b', (int)Dir.Down), ('a', (int)Dir.Right)], announced.Select(n => (n.uid, n.dir)));
        // The solution is only announced; no move has been played on the game.
        Assert.Equal(0, game.GetStepsCount());
    }

    /// <summary>
    /// Either already won or impossible to win: both return false without an event, and only the
    /// last log line tells them apart.
    /// </summary>
    [Theory]
    [InlineData(new[] { "000000", "000000", "0000aa", "000000", "000000", "000000" }, "最小步数 ：0")]
    [InlineData(new[] { "000bc0", "000bc0", "aa0bc0", "000de0", "000de0", "000de0" }, "无解")]
    public void AutoGameWithNothingToPlayAnnouncesNothing(string[] rows, string lastLine)
    {
        var game = Boards.GameOf(Boards.Map(rows));
        var announced = false;
        game.onAutoGameStarted += _ => announced = true;
        using var capture = Log.Capture();

        Assert.False(game.StartAutoGame());

        Assert.False(announced);
        Assert.Equal(lastLine, capture.Lines.Last());
    }

    public static TheoryData<string> HardLayouts() => [ScanTests.Hard52, ScanTests.Hard49];

    [Theory]
    [MemberData(nameof(HardLayouts))]
    public void ReplayingTheSolutionPassesThroughEveryNodesMapAndWins(string map) => AssertReplayWins(Boards.GameOf(map));

    [Fact]
    public void EveryShippedLevelIsSolvedByReplayingItsSolution()
    {
        var builder = ShippedCatalogues.Builder();
        foreach (var levelId in builder.LevelCatalogue.GetKeys())
        {
            AssertReplayWins(builder.CreateGame(levelId));
        }
    }

    /// <summary>
    /// Works on any solvable game that is not yet won; an empty outList fails at once.
    /// </summary>
    private static void AssertReplayWins(PencilBox.Game.Puzzle.Game game)
    {
        var solver = new MapHelper();
        solver.Scan(game);
        Assert.NotEmpty(solver.outList);
        foreach (var node in solver.outList)
        {
            Assert.True(game.MoveChessRecorder(game.GetChess(MapHelper.ConvertToUID(node.uid)), (Dir)node.dir));
            // Comparing after each move shows the first node where solver and game part, not just
            // a missed win at the end.
            Assert.Equal(node.map, MapHelper.CreateMap(game));
        }

        Assert.True(game.IsVictory());
        // Each node stands for one whole slide, which the game records as one step.
        Assert.Equal(solver.outList.Count, game.GetStepsCount());
    }
}
