using System.Numerics;
using Dravun.Sample.Site;

namespace Dravun.Sample.Geography;

/// <summary>
/// The one description of the county's land, from which the map tiles and the places of spots derive. A point is
/// kilometres east (X) and north (Y) of the Story House.
/// </summary>
/// <param name="Coast">The shore from north to south, with the sea to its west.</param>
/// <param name="FarShore">The rest of the island's outline, which only the widest views show.</param>
public sealed record County(
    Extent Bounds, Course Coast, Course FarShore, Township[] Townships,
    Course[] Rivers, Lake[] Lakes, Hill[] Hills, Course[] Roads)
{
    public const float MetresPerKilometre = 1000;

    public static County Current { get; } = SampleJson.Load<County>("county.json");

    public static (double Latitude, double Longitude) Locate(Vector2 point) =>
        Place.Current.Locate(point.X * MetresPerKilometre, point.Y * MetresPerKilometre);

    public static Vector2 PointAt(double latitude, double longitude)
    {
        var origin = Locate(Vector2.Zero);
        var unit = Locate(Vector2.One);
        return new Vector2(
            (float)((longitude - origin.Longitude) / (unit.Longitude - origin.Longitude)),
            (float)((latitude - origin.Latitude) / (unit.Latitude - origin.Latitude)));
    }

    /// <summary>How far east the shore lies at that northing.</summary>
    public float ShoreAt(float north)
    {
        var line = Coast.Line;
        var next = Array.FindIndex(line, point => point.Y <= north);
        if (next <= 0)
            return next == 0 ? line[0].X : line[^1].X;

        var (from, to) = (line[next - 1], line[next]);
        return float.Lerp(from.X, to.X, (north - from.Y) / (to.Y - from.Y));
    }

    /// <summary>Whether the point is at least <paramref name="margin"/> from the sea, the lakes and the rivers.</summary>
    public bool IsLand(Vector2 point, float margin = 0) =>
        point.X > ShoreAt(point.Y) + margin
        && Lakes.All(lake => Vector2.Distance(lake.Centre, point) > lake.Radius + margin)
        && Rivers.All(river => Vector2.Distance(river.Nearest(point), point) > river.HalfWidth + margin);

    /// <summary>A point belongs to the township whose centre is nearest.</summary>
    public Township TownshipAt(Vector2 point) => Townships.MinBy(township => Vector2.DistanceSquared(township.Centre, point))!;
}
