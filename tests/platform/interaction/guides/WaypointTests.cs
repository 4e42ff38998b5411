/*
 * Tests TavrelGuide's waypoint choice and its parsing of point lists with plain data, without
 * starting an app. Points A, B and C in a row form the shared walk, and distances come in as
 * delegates, so a case decides what counts as near without any geometry. Names are turned into
 * points and back again, which lets the cases be written as letters.
 */
namespace Dravun.Tests.Platform;

/// <summary>How the waypoint of a direction flow moves along a list of points as the arrows come near them.</summary>
public sealed class WaypointTests
{
    static readonly TavrelGuide.Coordinate A = new() { x = 10, y = 10 };
    static readonly TavrelGuide.Coordinate B = new() { x = 20, y = 10 };
    static readonly TavrelGuide.Coordinate C = new() { x = 30, y = 10 };
    static readonly List<TavrelGuide.Coordinate> Walk = [A, B, C];

    [Theory]
    [InlineData("A", "", "A")]
    [InlineData("A", "A", "B")]
    [InlineData("B", "A", "B")]
    [InlineData("A", "A B", "C")]
    [InlineData("C", "C", "C")]
    [InlineData("B", "", "B")]
    public void AReachedWaypointHandsOverToTheNext(string current, string within, string next)
    {
        var reached = within.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // 5 counts as reached and 50 does not. With A current and "A B" within reach, both are
        // passed and C, at 50, is the answer; at C there is nothing further, so C stays.
        float DistanceTo(TavrelGuide.Coordinate point) => reached.Contains(NameOf(point)) ? 5 : 50;

        Assert.Equal(next, NameOf(TavrelGuide.NextWaypoint(Walk, PointNamed(current), DistanceTo)));
    }

    [Fact]
    public void WithoutAWaypointTheNearestComesFirstAndOneNotListedGivesWayToTheFirst()
    {
        Assert.Equal("B", NameOf(TavrelGuide.Nearest(Walk, point => point == B ? 1 : 9)));
        // All three points tie at 3, and the earliest in the list wins.
        Assert.Equal("A", NameOf(TavrelGuide.Nearest(Walk, _ => 3)));

        var elsewhere = new TavrelGuide.Coordinate { x = 99, y = 10 };
        // A distance of 0 would count as reached, yet the answer is A and not a later point: the
        // fallback to the first point does not walk on.
        Assert.Equal("A", NameOf(TavrelGuide.NextWaypoint(Walk, elsewhere, _ => 0)));

        // Points are the same when they agree in place and radius, whatever their height.
        var lowerB = new TavrelGuide.Coordinate { x = 20, y = 10, h = -3 };
        Assert.Equal("C", NameOf(TavrelGuide.NextWaypoint(Walk, lowerB, point => point == B ? 5 : 50)));
    }

    /// <summary>
    /// Missing fields read as y 50, h 0 and dis 10. "none" stands for a null result, which an empty
    /// array gives just as malformed text does.
    /// </summary>
    [Theory]
    [InlineData("[{\"X\":1,\"Y\":2}]", "X: 1, Y: 2, H: 0, Dis: 10")]
    [InlineData("[{\"x\":1},{\"x\":2,\"dis\":3}]", "X: 1, Y: 50, H: 0, Dis: 10;X: 2, Y: 50, H: 0, Dis: 3")]
    [InlineData("[]", "none")]
    [InlineData("{\"x\":1}", "none")]
    [InlineData("[{\"x\":1}", "none")]
    [InlineData("[1, 2]", "none")]
    public void AListOfPointsIsReadLowerCased(string text, string points) =>
        Assert.Equal(points, TavrelGuide.GetCustomDirectionParameter(text) is { } read ? string.Join(';', read.coordinates) : "none");

    static TavrelGuide.Coordinate PointNamed(string name) => name switch { "A" => A, "B" => B, _ => C };

    static string NameOf(TavrelGuide.Coordinate point) => point == A ? "A" : point == B ? "B" : point == C ? "C" : "?";
}
