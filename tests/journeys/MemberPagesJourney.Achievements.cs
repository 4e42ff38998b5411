/*
 * Opens the member hub's achievements as a signed-in visitor and checks which badges appear for
 * hunts and for the farmer level. The sample service answers the requests, and Intercept replaces
 * one of its replies where a test needs a refusal or unusual numbers. HuntBadges gives both tests
 * the filled slots of the hunt page.
 */
using Dravun.Accounts;
using Dravun.Sample;

namespace Dravun.Tests.Journeys;

public sealed partial class MemberPagesJourney
{
    [Theory]
    [InlineData("en", "■Farmer Class Lv.3", "No Date")]
    [InlineData("tw", "■農夫等級 Lv.3", "查無資料")]
    public void AMemberSeesTheBadgesOfFinishedHuntsAndTheFarmerLevel(string lang, string level, string noData)
    {
        using var app = OpenHub(lang, signedIn: true);
        app.Tap(MemberTexts.Achievements);
        var hunt = SceneObject.Find<NewMemberAchievementScript>()!;
        app.RunUntil(() => HuntBadges(hunt).Count == 3 && HuntBadges(hunt).All(badge => badge.picture));
        Assert.Equal(["老街打卡", "茶園打卡", "水岸公園打卡"], HuntBadges(hunt).Select(badge => badge.titlename));
        // The array has five slots though only three hold a badge; the others are null, which
        // HuntBadges leaves out.
        Assert.Equal(5, hunt.listbuttonnewmemberachievement.Length);
        Look(app, "hunt-badges", lang);

        app.Tap(MemberTexts.FarmerLevel);
        var farm = SceneObject.Find<MemberAchievementScript>()!;
        app.RunUntilShown(level);
        // The request asks for "tw" in the English run too.
        Assert.Equal($"Lang=tw&UserID={DemoVisitor.UserId}", app.Sample.RequestsTo("GetUserFarmAchievement")[^1].Query.ToString());
        Assert.True(app.Shows("見習茶農"));
        Assert.True(app.Shows("Exp 120 / 300"));
        Assert.Equal([2, 3, 1], [farm.listachievementbtn01.Count, farm.listachievementbtn02.Count, farm.listachievementbtn03.Count]);

        // A badge not earned shows its grey picture.
        var badges = farm.listachievementbtn01.Concat(farm.listachievementbtn02).Concat(farm.listachievementbtn03).ToList();
        // Joined in the order of the three lists, the second and fifth of six badges are the grey
        // ones.
        Assert.Equal([false, true, false, false, true, false], badges.Select(badge => badge.imgurl.Contains("-grey", StringComparison.Ordinal)));
        app.RunUntil(() => badges.All(badge => badge.picture));
        Look(app, "farmer-level", lang);

        using (app.Sample.Intercept("GetUserFarmAchievement", TourReply.Refused("查無資料", "404")))
        {
            farm.OnCall();
            app.RunUntilShown(noData);
            // A refused reply must also clear the badges loaded before.
            Assert.Empty(farm.listachievementbtn01);
        }
    }

    [Fact]
    public void AHuntBadgeNeedsEveryLevelPassedInWholeNumbers()
    {
        using var app = OpenHub("en", signedIn: true);
        // Total and pass go in unquoted, so a caller can send a JSON number, or a string by adding
        // its own quotes.
        string Map(string id, object total, object passed) =>
            $$"""{"id":"{{id}}","name":"Map {{id}}","img":"","badge":"","type":"clockon","total":{{total}},"pass":{{passed}},"award":"","exchange":"false"}""";
        var maps = string.Join(",", Map("1", 5, 5), Map("2", 5, 4), Map("3", 5, 6), Map("4", "\"5\"", "\"5.5\""), Map("5", "\"x\"", 5));
        using (app.Sample.Intercept("level.php", SampleReply.Text($$"""{"status":"200","data":[{{maps}}]}""")))
        {
            app.Tap(MemberTexts.Achievements);
            var hunt = SceneObject.Find<NewMemberAchievementScript>()!;
            app.RunUntil(() => hunt.mapcount == 5);
            // 5 of 5 and 6 of 5 earn a badge; 4 of 5 does not, nor do "5.5" and "x", which are not
            // whole numbers.
            Assert.Equal(["Map 1", "Map 3"], HuntBadges(hunt).Select(badge => badge.titlename));
            // Map 2 sits at index 1 and leaves its slot empty rather than moving Map 3 up.
            Assert.Null(hunt.listbuttonnewmemberachievement[1]);
        }
    }

    static List<ButtonNewMemberAchievement> HuntBadges(NewMemberAchievementScript hunt) =>
        [.. hunt.listbuttonnewmemberachievement.OfType<ButtonNewMemberAchievement>()];
}
