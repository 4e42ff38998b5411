using System.Globalization;

namespace Vusk.Tavrel.ArView;

/// <summary>A place with a turn, in the world.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);
}

/// <summary>
/// Finds where a square code stands from a few of its points seen on the screen: each arrangement of four of them gives
/// the depths of three by the three-point problem, and the poses that disagree with most are dropped.
/// </summary>
public static partial class PNP
{
    /// <summary>The bisection steps of <see cref="P3P"/>.</summary>
    public static int iterations = 20;

    const int CornerCount = 4;

    /// <summary>A screen point in pixels from the bottom left, or a point of the code's own plane.</summary>
    public readonly record struct Point(double x, double y)
    {
        public static double Distance(Point a, Point b) => Math.Sqrt((a.x - b.x) * (a.x - b.x) + (a.y - b.y) * (a.y - b.y));

        public static Point operator -(Point a, Point b) => new(a.x - b.x, a.y - b.y);

        /// <summary>The two-dimensional cross product.</summary>
        public static double Cross(Point a, Point b) => a.x * b.y - a.y * b.x;

        public override string ToString() =>
            string.Create(CultureInfo.InvariantCulture, $"x: {x}, y: {y}");
    }

    /// <param name="image">Where the point is seen, in screen pixels from the bottom left.</param>
    /// <param name="param">Where it lies on the code, from the code's middle, in the unit of the code's width.</param>
    public sealed record Sample(Point image, Point param);

    /// <summary>The depth order that picks which of its two crossings each side ray of the three-point problem takes.</summary>
    public enum ZOrder
    {
        XXC = 0,
        LCR = 1,
        RCL = 2,
        CXX = 3,
    }

    /// <summary>Places the code's plane corners in the world; its weight is twice the area of the sampled quadrilateral.</summary>
    /// <param name="corners">The world points of the code's corners (−w/2, −w/2), (w/2, −w/2), (w/2, w/2), (−w/2, w/2).</param>
    public readonly record struct PoseResult(Pose pose, Vector3[] corners, float weight)
    {
        const double ShortestProduct = 1e-15;

        /// <summary>The degrees between the two poses' forward directions; a pose differs from itself by exactly 0.</summary>
        public static float Difference(PoseResult a, PoseResult b)
        {
            var u = Vector3D.From(a.pose.Rotation * Vector3.UnitZ);
            var v = Vector3D.From(b.pose.Rotation * Vector3.UnitZ);
            var product = u.Length * v.Length;

            // The same angle as by the cosine, but exact for nearly equal directions.
            return product < ShortestProduct
                ? 0
                : (float)double.RadiansToDegrees(Math.Atan2(Vector3D.Cross(u, v).Length, Vector3D.Dot(u, v)));
        }
    }

    /// <summary>The poses that the samples give, outliers dropped.</summary>
    /// <param name="width">The code's width, in the unit of the samples' code points.</param>
    /// <param name="random">Draws which of a pass's corners is dropped; the shared generator by default.</param>
    public static List<PoseResult> PNPoses(Sample[] samples, float width, Camera camera, Pose offset, Random? random = null)
    {
        random ??= Random.Shared;
        var view = new PinholeView(camera);
        var working = samples.ToList();
        var poses = new List<PoseResult>();
        var half = width / 2.0;
        Point[] targets = [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];
        while (working.Count >= CornerCount)
        {
            var corners = new Sample[CornerCount];
            var isComplete = true;
            for (var k = 0; k < CornerCount && isComplete; k++)
            {
                if (GetClosestSample(targets[k].x, targets[k].y, working, width / 2f) is { } closest)
                {
                    corners[k] = closest;
                    working.Remove(closest);
                }
                else
                {
                    isComplete = false;
                }
            }
            if (!isComplete)
                break;

            // Each pass gives up one of its first three corners for good, so the passes end.
            var dropped = random.Next(CornerCount - 1);
            working.AddRange(corners.Where((_, k) => k != dropped));
            for (var i = 0; i < CornerCount; i++)
            {
                if (Arranged(corners, i, view, width) is { } pose)
                    poses.Add(ApplyOffset(pose, offset));
            }
        }
        return RemoveOutliers(poses);
    }

    /// <summary>The first of the samples whose code point lies nearest, unless that is farther than the limit.</summary>
    public static Sample? GetClosestSample(double x, double y, List<Sample> samples, float max)
    {
        Sample? closest = null;
        var nearest = double.PositiveInfinity;
        foreach (var sample in samples)
        {
            var distance = Point.Distance(sample.param, new Point(x, y));
            if (distance < nearest)
                (closest, nearest) = (sample, distance);
        }
        return nearest <= max ? closest : null;
    }

    /// <summary>True when every corner of the code-plane quadrilateral lies within 60 to 120 degrees, and none is empty.</summary>
    public static bool ContainsMalformedCorner(Point ul, Point ur, Point lr, Point ll)
    {
        const double leastProduct = 1e-15;
        const double mostAside = 30;

        // A corner of exactly 60 or 120 degrees is not taken for a wider one by rounding.
        const double roundingDegrees = 1e-9;

        (Point At, Point A, Point B)[] corners = [(ul, ur, ll), (ur, ul, lr), (lr, ur, ll), (ll, ul, lr)];
        foreach (var (at, a, b) in corners)
        {
            var (u, v) = (a - at, b - at);
            var product = (u.x * u.x + u.y * u.y) * (v.x * v.x + v.y * v.y);
            if (product < leastProduct)
                return false;
            var degrees = double.RadiansToDegrees(Math.Acos(Math.Clamp((u.x * v.x + u.y * v.y) / Math.Sqrt(product), -1, 1)));
            if (Math.Abs(degrees - 90) > mostAside + roundingDegrees)
                return false;
        }
        return true;
    }

    /// <summary>The pose of one turn of the four corners, or null when they are too skewed or give no solution.</summary>
    static PoseResult? Arranged(Sample[] corners, int turn, PinholeView view, float width)
    {
        var (ul, ur, lr, ll) = (corners[turn], corners[(turn + 1) % 4], corners[(turn + 2) % 4], corners[(turn + 3) % 4]);
        if (!ContainsMalformedCorner(ul.param, ur.param, lr.param, ll.param))
            return null;

        var depths = P3PStabilized(view, ul.image, ur.image, ll.image, lr.image, ul.param, ur.param, ll.param, lr.param);
        var (centre, left, right) = depths;
        if (!(centre > 0 && left > 0 && right > 0))
            return null;

        var (rayUL, rayUR, rayLL) = (view.Direction(ul.image), view.Direction(ur.image), view.Direction(ll.image));
        Log.Debug($"UL RAY: {rayUL}, UR: {rayUR}, LL: {rayLL}, Depth: {depths}");
        return CalcPose(
            view.Eye + rayUL * centre, view.Eye + rayUR * left, view.Eye + rayLL * right,
            ul.param, ur.param, ll.param, lr.param, width);
    }
}
