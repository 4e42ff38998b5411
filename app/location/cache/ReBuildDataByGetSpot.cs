namespace Dravun.Location;

/// <summary>Builds the spot cache: collects the names of all categories' spots, then has <see cref="bsd"/> place them.</summary>
public sealed class ReBuildDataByGetSpot : Component
{
    const int SuccessPlace = 1;
    const int EnvelopeTokens = 3;
    const int TokensPerCategory = 6;
    const int FirstCategoryIdPlace = 5;
    const int TotalPagePlace = 7;
    const int TagsOffset = 5;
    const float NoticeSeconds = 5;

    static readonly ReplyCut CategoryCut = new(
        "{\"isSuccess\":", ",\"StateCode\":\"\",\"Message\":null,\"Datas\":[{\"", "\":\"", "\",\"", "\"},{\"", "\"}]}")
    {
        HoldsBlanks = true,
    };

    static readonly ReplyCut PageCut = new(
        "{\"isSuccess\":", ",\"StateCode", "\":\"", "\",", "\"Message\":", ",\"Datas\":{\"", "TotalPage\":", ",\"Spots\":[{\"",
        ",\"I", "},{\"", "}],\"", "\":[{\"");

    public BuildSpotData bsd = null!;
    public SceneObject panelloading = null!;
    public TextView loadingtext = null!;

    /// <summary>Says for a moment that the build came to nothing.</summary>
    public SceneObject failureNotice = null!;

    public bool IsBuilding { get; private set; }

    /// <summary>Downloads the spots afresh. The stored ones stay until all the new ones are in.</summary>
    public void OnUpDateSpotData()
    {
        if (!IsBuilding)
            StartTask(Rebuild);
    }

    protected override void OnStart()
    {
        if (!Preferences.HasKey(SpotCache.NamesKey))
            OnUpDateSpotData();
    }

    async Task Rebuild()
    {
        var isStored = false;
        IsBuilding = true;
        CancelAllCalls();
        failureNotice.Hide();
        loadingtext.Text = BuildSpotData.Loading;
        bsd.progress.SetSilently(0);
        panelloading.Show();
        try
        {
            isStored = await CollectNames() is { } names && await bsd.OnCallLoadData(names);
        }
        finally
        {
            IsBuilding = false;

            // A scene that is about to load again stays covered, or its offer to download would flash up first.
            panelloading.SetActive(isStored && bsd.TDGPSLDS);
            failureNotice.SetActive(!isStored);
            CallAfter(NoticeSeconds, failureNotice.Hide);
        }
    }

    /// <summary>Each name once, with the tags of its first listing; null when a request failed.</summary>
    async Task<List<(string Name, string TagsText)>?> CollectNames()
    {
        if (await GetSpotTypeList() is not { } typeidlist)
            return null;

        var names = new List<(string Name, string TagsText)>();
        foreach (var category in typeidlist)
        {
            for (int page = 1, totalPages = 1; page <= totalPages; page++)
            {
                if (await GetGetSpotList(category, page) is not { } tokens)
                    return null;

                var spots = SpotsOf(tokens);
                if (tokens[SuccessPlace] == "false" || spots.Count == 0)
                    break;

                if (!Numbers.TryInt(tokens[TotalPagePlace], out totalPages))
                    throw new InvalidDataException("Error: a page of spots does not say how many pages there are.");

                names.AddRange(spots);
                loadingtext.Text = BuildSpotData.Progress(page, totalPages);
            }
        }

        Log.Debug($"All categories are done: {string.Join(", ", names)}");
        return [.. names.Where(spot => spot.Name.Length > 0).DistinctBy(spot => spot.Name)];
    }

    static async Task<string[]?> GetSpotTypeList() =>
        await TourRequest.Get("GetSpotType").ReadList(CategoryCut) is { } tokens && tokens.At(SuccessPlace) == "true"
            ? [
                .. Enumerable.Range(0, (tokens.Count - EnvelopeTokens) / TokensPerCategory)
                    .Select(index => tokens[FirstCategoryIdPlace + TokensPerCategory * index])
                    .Select(id => id.Contains(SpotRequests.CategoryMark, StringComparison.Ordinal) ? id : ""),
            ]
            : null;

    static Task<ReplyTokens?> GetGetSpotList(string category, int page) =>
        SpotRequests.Get("GetSpotList").Field("Type", category).Field("Page", Numbers.Text(page)).ReadList(PageCut);

    // The categories that follow the spots have names too.
    static List<(string Name, string TagsText)> SpotsOf(ReplyTokens tokens)
    {
        var end = tokens.TakeWhile(token => !token.Contains(SpotRequests.CategoriesKey, StringComparison.Ordinal)).Count();
        return
        [
            .. tokens.PlacesOf("\"Name").Where(place => place < end)
                .Select(place => (tokens[place + 1], tokens[place + TagsOffset])),
        ];
    }
}
