/*
 * Drives the encode and decode verbs through in-memory readers and writers and checks status and
 * output lines. An item yields one tab-separated line, the input and then its result or ERROR with
 * a reason. Items come from the arguments, or from standard input when there are none. Status 1
 * means that an item failed while the batch went on, 2 that the input itself was refused.
 */
using PencilBox.Game.Editor;
using PencilBox.Tools;

namespace PencilBox.Game.Tests.Editor;

public class ShareCodeVerbTests
{
    private const string LoneKey = "000000000000000000aa0000000000000000";
    /// <summary>
    /// A cell's index is row times 6 plus column: 'b' fills cells 3, 9 and 15, column 3 of rows 0
    /// to 2, and the key cells 18 and 19 of row 3.
    /// </summary>
    private const string Blocked = "000b00000b00000b00aa0000000000000000";

    [Fact]
    public void EncodeThenDecodeGivesTheMapsBack()
    {
        var (status, encoded) = Run(new EncodeVerb(), [LoneKey, Blocked]);
        var codes = encoded.Select(line => line.Split('\t')[1]).ToArray();
        // The extra line break leaves a blank line at the end, which must be skipped and not
        // reported as a bad code.
        var (decodeStatus, decoded) = Run(new DecodeVerb(), [], string.Join("\n", codes) + "\n\n");

        Assert.Equal(0, status);
        Assert.Equal(0, decodeStatus);
        Assert.Equal([$"{codes[0]}\t{LoneKey}", $"{codes[1]}\t{Blocked}"], decoded);
    }

    [Fact]
    public void AFailedItemGetsItsErrorLineAndFailsTheBatchAtItsEnd()
    {
        var good = ShareCode.Encode(LevelEditor.KeyOnly);

        var (encodeStatus, encoded) = Run(new EncodeVerb(), [], $"000000000000000000aac000000000000000\n{LoneKey}\n");
        var (decodeStatus, decoded) = Run(new DecodeVerb(), ["XYZ", good]);

        Assert.Equal(1, encodeStatus);
        Assert.Equal(["000000000000000000aac000000000000000\tERROR\tpencil 'b' is missing: pencils are named 'a', 'b', ... in order, without gaps",
            $"{LoneKey}\t{good}"], encoded);
        Assert.Equal(1, decodeStatus);
        Assert.Equal(["XYZ\tERROR\ta code has 23 characters, this one has 3", $"{good}\t{LoneKey}"], decoded);
    }

    [Theory]
    [InlineData("encode")]
    [InlineData("decode")]
    public void InputWithoutLineBreaksIsRefusedBeforeItFillsTheMemory(string verb)
    {
        var error = new StringWriter();
        IToolVerb tool = verb == "encode" ? new EncodeVerb() : new DecodeVerb();

        var status = tool.Run([], new StringReader("ok\n" + new string('\0', 100_000)), new StringWriter(), error);

        Assert.Equal(2, status);
        Assert.Equal($"{verb}: standard input: line 2 is longer than 1024 characters", error.ToString().Trim());
    }

    private static (int Status, string[] Output) Run(IToolVerb verb, string[] arguments, string input = "")
    {
        var output = new StringWriter();
        var status = verb.Run(arguments, new StringReader(input), output, new StringWriter());
        return (status, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
