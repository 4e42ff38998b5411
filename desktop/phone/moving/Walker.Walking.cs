namespace Dravun.Desktop.Phone;

public sealed partial class Walker
{
    const float WallClearanceMetres = 0.25f;

    // Shorter than the clearance, so that no step passes through a wall.
    const float LongestStepMetres = 0.1f;
    const float SameFloorMetres = 1.5f;
    const float AimedAtMetres = 0.6f;
    const float UsualLookMetres = 3;

    /// <summary>The distance to the nearest poster that faces the phone; infinite without one.</summary>
    public float PosterDistance =>
        NearestPoster() is { } poster ? Vector2.Distance(poster.Position.XZ, Position.XZ) : float.PositiveInfinity;

    /// <summary>Walks level: along walls, up and down stairs, and no nearer to a poster than a scan needs.</summary>
    public void Walk(float forwardMetres, float rightMetres = 0)
    {
        var steps = (int)MathF.Ceiling(float.Hypot(forwardMetres, rightMetres) / LongestStepMetres);
        var (ahead, right) = (Ahead.XZ, new Vector2(Ahead.Z, -Ahead.X));
        for (var step = 0; step < steps; step++)
        {
            var forward = Math.Min(forwardMetres / steps, RoomAhead());
            Position = Carried(Freed(Position.XZ + ahead * forward + right * rightMetres / steps));
        }
    }

    /// <summary>Goes round the spot that is looked at, to the right for positive degrees, and keeps looking at it.</summary>
    public void Circle(float degrees)
    {
        var pivot = Position + Ahead * LookDistance();
        var steps = (int)MathF.Ceiling(Math.Abs(degrees));
        for (var step = 0; step < steps; step++)
        {
            var next = (pivot + Quaternion.Euler(0, -degrees / steps, 0) * (Position - pivot)).XZ;
            if (Vector2.Distance(ClearOfWalls(next), next) > LongestStepMetres / 100)
                return;

            Place(Carried(next), Yaw - degrees / steps, Pitch);
        }
    }

    // Stopping dead, rather than sliding round the poster, keeps the code in the scan area.
    float RoomAhead() => NearestPoster() is { } poster && AimOn(poster) is not null
        ? Math.Max(0, PosterDistance - SitePoster.NearestMetres)
        : float.PositiveInfinity;

    float LookDistance() => NearestPoster() is { } poster && AimOn(poster) is { } metres and < 2 * UsualLookMetres
        ? metres
        : UsualLookMetres;

    /// <summary>How far ahead the line of sight meets the poster, if it does.</summary>
    float? AimOn(SitePoster poster)
    {
        var metres = Vector3.Dot(poster.Position - Position, poster.Facing) / Vector3.Dot(Ahead, poster.Facing);
        return metres > 0 && Vector2.Distance((Position + Ahead * metres).XZ, poster.Position.XZ) < AimedAtMetres ? metres : null;
    }

    // Asked at every step of a walk, so it goes without a query.
    SitePoster? NearestPoster()
    {
        var (nearest, nearestMetres) = ((SitePoster?)null, float.PositiveInfinity);
        foreach (var poster in site.Posters)
        {
            var metres = Vector3.Distance(poster.Position, Position);
            if (Math.Abs(poster.Y - Position.Y) < SameFloorMetres && Vector3.Dot(Position - poster.Position, poster.Facing) > 0
                && metres < nearestMetres)
                (nearest, nearestMetres) = (poster, metres);
        }

        return nearest;
    }

    Vector2 Freed(Vector2 point) =>
        ClearOfWalls(NearestPoster() is { } poster ? KeptFrom(poster.Position.XZ, point, SitePoster.NearestMetres) : point);

    Vector2 ClearOfWalls(Vector2 point)
    {
        foreach (var wall in obstacles)
            point = wall.StandsAt(Position.Y) ? KeptFrom(wall.NearestTo(point), point, WallClearanceMetres) : point;

        return point;
    }

    static Vector2 KeptFrom(Vector2 obstacle, Vector2 point, float metres) =>
        Vector2.Distance(obstacle, point) is var distance && distance > 0 && distance < metres
            ? obstacle + (point - obstacle) * metres / distance
            : point;
}
