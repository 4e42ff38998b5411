/*
 * Checks that a Bezier path is measured on the ground: heights are dropped, distances along it
 * wrap, and the closest point and the rotation follow from that. The tests compare a straight
 * path, a bent one and one without length.
 */
namespace Dravun.Tests.Runtime;

public sealed class BezierPathTests
{
    /// <summary>
    /// With its height the second anchor would be about 10.44 away; on the ground it is 10.
    /// </summary>
    static readonly BezierPath Straight = new([Vector3.Zero, new Vector3(0, 3, 10)], isClosed: false, controlSpacing: 0.1f);

    [Fact]
    public void HeightsAreDroppedAndDistancesWrapPastTheEnd()
    {
        Assert.Equal(10, Straight.Length, 0.001);
        Assert.Equal(new Vector3(0, 0, 4), Straight.PointAt(4));
        // On a length of 10, a distance of 12 wraps to 2 and -2 wraps to 8.
        Assert.Equal(Straight.PointAt(2).Z, Straight.PointAt(12).Z, 0.001);
        Assert.Equal(Straight.PointAt(8).Z, Straight.PointAt(-2).Z, 0.001);
    }

    [Fact]
    public void TheClosestPointIsFoundOnTheGround()
    {
        var bent = new BezierPath([Vector3.Zero, new Vector3(0, 0, 10), new Vector3(10, 0, 10)], isClosed: false, controlSpacing: 0.3f);
        Assert.InRange(bent.Length, 19, 21);
        // A point beyond an end gets that end, and its own height of 1.6 plays no part.
        Assert.Equal(new Vector3(10, 0, 10), bent.ClosestPoint(new Vector3(20, 1.6f, 10)));
        Assert.Equal(bent.Length, bent.ClosestDistance(new Vector3(20, 1.6f, 10)), 0.001);
        Assert.Equal(Vector3.Zero, bent.ClosestPoint(new Vector3(0, 5, -3)));
        Assert.Equal(0, bent.ClosestDistance(new Vector3(0, 5, -3)));

        // Its corner bulges away from the inside of the bend.
        Assert.True(bent.ClosestPoint(new Vector3(-5, 0, 8)).X < -0.5f);
    }

    [Fact]
    public void ARollOfAQuarterTurnLaysAFlatArrowFlatAlongThePath()
    {
        foreach (var along in new[] { 0.5f, 5f, 9.5f })
        {
            // The roll is applied first and the path's rotation after it. Together they must leave
            // up and forward unchanged, as this path runs along Z.
            var placed = Straight.RotationAt(along) * Quaternion.Euler(0, 0, 90);
            Assert.Equal(0, Vector3.Distance(Vector3.UnitY, placed * Vector3.UnitY), 0.001);
            Assert.Equal(0, Vector3.Distance(Vector3.UnitZ, placed * Vector3.UnitZ), 0.001);
        }
    }

    /// <summary>
    /// Wrapping a distance by a length of 0 must still give the anchor, not a NaN.
    /// </summary>
    [Fact]
    public void AnchorsThatCoincideMakeAPathOfNoLength()
    {
        var still = new BezierPath([Vector3.One, Vector3.One], isClosed: true, controlSpacing: 0.1f);
        Assert.Equal(0, still.Length);
        Assert.Equal(new Vector3(1, 0, 1), still.PointAt(3));
    }
}
