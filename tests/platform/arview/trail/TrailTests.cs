/*
 * Checks when the trail drops markers, how it measures distance and how a trail point is written
 * as form fields. The constructor puts the camera at eye height before it adds the trail and steps
 * once, which makes that place the start. From then on MoveTo sets a position and steps, so the
 * trail sees each move separately.
 */
namespace Dravun.Tests.Platform;

/// <summary>The walking trail of a camera moved by hand, without a template, so that its markers are cubes.</summary>
public sealed class TrailTests : IDisposable
{
    readonly TestRuntime host = TestRuntime.Start();
    /// <summary>
    /// Field initializers run in order, so the runtime above has started before this object is
    /// created.
    /// </summary>
    readonly Camera camera = SceneObject.Create("Eye").Add<Camera>();
    readonly TavrelMotionTracking trail;

    public TrailTests()
    {
        camera.Transform.Position = new Vector3(0, 1.5f, 0);
        trail = SceneObject.Create("Trail").Add(new TavrelMotionTracking { ARCamera = camera, isEnableTracking = true });
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void AMarkerFallsEachTimeTheCameraIsMoreThanAQuarterMetreOn()
    {
        for (var step = 1; step <= 10; step++)
            MoveTo(new Vector3(0, 1.5f, 0.1f * step));
        // Markers are measured from the last one, not from each step: 0.3 is the first position
        // more than 0.25 from the start, then 0.6 and 0.9.
        Assert.Equal([0.3f, 0.6f, 0.9f], trail.newCount_Walk.Select(marker => MathF.Round(marker.Transform.Position.Z, 4)));
        // Markers lie half a metre below the camera, at 1.5 - 0.5 = 1.
        Assert.All(trail.newCount_Walk, marker => Assert.Equal((1, 0.1f), (marker.Transform.Position.Y, marker.Transform.LocalScale.X)));
        // The distance runs to the last marker; the final step from 0.9 to 1.0 is not in it yet.
        Assert.Equal(0.9f, trail.Distance, 0.0001f);
        Assert.Same(trail.Parent_Box, trail.newCount_Walk[0].Parent);
        Assert.Equal("MotionTrackingPool", trail.Parent_Box!.Name);

        trail.Clear();
        host.Step();
        Assert.Equal((0, 0f, 0), (trail.newCount_Walk.Count, trail.Distance, trail.Parent_Box.Children.Count));
        // After Clear the count starts from where the camera stands, at 1.0. Exactly 0.25 further
        // is not enough; 0.2501 is.
        MoveTo(new Vector3(0, 1.5f, 1.25f));
        Assert.Empty(trail.newCount_Walk);
        MoveTo(new Vector3(0, 1.5f, 1.2501f));
        Assert.Single(trail.newCount_Walk);
    }

    [Fact]
    public void HiddenMarkersStayHiddenUntilTheTrailIsShown()
    {
        trail.SetShowMotionTracking(false);
        MoveTo(new Vector3(1, 1.5f, 0));
        MoveTo(new Vector3(2, 1.5f, 0));
        // Markers are still dropped while hidden, so showing the trail later reveals the whole
        // way.
        Assert.All(trail.newCount_Walk, marker => Assert.False(marker.Active));
        trail.SetShowMotionTracking(true);
        Assert.All(trail.newCount_Walk, marker => Assert.True(marker.Active));

        trail.isEnableTracking = false;
        MoveTo(new Vector3(3, 1.5f, 0));
        Assert.Equal(2, trail.newCount_Walk.Count);
    }

    [Fact]
    public void TheDistanceAndTheTrailPointAreWrittenAsThePlatformReadsThem()
    {
        trail.T3 = SceneObject.Create("Distance").Add<TextView>();
        // Moves 0.3 and 0.4 sideways, so the straight distance is 0.5 at an unchanged height.
        MoveTo(new Vector3(0.3f, 1.5f, 0.4f));
        Assert.Equal("DISTANCE: 0.5m", trail.T3.Text);

        (Vector3 Local, string Coordinate, string High)[] cases =
        [
            (new Vector3(1.5f, -0.5f, 2), "1.5, 2", "-0.5"), (new Vector3(-0.25f, 0.85f, 10), "-0.25, 10", "0.85"),
            (Vector3.Zero, "0, 0", "0"),
        ];
        foreach (var (local, coordinate, high) in cases)
        {
            // The coordinate holds X and Z, while the height Y goes into its own field.
            var form = TrailText.Form(local, "11").ToDictionary(part => part.Name, part => part.Value);
            Assert.Equal((coordinate, high, "11"), (form["coordinate"], form["high"], form["map_id"]));
        }
    }

    void MoveTo(Vector3 position)
    {
        camera.Transform.Position = position;
        host.Step();
    }
}
