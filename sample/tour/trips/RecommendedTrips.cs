using System.Globalization;

namespace Dravun.Sample;

/// <summary>The county's recommended trips: the hot list, the theme search, a trip's days and its web page.</summary>
public sealed class RecommendedTrips : SampleFeature
{
    const string TourPage = "/wt-front/Attraction/TourPage/";

    /// <summary>Twelve ids in an order of their own; one stands twice among the first ten.</summary>
    static readonly string[] HotIds = ["T007", "T003", "T011", "T001", "T009", "T003", "T005", "T012", "T002", "T010", "T004", "T008"];

    static readonly Lazy<SampleTrip[]> Listed = new(() => SampleJson.Load<SampleTrip[]>("trips.json"));

    public static IReadOnlyList<SampleTrip> All => Listed.Value;

    public static SampleTrip? Find(string id) => Array.Find(Listed.Value, trip => trip.Id == id);

    public override void Map(SampleRoutes routes)
    {
        routes.Get("/api/GetHotRecommendTravelList", _ => TourReply.Ok(HotIds.Select(id => new { ID = id })));
        routes.Get("/api/GetRecommendTravelList", request => TourReply.Ok(All.Select(trip => Summary(request, trip))));
        routes.Get("/api/getRecommendTravelList", request => TourReply.Ok(All.Where(trip => trip.Matches(request))
            .Select(trip => Summary(request, trip))));
        routes.Get("/api/GetRecommendTravelDetail", request => Find(request["TravelID"]) is { } trip
            ? TourReply.Ok(Detail(request, trip))
            : TourReply.Refused(request.Say("查無此行程", "There is no such trip."), "404"));
        routes.Get(TourPage.TrimEnd('/'), _ => SampleReply.Page("推薦遊程 Recommended tours", All.Select(trip => trip.Name)));
        routes.Get(TourPage + "*", request => Find(request.Rest) is { } trip
            ? SampleReply.Page($"{trip.Name} {trip.English}", trip.Text)
            : SampleReply.NotFound);
    }

    /// <summary>A trip as the lists show it; the members' order is what the pages read.</summary>
    public object Summary(SampleRequest request, SampleTrip trip) => new
    {
        ID = trip.Id,
        Name = request.Say(trip.Name, trip.English),
        ImgURL = Server.Feature<SitePictures>().UrlOf(trip.Cover),
        Content = trip.Text,
        Travel = Route(request, trip),
        Subjects = trip.Subjects,
    };

    /// <summary>The stops' names in order, with an arrow between them.</summary>
    public string Route(SampleRequest request, SampleTrip trip) =>
        string.Join(" → ", trip.Days.SelectMany(day => day).Select(stop => Stop(request, stop).Name));

    object Detail(SampleRequest request, SampleTrip trip) => new
    {
        ID = trip.Id,
        Name = request.Say(trip.Name, trip.English),
        ImgURL = Server.Feature<SitePictures>().UrlOf(trip.Cover),
        WebTravelURL = Server.Url + TourPage + trip.Id,
        Days = trip.Days.Select((stops, day) => new
        {
            Day = day + 1,
            Spots = stops.Select(stop => Stop(request, stop)).Select(stop => new
            {
                SpotID = stop.Id,
                stop.Name,
                stop.Type,
                ImgURL = stop.Picture,
                stop.Address,
                stop.Time,
                stop.Content,
            }),
        }),
    };

    /// <summary>
    /// A stop written as the spot's number and minutes, as in "12/45", or as a spot's id. An id starting with "R" is a
    /// break between spots; another id that names no spot is shown as it is.
    /// </summary>
    public TripStopRecord Stop(SampleRequest request, string stop)
    {
        var (key, minutes) = stop.Split('/') is [var first, var second] ? (first, second) : (stop, "");
        var id = int.TryParse(key, CultureInfo.InvariantCulture, out var number) ? $"S{number:D9}" : key;
        if (Server.Feature<SpotLists>().Find(id) is not { } spot)
        {
            var name = id.StartsWith('R') ? request.Say("午餐與休息", "Lunch and a rest") : id;
            return new TripStopRecord(id, name, "Rest", "", "", minutes, "");
        }

        return new TripStopRecord(spot.Id, spot.NameFor(request), spot.Category, Server.Feature<SpotLists>().CoverUrl(spot),
            spot.AddressFor(request), minutes, spot.Text);
    }
}

/// <summary>A stop of a trip as the back-end sends it.</summary>
public sealed record TripStopRecord(string Id, string Name, string Type, string Picture, string Address, string Time, string Content);

/// <param name="Days">Each day's stops, as <see cref="RecommendedTrips.Stop"/> reads them.</param>
public sealed record SampleTrip(
    string Id, string Name, string English, string Cover, string Text, string[] Subjects, string[] Areas, string[][] Days)
{
    /// <summary>Whether the trip passes the theme filter: any of the areas, the subject and the number of days.</summary>
    public bool Matches(SampleRequest request)
    {
        var areas = request["Area"].Split(',', StringSplitOptions.RemoveEmptyEntries);
        return (areas.Length == 0 || areas.Intersect(Areas).Any())
            && (request["Subject"] == "" || Subjects.Contains(request["Subject"]))
            && (request["Day"] == "" || request["Day"] == Days.Length.ToString(CultureInfo.InvariantCulture));
    }
}
