/*
 * Reads and changes the favourites kept on each member. Both posting routes build a Favourite from
 * a type and an ID and hand it to Collect, which updates the list and saves the store.
 */
namespace Dravun.Sample;

/// <summary>The hearts of spots, activities and tours.</summary>
internal sealed class FavouriteEndpoints : SampleFeature
{
    Members Members => Server.Feature<Members>();

    public override void Map(SampleRoutes routes)
    {
        // Favourite is a record, so Contains compares type and ID by value, and a new instance is
        // enough to look one up.
        routes.Get("/api/GetCollectStatus", Members.Signed("Basic", (request, member) =>
            TourReply.Ok(member.Favourites.Contains(new(request["Type"], request["ID"])))));

        routes.Post("/api/PostCollect", Members.Signed("Basic", (request, member) => request["Type"] is "Attraction" or "Activity"
            ? Collect(request, member, new(request["Type"], request["ID"]))
            : TourReply.Refused("收藏類型有誤")));

        routes.Post("/api/PostCollectTravel", Members.Signed("Bearer", (request, member) =>
            Collect(request, member, new("Tour", request["TravelID"]))));
    }

    SampleReply Collect(SampleRequest request, Member member, Favourite favourite)
    {
        // The flag must read "true" or "false" in any case; "1" is refused.
        if (favourite.ID == "" || !bool.TryParse(request["isCollect"], out var wanted))
            return TourReply.Refused("必填欄位未填寫");

        // Removing first keeps a repeated request from adding a second copy; a favourite collected
        // again moves to the end.
        member.Favourites.Remove(favourite);
        if (wanted)
            member.Favourites.Add(favourite);

        Members.Save();
        return TourReply.Ok(null,
            wanted ? request.Say("收藏成功", "Saved successfully") : request.Say("取消收藏成功", "Removed from Favorites"));
    }
}
