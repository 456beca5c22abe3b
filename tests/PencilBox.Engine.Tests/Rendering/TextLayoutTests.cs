/*
 * Checks where text is broken into lines, using a fixed advance for each character so that the
 * expected breaks can be counted by hand.
 */
using System.Text;
using PencilBox.Engine.Rendering;

namespace PencilBox.Engine.Tests.Rendering;

public class TextLayoutTests
{
    // Every character is 10 wide, so a width of 45 holds four.
    private static float Advance(Rune rune) => 10f;

    /// <summary>
    /// Width 0 turns wrapping off. At 65 six characters fit, but the break goes back to the space
    /// before "of" and drops that space; a word with no space is cut where the width is full.
    /// </summary>
    [Theory]
    [InlineData("当前步数\n12", 0f, new[] { "当前步数", "12" })]
    [InlineData("是否确认使用提示？", 45f, new[] { "是否确认", "使用提示", "？" })]
    [InlineData("ab cd ef", 55f, new[] { "ab cd", "ef" })]
    [InlineData("abcdefgh", 45f, new[] { "abcd", "efgh" })]
    [InlineData("ab\n\ncd", 45f, new[] { "ab", "", "cd" })]
    [InlineData("章节：1 of 12", 65f, new[] { "章节：1", "of 12" })]
    public void BreaksAtNewlinesAndWhereTheWidthIsFull(string text, float width, string[] expected)
    {
        Assert.Equal(expected, TextLayout.BreakLines(text, width, Advance));
    }
}
