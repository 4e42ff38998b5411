namespace Vusk.Runtime.Maps;

/// <summary>A place in Web Mercator metres, east and north of where the equator meets the prime meridian.</summary>
public readonly record struct MapPoint(double X, double Y)
{
    /// <summary>From the middle of the square world to its edge.</summary>
    public const double HalfWorld = Math.PI * EarthRadiusMetres;

    const double EarthRadiusMetres = 6378137;
    const double LastLatitude = 85.0511287798;

    public double Longitude => double.RadiansToDegrees(X / EarthRadiusMetres);

    public double Latitude => double.RadiansToDegrees(Math.Atan(Math.Sinh(Y / EarthRadiusMetres)));

    /// <summary>A latitude beyond the projection's reach lands on its edge.</summary>
    public static MapPoint FromDegrees(double longitude, double latitude) => new(
        EarthRadiusMetres * double.DegreesToRadians(longitude),
        EarthRadiusMetres * Math.Asinh(Math.Tan(double.DegreesToRadians(Math.Clamp(latitude, -LastLatitude, LastLatitude)))));
}
