namespace Dravun.Sample;

/// <summary>What a member has collected, as one list of spots and festivals.</summary>
internal sealed class CollectionEndpoints : SampleFeature
{
    const string FestivalType = "Festival";

    Members Members => Server.Feature<Members>();

    public override void Map(SampleRoutes routes) =>
        routes.Get("/api/GetMyCollectList", Members.Signed("Basic", (request, member) => TourReply.Ok(new
        {
            member.UserID,
            Kinds = new[] { "Attraction", "Activity" },
            Collects = member.Favourites.Select(favourite => Collect(request, favourite)).OfType<object>(),
        })));

    // The pages read each collected item by its place after "ID", so every item has all four members.
    object? Collect(SampleRequest request, Favourite favourite) => favourite.Type switch
    {
        "Attraction" when Server.Feature<SpotLists>().Find(favourite.ID) is { } spot => new
        {
            ID = spot.Id,
            Type = spot.Category,
            Name = spot.NameFor(request),
            ImgURL = Server.Feature<SpotLists>().CoverUrl(spot),
        },
        "Activity" when FestivalActivities.Find(favourite.ID) is { } activity => new
        {
            ID = activity.Id,
            Type = FestivalType,
            Name = activity.Title,
            ImgURL = Server.Feature<FestivalActivities>().PictureUrls(activity).First(),
        },
        _ => null,
    };
}
