/*
 * Checks the end points of the easing curves, a few known values between them, and the overshoot
 * of OutBack.
 */
using PencilBox.Engine.Motion;

namespace PencilBox.Engine.Tests.Motion;

public class EasingFunctionsTests
{
    /// <summary>
    /// Built from the enum itself, so a newly added easing is tested without a change here.
    /// </summary>
    public static TheoryData<Easing> AllEasings() => new(Enum.GetValues<Easing>());

    [Theory]
    [MemberData(nameof(AllEasings))]
    public void EveryEasingStartsAtZeroAndEndsAtOne(Easing easing)
    {
        Assert.Equal(0f, EasingFunctions.Apply(easing, 0f), 5);
        Assert.Equal(1f, EasingFunctions.Apply(easing, 1f), 5);
        // Progress past the end is held at 1.
        Assert.Equal(1f, EasingFunctions.Apply(easing, 3f), 5);
    }

    /// <summary>
    /// InQuad gives 0.5 squared, 0.25; OutQuad mirrors it, 1 - 0.25; OutSine gives the sine of 45
    /// degrees.
    /// </summary>
    [Theory]
    [InlineData(Easing.Linear, 0.25f, 0.25f)]
    [InlineData(Easing.InQuad, 0.5f, 0.25f)]
    [InlineData(Easing.OutQuad, 0.5f, 0.75f)]
    [InlineData(Easing.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Easing.OutSine, 0.5f, 0.70711f)]
    public void MidwayValues(Easing easing, float t, float expected) =>
        Assert.Equal(expected, EasingFunctions.Apply(easing, t), 4);

    [Fact]
    public void OutBackOvershootsBeforeSettling() => Assert.True(EasingFunctions.Apply(Easing.OutBack, 0.7f) > 1f);
}
