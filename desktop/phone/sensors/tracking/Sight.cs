namespace Dravun.Desktop.Phone;

/// <summary>What the tracking camera can see from where the phone truly is: in the picture, and with no wall or floor between.</summary>
internal sealed class Sight(Site site)
{
    /// <summary>A point this near to a wall or a floor lies on it, and is seen from its side.</summary>
    const float OnSurfaceMetres = 0.05f;

    const float NearestMetres = 0.05f;

    readonly Deck[] floors = [.. site.Decks.Where(deck => deck.WestHeight == deck.EastHeight)];

    public Vector3 Eye { get; private set; }

    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    /// <summary>Degrees that the picture spans upwards.</summary>
    public float FieldOfView { get; private set; } = 60;

    public void Look(Vector3 eye, Quaternion rotation, float fieldOfView) => (Eye, Rotation, FieldOfView) = (eye, rotation, fieldOfView);

    /// <summary>x and y from the picture's bottom left (0 to 1), and z the metres before the lens, negative behind it.</summary>
    public Vector3 ToPicture(Vector3 point)
    {
        var local = Quaternion.Inverse(Rotation) * (point - Eye);
        var halfUp = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * MathF.Max(local.Z, 1e-6f);
        var halfAcross = halfUp * Screen.Width / Screen.Height;
        return new Vector3(0.5f + local.X / halfAcross / 2, 0.5f + local.Y / halfUp / 2, local.Z);
    }

    public bool IsInPicture(Vector3 point) =>
        ToPicture(point) is { Z: > NearestMetres, X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>Whether no wall and no floor stands between the eye and the point.</summary>
    public bool IsClear(Vector3 point)
    {
        var run = point - Eye;
        var length = run.Length();
        if (length < OnSurfaceMetres)
            return true;

        // Only what lies before the point hides it.
        var reach = 1 - OnSurfaceMetres / length;
        foreach (var wall in site.Walls)
        {
            if (Crossing(wall.From, wall.To, Eye.XZ, point.XZ) is { } t && t < reach && wall.StandsAt(Eye.Y + run.Y * t))
                return false;
        }

        foreach (var floor in floors)
        {
            var t = run.Y == 0 ? -1 : (floor.WestHeight - Eye.Y) / run.Y;
            if (t > 0 && t < reach && floor.HeightAt((Eye + run * t).XZ) is not null)
                return false;
        }

        return true;
    }

    /// <summary>How far along the sight line from <paramref name="from"/> to <paramref name="to"/> it crosses the wall's line.</summary>
    static float? Crossing(Vector2 wallFrom, Vector2 wallTo, Vector2 from, Vector2 to)
    {
        var (sight, wall) = (to - from, wallTo - wallFrom);
        var across = sight.X * wall.Y - sight.Y * wall.X;
        if (MathF.Abs(across) < 1e-9f)
            return null;

        var offset = wallFrom - from;
        var t = (offset.X * wall.Y - offset.Y * wall.X) / across;
        var u = (offset.X * sight.Y - offset.Y * sight.X) / across;
        return t is >= 0 and <= 1 && u is >= 0 and <= 1 ? t : null;
    }
}
