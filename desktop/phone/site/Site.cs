using System.Text.Json;

namespace Dravun.Desktop.Phone;

/// <summary>The place in which the simulated phone stands, as its site file gives it: metres, x east, y up and z north.</summary>
public sealed record Site
{
    const double MetresPerDegree = 111319.7;

    static readonly TimeSpan FetchTimeLimit = TimeSpan.FromSeconds(30);

    internal static readonly JsonSerializerOptions FileFormat = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter<BeaconKind>() },
    };

    /// <summary>Where x and z are 0.</summary>
    public double Latitude { get; init; } = 24.5;

    public double Longitude { get; init; } = 121;

    /// <summary>The address or path of the triangles to draw; without it there is open ground.</summary>
    public string Scenery { get; init; } = "";

    /// <summary>Addresses or paths of the pictures and videos that the gallery offers beside the visitor's own.</summary>
    public string[] Photos { get; init; } = [];

    /// <summary>Places to go to. The phone starts at the first.</summary>
    public Spot[] Spots { get; init; } = [];

    public SitePoster[] Posters { get; init; } = [];

    public SiteWall[] Walls { get; init; } = [];

    public Deck[] Decks { get; init; } = [];

    public SitePath[] Paths { get; init; } = [];

    public SiteBeacon[] Beacons { get; init; } = [];

    /// <summary>Level surfaces that AR tracking finds as planes.</summary>
    public SiteSurface[] Surfaces { get; init; } = [];

    string Folder { get; init; } = "";

    /// <summary>Throws <see cref="InvalidDataException"/> with the reason when the file cannot be used.</summary>
    public static Site Read(string path)
    {
        try
        {
            var site = JsonSerializer.Deserialize<Site>(File.ReadAllBytes(path), FileFormat);
            return site is { HasGaps: false }
                ? site with { Folder = Path.GetDirectoryName(Path.GetFullPath(path))! }
                : throw new InvalidDataException("It holds a null.");
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    public (double Latitude, double Longitude) Locate(Vector3 position) => (
        Latitude + position.Z / MetresPerDegree,
        Longitude + position.X / (MetresPerDegree * Math.Cos(double.DegreesToRadians(Latitude))));

    /// <summary>The point at ground level that has that latitude and longitude.</summary>
    public Vector3 PositionOf(double latitude, double longitude) => new(
        (float)((longitude - Longitude) * MetresPerDegree * Math.Cos(double.DegreesToRadians(Latitude))),
        0,
        (float)((latitude - Latitude) * MetresPerDegree));

    /// <summary>
    /// Reads a file that the site names, off the main loop; null when it cannot be had. The world is not behind the
    /// phone's network switch, so this does not go through <see cref="Http"/>.
    /// </summary>
    internal Task<byte[]?> Fetch(string address) => Background.Run<byte[]?>(async () =>
    {
        try
        {
            if (!Uri.TryCreate(address, UriKind.Absolute, out var url) || url.IsFile)
                return await File.ReadAllBytesAsync(Path.Combine(Folder, address));

            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !url.IsLoopback }) { Timeout = FetchTimeLimit };
            return await client.GetByteArrayAsync(url);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException || AtomicFile.IsFileError(error))
        {
            Log.Warning($"The site's file {address} could not be read: {error.Message}");
            return null;
        }
    });

    bool HasGaps => new object?[][] { Photos, Spots, Posters, Walls, Decks, Paths, Beacons, Surfaces }.Any(list => list.Contains(null));
}
