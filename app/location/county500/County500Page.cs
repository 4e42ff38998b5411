namespace Dravun.Location;

/// <param name="OtherTags">The spot's tags but for the county's own, each in quotes.</param>
public sealed record County500Spot(string Id, string Name, string Distance, string PictureUrl, string OtherTags);

/// <summary>The spots of one page of the spot list that carry the county's 500 tag.</summary>
public sealed record County500Page(int TotalPages, IReadOnlyList<County500Spot> Spots)
{
    public const string Tag = "芃嵐500";

    public static readonly ReplyCut Cut = new(
        "{\"isSuccess\":", ",\"StateCode\":\"\",\"Message\":null,\"Datas\":{\"TotalPage\":", ",\"Spots\":[{\"", "\":\"", "\",\"",
        "Distance\":", ",\"ImgURL\":\"", "\":[", "]},{\"", "]}],\"", "\"}]}}");

    const int TotalPagePlace = 2;
    const int CountedTags = 4;
    const float MetresPerKilometre = 1000;

    // From the key "ID" to the tokens of a spot.
    const int IdOffset = 1;
    const int NameOffset = 3;
    const int DistanceOffset = 5;
    const int PictureOffset = 6;
    const int TagsKeyOffset = 7;

    static readonly string[] NoTagHolds = ["ID", SpotRequests.CategoriesKey, "S0", "SC0", "Name"];

    // What stands before and after each of the other three tags, by the place of the 500 tag. The cut leaves the first
    // tag its opening quote and the last its closing one.
    static readonly (string Before, string After)[][] Quotes =
    [
        [("\"", ""), ("\",\"", ""), ("\",\"", "")],
        .. Enumerable.Repeat<(string, string)[]>([("", "\""), (",\"", "\""), (",\"", "")], CountedTags - 1),
    ];

    /// <summary>Null for a refusal or anything else that is no page.</summary>
    public static County500Page? Read(ReplyTokens tokens)
    {
        // On a page without spots, no separator follows the number.
        if (!Numbers.TryInt(tokens.At(TotalPagePlace)?.Split(',')[0], out var totalPages))
            return null;

        var spots =
            from place in tokens.PlacesOf("ID")
            where tokens.At(place + TagsKeyOffset) == "Tags"
            let tags = TagsFrom(tokens, place + TagsKeyOffset + 1)
            from tag in tags.Index()
            where tag.Item.Contains(Tag, StringComparison.Ordinal)
            select new County500Spot(
                tokens[place + IdOffset], tokens[place + NameOffset].Cleaned(), DistanceText(tokens[place + DistanceOffset]),
                tokens[place + PictureOffset], OtherTags(tags, tag.Index));
        return new County500Page(totalPages, [.. spots]);
    }

    static string[] TagsFrom(ReplyTokens tokens, int first) =>
        [.. tokens.Skip(first).Take(CountedTags).TakeWhile(token => token is not ("ID" or SpotRequests.CategoriesKey))];

    static string DistanceText(string token) => !Numbers.TryFloat(token, out var metres) ? ""
        : metres > MetresPerKilometre ? Numbers.Text(metres / MetresPerKilometre) + "km"
        : Numbers.Text(metres) + "m";

    static string OtherTags(string[] tags, int ownPlace) => string.Concat(tags
        .Where((_, place) => place != ownPlace)
        .Zip(Quotes[ownPlace], (tag, quotes) =>
            NoTagHolds.Any(text => tag.Contains(text, StringComparison.Ordinal)) ? "" : quotes.Before + tag + quotes.After));
}
