namespace Dravun.Location;

/// <summary>Where a marker stands around the device, and how far it is, in the units of the location feed.</summary>
public static class MarkerPlace
{
    const double MetresPerDegree = 111320;
    const float EastWestShortening = 0.9f;

    /// <summary>The distance value of a marker: three times its distance from the device at the container's centre.</summary>
    public static float DistanceValue(Transform marker) => 3 * marker.LocalPosition.Length();

    /// <summary>The marker's place for the feed's last fix.</summary>
    public static Vector3 Of(LBSToAR_tour feed, double latitude, double longitude) => new(
        (float)((longitude - feed.DLon) * feed.zoomvalue * EastWestShortening),
        0,
        (float)((latitude - feed.DLat) * feed.zoomvalue));

    /// <summary>"850 m" below a kilometre, else "1.5 km".</summary>
    public static string DistanceText(float sceneDistance, float unitsPerDegree)
    {
        var metres = sceneDistance * MetresPerDegree / unitsPerDegree;
        return metres < 1000
            ? FormattableString.Invariant($"{Math.Round(metres):0} m")
            : FormattableString.Invariant($"{metres / 1000:0.0} km");
    }

    /// <summary>Whether a coordinate can place a marker.</summary>
    public static bool IsCoordinate(double value) => double.IsFinite(value);
}
