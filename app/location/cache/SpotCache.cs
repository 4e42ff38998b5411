namespace Dravun.Location;

/// <summary>One record of the cache, with its texts as the back-end sent them.</summary>
/// <param name="Coordinates">Latitude and longitude in either order; the one above 100 is the longitude.</param>
/// <param name="TagsText">The reply's text from the key "Tags" to the end of the first tag, punctuation included.</param>
public sealed record CachedSpot(
    string Id, string Name, string Category, string PictureUrl, string Address, (string First, string Second) Coordinates,
    string TagsText)
{
    static readonly ReplyCut TagCut = new("Tags", "\"", ":", "[", "]") { DropsEmpty = true };

    /// <summary>The spot's first tag; empty when it has none.</summary>
    public string Tag => TagCut.Apply(TagsText).At(0) ?? "";

    internal string[] Pieces => [Id, Name, Category, PictureUrl, Address, Coordinates.First, Coordinates.Second, TagsText];
}

/// <summary>The county's spots as two texts in the preference store, in which a joiner precedes every piece.</summary>
public static class SpotCache
{
    /// <summary>Pairs of a name and its tags text.</summary>
    public const string NamesKey = "AllSpotID";

    /// <summary>Eight pieces for each spot.</summary>
    public const string RecordsKey = "AllSpotGPSInfo";

    public const string Joiner = "|={:";

    const int PiecesPerRecord = 8;

    public static bool Exists => Preferences.GetString(RecordsKey).Length > 0;

    public static List<CachedSpot> Read() =>
    [
        .. Preferences.GetString(RecordsKey).Split(Joiner).Skip(1).Chunk(PiecesPerRecord)
            .Where(pieces => pieces.Length == PiecesPerRecord)
            .Select(pieces => new CachedSpot(
                pieces[0], pieces[1], pieces[2], pieces[3], pieces[4], (pieces[5], pieces[6]), pieces[7])),
    ];

    /// <summary>Both texts change in one frame, so they reach the disk in one write.</summary>
    public static void Replace(IEnumerable<(string Name, string TagsText)> names, IEnumerable<CachedSpot> spots)
    {
        Preferences.SetString(NamesKey, Join(names.SelectMany(pair => new[] { pair.Name, pair.TagsText })));
        Preferences.SetString(RecordsKey, Join(spots.SelectMany(spot => spot.Pieces)));
    }

    static string Join(IEnumerable<string> pieces) => string.Concat(pieces.Select(piece => Joiner + piece));
}
