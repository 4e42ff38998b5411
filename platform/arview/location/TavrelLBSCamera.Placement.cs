namespace Vusk.Tavrel.ArView;

// Longitude and latitude as scene metres, and as slippy-map tiles.
public sealed partial class TavrelLBSCamera
{
    const float RangeMetres = 2000;
    const int TilePixels = 256;

    public static float GetRadOfLatitude => float.DegreesToRadians((float)deviceLat);

    /// <summary>The place of a coordinate east and north of another, at the scale of the location feed's latitude.</summary>
    public static Vector3 GetRelativelyLocateFromLonLat(
        double longitude, double latitude, double longitude2, double latitude2, float depth, bool isClampRange)
    {
        var metresPerDegree = TavrelLBSToAR.zoomValue;
        var east = (float)((longitude - longitude2) * metresPerDegree * MathF.Cos(TavrelLBSToAR.GetRadOfLatitude));
        var north = (float)((latitude - latitude2) * metresPerDegree);
        var range = isClampRange ? RangeMetres : float.PositiveInfinity;
        return new Vector3(Math.Clamp(east, -range, range), depth, Math.Clamp(north, -range, range));
    }

    public static Vector3 GetRelativelyLocateFromProjectCentre(
        double longitude, double latitude, float depth, bool isClampRange) =>
        TavrelCore.project is { } project
            ? GetRelativelyLocateFromLonLat(longitude, latitude, project.Longitude, project.Latitude, depth, isClampRange)
            : Vector3.Zero;

    /// <summary>The world's width in pixels at a zoom level.</summary>
    public static long Earthpixelzoom(byte zoom) => (long)TilePixels << zoom;

    public static double ToRadians(double angle) => double.DegreesToRadians(angle);

    public static int long2tilex(double lon, int z) => (int)Math.Floor(Math.ScaleB((lon + 180) / 360, z));

    public static int lat2tiley(double lat, int z) =>
        (int)Math.Floor(Math.ScaleB((1 - Math.Asinh(Math.Tan(ToRadians(lat))) / Math.PI) / 2, z));

    /// <summary>The longitude of a tile's west edge.</summary>
    public static double tilex2long(int x, int z) => Math.ScaleB(x, -z) * 360 - 180;

    /// <summary>The latitude of a tile's north edge.</summary>
    public static double tiley2lat(int y, int z) =>
        double.RadiansToDegrees(Math.Atan(Math.Sinh(Math.PI * (1 - 2 * Math.ScaleB(y, -z)))));
}
