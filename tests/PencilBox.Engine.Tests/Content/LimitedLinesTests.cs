/*
 * Tests reading text line by line with a limit on the length of a line, so that input without line
 * breaks cannot fill the memory.
 */
using PencilBox.Engine.Content;

namespace PencilBox.Engine.Tests.Content;

public sealed class LimitedLinesTests
{
    /// <summary>
    /// The carriage return before a line feed is dropped, a final line feed opens no further line,
    /// and a line of exactly 5 characters still passes.
    /// </summary>
    [Theory]
    [InlineData("a\nbb\r\n\nccc", new[] { "a", "bb", "", "ccc" })]
    [InlineData("a\n", new[] { "a" })]
    [InlineData("", new string[0])]
    [InlineData("12345\n", new[] { "12345" })]
    public void LinesEndAtLineFeeds(string text, string[] lines) =>
        Assert.Equal(lines, LimitedLines.Read(new StringReader(text), 5));

    [Fact]
    public void ALineTooLongIsNamedAndTheRestIsNotRead()
    {
        // The third line has 6 characters, one over the limit. ToList is needed to read beyond the
        // first lines.
        var error = Assert.Throws<LineTooLongException>(() => LimitedLines.Read(new StringReader("ok\nfine\n123456\nnever"), 5).ToList());

        Assert.Equal((3, 5), (error.Line, error.MaxLength));
        Assert.Equal("line 3 is longer than 5 characters", error.Message);
    }

    [Fact]
    public void AnEndlessInputWithoutLineBreaksFailsAtTheLimit()
    {
        var endless = new EndlessReader();

        Assert.Throws<LineTooLongException>(() => LimitedLines.Read(endless, 4096).First());
        // The Read in this assertion runs first and counts as one, so the lines may have taken
        // 4097 characters: the 4096 allowed and the one that breaks the limit.
        Assert.True(endless.Read() == 0 && endless.CharactersRead <= 4098);
    }

    /// <summary>What /dev/zero gives: NUL characters for ever.</summary>
    private sealed class EndlessReader : TextReader
    {
        public int CharactersRead { get; private set; }

        /// <summary>
        /// Returns 0, a real character, and not -1, which would mean the end. The base class's own
        /// ReadLine would therefore find no end here.
        /// </summary>
        public override int Read()
        {
            CharactersRead++;
            return 0;
        }
    }
}
