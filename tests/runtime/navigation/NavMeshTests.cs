
namespace Dravun.Tests.Runtime;

public sealed class NavMeshTests
{
    /// <summary>Two triangles over a rectangle of floor, wound either way.</summary>
    static IEnumerable<Vector3> Floor(float minX, float minZ, float maxX, float maxZ, float y = 0, bool flipped = false)
    {
        var (a, b, c, d) = (new Vector3(minX, y, minZ), new Vector3(minX, y, maxZ), new Vector3(maxX, y, maxZ), new Vector3(maxX, y, minZ));
        return flipped ? [a, c, b, a, d, c] : [a, b, c, a, c, d];
    }

    static NavMesh Build(params IEnumerable<Vector3>[] parts) => NavMesh.Build([.. parts.SelectMany(part => part)], Vector3.Zero);

    static List<Vector3> Route(NavMesh mesh, Vector3 from, Vector3 to)
    {
        var corners = new List<Vector3>();
        Assert.True(mesh.Route(from, to, corners));
        return corners;
    }

    [Fact]
    public void OverlappingStripsOfEitherWindingJoinAndShrinkByTheRadius()
    {
        // An L of two strips, each 2 m wide, the second wound the other way and crossing the first.
        var mesh = Build(Floor(-10, -1, 10, 1), Floor(4, -1, 6, 12, flipped: true));

        var corners = Route(mesh, new Vector3(-8, 0, 0), new Vector3(5, 0, 10));

        Assert.Equal(new Vector3(5, 0, 10), corners[^1]);
        Assert.True(mesh.Contains(new Vector3(0, 0, 0.75f)));
        Assert.False(mesh.Contains(new Vector3(0, 0, 0.85f)));
        Assert.False(mesh.Contains(new Vector3(0, 0, 3)));
        Assert.Equal(2, mesh.Columns * mesh.Rows / (800 * 400));
    }

    [Fact]
    public void ARouteTurnsOnlyAtTheCornersOfADoorway()
    {
        // Two rooms joined by a door 1.2 m wide, in the wall at x = 0, well off the straight line between the two points.
        var mesh = Build(Floor(-6, -4, 0, 4), Floor(0, 2.4f, 0.4f, 3.6f), Floor(0.4f, -4, 6, 4));
        var (from, to) = (new Vector3(-4, 0, -3), new Vector3(4, 0, -3));

        var corners = Route(mesh, from, to);

        Assert.Equal(from, corners[0]);
        Assert.Equal(to, corners[^1]);
        Assert.InRange(corners.Count, 4, 6);
        Assert.All(corners.Skip(1).SkipLast(1), corner =>
        {
            Assert.InRange(corner.X, -0.45f, 0.85f);
            Assert.InRange(corner.Z, 2.4f, 3.45f);
        });

        // The way through the door's two near corners is the shortest there is.
        var shortest = Vector3.Distance(from, new Vector3(-0.2f, 0, 2.6f)) + 0.8f + Vector3.Distance(new Vector3(0.6f, 0, 2.6f), to);
        Assert.InRange(NavMesh.LengthOf(corners), shortest - 0.1f, shortest + 0.3f);
    }

    [Fact]
    public void ADestinationOffTheAreaLeadsToTheNearestReachablePoint()
    {
        // The island is nearer the destination, but cannot be reached.
        var mesh = Build(Floor(-10, -1, 10, 1), Floor(-1, 6, 1, 8));

        var corners = Route(mesh, new Vector3(-8, 0, 0), new Vector3(0, 0, 5));

        Assert.Equal(0, corners[^1].X, 0.1f);
        Assert.Equal(0.75f, corners[^1].Z, 0.1f);
        Assert.Equal(2, corners.Count);
        Assert.Equal(Vector3.Distance(corners[0], corners[^1]), NavMesh.LengthOf(corners), 0.001f);
    }

    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(0, 1.9f, 0, true)]
    [InlineData(0, -2.1f, 0, false)]
    [InlineData(0, 2.1f, 0, false)]
    [InlineData(0, 0, 5, false)]
    [InlineData(60, 0, 0, false)]
    public void AVisitorIsOnTheAreaOverItAndWithinTwoMetresOfItsHeight(float x, float y, float z, bool expected)
    {
        var mesh = Build(Floor(-10, -1, 10, 1));
        Assert.Equal(expected, mesh.Contains(new Vector3(x, y, z)));
        Assert.Equal(expected, mesh.Route(new Vector3(x, y, z), new Vector3(8, 0, 0), new List<Vector3>()));
    }

    [Fact]
    public void SteepTrianglesAreNoFloorAndFloorsTakeTheirHeights()
    {
        Vector3[] wall = [new(-5, 0, 0), new(-5, 3, 0), new(5, 3, 0)];
        var mesh = Build(wall, Floor(-10, -1, 10, 1, y: -0.1f), Floor(20, -1, 22, 1, y: 6));

        Assert.Equal(0, Build(wall).CellCount);
        var corners = Route(mesh, new Vector3(0, 1.35f, 0), new Vector3(5, 1.35f, 0));
        Assert.All(corners, corner => Assert.Equal(-0.1f, corner.Y, 0.001f));

        // The floor 6 m up is too far from the follower's height to be reached.
        Assert.False(mesh.Contains(new Vector3(21, 0, 0)));
        Assert.True(mesh.Contains(new Vector3(21, 6, 0)));
    }

    [Fact]
    public void AnEmptyAreaHoldsNoOne() =>
        Assert.False(NavMesh.Build([], Vector3.Zero).Route(Vector3.Zero, Vector3.One, []));
}
