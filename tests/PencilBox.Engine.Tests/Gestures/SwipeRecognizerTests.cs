/*
 * Feeds SwipeRecognizer timed pointer samples and checks the states it reports, the final
 * direction, the units of its measurements and the arguments it refuses. The table tests go
 * through Run, which builds a recogniser, records its states and hands the sample text to Play;
 * some single tests call Play on a recogniser of their own. Times come from the samples, so no
 * real clock is involved. The y axis points up here: a falling y is a swipe Down.
 */
using System.Globalization;
using System.Numerics;
using PencilBox.Engine.Gestures;

namespace PencilBox.Engine.Tests.Gestures;

public class SwipeRecognizerTests
{
    // At 100 pixels per inch the default settings need 10 px of movement at 200 px/s.
    private const float Ppi = 100f;

    /// <summary>
    /// Samples as "kind x,y@seconds" separated by blanks: d = down, m = move, u = up. Expected: the states
    /// reported, in order, and the end direction.
    /// </summary>
    [Theory]
    [InlineData("fast right flick ends before the lift", "d 0,0@0 m 5,0@0.01 m 12,0@0.02 u 14,0@0.03", "Began Ended", SwipeDirection.Right)]
    [InlineData("one big jump begins and ends at once", "d 0,0@0 m -30,2@0.01 u -30,2@0.02", "Began Ended", SwipeDirection.Left)]
    [InlineData("down", "d 50,50@0 m 50,38@0.02", "Began Ended", SwipeDirection.Down)]
    [InlineData("equal axes count as vertical", "d 0,0@0 m 11,11@0.01", "Began Ended", SwipeDirection.Up)]
    [InlineData("longer axis wins", "d 0,0@0 m 12,-11@0.01", "Began Ended", SwipeDirection.Right)]
    [InlineData("too slow fails at the lift", "d 0,0@0 m 10,0@0.5 m 20,0@1 u 20,0@1.1", "Began Executing Failed", SwipeDirection.None)]
    [InlineData("too short fails at the lift", "d 0,0@0 m 8,0@0.001 u 9,0@0.002", "Began Executing Failed", SwipeDirection.None)]
    [InlineData("resting on the press point does not slow it", "d 0,0@0 m 0,0@2 m 15,0@2.02", "Began Ended", SwipeDirection.Right)]
    [InlineData("after it ended nothing more is reported", "d 0,0@0 m 20,0@0.01 m 20,40@0.02 u 0,80@0.03", "Began Ended", SwipeDirection.Right)]
    [InlineData("a direction change does not fail it", "d 0,0@0 m 6,0@0.01 m 6,12@0.02", "Began Ended", SwipeDirection.Up)]
    [InlineData("a tap reports nothing", "d 0,0@0 u 0,0@0.1", "", SwipeDirection.None)]
    [InlineData("back to the press point is no direction", "d 0,0@0 m 5,0@0.01 m 0,0@0.02 u 0,0@0.03", "Began Executing Failed", SwipeDirection.None)]
    [InlineData("a second press while held is ignored", "d 0,0@0 d 100,100@0.01 m 12,0@0.02", "Began Ended", SwipeDirection.Right)]
    public void DefaultSettings(string behaviour, string samples, string states, SwipeDirection end)
    {
        // The label only tells the cases apart in the test output; the discard counts as a use of
        // the parameter.
        _ = behaviour;
        // In the fast flick, the move to 5 px is below the 10 px needed and only begins the swipe;
        // 12 px after 0.02 s is 600 px/s and ends it. The slow case covers 20 px in 1 s, a tenth
        // of the speed needed, and the short one is fast but reaches only 9 px. Its lift is at a
        // new position, so it reports Executing before Failed. The resting case shows that time
        // spent on the press point is left out: 15 px over 2.02 s would be far too slow.
        var (reported, direction) = Run(new SwipeSettings(), samples);
        Assert.Equal(states, reported);
        Assert.Equal(end, direction);
    }

    /// <summary>
    /// Settings objects are not constants, so these rows cannot be InlineData. Each row changes one
    /// setting from the defaults, and its columns must keep the order of ChangedSettings'
    /// parameters. With a direction threshold of 2, a move of 12,8 has a ratio of 1.5 and stays
    /// undecided although it is long and fast enough; at 30,8 the ratio is 3.75 and the swipe ends
    /// to the right.
    /// </summary>
    public static TheoryData<string, SwipeSettings, string, string, SwipeDirection> OtherSettings() => new()
    {
        { "fail on direction change", new SwipeSettings { FailOnDirectionChange = true }, "d 0,0@0 m 6,0@0.01 m 6,12@0.02", "Began Failed", SwipeDirection.None },
        { "only horizontal allowed", new SwipeSettings { AllowedDirections = SwipeDirections.Horizontal }, "d 0,0@0 m 0,20@0.01 u 0,30@0.02", "Began Executing Failed", SwipeDirection.None },
        { "end when released", new SwipeSettings { EndMode = SwipeEndMode.EndWhenReleased }, "d 0,0@0 m 12,0@0.01 u 14,0@0.02", "Began Executing Ended", SwipeDirection.Right },
        { "outcome only", new SwipeSettings { ReportBeginAndExecuting = false }, "d 0,0@0 m 5,0@0.01 m 12,0@0.02", "Ended", SwipeDirection.Right },
        { "threshold 2 leaves a diagonal undecided", new SwipeSettings { DirectionThreshold = 2f }, "d 0,0@0 m 12,8@0.01 m 30,8@0.02", "Began Ended", SwipeDirection.Right },
        { "threshold 2 diagonal fails", new SwipeSettings { DirectionThreshold = 2f }, "d 0,0@0 m 12,8@0.01 u 12,8@0.02", "Began Failed", SwipeDirection.None },
    };

    [Theory]
    [MemberData(nameof(OtherSettings))]
    public void ChangedSettings(string behaviour, SwipeSettings settings, string samples, string states, SwipeDirection end)
    {
        _ = behaviour;
        var (reported, direction) = Run(settings, samples);
        Assert.Equal(states, reported);
        Assert.Equal(end, direction);
    }

    [Fact]
    public void DistanceAndSpeedAreInInches()
    {
        var swipe = new SwipeRecognizer(new SwipeSettings(), 200f);
        swipe.PointerDown(Vector2.Zero, 1.0);
        swipe.PointerMove(new Vector2(30, 40), 1.1);
        // The move of 30,40 is 50 px long, which at 200 px per inch is 0.25 inch. It took 0.1 s,
        // from 1.0 to 1.1, so the speed is 2.5 inches per second. Both pass the default thresholds
        // of 0.1 inch and 2 inches per second.
        Assert.Equal(0.25f, swipe.Distance, 5);
        Assert.Equal(2.5f, swipe.Speed, 4);
        Assert.Equal(GestureState.Ended, swipe.State);
    }

    [Fact]
    public void EachPressIsANewSwipe()
    {
        var swipe = new SwipeRecognizer(new SwipeSettings(), Ppi);
        var ends = new List<SwipeDirection>();
        swipe.StateChanged += s =>
        {
            if (s.State == GestureState.Ended)
            {
                ends.Add(s.EndDirection);
            }
        };
        // The second press is at 20,0, so its move to 20,-20 is straight down. Measured from the
        // first press it would be a diagonal, and the old times would spoil the speed as well.
        Play(swipe, "d 0,0@0 m 20,0@0.01 u 20,0@0.02 d 20,0@1 m 20,-20@1.01 u 20,-20@1.02");
        Assert.Equal([SwipeDirection.Right, SwipeDirection.Down], ends);
    }

    [Fact]
    public void CancelFailsASwipeInProgress()
    {
        var swipe = new SwipeRecognizer(new SwipeSettings(), Ppi);
        // Moving 3 px is short of the 10 px needed, so the swipe has begun but not ended when
        // Cancel comes.
        Play(swipe, "d 0,0@0 m 3,0@0.01");
        swipe.Cancel();
        Assert.Equal(GestureState.Failed, swipe.State);
    }

    /// <summary>
    /// NaN needs its own case: every ordered comparison with it is false, so a test for "zero or
    /// less" would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void RefusesAMeaninglessPixelDensity(float ppi)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => new SwipeRecognizer(new SwipeSettings(), ppi));
        // The error carries the name of the public property, not that of the constructor's
        // parameter.
        Assert.Equal(nameof(SwipeRecognizer.UnitsPerInch), error.ParamName);
    }

    [Fact]
    public void RefusesAThresholdBelowOne()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => new SwipeRecognizer(new SwipeSettings { DirectionThreshold = 0.5f }, Ppi));
        Assert.Equal(nameof(SwipeSettings.DirectionThreshold), error.ParamName);
    }

    private static (string States, SwipeDirection End) Run(SwipeSettings settings, string samples)
    {
        var swipe = new SwipeRecognizer(settings, Ppi);
        var states = new List<GestureState>();
        // Subscribe before playing the samples, or the first states would be missed.
        swipe.StateChanged += s => states.Add(s.State);
        Play(swipe, samples);
        return (string.Join(' ', states), swipe.EndDirection);
    }

    private static void Play(SwipeRecognizer swipe, string samples)
    {
        // Splitting at blanks gives kind and data in turn, and Chunk pairs them: "d 0,0@0" becomes
        // "d" and "0,0@0". A kind without data leaves a chunk of one, and reading its second item
        // throws.
        foreach (var sample in samples.Split(' ', StringSplitOptions.RemoveEmptyEntries).Chunk(2))
        {
            var at = sample[1].Split('@');
            var xy = at[0].Split(',');
            // The invariant culture keeps the point as decimal separator on every machine; the
            // comma already separates x from y.
            var position = new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
            var time = double.Parse(at[1], CultureInfo.InvariantCulture);
            switch (sample[0])
            {
                case "d":
                    swipe.PointerDown(position, time);
                    break;
                case "m":
                    swipe.PointerMove(position, time);
                    break;
                case "u":
                    swipe.PointerUp(position, time);
                    break;
                default:
                    throw new ArgumentException($"unknown sample kind \"{sample[0]}\" in \"{samples}\"");
            }
        }
    }
}
