namespace Vusk.Runtime;

/// <summary>
/// A smooth level path through anchor points: cubic curves in the x z plane, heights dropped. Each anchor's controls lie along
/// the chord between its neighbours, at the control length times the distance to the neighbour on that side. Distances along
/// it wrap past the end, so that a stream of objects can run round and round.
/// </summary>
public sealed class BezierPath
{
    /// <summary>The greatest gap between two samples of the curve, in metres.</summary>
    public const float SampleSpacing = 0.05f;

    const int MostSamplesPerCurve = 4096;

    readonly List<Vector3> points = [];
    readonly List<float> distances = [];

    // Arrows ask about the same viewer many times in a frame.
    (Vector3 Point, int Index, float T)? lastClosest;

    /// <param name="anchors">At least two points; their heights are ignored.</param>
    /// <param name="isClosed">Whether the path returns from the last anchor to the first.</param>
    /// <param name="controlSpacing">How far the controls stand out, as a share of the distance to the neighbour.</param>
    public BezierPath(IReadOnlyList<Vector3> anchors, bool isClosed, float controlSpacing)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(anchors.Count, 2);
        var level = anchors.Select(anchor => anchor with { Y = 0 }).ToArray();
        var curves = isClosed ? level.Length : level.Length - 1;
        points.Add(level[0]);
        distances.Add(0);
        for (var i = 0; i < curves; i++)
        {
            var (start, end) = (level[i], level[(i + 1) % level.Length]);
            var span = Vector3.Distance(start, end);
            var startControl = start + TangentAt(level, i, isClosed) * span * controlSpacing;
            var endControl = end - TangentAt(level, (i + 1) % level.Length, isClosed) * span * controlSpacing;
            AddCurve(start, startControl, endControl, end);
        }

        // Anchors that all coincide still make a path, of no length.
        if (points.Count == 1)
        {
            points.Add(level[0]);
            distances.Add(0);
        }
    }

    /// <summary>The length in metres.</summary>
    public float Length => distances[^1];

    /// <summary>The point at a distance from the start.</summary>
    public Vector3 PointAt(float distance)
    {
        var (index, t) = Find(distance);
        return Vector3.Lerp(points[index], points[index + 1], t);
    }

    /// <summary>
    /// The way the path runs at a distance from the start: forward along it, with up level and to the path's right, so that
    /// a roll of 90 degrees about forward stands a flat object's up straight.
    /// </summary>
    public Quaternion RotationAt(float distance)
    {
        var (index, _) = Find(distance);
        var tangent = (points[index + 1] - points[index]).Normalized;
        return Quaternion.LookRotation(tangent, Vector3.Cross(Vector3.UnitY, tangent));
    }

    /// <summary>The distance from the start of the point of the path nearest to a point, heights ignored.</summary>
    public float ClosestDistance(Vector3 point)
    {
        var (index, t) = Closest(point with { Y = 0 });
        return distances[index] + (distances[index + 1] - distances[index]) * t;
    }

    /// <summary>The point of the path nearest to a point, heights ignored.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var (index, t) = Closest(point with { Y = 0 });
        return Vector3.Lerp(points[index], points[index + 1], t);
    }

    static Vector3 TangentAt(Vector3[] anchors, int i, bool isClosed)
    {
        var last = anchors.Length - 1;
        var before = i > 0 ? anchors[i - 1] : isClosed ? anchors[last] : anchors[i];
        var after = i < last ? anchors[i + 1] : isClosed ? anchors[0] : anchors[i];
        return (after - before).Normalized;
    }

    void AddCurve(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        // The control polygon is never shorter than the curve.
        var outline = Vector3.Distance(a, b) + Vector3.Distance(b, c) + Vector3.Distance(c, d);
        var samples = Math.Clamp((int)MathF.Ceiling(outline / SampleSpacing), 1, MostSamplesPerCurve);
        for (var step = 1; step <= samples; step++)
        {
            var t = (float)step / samples;
            var u = 1 - t;
            var point = u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
            var gap = Vector3.Distance(points[^1], point);
            if (gap <= 0)
                continue;
            distances.Add(distances[^1] + gap);
            points.Add(point);
        }
    }

    (int Index, float T) Find(float distance)
    {
        var length = Length;
        var along = length > 0 ? distance - MathF.Floor(distance / length) * length : 0;
        var index = distances.BinarySearch(along);
        index = index >= 0 ? index : ~index - 1;
        index = Math.Clamp(index, 0, points.Count - 2);
        var span = distances[index + 1] - distances[index];
        return (index, span > 0 ? Maths.Clamp01((along - distances[index]) / span) : 0);
    }

    (int Index, float T) Closest(Vector3 point)
    {
        if (lastClosest is var (known, knownIndex, knownT) && known == point)
            return (knownIndex, knownT);
        var (best, bestT, bestSquared) = (0, 0f, float.MaxValue);
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var (a, b) = (points[i], points[i + 1]);
            var along = b - a;
            var t = Maths.Clamp01(Vector3.Dot(point - a, along) / along.LengthSquared());
            var squared = Vector3.DistanceSquared(point, a + along * t);
            if (squared < bestSquared)
                (best, bestT, bestSquared) = (i, t, squared);
        }
        lastClosest = (point, best, bestT);
        return (best, bestT);
    }
}
