using System.Numerics;

namespace Dravun.Sample.Geography;

public sealed record Extent(float West, float South, float East, float North)
{
    public bool Contains(Vector2 point) => point.X >= West && point.X <= East && point.Y >= South && point.Y <= North;
}

/// <param name="Name">As written in addresses.</param>
/// <param name="TownRadius">How far the streets reach from the centre.</param>
public sealed record Township(string Code, string Name, string English, float East, float North, float TownRadius)
{
    public Vector2 Centre => new(East, North);
}

public sealed record Lake(string Name, float East, float North, float Radius)
{
    public Vector2 Centre => new(East, North);
}

public sealed record Hill(string Name, float East, float North, float Radius, int Metres)
{
    public Vector2 Centre => new(East, North);
}

/// <summary>A road, a river or the shore.</summary>
/// <param name="Width">In metres.</param>
public sealed record Course(string Name, float Width, float[][] Points, bool IsHighway = false)
{
    /// <summary>A smooth line through the points.</summary>
    public Vector2[] Line { get; } = [.. new Site.ParkPath(Width, Points).Curve()];

    public float HalfWidth => Width / 2 / County.MetresPerKilometre;

    public Vector2 Nearest(Vector2 point) => Line
        .Zip(Line.Skip(1), (from, to) =>
            Vector2.Lerp(from, to, Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1)))
        .MinBy(candidate => Vector2.DistanceSquared(candidate, point));
}
