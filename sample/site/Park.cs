using System.Numerics;

namespace Dravun.Sample.Site;

/// <summary>The park south of the house. X and Z place the middle of its plan; all else is relative to that.</summary>
/// <param name="Pond">The bounds of the oval pond.</param>
public sealed record Park(PlaceName Name, float X, float Z, Area Pond, ParkPath[] Paths, Exhibit[] Landmarks)
{
    const int TreeAttempts = 420;
    const float TreeSpacingMetres = 5.5f;
    const float LandmarkClearingMetres = 13;

    public static PlanFrame Frame { get; } = new(SideMetres: 120);

    /// <summary>Trees, scattered the same way every time, clear of the paths, the pond and the landmarks.</summary>
    public List<Tree> Trees()
    {
        var random = new Random(11);
        var pathPoints = Paths.SelectMany(path => path.Curve()).ToList();
        var reach = Frame.SideMetres / 2 - 4;
        var trees = new List<Tree>();
        for (var attempt = 0; attempt < TreeAttempts; attempt++)
        {
            var at = new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * reach;
            var isClear = !Pond.Grown(2).Contains(at.X, at.Y)
                && pathPoints.All(point => Vector2.Distance(point, at) > TreeSpacingMetres)
                && trees.All(tree => Vector2.Distance(tree.At, at) > TreeSpacingMetres)
                && Landmarks.All(mark => !Hides(at, mark));
            if (isClear)
                trees.Add(new Tree(at, 1.7f + random.NextSingle() * 1.1f, Tree.Colours[random.Next(Tree.Colours.Length)]));
        }

        return trees;
    }

    /// <summary>A landmark is in plain view from its clearing and from the middle of the park.</summary>
    static bool Hides(Vector2 tree, Exhibit landmark)
    {
        var mark = new Vector2(landmark.X, landmark.Z);
        var onSightLine = mark * Math.Clamp(Vector2.Dot(tree, mark) / mark.LengthSquared(), 0, 1);
        return Vector2.Distance(tree, mark) < LandmarkClearingMetres || Vector2.Distance(tree, onSightLine) < TreeSpacingMetres;
    }
}

public sealed record Tree(Vector2 At, float Radius, string Colour)
{
    internal static readonly string[] Colours = ["#6FA862", "#86B86B", "#5A9662", "#9CC474", "#6FA862", "#EDB3C1"];
}

public sealed record ParkPath(float Width, float[][] Points)
{
    const int StepsPerStretch = 8;

    /// <summary>A smooth line through the points, in (x, z).</summary>
    public IEnumerable<Vector2> Curve()
    {
        for (var stretch = 0; stretch < Points.Length - 1; stretch++)
        {
            var (a, b, c, d) = (Point(stretch - 1), Point(stretch), Point(stretch + 1), Point(stretch + 2));
            for (var step = 0; step < StepsPerStretch; step++)
            {
                // A Catmull-Rom spline.
                var t = (float)step / StepsPerStretch;
                yield return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }

        yield return Point(Points.Length - 1);
    }

    Vector2 Point(int index) => new(Points[Math.Clamp(index, 0, Points.Length - 1)]);
}
