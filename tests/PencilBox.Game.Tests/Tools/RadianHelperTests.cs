/*
 * Tests RadianHelper, which spreads a number of points along a circular arc between two ends. The
 * third argument is the number of points and the fourth is how far the centre lies below the
 * middle of the chord. GetPosByIndex and GetRotationByIndex take an index from 0 to count - 1.
 */
using System.Numerics;
using PencilBox.Game.Tools;

namespace PencilBox.Game.Tests.Tools;

public class RadianHelperTests
{
    [Fact]
    public void CentreSitsBelowTheChordMidpointByTheGivenDistance()
    {
        Assert.Equal(Vector3.Zero, new RadianHelper(new Vector3(-1, 0, 0), new Vector3(1, 0, 0), 1, 0).center);
        Assert.Equal(new Vector3(0, -2, 0), new RadianHelper(new Vector3(-1, 0, 0), new Vector3(1, 0, 0), 1, 2).center);
    }

    [Fact]
    public void SinglePointLiesHalfwayAlongTheArc()
    {
        var arc = new RadianHelper(new Vector3(-1, 0, 0), new Vector3(1, 0, 0), 1, 0);
        var point = arc.GetPosByIndex(0);
        Assert.Equal(0, point.X, 4);
        Assert.Equal(1, point.Y, 4);

        var lowArc = new RadianHelper(new Vector3(-1, 0, 0), new Vector3(1, 0, 0), 1, 1);
        var lowPoint = lowArc.GetPosByIndex(0);
        Assert.Equal(0, lowPoint.X, 4);
        // The centre is at (0, -1) and the ends are 1 to each side, so the radius is the root of 2
        // and the top of the arc lies at that minus 1, about 0.414.
        Assert.Equal(MathF.Sqrt(2) - 1, lowPoint.Y, 4);
    }

    [Fact]
    public void PointsStayStrictlyBetweenTheEndsOnTheCircle()
    {
        var arc = new RadianHelper(new Vector3(-3, 1, 0), new Vector3(3, 1, 0), 4, 2);
        // The centre is (0, -1), which makes the radius the root of 3² + 2², about 3.606.
        var radius = (arc.startPoint - arc.center).Length();
        var previousX = arc.startPoint.X;
        for (var i = 0; i < arc.count; i++)
        {
            var point = arc.GetPosByIndex(i);
            Assert.Equal(radius, (point - arc.center).Length(), 3);
            Assert.True(point.X > previousX);
            previousX = point.X;
        }

        Assert.True(previousX < arc.endPoint.X);
    }

    [Fact]
    public void RotationPointsUpAwayFromTheCentre()
    {
        var arc = new RadianHelper(new Vector3(-1, 0, 0), new Vector3(1, 0, 0), 3, 0);
        for (var i = 0; i < arc.count; i++)
        {
            // Turning the up vector must give the direction from centre to point; a dot product of
            // 1 between unit vectors means they agree.
            var up = Vector3.Transform(Vector3.UnitY, arc.GetRotationByIndex(i));
            var outward = Vector3.Normalize(arc.GetPosByIndex(i) - arc.center);
            Assert.Equal(1, Vector3.Dot(up, outward), 3);
        }
    }
}
