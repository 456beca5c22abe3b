/*
 * Checks the sliding-pencil search of MapHelper.Scan on boards of 6 by 6 cells, against results
 * worked by hand and against ReferenceSearch. The private Scan helper runs the search under a log
 * capture and returns the nodes of outList with the logged lines, so both can be compared.
 * AssertSameAsReference does the same for the two searches in turn and wants equal nodes and
 * lines. Boards.Map takes its rows from top to bottom, while cell 0 of the resulting string lies
 * in the bottom row.
 */
using PencilBox.Engine.Logging;
using PencilBox.Game.Solver;

namespace PencilBox.Game.Tests.Solver;

public class ScanTests
{
    private const string Empty = "000000";

    // The hardest layouts known so far, 52 and 49 moves.
    public const string Hard52 = "0b0cc00bdd0effghheaagi0e00ji0000jkkk";
    public const string Hard49 = "0bccdd0be0ffgge000h0aai0hjjkilmmmkil";

    [Fact]
    public void LoneKeyPencilSlidesRightInOneMove()
    {
        // The key pencil crosses four cells, from columns 0-1 to 4-5, and this still counts as one
        // move.
        var (solution, lines) = Scan(Boards.Map(Empty, Empty, "aa0000", Empty, Empty, Empty));

        var goal = Boards.Map(Empty, Empty, "0000aa", Empty, Empty, Empty);
        Assert.Equal([new Node(goal, 0, 'a', 1)], solution);
        Assert.Equal(["time:", "最小步数 ：1", "uid = a action =  dir = 1"], lines);
    }

    [Fact]
    public void BlockerMovesDownBeforeTheKeyAndTheBlockedStartMoveShiftsParents()
    {
        var (solution, lines) = Scan(Boards.Map("000b00", "000b00", "aa0b00", Empty, Empty, Empty));

        // Depth 1 is: the start map again (the blocked Left of 'a'), 'a' right, 'b' down; so 'b' down is the third.
        Node[] expected =
        [
            new(Boards.Map(Empty, Empty, "aa0000", "000b00", "000b00", "000b00"), 0, 'b', 3),
            new(Boards.Map(Empty, Empty, "0000aa", "000b00", "000b00", "000b00"), 2, 'a', 1),
        ];
        Assert.Equal(expected, solution);
        Assert.Equal(["time:", "最小步数 ：2", "uid = b action =  dir = 3", "uid = a action =  dir = 1"], lines);
    }

    [Fact]
    public void KeyAlreadyAgainstTheExitGivesAnEmptySolution()
    {
        // The solution list is empty here and also when there is no way out; only the log line,
        // zero steps or 无解, tells the two apart.
        var (solution, lines) = Scan(Boards.Map("0b0000", "0b0000", "0b00aa", Empty, Empty, Empty));

        Assert.Empty(solution);
        Assert.Equal(["time:", "最小步数 ：0"], lines);
    }

    [Fact]
    public void WalledInKeyHasNoSolution()
    {
        // Columns 3 and 4 are full from top to bottom, so b, c, d and e cannot move, and 'a' can
        // shift only one cell to the right.
        var (solution, lines) = Scan(Boards.Map("000bc0", "000bc0", "aa0bc0", "000de0", "000de0", "000de0"));

        Assert.Empty(solution);
        Assert.Equal(["无解"], lines);
    }

    /// <summary>
    /// Both blockers must leave before 'a' can, in either order, so the expected order pins down
    /// the tie-break. In the third case c starts at cell 15 of the map string and b at cell 22, so
    /// c goes first although b has the earlier letter.
    /// </summary>
    [Theory]
    [InlineData(new[] { "000000", "000000", "aa0bc0", "000bc0", "000000", "000000" }, 'b')]
    [InlineData(new[] { "000000", "000000", "aa0bc0", "000bc0", "000bc0", "000000" }, 'b')]
    [InlineData(new[] { "000000", "0000b0", "aa0cb0", "000c00", "000000", "000000" }, 'c')]
    public void OfTwoBlockersTheOneWhoseLowestCellComesFirstMovesFirst(string[] rows, char first)
    {
        var map = Boards.Map(rows);
        var (solution, _) = Scan(map);

        Assert.Equal(3, solution.Count);
        Assert.Equal(first, solution[0].uid);
        Assert.Equal('a', solution[2].uid);
        AssertSameAsReference(map);
    }

    /// <summary>
    /// Some of these maps have the key upright, outside its usual row, or letters beyond o. The
    /// solve verb refuses such maps, but Scan must still handle them just as the reference does.
    /// </summary>
    public static TheoryData<string> Layouts() => new()
    {
        Boards.Map("000b00", "000b00", "aa0b00", Empty, Empty, Empty),
        Boards.Map("bbb0c0", "d000c0", "daa0c0", "d0eeff", "000000", "gg0hh0"),
        Boards.Map("b0cc0d", "b0e00d", "aae00f", "0ggg0f", "h00ii0", "h0jjkk"),
        Boards.Map("a00000", "a00000", "000000", Empty, Empty, Empty),
        Boards.Map("000000", "000000", "000000", "aa0000", Empty, Empty),
        Boards.Map("000000", "000000", "b00000", "aa0000", Empty, Empty),
        Boards.Map("zz0000", "000000", "aa0y00", "000y00", Empty, Empty),
        Hard52,
        Hard49,
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void SameNodesAndLinesAsThePlainSearch(string map) => AssertSameAsReference(map);

    [Fact]
    public void SameNodesAndLinesAsThePlainSearchOnRandomLayouts()
    {
        // The fixed seed gives the same layouts on each run, so a failure can be repeated.
        var random = new Random(20261223);
        for (var i = 0; i < 200; i++)
        {
            AssertSameAsReference(Boards.RandomLayout(random));
        }
    }

    /// <summary>
    /// Cells 5 and 6 follow each other in the string but lie at the end of one row and the start of
    /// the next, so neighbouring indexes alone do not make a line.
    /// </summary>
    [Theory]
    [InlineData("0000", "a map has 36 characters, this one has 4")]
    [InlineData("bb0000bb0000000000aa0000000000000000", "pencil 'b' is not one straight unbroken line (cells 0, 1, 6, 7)")]
    [InlineData("00000b000000b00000aa0000000000000000", "pencil 'b' is not one straight unbroken line (cells 5, 12)")]
    [InlineData("00000bb00000000000aa0000000000000000", "pencil 'b' is not one straight unbroken line (cells 5, 6)")]
    public void MapsThatAreNotStraightPencilsAreRefused(string map, string reason)
    {
        var error = Assert.Throws<ArgumentException>(() => new MapHelper().Scan(map));
        Assert.Contains(reason, error.Message);
    }

    private static void AssertSameAsReference(string map)
    {
        var (solution, lines) = Scan(map);

        var reference = new ReferenceSearch();
        // Opened only after the Scan helper has closed its own capture, so the lines of the two
        // searches stay apart.
        using var capture = Log.Capture();
        reference.Scan(map);
        Assert.Equal(reference.outList, solution);
        Assert.Equal(Normalized(capture.Lines), lines);
    }

    private static (List<Node> Solution, string[] Lines) Scan(string map)
    {
        var helper = new MapHelper();
        using var capture = Log.Capture();
        helper.Scan(map);
        return (helper.outList, Normalized(capture.Lines));
    }

    // The elapsed time differs from run to run.
    private static string[] Normalized(IEnumerable<string> lines) =>
        lines.Select(line => line.StartsWith("time:", StringComparison.Ordinal) ? "time:" : line).ToArray();
}
