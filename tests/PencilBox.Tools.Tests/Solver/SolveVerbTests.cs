/*
 * Runs SolveVerb on maps from the arguments or standard input and checks its status, result lines
 * and error lines. A result line is the map, the number of moves and the moves, or the map with
 * NOSOLUTION or ERROR. Status 0 covers unsolvable maps too, 1 means that a map was malformed, and
 * 2 that the options or the input were refused.
 */
using System.Text.RegularExpressions;
using PencilBox.Engine.Logging;
using PencilBox.Tools;

namespace PencilBox.Game.Tests.Solver;

public class SolveVerbTests
{
    private const string Empty = "000000";
    /// <summary>
    /// Boards.Map takes the top row first, while the map text starts with row 0 at the bottom. The
    /// third argument therefore lands in row 3, cells 18 to 23, where the key must lie.
    /// </summary>
    private static readonly string LoneKey = Boards.Map(Empty, Empty, "aa0000", Empty, Empty, Empty);
    /// <summary>
    /// 'b' fills rows 5 to 3 of column 3 and has to slide down to rows 2 to 0 before the key can
    /// pass: two moves, "b3 a1".
    /// </summary>
    private static readonly string Blocked = Boards.Map("000b00", "000b00", "aa0b00", Empty, Empty, Empty);
    private static readonly string Solved = Boards.Map(Empty, Empty, "0000aa", Empty, Empty, Empty);
    /// <summary>
    /// Columns 3 and 4 are filled from top to bottom by pencils of three cells, so none of these
    /// can move.
    /// </summary>
    private static readonly string WalledIn = Boards.Map("000bc0", "000bc0", "aa0bc0", "000de0", "000de0", "000de0");

    [Fact]
    public void EachMapGetsItsMovesOrNoSolution()
    {
        var (status, output, error) = Solve([LoneKey, Blocked, Solved, WalledIn]);

        Assert.Equal(0, status);
        // A slide counts as one move however far it goes: the lone key crosses four columns in
        // "a1". A solved map keeps its last tab, with no moves after it.
        Assert.Equal([$"{LoneKey}\t1\ta1", $"{Blocked}\t2\tb3 a1", $"{Solved}\t0\t", $"{WalledIn}\tNOSOLUTION"], output);
        Assert.Empty(error);
    }

    [Fact]
    public void MapsAreReadFromStandardInputWhenNoneAreGiven()
    {
        // Covers a Windows line end, a blank line and spaces around a map; the result lines show
        // the trimmed map.
        var (status, output, _) = Solve([], $"{Blocked}\r\n\n  {LoneKey}  \n");

        Assert.Equal(0, status);
        Assert.Equal([$"{Blocked}\t2\tb3 a1", $"{LoneKey}\t1\ta1"], output);
    }

    [Fact]
    public void InputWithoutLineBreaksIsRefusedAfterTheMapsBeforeIt()
    {
        var (status, output, error) = Solve([], $"{LoneKey}\n" + new string('\0', 5000));

        Assert.Equal(2, status);
        Assert.Equal([$"{LoneKey}\t1\ta1"], output);
        Assert.Equal("solve: standard input: line 2 is longer than 1024 characters; a map is 36 characters", Assert.Single(error));
    }

    [Fact]
    public void OutputHoldsOnlyTheResultLineAndTheLogNothing()
    {
        using var capture = Log.Capture();

        var (_, output, _) = Solve([LoneKey]);

        Assert.Single(output);
        Assert.Empty(capture.Lines);
    }

    /// <summary>
    /// Cells 5 and 6 are neighbours in the text but not on the board: 5 is the right end of row 0
    /// and 6 the left end of row 1. The last four maps have an 'a' that is absent, in row 2,
    /// vertical or a single cell.
    /// </summary>
    [Theory]
    [InlineData("aa0000", "a map has 36 characters, this one has 6")]
    [InlineData("000000000000000000aa000000000000000X", "character 'X' at position 35 is neither '0' nor a pencil symbol a to o")]
    [InlineData("z00000000000000000aa0000000000000000", "character 'z' at position 0 is neither '0' nor a pencil symbol a to o")]
    [InlineData("00000bb00000000000aa0000000000000000", "pencil 'b' is not one straight unbroken line (cells 5, 6)")]
    [InlineData("b0b000000000000000aa0000000000000000", "pencil 'b' is not one straight unbroken line (cells 0, 2)")]
    [InlineData("000000000000000000a0a000000000000000", "pencil 'a' is not one straight unbroken line (cells 18, 20)")]
    [InlineData("000000000000000000bb0000000000000000", "no key pencil 'a' lying horizontally in row 3")]
    [InlineData("000000000000aa0000000000000000000000", "no key pencil 'a' lying horizontally in row 3")]
    [InlineData("000000000000a00000a00000000000000000", "no key pencil 'a' lying horizontally in row 3")]
    [InlineData("000000000000000000a00000000000000000", "no key pencil 'a' lying horizontally in row 3")]
    public void BadMapsGetAnErrorLineAndTheBatchGoesOn(string map, string reason)
    {
        var (status, output, _) = Solve([map, LoneKey]);

        Assert.Equal(1, status);
        Assert.Equal([$"{map}\tERROR\t{reason}", $"{LoneKey}\t1\ta1"], output);
    }

    [Fact]
    public void TimeOptionReportsTheBatchOnStandardError()
    {
        var (status, output, error) = Solve(["--time", LoneKey, Blocked, "bad"]);

        Assert.Equal(1, status);
        // The malformed map gets its output line as well and counts among the 3 maps of the timing
        // line.
        Assert.Equal(3, output.Length);
        var line = Assert.Single(error);
        Assert.Matches(new Regex(@"^solve: 3 maps in \d+(\.\d+)? ms$"), line);
    }

    [Fact]
    public void UnknownOptionIsRefused()
    {
        var (status, output, error) = Solve(["--fast", LoneKey]);

        Assert.Equal(2, status);
        // No map is solved once an option is refused, not even the good one behind it.
        Assert.Empty(output);
        Assert.Contains("unknown option \"--fast\"", Assert.Single(error));
    }

    private static (int Status, string[] Output, string[] Error) Solve(string[] arguments, string input = "")
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var status = new SolveVerb().Run(arguments, new StringReader(input), output, error);
        return (status, Lines(output), Lines(error));
    }

    /// <summary>
    /// Drops the carriage return, so the expected lines hold whichever line end the writer uses.
    /// </summary>
    private static string[] Lines(StringWriter writer) =>
        writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')).ToArray();
}
