using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dravun.Sample.Site;

/// <summary>
/// The one description of the Story House and its park. Plans, records, panoramas and the simulated site all derive
/// from it, so they agree. Positions are metres (x east, z north) from the middle of their own plan; a yaw is the
/// compass direction that a thing faces.
/// </summary>
public sealed record Place(double Latitude, double Longitude, House House, Park Park)
{
    const double MetresPerDegree = 111319.7;

    public static Place Current { get; } = Read();

    /// <summary>Latitude and longitude of a point given in metres from the middle of the house.</summary>
    public (double Latitude, double Longitude) Locate(float x, float z) => (
        Latitude + z / MetresPerDegree,
        Longitude + x / (MetresPerDegree * Math.Cos(double.DegreesToRadians(Latitude))));

    /// <summary>The house project's centre, as "latitude,longitude".</summary>
    public string HouseCoordinate => Coordinate(0, 0);

    /// <summary>The park project's centre, which is the middle of its plan.</summary>
    public string ParkCoordinate => Coordinate(Park.X, Park.Z);

    string Coordinate(float x, float z)
    {
        var (latitude, longitude) = Locate(x, z);
        return FormattableString.Invariant($"{latitude:0.0######},{longitude:0.0######}");
    }

    static Place Read()
    {
        var options = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            Converters = { new JsonStringEnumConverter(), new Area.Converter() },
        };
        using var stream = typeof(Place).Assembly.GetManifestResourceStream("place.json")!;
        return JsonSerializer.Deserialize<Place>(stream, options)!;
    }
}

public sealed record PlaceName(string Tw, string En);

/// <summary>Something to see, on which a label sits at <paramref name="Height"/> above its floor.</summary>
/// <param name="Category">"tea", "craft", "history", "nature" or "service".</param>
/// <param name="Shape">The name of the model that stands there.</param>
public sealed record Exhibit(string Id, PlaceName Name, string Category, string Shape, float X, float Z, float Yaw, float Height);
