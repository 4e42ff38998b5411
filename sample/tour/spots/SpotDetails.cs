/*
 * Answers the request for one spot's detail and serves the pages that its links open. Map
 * registers the routes, and each one that needs a spot finds it by id through SpotLists, so
 * details, pages and lists know the same spots. Detail joins the spot's own data with the notes of
 * its SpotKind. It picks the optional links and variants from the spot's number, so a spot keeps
 * the same ones from one request to the next. What a spot lacks is sent as an empty string.
 */
using System.Net;
using Dravun.Sample.Geography;

namespace Dravun.Sample;

/// <summary>A spot's detail, and the web pages that its links lead to.</summary>
public sealed class SpotDetails : SampleFeature
{
    const string SitePage = "/wt-front/Attraction/SpotPage/";
    const string FeedbackPage = "/wt-front/Attraction/Feedback/";
    const string MapSearch = "/maps/search/";
    const string OwnSite = "/spots/site/";
    const string SocialPage = "/spots/social/";
    const string PhotoPage = "/spots/photos/";
    const float WalkingKilometres = 1.5f;
    const float WalkingMinutesPerKilometre = 15;
    const float DrivingMinutesPerKilometre = 2.2f;

    public override void Map(SampleRoutes routes)
    {
        routes.Get("/api/GetSpotDetail", request => Server.Feature<SpotLists>().Find(request["SpotID"]) is { } spot
            ? Detail(request, spot)
            : TourReply.Refused(request.Say("查無此景點", "There is no such spot."), "404"));
        routes.Get(MapSearch + "*", request => SampleReply.Page("地圖 Map", request.Rest));
        // The text ignores the spot, but MapPage still answers NotFound when the id after the
        // folder names none.
        MapPage(FeedbackPage, _ => ["資訊有誤嗎？請告訴任一旅遊服務中心。", "Found a mistake? Please tell any visitor centre."]);
        foreach (var folder in new[] { SitePage, OwnSite, SocialPage, PhotoPage })
            MapPage(folder, spot => [spot.Text, SpotKind.Of(spot).Advice]);

        void MapPage(string folder, Func<TourSpot, string[]> paragraphs) => routes.Get(folder + "*", request =>
            Server.Feature<SpotLists>().Find(request.Rest) is { } spot
                ? SampleReply.Page($"{spot.Name} {spot.English}", paragraphs(spot))
                : SampleReply.NotFound);
    }

    public override void AddClientSettings(IDictionary<string, string> settings) => settings["WebMapUrl"] = Server.Url;

    SampleReply Detail(SampleRequest request, TourSpot spot)
    {
        var kind = SpotKind.Of(spot);
        var (latitude, longitude) = County.Locate(spot.Point);
        // Odd numbers get the map and, where the kind has a phone, the social page, so both filled
        // and empty links occur.
        var isOdd = spot.Number % 2 == 1;
        return TourReply.Ok(new
        {
            ID = spot.Id,
            Name = WebUtility.HtmlEncode(spot.NameFor(request)),
            Address = spot.AddressFor(request),
            ImgURLs = spot.PictureNames.Select(Server.Feature<SitePictures>().UrlOf),
            WebURL = Link(SitePage, true),
            WebSpotURL = Link(OwnSite, kind.HasPhone),
            FBURL = Link(SocialPage, kind.HasPhone && isOdd),
            IGURL = Link(PhotoPage, kind.HasPhone && spot.Number % 3 == 1),
            Phone = kind.HasPhone ? $"037-000-{spot.Number:D3}" : "",
            GoogleMaps = isOdd ? FormattableString.Invariant($"{Server.Url}{MapSearch}{latitude:F5},{longitude:F5}") : "",
            Content = new[] { spot.Text, kind.Advice }.AsMarkup(),
            TrafficInformation = Directions(spot),
            kind.Precaution,
            ParkingInformation = kind.Parking,
            TicketInformation = OneOf(kind.Prices),
            OpeningHours = OneOf(kind.Hours),
        });

        string Link(string folder, bool exists) => exists ? Server.Url + folder + spot.Id : "";

        // The remainder spreads the choices over the spots: with three choices, spot 7 gets index
        // 1. Null gives an empty string, but an empty array would divide by zero.
        string OneOf(string[]? choices) => choices is null ? "" : choices[spot.Number % choices.Length];
    }

    static string Directions(TourSpot spot)
    {
        // Points are measured from the Story House, so this is the straight distance to it, and
        // exactly 0 only for a spot at that very point. Minutes round up: 0.5 km is 7.5, shown as
        // 8 on foot, while 1.5 km already counts as a drive of 3.3, shown as 4.
        var kilometres = spot.Point.Length();
        return kilometres switch
        {
            0 => "搭乘 Y01 或 701 公車，在故事館站下車。",
            < WalkingKilometres => $"從芃嵐故事館步行約 {MathF.Ceiling(kilometres * WalkingMinutesPerKilometre)} 分鐘。",
            _ => $"從青溪車站開車約 {MathF.Ceiling(kilometres * DrivingMinutesPerKilometre)} 分鐘，"
                + $"或搭乘往{spot.Township.Name}的客運。",
        };
    }
}
