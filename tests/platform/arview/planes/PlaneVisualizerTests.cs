/*
 * Checks the meshes, colours and visibility that AR planes and feature points get. The geometry
 * and colour tests call static functions directly; the others build scene objects, feed them data
 * through Apply as tracking would, and read the renderers. StartTracking comes before any plane
 * that should be visible, because planes stay hidden until the session is tracking. Visibility
 * changes with a step of the host, while a mesh can be read straight after Apply or Rebuild.
 */
namespace Dravun.Tests.Platform;

/// <summary>Tracked planes drawn as fading grids, and feature points as dots.</summary>
public sealed class PlaneVisualizerTests : IDisposable
{
    /// <summary>
    /// The corners go round in order, as a boundary must; the first three also serve as a triangle.
    /// </summary>
    static readonly Vector2[] Square = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    readonly TestRuntime host = TestRuntime.Start();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The faded rim is 0.2 wide, or a fifth of the way to the centre where that is less: 2 gives
    /// 1.8, 1 gives 0.8, and 0.5 gives 0.5 - 0.1 = 0.4.
    /// </summary>
    [Fact]
    public void TheEdgeFadesOverAtMostATenthOfTheWayOrTwentyCentimetres()
    {
        (float Metres, float Inner)[] cases = [(2, 1.8f), (1, 0.8f), (0.5f, 0.4f)];
        foreach (var (metres, inner) in cases)
        {
            var centre = new Vector3(0.3f, 0, -0.2f);
            // Only the first of the three ring points is away from the centre. The outer ring
            // fills vertices 0 to 2 and the inner ring follows in the same order, so vertex 3 is
            // the partner of vertex 0.
            var (vertices, colours, _) = ARPlaneMeshVisualizer.Feathered([centre + new Vector3(metres, 0, 0), centre, centre], centre);
            // The distance is repeated on both sides only so that a failure names its case.
            Assert.Equal((metres, inner), (metres, Vector3.Distance(vertices[3], centre)), new Tolerance(1e-5f));
            // Outer vertices are fully transparent and inner ones opaque white, so the blend
            // between them makes the fade.
            Assert.Equal((new Color(0, 0, 0, 0), Color.White), (colours[0], colours[3]));
        }

        (int Points, int Vertices, int Triangles)[] shapes = [(4, 8, 2 + 8), (3, 6, 1 + 6)];
        // A ring of n points gives 2n vertices, n - 2 triangles for the inside and two for each
        // edge of the rim: for 4 points, 2 + 8 = 10.
        foreach (var (points, vertexCount, triangleCount) in shapes)
        {
            var ring = Square.Take(points).Select(point => new Vector3(point.X, 0, point.Y)).ToList();
            var (vertices, _, triangles) = ARPlaneMeshVisualizer.Feathered(ring, Vector3.Zero);
            Assert.Equal((vertexCount, triangleCount), (vertices.Length, triangles.Length / 3));
            // The inside comes first and is a fan over the inner ring, whose indices start at n.
            Assert.Equal([points, points + 1, points + 2], triangles[..3]);
            // The rim follows after 3 × (n - 2) indices. Its first edge is made of two triangles
            // between outer vertices 0 and 1 and inner vertices n and n + 1.
            Assert.Equal([0, 1, points, points, 1, points + 1], triangles[(3 * (points - 2))..(3 * (points - 2) + 6)]);
        }
    }

    [Fact]
    public void AnUnchangedRingIsBuiltAgainOnlyByTheVariantThatDoesNotSkipIt()
    {
        StartTracking();
        (ARPlaneMeshVisualizer Visualizer, bool Skips)[] variants =
            [(new ARPlaneMeshVisualizerB(), true), (new ARPlaneMeshVisualizerC(), true), (new ARPlaneMeshVisualizerD(), false)];
        foreach (var (visualizer, skips) in variants)
        {
            var plane = PlaneWith(visualizer, Square, Vector2.Zero);
            var drawn = plane.Require<MeshRenderer>();
            // Vertex 4 is the first inner one. Its corner is √2 from the centre, and the rim takes
            // off 0.2.
            Assert.Equal(MathF.Sqrt(2) - 0.2f, drawn.Mesh!.Vertices[4].Length(), 1e-5f);
            // Renderer and collider share one mesh object, so what is seen and what is hit cannot
            // drift apart.
            Assert.Same(plane.Require<MeshCollider>().Mesh, drawn.Mesh);

            // The same boundary about another centre gives another inner ring, unless the rebuild is skipped.
            plane.Require<ArPlane>().Apply(Data(Square, new Vector2(0.5f, 0)), null);
            visualizer.Rebuild();
            var inner = drawn.Mesh!.Vertices[4];
            // About the origin, the corner (-1, -1) moves in by 0.2 / √2 = 0.141 along X. About
            // (0.5, 0) it moves by 0.2 × 1.5 / 1.803 = 0.166, so the old value proves that the
            // rebuild was skipped.
            Assert.Equal((visualizer.GetType().Name, skips), (visualizer.GetType().Name, MathF.Abs(inner.X + 1 - (0.2f / MathF.Sqrt(2))) < 1e-4f));
        }
    }

    [Fact]
    public void AnAbsorbedPlaneVanishesWithItsColliderAndNoPlaneShowsBeforeTrackingStarts()
    {
        var early = PlaneWith(new ARPlaneMeshVisualizerB(), Square, Vector2.Zero);
        host.Step();
        Assert.False(early.Require<MeshRenderer>().Enabled);

        StartTracking();
        var (older, newer) = (PlaneWith(new ARPlaneMeshVisualizerB(), Square, Vector2.Zero), PlaneWith(new ARPlaneMeshVisualizerC(), Square, Vector2.Zero));
        host.Step();
        Assert.True(older.Require<MeshRenderer>().Enabled && older.Require<LineRenderer>().Enabled);
        // Four corners and no repeated first point.
        Assert.Equal(4, older.Require<LineRenderer>().PositionCount);

        // Data gives each plane the id 1, so the absorbed one needs its own id before it can name
        // plane 1 as the plane that took it over.
        newer.Require<ArPlane>().Apply(Data(Square, Vector2.Zero) with { Id = 2, SubsumedBy = 1 }, older.Require<ArPlane>());
        host.Step();
        Assert.False(newer.Require<MeshRenderer>().Enabled || newer.Require<LineRenderer>().Enabled);
        // The collider goes as well, so nothing unseen can be hit, and the visualizer switches
        // itself off.
        Assert.False(newer.Require<MeshCollider>().Enabled || newer.Require<ARPlaneMeshVisualizerC>().Enabled);
        Assert.True(older.Require<MeshRenderer>().Enabled);
    }

    [Fact]
    public void ABoundaryTooSmallForAMeshLeavesTheOldOne()
    {
        StartTracking();
        var plane = PlaneWith(new ARPlaneMeshVisualizerD(), Square, Vector2.Zero);
        var before = plane.Require<MeshRenderer>().Mesh!.Vertices;
        plane.Require<ArPlane>().Apply(Data([new(0, 0), new(1, 0)], Vector2.Zero), null);
        // This one has three points, so a count alone would accept it; its sides of 0.0001 make it
        // too small.
        plane.Require<ArPlane>().Apply(Data([new(0, 0), new(1e-4f, 0), new(0, 1e-4f)], Vector2.Zero), null);
        Assert.Equal(before, plane.Require<MeshRenderer>().Mesh!.Vertices);
    }

    [Fact]
    public void PointsAreColouredAndMadeOpaqueByConfidence()
    {
        var gradient = new ColorGradient { ColorKeys = [new(Color.Black, 0), new(Color.White, 1)] };
        (float Confidence, float Alpha, float Grey)[] cases = [(0, 0.2f, 0), (0.25f, 0.6f, 0.25f), (0.5f, 1, 0.5f), (1, 1, 1)];
        // Opacity starts at 0.2 and rises by 1.6 × confidence up to 1: 0.25 gives 0.2 + 0.4 = 0.6,
        // and from 0.5 on a point is opaque. The colour is the gradient read at the confidence
        // itself.
        foreach (var (confidence, alpha, grey) in cases)
        {
            var colour = ARPointCloudParticleVisualizerB.ColourOf(gradient, confidence);
            Assert.Equal((confidence, alpha), (confidence, colour.A), new Tolerance(1e-5f));
            Assert.Equal((confidence, grey), (confidence, colour.R), new Tolerance(1e-5f));
        }
    }

    [Fact]
    public void SavedPointsAreKeptWhereLastSeenAndOtherwiseOnlyTheLatestShow()
    {
        var (cloud, visualizer, dots) = PointCloud();
        cloud.Apply(new([new(0.123f, 1, 2), new(5, 5, 5)], [7, 8], [0, 1]));
        // Id 7 is seen again, so its sprite is replaced in place, with the new confidence. Id 8 is
        // absent from this update and stays.
        cloud.Apply(new([new(1.005f, -0.125f, 0.3333f)], [7], [0.5f]));
        // Points without ids cannot be told apart later, so they are not saved and the count stays
        // 2.
        cloud.Apply(new([new(9, 9, 9)], null, null));
        Assert.Equal(2, dots.Count);
        // Positions are rounded to hundredths with halves going away from zero, as -0.125 becoming
        // -0.13 shows.
        Assert.Equal(new Vector3(1.01f, -0.13f, 0.33f), dots.Sprites[0].Position);
        Assert.Equal((1f, new Vector3(5, 5, 5)), (dots.Sprites[0].Color.A, dots.Sprites[1].Position));
        Assert.Equal([7ul, 8ul], visualizer.SavedPoints.Select(point => point.Id));

        // Without saving, each update replaces the one before.
        visualizer.savingPoint = false;
        cloud.Apply(new([.. Enumerable.Range(0, 25).Select(i => new Vector3(i, 0, 0))], null, null));
        cloud.Apply(new([.. Enumerable.Range(0, 10).Select(i => new Vector3(0, i, 0))], null, null));
        // The sprite list does not shrink: after 25 and then 10 points it still holds 25, but only
        // the first 10 have any lifetime left.
        Assert.Equal((25, 10), (dots.Count, dots.Sprites.ToArray().Count(dot => dot.Lifetime > 0)));
        Assert.Equal(new Vector3(0, 9, 0), dots.Sprites[9].Position);
    }

    void StartTracking()
    {
        SceneObject.Create("AR camera").With(new Camera(), new ArCamera());
        host.RunUntil(() => Device.ArTracking.State == ArSessionState.SessionTracking);
    }

    /// <summary>
    /// The boundary is applied while the plane is still a draft and before the visualizer is added,
    /// so the first build already finds it and tests can read the mesh without a step.
    /// </summary>
    SceneObject PlaneWith(ARPlaneMeshVisualizer visualizer, Vector2[] boundary, Vector2 centre)
    {
        var plane = SceneObject.Draft("Plane").With(
            new ArPlane(),
            new MeshRenderer { Material = new Material(Shader.PlaneGrid) },
            new LineRenderer(),
            new MeshCollider());
        plane.Require<ArPlane>().Apply(Data(boundary, centre), null);
        plane.Add(visualizer);
        return plane.PlaceUnder(null);
    }

    (ArPointCloud, ARPointCloudParticleVisualizerB, PointSprites) PointCloud()
    {
        var cloud = SceneObject.Create("Cloud").With(new ArPointCloud(), new PointSprites(), new ARPointCloudParticleVisualizerB());
        // The step lets the components start before the first points arrive.
        host.Step();
        return (cloud.Require<ArPointCloud>(), cloud.Require<ARPointCloudParticleVisualizerB>(), cloud.Require<PointSprites>());
    }

    /// <summary>
    /// The pose is the identity at the origin, so boundary coordinates and mesh coordinates agree.
    /// </summary>
    static ArPlaneData Data(Vector2[] boundary, Vector2 centre) => new(
        1, Vector3.Zero, Quaternion.Identity, centre, boundary, ArPlaneAlignment.HorizontalUp, ArTrackingState.Tracking);

    sealed class Tolerance(float within) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) <= within && MathF.Abs(x.Item2 - y.Item2) <= within;

        /// <summary>
        /// Two pairs within the tolerance count as equal and must not differ in hash, so one
        /// constant serves all.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
