/*
 * Turns the back-end's replies into NewSpot objects without a JSON parser: the markup is taken
 * out, a ReplyCut splits the text into a flat run of keys and values, and the values are decoded
 * into the spot's fields. List finds each spot by its "ID" token and reads the members by their
 * distance from it, so it depends on their order in the reply. Spot looks the members up by key
 * instead and writes into the object that the page already shows.
 */
namespace Dravun.Tours;

/// <summary>How the audio-guide pages read the spot lists and one spot's reply.</summary>
public static class NewSpotReading
{
    const string IdKey = "ID";

    /// <summary>
    /// The order of the separators matters: with a colon between two quotes listed before the
    /// shorter quote and colon, a text value comes out bare; the other way round it would keep its
    /// opening quote.
    /// </summary>
    static readonly ReplyCut ListCut = new("data\":[{\"", "\":\"", "\",\"", "\"},{\"", "\":", ",\"", "\"}]}", "),(\"");
    /// <summary>
    /// The same separators as ListCut and one more, for the closing quote and two braces.
    /// </summary>
    static readonly ReplyCut SpotCut = new("data\":[{\"", "\":\"", "\",\"", "\"},{\"", "\":", ",\"", "\"}]}", "),(\"", "\"}}");

    /// <summary>The members of a listed spot after its "ID", each two places from the one before.</summary>
    static readonly (int Place, Action<NewSpot, string> Set)[] ListMembers =
    [
        (1, (spot, value) => spot.newspot_id = value.Unescaped()),
        (3, (spot, value) => spot.newspot_name = value.Unescaped()),
        (5, (spot, value) => spot.newspot_phonenumber = value),
        (7, (spot, value) => spot.newspot_region = value.Unescaped()),
        (9, (spot, value) => spot.newspot_township = value.Unescaped()),
        (11, (spot, value) => spot.newspot_lla = value.Unescaped()),
        (13, (spot, value) => spot.newspot_pictureurl = value.Unescaped()),
        (15, (spot, value) => spot.newspot_link = value.Unescaped()),
        (17, (spot, value) => spot.newspot_fb = value.Unescaped()),
        (19, (spot, value) => spot.newspot_ig = value.Unescaped()),
        (21, (spot, value) => spot.newspot_videourl = value.Unescaped()),
        (23, (spot, value) => spot.newspot_voiceurl = value.Unescaped()),
        (25, (spot, value) => spot.newspot_webspoturl = value.Unescaped()),
        (27, (spot, value) => spot.newspot_qrcodeurl = value.Unescaped()),
        (29, (spot, value) => spot.newspot_address = value.Unescaped()),
        (31, (spot, value) => spot.newspot_depiction = value.Cleaned()),
        (33, (spot, value) => spot.newspot_trafficinfo = value.Cleaned()),
        (35, (spot, value) => spot.newspot_parkinfo = value.Cleaned()),
        (37, (spot, value) => spot.newspot_ticketprice = value.Cleaned()),
        (39, (spot, value) => spot.newspot_opentime = value.Cleaned()),
        (43, (spot, value) => spot.newspot_oldid = value.Unescaped()),
    ];

    /// <summary>
    /// Fills the gap between 39 and 43 in ListMembers. It stands apart because only a list whose
    /// ReadsPrecaution is true reads it; the id at 43 keeps its place either way.
    /// </summary>
    const int PrecautionPlace = 41;

    /// <summary>The members of one spot's reply by key. Most of its longer texts come encoded twice.</summary>
    static readonly Dictionary<string, Action<NewSpot, string>> SpotMembers = new()
    {
        ["name"] = (spot, value) => spot.newspot_name = value.Unescaped(),
        ["phoneNumber"] = (spot, value) => spot.newspot_phonenumber = value.Unescaped(),
        ["region"] = (spot, value) => spot.newspot_region = value.Unescaped(),
        ["township"] = (spot, value) => spot.newspot_township = value.Unescaped(),
        ["coordinate"] = (spot, value) => spot.newspot_lla = value.Unescaped(),
        ["ImgURLs"] = (spot, value) => spot.newspot_pictureurl = value.Unescaped(),
        ["WebURL"] = (spot, value) => spot.newspot_link = value.Unescaped(),
        ["FBURL"] = (spot, value) => spot.newspot_fb = value.Unescaped(),
        ["IGURL"] = (spot, value) => spot.newspot_ig = value.Unescaped(),
        ["VideoURL"] = (spot, value) => spot.newspot_videourl = value.Unescaped(),
        ["VoiceURL"] = (spot, value) => spot.newspot_voiceurl = value.Unescaped(),
        ["WebSpotURL"] = (spot, value) => spot.newspot_webspoturl = value.Unescaped(),
        ["qrcodeUrl"] = (spot, value) => spot.newspot_qrcodeurl = value.Unescaped(),
        ["Address"] = (spot, value) => spot.newspot_address = value.Unescaped(),
        ["Content"] = (spot, value) => spot.newspot_depiction = value.Cleaned(),
        ["TrafficInformation"] = (spot, value) => spot.newspot_trafficinfo = Twice(value),
        ["ParkingInformation"] = (spot, value) => spot.newspot_parkinfo = Twice(value),
        ["precaution"] = (spot, value) => spot.newspot_precaution = Twice(value),
        ["TicketInformation"] = (spot, value) => spot.newspot_ticketprice = Twice(value),
        ["OpeningHours"] = (spot, value) => spot.newspot_opentime = Twice(value),
        ["oldSpotID"] = (spot, value) => spot.newspot_oldid = value.Unescaped(),
    };

    /// <summary>The spots of a list reply, in order. The markup is taken out of the whole reply first.</summary>
    public static List<NewSpot> List(string reply, bool readsPrecaution)
    {
        // A request without a reply arrives here as empty text, which holds no "ID" and so gives
        // an empty list.
        var tokens = ListCut.Apply(reply.InnerText());
        return [.. tokens.PlacesOf(IdKey).Select(place =>
        {
            var spot = new NewSpot();
            // Values sit at odd distances, with their keys between them. For an "ID" at place 20,
            // the id is at 21, the name at 23 and the old id at 63. A place that yields null
            // becomes empty text, so the fields are never null.
            foreach (var (offset, set) in ListMembers)
                set(spot, tokens.At(place + offset) ?? "");
            if (readsPrecaution)
                spot.newspot_precaution = (tokens.At(place + PrecautionPlace) ?? "").Cleaned();
            return spot;
        })];
    }

    /// <summary>Writes what one spot's reply holds over the spot; a member that it lacks keeps its value.</summary>
    public static void Spot(string reply, NewSpot spot)
    {
        // Only the keys of SpotMembers are asked for, which is what lets the lookup below go
        // without a check. The spot's id is not among them and stays as the opener gave it.
        foreach (var (key, value) in SpotCut.Apply(reply.InnerText()).Members([.. SpotMembers.Keys]))
            SpotMembers[key](spot, value);
    }

    /// <summary>
    /// Decodes once more after Cleaned, for the texts that come encoded twice. The list reply's
    /// traffic, parking, ticket and opening texts go through Cleaned alone.
    /// </summary>
    static string Twice(string value) => value.Cleaned().HtmlDecoded();
}
