namespace Dravun.Sample;

/// <summary>
/// A member's farmer level and badges. The page reads a badge by its place, so every badge has its seven members in this
/// order, and no text holds a comma, a quote or a bracket.
/// </summary>
internal sealed class FarmAchievementEndpoints : SampleFeature
{
    // Only the demo member has farmed yet; everyone else is told there is nothing.
    static readonly Dictionary<string, Farmer> Farmers = new()
    {
        ["visitor@example.com"] = new(3, "見習茶農", "Apprentice tea farmer", 120, 300,
        [
            new("青溪茶園", "Tea Garden", true, "採茶體驗", "TeaFields-81-small", "2026/04/12"),
            new("山城果園", "Hill Orchard", false, "摘果體驗", "Fruit-82-small", ""),
        ],
        [
            new("芃嵐故事館", "Story House", true, "參觀故事館", "Museum-83-small", "2026/03/08"),
            new("青溪老街", "Old Street", true, "漫步老街", "OldStreet-84-small", "2026/03/09"),
            new("雲頂寺", "Cloud Top Temple", false, "登上雲頂", "Temple-85-small", ""),
        ],
        [
            new("山城燈會", "Lantern Festival", true, "賞燈", "Lanterns-86-small", "2026/02/14"),
        ]),
    };

    Members Members => Server.Feature<Members>();

    public override void Map(SampleRoutes routes) =>
        routes.Get("/api/GetUserFarmAchievement", Members.Signed("Basic", (request, member) =>
            Farmers.TryGetValue(member.Account, out var farmer)
                ? TourReply.Ok(new
                {
                    farmer.Level,
                    LevelName = request.Say(farmer.LevelName, farmer.EnglishLevelName),
                    CurrentEXP = farmer.Exp,
                    TargetEXP = farmer.TargetExp,
                    Badge = new
                    {
                        Farms = Badges(request, farmer.Farms),
                        Spots = Badges(request, farmer.Spots),
                        Activitys = Badges(request, farmer.Activities),
                    },
                })
                : TourReply.Refused(request.Say("查無資料", "No data"), "404")));

    IEnumerable<object> Badges(SampleRequest request, FarmBadge[] badges) => badges.Select((badge, sort) => new
    {
        Name = request.Say(badge.Name, badge.English),
        IsGet = badge.IsEarned,
        badge.Note,
        ImgURL = Server.Feature<SitePictures>().UrlOf(badge.Picture),
        GrayImgURL = Server.Feature<SitePictures>().UrlOf(badge.Picture.Replace("-small", "-grey", StringComparison.Ordinal)),
        Sort = sort + 1,
        badge.Date,
    });

    sealed record Farmer(
        int Level, string LevelName, string EnglishLevelName, int Exp, int TargetExp,
        FarmBadge[] Farms, FarmBadge[] Spots, FarmBadge[] Activities);

    sealed record FarmBadge(string Name, string English, bool IsEarned, string Note, string Picture, string Date);
}
