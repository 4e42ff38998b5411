/*
 * Checks the way from the seen corners of a square code to its pose. Code describes a square at a
 * known place, and Seen projects one of its points through the camera, which gives samples pairing
 * a screen position with a position on the code in metres. PNPoses turns such samples into several
 * candidate poses, RemoveOutliers and Smoothed reduce candidates to fewer or to one, and the tests
 * compare the outcome with the known square. The helpers below them, for depths, intersections and
 * nearest samples, are checked on small hand-made figures. Random sources are seeded wherever the
 * number of poses may depend on them.
 */
namespace Dravun.Tests.Platform;

/// <summary>The pose of a square code from its corners seen on the screen, by a camera at the origin looking along +z.</summary>
public sealed class PNPTests : IDisposable
{
    const float CodeMetres = 0.1f;
    /// <summary>
    /// Positions on the code are measured from its middle, so the corners lie at plus and minus
    /// 0.05.
    /// </summary>
    const float Half = CodeMetres / 2;

    /// <summary>
    /// The runtime has to start before the camera's scene object is created, and field initialisers
    /// run in this order.
    /// </summary>
    readonly TestRuntime host = TestRuntime.Start();
    readonly Camera camera = SceneObject.Create("Eye").Add<Camera>();

    public void Dispose() => host.Dispose();

    /// <summary>Degrees aside (about y), tilted (about the code's x) and turned in the code's plane, and the middle.</summary>
    public static TheoryData<float, float, float, float, float, float> KnownPoses => new()
    {
        { 0, 0, 0, 0, 0, 0.5f }, { 0, 0, 0, 0, 0, 0.33f }, { 0, 0, 0, 0.05f, 0.02f, 0.5f }, { 0, 0, 90, 0, 0, 1 },
        { 3, 2, 0, 0, 0, 0.5f }, { -5, 0, 8, 0, 0, 0.75f }, { 0, -5, 233, 0, 0, 0.75f }, { 10, 0, 0, 0, 0, 1 },
        { -20, 0, 90, 0, 0, 0.2f }, { 40, 0, 0, 0, 0, 0.5f }, { 0, 30, 0, 0, 0, 0.5f }, { 30, 15, 17, 0.05f, -0.08f, 0.5f },
        { -45, 35, 0, -0.2f, 0.1f, 1.5f }, { 60, -30, 180, 0, 0, 0.6f },
    };

    [Theory]
    [MemberData(nameof(KnownPoses))]
    public void EveryPoseOfAKnownCodeStandsOnIt(float aside, float tilt, float turn, float x, float y, float z)
    {
        var code = new Code(new Vector3(x, y, z), aside, tilt, turn);
        var poses = PNP.PNPoses(Corners(code), CodeMetres, camera, Pose.Identity, new Random(1));
        Assert.NotEmpty(poses);
        // Each candidate must be right by itself; a good average of bad poses would not pass.
        foreach (var pose in poses)
            AssertOn(code, pose);
    }

    [Fact]
    public void AReadEndToEndFindsTheCodeFromItsPatterns()
    {
        const float module = 0.0026f;
        const int modules = 29;
        // With 29 modules of 2.6 mm the code is 75.4 mm wide.
        var code = new Code(new Vector3(0.01f, -0.02f, 0.4f), 15, 10, 0);
        // The scan area's corner on the screen. It is taken off the projected points here and
        // handed to ToPNPoses as 20 and 335, which has to add it again.
        var area = new Vector2(20, 335);
        (float U, float V)[] middles = [(3.5f, 25.5f), (3.5f, 3.5f), (25.5f, 3.5f), (22.5f, 22.5f)];
        // Finder patterns are 7 modules wide, so their middles lie 3.5 modules from the edges, at
        // 3.5 and 29 - 3.5 = 25.5; the fourth point is the alignment pattern at 22.5. Half the
        // code's width is subtracted because At measures from the middle: 3.5 modules become
        // 0.0091 - 0.0377 = -0.0286 m.
        QrPoint[] points =
        [
            .. middles.Select(middle => camera.WorldToScreenPoint(code.At(
                (module * middle.U) - (module * modules / 2), (module * middle.V) - (module * modules / 2))).XY - area)
                .Select(seen => new QrPoint(seen.X, seen.Y, module)),
        ];

        var scanner = new TavrelMarkerBasedQR { ARCamera = camera };
        var poses = scanner.ToPNPoses(null, points, 20, 335, 500, 500, modules * module, modules);
        var pose = TavrelMarkerBasedQR.Smoothed([.. poses], poses.Count, poses.Count, out var spread);
        Assert.InRange(Vector3.Distance(pose!.Value.Position, code.Middle), 0, 0.001f);
        Assert.InRange(spread, 0, 0.001f);

        // Three finder patterns alone give no pose, as the fourth point is required.
        Assert.Empty(scanner.ToPNPoses(null, points[..3], 20, 335, 500, 500, modules * module, modules));
        // A fourth point at x = 501 lies outside the area of 500 by 500 and is refused as well.
        Assert.Empty(scanner.ToPNPoses(null, [.. points[..3], new QrPoint(501, 3, null)], 0, 0, 500, 500, 1, modules));
    }

    [Fact]
    public void ThePassesOverTheSamplesEndWhenACornerHasNone()
    {
        var code = new Code(new Vector3(0.02f, 0, 0.5f), 20, 10, 5);
        var corners = Corners(code);
        // One pass over four samples gives four poses. That leaves three samples, too few for
        // another pass.
        Assert.Equal(4, PNP.PNPoses(corners, CodeMetres, camera, Pose.Identity, new Random(2)).Count);

        // Once the first pass has dropped a corner, only the middle is left for it, which is too far from any corner.
        var withMiddle = corners.Append(Seen(code, 0, 0)).ToArray();
        Assert.Equal(4, PNP.PNPoses(withMiddle, CodeMetres, camera, Pose.Identity, new Random(2)).Count);

        // Two more points near corners give another pass whenever the dropped corner is one of theirs.
        var six = corners.Concat([Seen(code, -0.045f, -0.045f), Seen(code, 0.045f, -0.045f)]).ToArray();
        var counts = new HashSet<int>();
        // Chance decides which corner is dropped, so several seeds are tried. Six samples allow
        // three passes at most, with 6, 5 and 4 samples left, hence 4, 8 or 12 poses.
        for (var seed = 0; seed < 8; seed++)
        {
            var poses = PNP.PNPoses(six, CodeMetres, camera, Pose.Identity, new Random(seed));
            counts.Add(poses.Count);
            // Later passes use points inside the corners, so their weight is not that of the full
            // square and is not checked.
            foreach (var pose in poses)
                AssertOn(code, pose, isOfCorners: false);
        }
        Assert.Subset(new HashSet<int> { 4, 8, 12 }, counts);
        // At least one seed has to reach a second pass, or the loop would have shown nothing about
        // it.
        Assert.Contains(counts, count => count > 4);
        Assert.Empty(PNP.PNPoses(corners[..3], CodeMetres, camera, Pose.Identity));
    }

    [Fact]
    public void TheNearestSampleIsTheFirstOfEquallyNearOnesWithinTheLimit()
    {
        // The search goes by the second point, the position on the code; the image point plays no
        // part and stays at zero.
        PNP.Sample At(double x, double y) => new(new PNP.Point(0, 0), new PNP.Point(x, y));
        List<PNP.Sample> samples = [At(2, 0), At(0, 2), At(-2, 0), At(3, 3)];
        (double X, double Y, float Max, int? Found)[] cases =
        [
            (0, 0, 2, 0), (0, 0, 1.9f, null), (-1, 0, 1, 2), (0, 2.5f, 1, 1), (3, 3, 0, 3), (10, 10, 5, null),
        ];
        // Three samples are 2 away from the origin, and the first wins. The limit is inclusive: 2
        // finds it and 1.9 does not, and a limit of 0 still finds a sample at the very spot.
        foreach (var (x, y, max, found) in cases)
        {
            var closest = PNP.GetClosestSample(x, y, samples, max);
            // The inputs stand on both sides so that a failure names its case.
            Assert.Equal((x, y, max, found), (x, y, max, closest is null ? null : samples.IndexOf(closest)));
        }
        Assert.Null(PNP.GetClosestSample(0, 0, [], 100));
    }

    [Fact]
    public void CornersOfSixtyToAHundredAndTwentyDegreesPass()
    {
        (double Degrees, bool Passes)[] cases = [(90, true), (60, true), (120, true), (59, false), (121, false), (75, true)];
        foreach (var (degrees, passes) in cases)
        {
            var radians = double.DegreesToRadians(degrees);
            var (ul, ur, ll) = (new PNP.Point(0, 0), new PNP.Point(1, 0), new PNP.Point(Math.Cos(radians), Math.Sin(radians)));
            // This makes a parallelogram, whose neighbouring angles add up to 180. Thus 60 also
            // brings 120, so either row tries both limits, and 59 fails together with its 121.
            var lr = new PNP.Point(ur.x + ll.x, ur.y + ll.y);
            // Despite its name the method returns true when the corners are acceptable.
            Assert.Equal((degrees, passes), (degrees, PNP.ContainsMalformedCorner(ul, ur, lr, ll)));
        }

        var (a, b, c) = (new PNP.Point(0, 0), new PNP.Point(1, 0), new PNP.Point(1, 1));
        // Two equal corners leave a side without length, which does not pass.
        Assert.False(PNP.ContainsMalformedCorner(a, a, c, new PNP.Point(0, 1)));
        // The angle at the first corner is atan(0.2 / 0.5), about 22 degrees, and too sharp.
        Assert.False(PNP.ContainsMalformedCorner(a, b, c, new PNP.Point(0.5, 0.2)));
    }

    [Fact]
    public void OutliersGoAndTheLargerGroupStays()
    {
        // The position grows with the yaw too, so poses of different headings are also far apart
        // in space.
        PNP.PoseResult Heading(float yaw, float weight = 1) =>
            new(new Pose(Vector3.One * yaw, Quaternion.Euler(0, yaw, 0)), [], weight);

        // Of two poses apart, the second.
        var (first, second) = (Heading(0), Heading(90));
        Assert.Equal([second], PNP.RemoveOutliers([first, second]));
        // The difference is the angle between the rotations in degrees; the distance between the
        // positions does not enter.
        Assert.Equal(90, PNP.PoseResult.Difference(first, second), 0.001);

        // One stray pose among several consistent ones goes.
        List<PNP.PoseResult> consistent = [Heading(10), Heading(11), Heading(12)];
        Assert.Equal(consistent, PNP.RemoveOutliers([consistent[0], Heading(80), consistent[1], consistent[2]]));

        // Of two groups of two, the narrower.
        var (wide, narrow) = ((Heading(0), Heading(10)), (Heading(80), Heading(81)));
        // The groups are interleaved, so the choice cannot rest on their order. The narrow one
        // spans 1 degree and the wide one 10.
        Assert.Equal([narrow.Item1, narrow.Item2], PNP.RemoveOutliers([wide.Item1, narrow.Item1, wide.Item2, narrow.Item2]));

        // Poses that are all alike stay together.
        List<PNP.PoseResult> alike = [Heading(30), Heading(31), Heading(32), Heading(33)];
        Assert.Equal(alike, PNP.RemoveOutliers(alike));
        Assert.Equal([first], PNP.RemoveOutliers([first]));
        // Two poses 1 degree apart give 0.5, so this is not the largest distance between two
        // members.
        Assert.Equal(0.5, PNP.GetClusterDiameter([Heading(0), Heading(1)]), 0.001);
    }

    [Fact]
    public void SmoothingWeighsThePosesAndLeavesOutThoseFarFromTheMean()
    {
        // Position, yaw and all four corners follow from x, so a mean can be worked out by hand: x
        // = 1.75 goes with a yaw of 17.5.
        PNP.PoseResult At(float x, float weight) =>
            new(new Pose(new Vector3(x, 0, 0), Quaternion.Euler(0, 10 * x, 0)), [.. Enumerable.Repeat(new Vector3(x, 0, 0), 4)], weight);

        // Weights that add up to zero allow no weighted mean, and the first pose is returned
        // instead.
        Assert.Equal(new Vector3(1, 0, 0), TavrelMarkerBasedQR.Smoothed([At(1, 0), At(2, 0)], 2, 2, out _)!.Value.Position);
        Assert.Null(TavrelMarkerBasedQR.Smoothed([], 0, 0, out _));

        var mean = TavrelMarkerBasedQR.Smoothed([At(1, 1), At(2, 3)], 2, 2, out var spread)!.Value;
        // The weighted mean is (1 * 1 + 3 * 2) / 4 = 1.75.
        Assert.Equal(1.75f, mean.Position.X, 0.0001f);
        Assert.Equal(17.5f, mean.Rotation.EulerAngles.Y, 0.01f);
        // The poses lie 0.75 and 0.25 from the mean. The plain average of these is 0.5, and the
        // four corners add up to 2.
        Assert.Equal(4 * 0.5f, spread, 0.0001f);

        // With little confidence only the poses nearest the mean take part; beyond the first few none does.
        var narrow = TavrelMarkerBasedQR.Smoothed([At(0, 1), At(1, 1), At(1.1f, 1), At(0.9f, 1)], 4, 1, out _)!.Value;
        Assert.Equal(1, narrow.Position.X, 0.0001f);
        // The mean of all four is 0.75, so they lie 0.75, 0.25, 0.35 and 0.15 from it. A
        // confidence of 1 leaves out only the first, and 0.5 keeps just the pose at 0.9.
        var narrowest = TavrelMarkerBasedQR.Smoothed([At(0, 1), At(1, 1), At(1.1f, 1), At(0.9f, 1)], 4, 0.5f, out _)!.Value;
        Assert.Equal(0.9f, narrowest.Position.X, 0.0001f);
        // The count of 1 limits the work to the first pose, so the one at 5 has no influence.
        Assert.Equal(1, TavrelMarkerBasedQR.Smoothed([At(1, 1), At(5, 1)], 1, 1, out _)!.Value.Position.X);
    }

    [Fact]
    public void TheGeometryHelpersHoldAtTheirEdges()
    {
        var (a, b, c) = (new PNP.Point(0, 0), new PNP.Point(2, 0), new PNP.Point(0, 3));
        Assert.Equal((1.0, 0.0, 0.0), PNP.Barycentric(a, a, b, c));
        Assert.Equal((0.0, 1.0, 0.0), PNP.Barycentric(b, a, b, c));
        Assert.Equal((0.0, 0.0, 1.0), PNP.Barycentric(c, a, b, c));
        // The weights belong to a, b and c in that order: 0.5 * 2 = 1 for x and 0.25 * 3 = 0.75
        // for y.
        Assert.Equal((0.25, 0.5, 0.25), PNP.Barycentric(new PNP.Point(1, 0.75), a, b, c));

        // The first sphere touches the origin, so the near hit is at 0 and the far one at 2. A
        // sphere behind the ray or beside it yields infinity, not a negative distance.
        var (origin, ahead) = (new Vector3D(0, 0, 0), new Vector3D(0, 0, 1));
        Assert.Equal(2, PNP.IntersectRaySphere(near: false, origin, ahead, new Vector3D(0, 0, 1), 1), 1e-12);
        Assert.Equal(0, PNP.IntersectRaySphere(near: true, origin, ahead, new Vector3D(0, 0, 1), 1));
        Assert.Equal(4, PNP.IntersectRaySphere(near: true, origin, ahead, new Vector3D(0, 0, 5), 1), 1e-12);
        Assert.Equal(double.PositiveInfinity, PNP.IntersectRaySphere(near: false, origin, ahead, new Vector3D(0, 0, -5), 1));
        Assert.Equal(double.PositiveInfinity, PNP.IntersectRaySphere(near: false, origin, ahead, new Vector3D(3, 0, 5), 1));

        Assert.Equal("x: 1.5, y: -2", new PNP.Point(1.5, -2).ToString());
    }

    [Fact]
    public void AnOffsetCarriesThePoseAndItsCorners()
    {
        var code = new Code(new Vector3(0, 0, 0.5f), 10, 0, 0);
        var pose = PNP.PNPoses(Corners(code), CodeMetres, camera, Pose.Identity)[0];
        var unchanged = PNP.ApplyOffset(pose, Pose.Identity);
        Assert.Equal((pose.pose, pose.weight), (unchanged.pose, unchanged.weight));
        Assert.Equal(pose.corners, unchanged.corners);

        var offset = new Pose(new Vector3(1, 2, 3), Quaternion.Euler(0, 90, 0));
        var carried = PNP.ApplyOffset(pose, offset);
        // The offset is applied from the outside: the position is turned first and then moved, and
        // the offset's rotation stands on the left.
        Assert.InRange(Vector3.Distance(carried.pose.Position, offset.Rotation * pose.pose.Position + offset.Position), 0, 1e-5f);
        Assert.InRange(Vector3.Distance(carried.corners[2], offset.Rotation * pose.corners[2] + offset.Position), 0, 1e-5f);
        Assert.InRange(Quaternion.Dot(carried.pose.Rotation, offset.Rotation * pose.pose.Rotation), 1 - 1e-6f, 1 + 1e-6f);
    }

    [Fact]
    public void OneDepthOrderByBisectionFindsTheCodeWhereItsOrderHolds()
    {
        var code = new Code(new Vector3(0, 0, 0.5f), 40, 0, 0);
        var (ul, ur, ll) = (Seen(code, -Half, -Half), Seen(code, Half, -Half), Seen(code, -Half, Half));
        // P3P works with distances from the camera, not with z, so the true values are lengths.
        // Centre, Left and Right belong to the upper left, upper right and lower left corners.
        var truth = (code.Depth(-Half, -Half), code.Depth(Half, -Half), code.Depth(-Half, Half));
        // A solution is only right if the corners' distances really have the order assumed for it,
        // so all orders are tried and one has to match.
        var depths = Enum.GetValues<PNP.ZOrder>()
            .Select(order => PNP.P3P(order, camera, ul.image, ur.image, ll.image, ul.param, ur.param, ll.param))
            .ToArray();
        Assert.Contains(depths, found => Math.Abs(found.Centre - truth.Item1) < 0.001 && Math.Abs(found.Left - truth.Item2) < 0.001
            && Math.Abs(found.Right - truth.Item3) < 0.001);

        // The fourth corner makes an assumed order unnecessary, and the result is held to a
        // tighter tolerance.
        var stable = PNP.P3PStabilized(camera, ul.image, ur.image, ll.image, Seen(code, Half, Half).image,
            ul.param, ur.param, ll.param, new PNP.Point(Half, Half));
        Assert.Equal(truth.Item1, stable.Centre, 1e-5);
        Assert.Equal(truth.Item2, stable.Left, 1e-5);
        Assert.Equal(truth.Item3, stable.Right, 1e-5);
    }

    /// <summary>
    /// The corners go round the square from the upper left: upper right, lower right, lower left.
    /// The weight AssertOn expects is for the square they form.
    /// </summary>
    PNP.Sample[] Corners(Code code) =>
        [Seen(code, -Half, -Half), Seen(code, Half, -Half), Seen(code, Half, Half), Seen(code, -Half, Half)];

    PNP.Sample Seen(Code code, float u, float v)
    {
        var screen = camera.WorldToScreenPoint(code.At(u, v));
        return new PNP.Sample(new PNP.Point(screen.X, screen.Y), new PNP.Point(u, v));
    }

    static void AssertOn(Code code, PNP.PoseResult pose, bool isOfCorners = true)
    {
        var at = $"{pose.pose.Position} for {code.Middle}";
        Assert.True(Vector3.Distance(pose.pose.Position, code.Middle) < 0.001f, at);
        // The pose's axes are not the code's: its z points against the code's x, and its y points
        // out of the back. For a code seen square, X is (1, 0, 0) and Y is (0, -1, 0), so y
        // becomes (0, 0, 1), away from the camera.
        Assert.True((pose.pose.Rotation * Vector3.UnitZ).AngleTo(-code.X) < 0.5f, at);
        Assert.True((pose.pose.Rotation * Vector3.UnitY).AngleTo(-Vector3.Cross(code.X, code.Y)) < 0.5f, at);
        // For the true corners the weight is twice the square's area, 2 * 0.1 * 0.1 = 0.02.
        if (isOfCorners)
            Assert.Equal(2 * CodeMetres * CodeMetres, pose.weight, 1e-5f);
    }

    /// <summary>A code whose x runs right and y down when seen square, turned as the arguments say.</summary>
    readonly record struct Code
    {
        public Code(Vector3 middle, float aside, float tilt, float turn)
        {
            var (psi, tau, rho) = (float.DegreesToRadians(aside), float.DegreesToRadians(tilt), float.DegreesToRadians(turn));
            // A positive angle aside brings the right edge nearer to the camera, as z falls along
            // x.
            var x = new Vector3(MathF.Cos(psi), 0, -MathF.Sin(psi));
            var y = new Vector3(0, -1, 0);
            // The cross product points to the camera for a code seen square, so a positive tilt
            // brings the lower edge nearer. It has to use x before the turn in the plane, which
            // comes last and changes both axes together.
            y = y * MathF.Cos(tau) + Vector3.Cross(x, y) * MathF.Sin(tau);
            (X, Y, Middle) = (x * MathF.Cos(rho) + y * MathF.Sin(rho), y * MathF.Cos(rho) - x * MathF.Sin(rho), middle);
        }

        public Vector3 Middle { get; }

        public Vector3 X { get; }

        public Vector3 Y { get; }

        public Vector3 At(float u, float v) => Middle + u * X + v * Y;

        /// <summary>
        /// This is the distance along the line of sight, as the camera sits at the origin.
        /// </summary>
        public double Depth(float u, float v) => At(u, v).Length();
    }
}
