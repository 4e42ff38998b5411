/*
 * Requests the list of festival activities and reads records out of the cut reply. AllOf finds
 * each "ID" token and At takes the values at fixed distances from it, so the members must come in
 * a fixed order.
 */
namespace Dravun.Shell;

/// <summary>One festival activity of a list reply, as sent.</summary>
public sealed record ActivityRecord(string Id, string Name, string PictureUrl, string Date, string ShortId)
{
    // The two ways to search.
    public const string Ongoing = "Ing";
    public const string All = "0";

    /// <summary>
    /// Names and values alternate, so values lie at odd distances. With "ID" at place 10, the id is
    /// token 11, the name 13, the picture 15, the date 17 and the short id 19.
    /// </summary>
    const int IdOffset = 1;
    const int NameOffset = 3;
    const int PictureOffset = 5;
    const int DateOffset = 7;
    const int ShortIdOffset = 9;

    public static TourRequest Request(string searchWay) => TourRequest.Get("GetFestivalActivityList")
        .Field("MoreMonth", "0").Field("SearchWay", searchWay).Language(LanguageMapping.ChineseOnly);

    /// <summary>The record whose "ID" token is at that place.</summary>
    public static ActivityRecord At(ReplyTokens tokens, int place) => new(
        tokens[place + IdOffset], tokens[place + NameOffset], tokens[place + PictureOffset], tokens[place + DateOffset],
        tokens.At(place + ShortIdOffset) ?? "");

    /// <summary>
    /// The records are read lazily, each when the caller's loop reaches it.
    /// </summary>
    public static IEnumerable<ActivityRecord> AllOf(ReplyTokens tokens) =>
        tokens.PlacesOf("ID").Select(place => At(tokens, place));

    public ActivityRecord Unescaped() =>
        new(Id.Unescaped(), Name.Unescaped(), PictureUrl.Unescaped(), Date.Unescaped(), ShortId.Unescaped());
}
