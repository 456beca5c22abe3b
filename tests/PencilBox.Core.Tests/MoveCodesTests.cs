/*
 * Pins the numbers 1 to 4 to the directions clockwise from up, in both conversions, and checks
 * that numbers just outside that range are refused.
 */
namespace PencilBox.Core.Tests;

public class MoveCodesTests
{
    [Theory]
    [InlineData(1, Dir.Up)]
    [InlineData(2, Dir.Right)]
    [InlineData(3, Dir.Down)]
    [InlineData(4, Dir.Left)]
    public void CodesRunClockwiseFromUp(int code, Dir dir)
    {
        Assert.True(MoveCodes.TryGetDir(code, out var read));
        Assert.Equal(dir, read);
        Assert.Equal(code, MoveCodes.CodeOf(dir));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(-1)]
    public void OtherCodesHaveNoDirection(int code)
    {
        Assert.False(MoveCodes.TryGetDir(code, out _));
    }
}
