namespace Dravun.Location;

/// <summary>The second half of a cache build: looks up where each spot is, by its name, and stores the cache.</summary>
public sealed class BuildSpotData : Component
{
    internal const string Loading = "Loading...";

    const int SuccessPlace = 1;

    // From the key "Name" to the values of a spot.
    const int IdOffset = -1;
    const int NameOffset = 1;
    const int CategoryOffset = 3;
    const int PictureOffset = 7;
    const int AddressOffset = 9;
    const int LatitudeOffset = 11;
    const int LongitudeOffset = 13;

    static readonly ReplyCut Cut = new(
        "{\"isSuccess\":", ",\"StateCode\":\"\",\"Message\":null,\"Datas\":[{\"", "\":\"", "\",\"", "\"},{\"", "\"}]}", "\":",
        ",\"", "},{\"", "}]}")
    {
        HoldsBlanks = true,
    };

    public TextView loadingtext = null!;
    public Slider progress = null!;

    /// <summary>The map page. When it is set, its scene is loaded again to show the new spots.</summary>
    public Component? TDGPSLDS;

    /// <summary>False, with the cache as it was, when a request failed or not one spot was found.</summary>
    public async Task<bool> OnCallLoadData(IReadOnlyList<(string Name, string TagsText)> names)
    {
        var spots = new List<CachedSpot>();
        foreach (var (index, (name, tagsText)) in names.Index())
        {
            if (await GetSpotTypeList(name) is not { } tokens)
                return false;

            spots.AddRange(Matches(tokens, name, tagsText));
            loadingtext.Text = Progress(index + 1, names.Count);
            progress.SetSilently((index + 1f) / names.Count);
        }

        // A back-end that refuses every call must not empty the map.
        if (spots.Count == 0)
            return false;

        Log.Debug("spot info get all");
        SpotCache.Replace(names, spots);
        if (TDGPSLDS)
            AppScenes.Open(AppScenes.TourMap);
        return true;
    }

    internal static string Progress(int done, int total) => $"{Loading}\r\n{done}/{total}";

    static Task<ReplyTokens?> GetSpotTypeList(string name) => SpotRequests.Get("GetNearbySpotList")
        .Field("Type", "").Field("Latitude", "").Field("Longitude", "").Field("Keyword", name.Unescaped()).ReadList(Cut);

    // The search also finds longer names, and two spots may share one.
    static IEnumerable<CachedSpot> Matches(ReplyTokens tokens, string name, string tagsText) =>
        from place in tokens.PlacesOf("Name")
        where place % 2 == 0 && tokens[SuccessPlace].Contains("true", StringComparison.Ordinal)
        where tokens[place + NameOffset] == name
        where tokens[place + CategoryOffset].Contains(SpotRequests.CategoryMark, StringComparison.Ordinal)
        select new CachedSpot(
            tokens[place + IdOffset], name, tokens[place + CategoryOffset], tokens[place + PictureOffset],
            tokens[place + AddressOffset], (tokens[place + LatitudeOffset], tokens[place + LongitudeOffset]), tagsText);
}
