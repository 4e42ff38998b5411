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
    public static string DistanceText(float sceneDistance, float unitsPerDegree) => TextOf(Shown(sceneDistance, unitsPerDegree));

    /// <summary>Sets the text when the distance that it shows has changed, so that a still marker makes no garbage.</summary>
    public static void ShowDistance(TextView text, ref long shown, float sceneDistance, float unitsPerDegree)
    {
        var now = Shown(sceneDistance, unitsPerDegree);
        if (now == shown && text.Text.Length > 0)
            return;

        shown = now;
        text.Text = TextOf(now);
    }

    // Whole metres below a kilometre, else tenths of a kilometre as negative numbers.
    static long Shown(float sceneDistance, float unitsPerDegree)
    {
        var metres = sceneDistance * MetresPerDegree / unitsPerDegree;
        return Math.Round(metres) < 1000 ? (long)Math.Round(metres) : -(long)Math.Round(metres / 100);
    }

    static string TextOf(long shown) => shown >= 0
        ? FormattableString.Invariant($"{shown} m")
        : FormattableString.Invariant($"{-shown / 10.0:0.0} km");

    /// <summary>Whether a coordinate can place a marker.</summary>
    public static bool IsCoordinate(double value) => double.IsFinite(value);
}
