namespace Vusk.Tavrel.ArView;

// From three corners in the world to the code's pose, and which of several poses to keep.
public static partial class PNP
{
    /// <summary>
    /// The pose of the code whose corners UL, UR and LL stand at three world points. It stands at the code's middle, looks
    /// along the code's −x and has its up into the code.
    /// </summary>
    public static PoseResult CalcPose(
        Vector3D ul, Vector3D ur, Vector3D ll, Point pUL, Point pUR, Point pLL, Point pLR, float codeWidth)
    {
        Vector3D WorldOf(Point point)
        {
            var (u, v, w) = Barycentric(point, pUL, pUR, pLL);
            return ul * u + ur * v + ll * w;
        }

        var position = WorldOf(new Point(0, 0));
        var normal = Vector3D.Cross(ur - ul, ll - ul).Normalized;
        var forward = (WorldOf(new Point(-1, 0)) - position).Normalized;
        var rotation = Quaternion.LookRotation(forward.ToVector3(), (-normal).ToVector3());
        var half = codeWidth / 2.0;
        Vector3[] corners =
        [
            WorldOf(new(-half, -half)).ToVector3(), WorldOf(new(half, -half)).ToVector3(),
            WorldOf(new(half, half)).ToVector3(), WorldOf(new(-half, half)).ToVector3(),
        ];
        var weight = Point.Cross(pUR - pUL, pLL - pUL) + Point.Cross(pLL - pLR, pUR - pLR);
        return new PoseResult(new Pose(position.ToVector3(), rotation), corners, (float)weight);
    }

    /// <summary>The weights of a point in a triangle, which add up to 1.</summary>
    public static (double U, double V, double W) Barycentric(Point p, Point a, Point b, Point c)
    {
        var (e0, e1, e2) = (b - a, c - a, p - a);
        var (d00, d01, d11) = (Dot(e0, e0), Dot(e0, e1), Dot(e1, e1));
        var (d20, d21) = (Dot(e2, e0), Dot(e2, e1));
        var n = d00 * d11 - d01 * d01;
        var v = (d11 * d20 - d01 * d21) / n;
        var w = (d00 * d21 - d01 * d20) / n;
        return (1 - v - w, v, w);
    }

    /// <summary>The result carried by an offset pose, as a pose of the offset's own space is carried into the world.</summary>
    public static PoseResult ApplyOffset(PoseResult result, Pose offset)
    {
        Vector3 Carried(Vector3 point) => offset.Rotation * point + offset.Position;
        var pose = new Pose(Carried(result.pose.Position), Quaternion.Normalize(offset.Rotation * result.pose.Rotation));
        return result with { pose = pose, corners = [.. result.corners.Select(Carried)] };
    }

    /// <summary>
    /// Splits the poses around the two that differ most and, unless they are all alike, keeps the larger group: of two of
    /// equal size the narrower, the second on a tie.
    /// </summary>
    public static List<PoseResult> RemoveOutliers(List<PoseResult> poses)
    {
        var n = poses.Count;
        if (n <= 1)
            return poses;

        var (a, b, best, sum) = (poses[0], poses[1], float.NegativeInfinity, 0.0);
        foreach (var first in poses)
        {
            foreach (var second in poses)
            {
                var difference = PoseResult.Difference(first, second);
                sum += difference;
                if (difference > best)
                    (a, b, best) = (first, second, difference);
            }
        }

        var (nearA, nearB) = (new List<PoseResult>(), new List<PoseResult>());
        foreach (var pose in poses)
            (PoseResult.Difference(pose, a) < PoseResult.Difference(pose, b) ? nearA : nearB).Add(pose);

        var (diameterA, diameterB) = (GetClusterDiameter(nearA), GetClusterDiameter(nearB));
        if (sum / ((double)n * n) < 2 * ((double)diameterA + diameterB))
            return poses;
        if (nearA.Count != nearB.Count)
            return nearA.Count > nearB.Count ? nearA : nearB;
        return diameterA < diameterB ? nearA : nearB;
    }

    /// <summary>The mean difference over all ordered pairs of the poses, a pose with itself included; 0 for none.</summary>
    public static float GetClusterDiameter(List<PoseResult> poses)
    {
        if (poses.Count == 0)
            return 0;
        var sum = 0.0;
        foreach (var first in poses)
        {
            foreach (var second in poses)
                sum += PoseResult.Difference(first, second);
        }
        return (float)(sum / ((double)poses.Count * poses.Count));
    }

    static double Dot(Point a, Point b) => a.x * b.x + a.y * b.y;
}
