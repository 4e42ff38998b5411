namespace Dravun.Sample;

/// <summary>A member's trips on the tour back-end: those they collected, and their own tours as it sees them.</summary>
public sealed class TravelCollections : SampleFeature
{
    const string Collected = "1";
    const string Own = "2";

    Members Members => Server.Feature<Members>();

    RecommendedTrips Trips => Server.Feature<RecommendedTrips>();

    public override void Map(SampleRoutes routes)
    {
        routes.Get("/api/GetMyTravelList", Members.Signed("Bearer", (request, member) => TourReply.Ok(new
        {
            member.UserID,
            Kinds = new[] { Collected, Own },
            // The member pages ask with Type 1 and sort both kinds into their own lists, so the type does not narrow it.
            Travels = Travels(request, member),
        })));
        routes.Get("/api/GetCustomTravelDetail", Members.Signed("Basic", (request, member) =>
            Server.Feature<CustomTours>().Of(member.Account).FirstOrDefault(tour => $"{tour.TourID}" == request["TravelID"]) is { } tour
                ? TourReply.Ok(Detail(request, tour))
                : TourReply.Refused(request.Say("查無此行程", "There is no such trip."), "404")));
    }

    IEnumerable<TravelRecord> Travels(SampleRequest request, Member member)
    {
        foreach (var favourite in member.Favourites.Where(favourite => favourite.Type == "Tour"))
        {
            if (RecommendedTrips.Find(favourite.ID) is { } trip)
            {
                yield return new TravelRecord(trip.Id, Collected, request.Say(trip.Name, trip.English),
                    Server.Feature<SitePictures>().UrlOf(trip.Cover), Trips.Route(request, trip));
            }
        }

        foreach (var tour in Server.Feature<CustomTours>().Of(member.Account))
        {
            var stops = tour.Days.SelectMany(day => day).Select(id => Trips.Stop(request, id)).ToList();
            yield return new TravelRecord($"{tour.TourID}", Own, tour.Name ?? "", stops.FirstOrDefault(stop => stop.Picture != "")?.Picture ?? "",
                string.Join(" → ", stops.Select(stop => stop.Name)));
        }
    }

    // Each stop of an own tour has nine members, with its order first and a note before its type.
    object Detail(SampleRequest request, CustomTour tour) => new
    {
        ID = $"{tour.TourID}",
        Name = tour.Name ?? "",
        ImgURL = "",
        WebTravelURL = "",
        Days = tour.Days.Select((ids, day) => new
        {
            Day = day + 1,
            Spots = ids.Select(id => Trips.Stop(request, id)).Select((stop, order) => new
            {
                Sort = $"{order + 1}",
                SpotID = stop.Id,
                stop.Name,
                ImgURL = stop.Picture,
                stop.Address,
                stop.Time,
                stop.Content,
                Note = "",
                stop.Type,
            }),
        }),
    };

    /// <param name="Type">"1" for a collected trip, "2" for the member's own tour.</param>
    sealed record TravelRecord(string ID, string Type, string Name, string ImgURL, string Travel);
}
