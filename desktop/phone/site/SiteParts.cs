namespace Dravun.Desktop.Phone;

/// <summary>A named place for the phone, and the way it faces there.</summary>
public sealed record Spot(string Name, float X, float Y, float Z, float Yaw = 0)
{
    public Vector3 Position => new(X, Y, Z);
}

/// <summary>An upright QR code around a point, facing the compass direction <paramref name="Yaw"/>.</summary>
/// <param name="Module">The side of one module in metres.</param>
public sealed record SitePoster(string Name, string Text, float X, float Y, float Z, float Yaw = 0, float Module = 0.0026f)
{
    /// <summary>How near the phone can come, which is the distance that a QR fit assumes.</summary>
    public const float NearestMetres = 0.33f;

    const float HalfBoardMetres = 0.35f;

    public Vector3 Position => new(X, Y, Z);

    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    public Vector3 Facing => Rotation * Vector3.UnitZ;

    /// <summary>The board that it is printed on, which cannot be walked through.</summary>
    public SiteWall Board
    {
        get
        {
            var half = Rotation * Vector3.UnitX * HalfBoardMetres;
            return new SiteWall(X - half.X, Z - half.Z, X + half.X, Z + half.Z, Y - 1, Y + 1);
        }
    }
}

/// <summary>A line that stops the phone between two heights.</summary>
public sealed record SiteWall(float X1, float Z1, float X2, float Z2, float Bottom, float Top)
{
    public Vector2 From => new(X1, Z1);

    public Vector2 To => new(X2, Z2);

    public bool StandsAt(float height) => height >= Bottom && height < Top;

    public Vector2 NearestTo(Vector2 point)
    {
        var run = To - From;
        return From + run * Maths.Clamp01(Vector2.Dot(point - From, run) / run.LengthSquared());
    }
}

/// <summary>A floor above the ground, or a flight of stairs when its two heights differ.</summary>
public sealed record Deck(float West, float South, float East, float North, float WestHeight, float EastHeight)
{
    public float? HeightAt(Vector2 point) => point.X >= West && point.X <= East && point.Y >= South && point.Y <= North
        ? Maths.Lerp(WestHeight, EastHeight, Maths.InverseLerp(West, East, point.X))
        : null;
}

/// <summary>A footpath, for the plan.</summary>
public sealed record SitePath(GroundPoint[] Points);

public readonly record struct GroundPoint(float X, float Z);

/// <summary>A level rectangle that tracking can find as a plane, such as a floor or a table top, turned by <paramref name="Yaw"/>.</summary>
/// <param name="Width">Metres along its own x.</param>
/// <param name="Depth">Metres along its own z.</param>
public sealed record SiteSurface(float X, float Z, float Width, float Depth, float Height, float Yaw = 0)
{
    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    /// <summary>The point of the site at a point of the rectangle, counted from its middle.</summary>
    public Vector3 At(Vector2 local) => new Vector3(X, Height, Z) + Rotation * new Vector3(local.X, 0, local.Y);

    public bool Holds(Vector2 local) => MathF.Abs(local.X) <= Width / 2 && MathF.Abs(local.Y) <= Depth / 2;
}
