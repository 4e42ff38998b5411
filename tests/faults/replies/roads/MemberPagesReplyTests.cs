/*
 * Spoils the replies behind the favourites, the trips and the achievements of a signed-in visitor.
 * Member supplies the start on the member page and the sign-in, and each test adds its steps and
 * the calls that belong to them. Other calls of the page stay good, so a walk can get as far as
 * the page it is about.
 */
using Dravun.Accounts;

namespace Dravun.Tests.Faults;

public sealed class MemberPagesReplyTests
{
    [Fact]
    public void OpeningTheFavourites() => BadReplyRun.Walk(Member(app =>
    {
        app.Tap(MemberTexts.Favourites);
        app.Tap("青溪茶行");
        app.Reach("PanelInfo");
    }) with
    { Spoils = call => call.Mentions("GetMyCollectList", "/Content/pictures/") });

    [Fact]
    public void OpeningTheTrips() => BadReplyRun.Walk(Member(app =>
    {
        app.Tap(MemberTexts.Trips);
        app.Tap("OwnTrips");
        app.Tap("青溪兩日");
        app.Reach("LabelTripPOI");
    }) with
    { Spoils = call => call.Mentions("GetMyTravelList", "GetCustomTravelDetail") });

    /// <summary>
    /// Two pages in a row, each with a reply of its own: the walk needs the first list before it
    /// can tap the level.
    /// </summary>
    [Fact]
    public void OpeningTheAchievements() => BadReplyRun.Walk(Member(app =>
    {
        app.Tap(MemberTexts.Achievements);
        app.Reach("ButtonNewMemberAchievement");
        app.Tap(MemberTexts.FarmerLevel);
        app.Reach("ButtonAchievement");
    }) with
    { Spoils = call => call.Mentions("level.php", "GetUserFarmAchievement") });

    static Road Member(Action<TestApp> walk) => new(walk, "MemberSceneen")
    {
        Earlier = app =>
        {
            app.SignInAsDemoVisitor();
            app.Tap("TabMember");
            app.Tap(MemberTexts.GotIt);
        },
    };
}
