namespace Dravun.Desktop.Phone;

/// <summary>The phone's one true pose, and the ways in which the visitor who carries it can move through the site.</summary>
public sealed partial class Walker
{
    public const float EyeHeightMetres = 1.35f;
    const float SteepestPitch = 89;
    const float LowestMetres = 0.3f;
    const float HighestMetres = 3.2f;

    readonly Site site;
    readonly SiteWall[] obstacles;

    public Walker(Site site)
    {
        this.site = site;
        obstacles = [.. site.Walls, .. site.Posters.Select(poster => poster.Board)];
        GoTo(site.Spots.FirstOrDefault() ?? new Spot("", 0, EyeHeightMetres, 0));
    }

    public Vector3 Position { get; private set; }

    /// <summary>Degrees clockwise from north, 0..360.</summary>
    public float Yaw { get; private set; }

    /// <summary>Degrees below the horizon.</summary>
    public float Pitch { get; private set; }

    public Quaternion Rotation => Quaternion.Euler(Pitch, Yaw, 0);

    Vector3 Ahead => Quaternion.Euler(0, Yaw, 0) * Vector3.UnitZ;

    public void Place(Vector3 position, float yaw, float pitch = 0)
    {
        Position = position;
        Yaw = Maths.Repeat(yaw, 360);
        Pitch = Math.Clamp(pitch, -SteepestPitch, SteepestPitch);
    }

    public void GoTo(Spot spot) => Place(spot.Position, spot.Yaw);

    /// <summary>Stands before a poster and looks at it, from that many degrees to the right of square.</summary>
    public void GoTo(SitePoster poster, float metres, float degreesAside = 0)
    {
        var bearing = poster.Yaw - degreesAside;
        Place(poster.Position + Quaternion.Euler(0, bearing, 0) * Vector3.UnitZ * metres, bearing + 180);
    }

    /// <summary>Jumps to a point of the plan, staying on this floor if it reaches there.</summary>
    public void JumpTo(Vector2 point) => Position = Carried(point);

    public void Turn(float right, float down) => Place(Position, Yaw + right, Pitch + down);

    public void LookAt(Vector3 target)
    {
        var angles = Quaternion.LookRotation(target - Position).EulerAngles;
        Place(Position, angles.Y, Maths.DeltaAngle(0, angles.X));
    }

    public void Raise(float metres)
    {
        var floor = FloorBelow(Position.XZ, Position.Y);
        Position = Position with { Y = floor + Math.Clamp(Position.Y - floor + metres, LowestMetres, HighestMetres) };
    }

    /// <summary>The phone above another point, as high above that point's floor as it is above its own.</summary>
    Vector3 Carried(Vector2 point)
    {
        const float HighestStepMetres = 0.5f;
        var floor = FloorBelow(Position.XZ, Position.Y);
        return new Vector3(point.X, Position.Y - floor + FloorBelow(point, floor + HighestStepMetres), point.Y);
    }

    float FloorBelow(Vector2 point, float height)
    {
        var floor = 0f;
        foreach (var deck in site.Decks)
            floor = deck.HeightAt(point) is { } level && level <= height ? Math.Max(floor, level) : floor;

        return floor;
    }
}
