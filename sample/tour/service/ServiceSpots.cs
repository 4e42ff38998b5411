/*
 * Serves the tour service's spots, their audio and its itineraries, from two JSON files. A
 * ServiceSpot holds little itself: Facts looks up the matching TourSpot in SpotLists and adds its
 * kind, address, coordinate and cover. Record, One and Itinerary each start from those facts and
 * shape them for their own call. The voice and video addresses they give lead back to the media
 * and page routes in Map. The language member of the request chooses names and addresses, while
 * the longer texts are the same for both.
 */
using System.Globalization;
using System.Net;
using Dravun.Sample.Geography;
using Dravun.Sample.Media;

namespace Dravun.Sample;

/// <summary>
/// The tour-service back-end's own spots, with their audio guides, and its itineraries through them. The lists are
/// read by position, so no member may move.
/// </summary>
public sealed class ServiceSpots : SampleFeature
{
    const string VoiceFolder = "/Content/voice/";
    const string VideoPage = "/spots/video/";
    /// <summary>
    /// Five decimals of a degree are about a metre of latitude.
    /// </summary>
    const int CoordinateDecimals = 5;

    /// <summary>
    /// Loaded at first use and then shared by all requests. The position of a spot in this array
    /// also chooses its melody, so reordering the file changes the audio.
    /// </summary>
    static readonly Lazy<ServiceSpot[]> Listed = new(() => SampleJson.Load<ServiceSpot[]>("service-spots.json"));
    static readonly Lazy<Itinerary[]> Itineraries = new(() => SampleJson.Load<Itinerary[]>("itineraries.json"));

    public static IReadOnlyList<ServiceSpot> All => Listed.Value;

    public override void Map(SampleRoutes routes)
    {
        routes.Post(ServiceReply.Pages + "spot_detail.php", Members.Checked("token", request =>
            ServiceReply.Data(All.Select(spot => Record(request, spot)))));
        routes.Post(ServiceReply.Pages + "spot_voice.php", Members.Checked("token", request =>
            ServiceReply.Data(All.Where(spot => spot.Voice).Select(spot => Record(request, spot)))));
        // The single spot is wrapped in an array, so Data gets a list here as in the other calls.
        routes.Post(ServiceReply.Pages + "spot_one.php", Members.Checked("token", request =>
            Array.Find(Listed.Value, spot => spot.Id == request["id"]) is { } spot
                ? ServiceReply.Data(new[] { One(request, spot) })
                : ServiceReply.Refused("no such spot", "404")));
        routes.Post(ServiceReply.Pages + "travel_detail.php", Members.Checked("token", request =>
            ServiceReply.Data(Itineraries.Value.Select(itinerary => Itinerary(request, itinerary)))));
        // The spot must have Voice set, the same condition under which Voice gives out an address.
        // The index counts all listed spots, not just those with audio, and the melody is made
        // only when the returned function is called.
        routes.Media(VoiceFolder, file => Array.FindIndex(Listed.Value, spot => spot.Voice && file == spot.Id + ".mp3") is >= 0 and var index
            ? () => SampleMedia.MelodyMp3(index)
            : null);
        routes.Get(VideoPage + "*", request => Array.Find(Listed.Value, spot => spot.Id == request.Rest) is { } spot
            ? SampleReply.Page($"{spot.Name} {spot.English}", "影片 Video")
            : SampleReply.NotFound);
    }

    /// <summary>
    /// Gathers what the replies have in common for one spot, in the language asked for.
    /// </summary>
    ServiceSpot.Facts Facts(SampleRequest request, ServiceSpot spot)
    {
        // The number is padded to nine digits: spot 12 is looked up as "S000000012". A spot must
        // exist there, because the next lines use the result without a null check.
        var tour = Server.Feature<SpotLists>().Find($"S{spot.Spot:D9}")!;
        var kind = SpotKind.Of(tour);
        var (latitude, longitude) = County.Locate(tour.Point);
        var isEnglish = request["language"] == "en";
        // Rounding drops trailing zeros, so 24.5 stays "24.5". The invariant format keeps a point
        // as the decimal mark; a decimal comma would blur the border between the two numbers.
        return new ServiceSpot.Facts(
            tour,
            kind,
            isEnglish ? spot.English : spot.Name,
            isEnglish ? $"{tour.Township.English}, Dravun County" : $"芃嵐縣{tour.Township.Name}{tour.Street}",
            FormattableString.Invariant($"{Math.Round(latitude, CoordinateDecimals)},{Math.Round(longitude, CoordinateDecimals)}"),
            Server.Feature<SpotLists>().CoverUrl(tour));
    }

    /// <summary>
    /// The record used for whole lists. Traffic, tickets, hours and precaution are encoded once
    /// here, where One encodes them twice, so a change to a text's encoding has to be weighed in
    /// both methods. FBURL is filled for odd spot numbers only, and VideoURL is null for a spot
    /// without a video.
    /// </summary>
    object Record(SampleRequest request, ServiceSpot spot)
    {
        var facts = Facts(request, spot);
        return new
        {
            ID = spot.Id,
            name = facts.Name,
            phoneNumber = Phone(facts),
            region = "芃嵐縣",
            township = facts.Tour.Township.Name,
            coordinate = facts.Coordinate,
            ImgURLs = facts.Picture,
            WebURL = Server.Url + "/wt-front/Attraction/SpotPage/" + facts.Tour.Id,
            FBURL = spot.Spot % 2 == 1 ? Server.Url + "/spots/social/" + facts.Tour.Id : "",
            IGURL = "",
            VideoURL = spot.Video ? Server.Url + VideoPage + spot.Id : null,
            VoiceURL = Voice(spot),
            WebSpotURL = "",
            qrcodeUrl = "",
            Address = facts.Address,
            Content = Content(facts),
            TrafficInformation = WebUtility.HtmlEncode(Traffic(spot, facts)),
            ParkingInformation = Parking(spot, facts),
            TicketInformation = WebUtility.HtmlEncode(OneOf(facts, facts.Kind.Prices)),
            OpeningHours = WebUtility.HtmlEncode(OneOf(facts, facts.Kind.Hours)),
            precaution = WebUtility.HtmlEncode(facts.Kind.Precaution),
            oldSpotID = facts.Tour.Id,
        };
    }

    /// <summary>One spot as its own page asks for it: the longer texts come encoded twice.</summary>
    object One(SampleRequest request, ServiceSpot spot)
    {
        // Unlike Record, the result has no ID, and precaution stands before the tickets and hours;
        // the two member lists cannot be merged without moving positions.
        var facts = Facts(request, spot);
        return new
        {
            name = facts.Name,
            phoneNumber = Phone(facts),
            region = "芃嵐縣",
            township = facts.Tour.Township.Name,
            coordinate = facts.Coordinate,
            ImgURLs = facts.Picture,
            WebURL = Server.Url + "/wt-front/Attraction/SpotPage/" + facts.Tour.Id,
            FBURL = spot.Spot % 2 == 1 ? Server.Url + "/spots/social/" + facts.Tour.Id : "",
            IGURL = "",
            VideoURL = spot.Video ? Server.Url + VideoPage + spot.Id : null,
            VoiceURL = Voice(spot),
            WebSpotURL = "",
            qrcodeUrl = "",
            Address = facts.Address,
            Content = Content(facts),
            TrafficInformation = Twice(Traffic(spot, facts)),
            ParkingInformation = Twice(Parking(spot, facts)),
            precaution = Twice(facts.Kind.Precaution),
            TicketInformation = Twice(OneOf(facts, facts.Kind.Prices)),
            OpeningHours = Twice(OneOf(facts, facts.Kind.Hours)),
            oldSpotID = facts.Tour.Id,
        };

        // An ampersand becomes "&amp;" and then "&amp;amp;", so a reader has to decode twice to
        // get the text back.
        static string Twice(string text) => WebUtility.HtmlEncode(WebUtility.HtmlEncode(text));
    }

    /// <summary>
    /// A dictionary, not an anonymous type, lets oldTravelID be left out altogether when there is
    /// none. Spots is a list of days, each a list of stops in the order of the ids. The ids in Days
    /// must exist among the listed spots, as Facts reads the found spot without a check. These
    /// queries are lazy, so a bad id fails only when the reply is enumerated.
    /// </summary>
    Dictionary<string, object?> Itinerary(SampleRequest request, Itinerary itinerary)
    {
        var isEnglish = request["language"] == "en";
        var members = new Dictionary<string, object?>
        {
            ["ID"] = itinerary.Id,
            ["Name"] = isEnglish ? itinerary.English : itinerary.Name,
            ["ImgURL"] = Server.Feature<SitePictures>().UrlOf(itinerary.Cover),
            ["Description"] = itinerary.Text,
            ["Spots"] = itinerary.Days.Select(day => day.Select(id => Array.Find(Listed.Value, spot => spot.Id == id)!)
                .Select(spot => (Spot: spot, Facts: Facts(request, spot)))
                .Select(stop => new
                {
                    SpotID = stop.Spot.Id,
                    Name = stop.Facts.Name,
                    ImgURL = stop.Facts.Picture,
                    stop.Facts.Address,
                    Description = stop.Facts.Tour.Text,
                    OldSpotID = stop.Facts.Tour.Id,
                })),
        };
        // Added last, so its absence moves no other member.
        if (itinerary.OldTravelID is { } old)
            members["oldTravelID"] = old;
        return members;
    }

    string? Voice(ServiceSpot spot) => spot.Voice ? Server.Url + VoiceFolder + spot.Id + ".mp3" : null;

    /// <summary>
    /// The tour spot's number fills the last group to three digits, so 7 ends in "007". Kinds
    /// without a phone give an empty string.
    /// </summary>
    static string Phone(ServiceSpot.Facts facts) =>
        facts.Kind.HasPhone ? string.Create(CultureInfo.InvariantCulture, $"037-000-{facts.Tour.Number:D3}") : "";

    /// <summary>
    /// The texts are encoded before they are put between the tags, so the paragraphs stay markup
    /// while a "&lt;" in a text shows as a character.
    /// </summary>
    static string Content(ServiceSpot.Facts facts) =>
        $"<p>{WebUtility.HtmlEncode(facts.Tour.Text)}</p><p>{WebUtility.HtmlEncode(facts.Kind.Advice)}</p>";

    // The first spot's buses are named with an ampersand, which the back-end encodes as it does every other character.
    static string Traffic(ServiceSpot spot, ServiceSpot.Facts facts) => spot.Spot == 1
        ? "搭乘 Y01 & 701 公車，在故事館站下車。"
        : $"從青溪車站開車約 {Math.Ceiling(facts.Tour.Point.Length() * 2.2f)} 分鐘。";

    /// <summary>
    /// Only spots with an audio guide tell of parking; the others send an empty string.
    /// </summary>
    static string Parking(ServiceSpot spot, ServiceSpot.Facts facts) => spot.Voice ? facts.Kind.Parking : "";

    /// <summary>
    /// Picks by remainder, so a spot gets the same choice at every call: number 7 with three
    /// choices takes index 1. Null gives an empty string, but an empty array would divide by zero.
    /// </summary>
    static string OneOf(ServiceSpot.Facts facts, string[]? choices) =>
        choices is null ? "" : choices[facts.Tour.Number % choices.Length];
}

/// <param name="Spot">The number of the same spot on the tour back-end.</param>
public sealed record ServiceSpot(string Id, int Spot, string Name, string English, bool Voice, bool Video)
{
    /// <summary>
    /// Made anew for each request, because Name and Address depend on its language.
    /// </summary>
    public sealed record Facts(TourSpot Tour, SpotKind Kind, string Name, string Address, string Coordinate, string Picture);
}

/// <param name="OldTravelID">The same trip on the tour back-end, when it has one.</param>
public sealed record Itinerary(string Id, string Name, string English, string Cover, string Text, string? OldTravelID, string[][] Days);
