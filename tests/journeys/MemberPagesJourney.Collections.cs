/*
 * Walks a member through favourites and trips, and checks both what is listed and what was asked
 * of the sample service. The tests cover filtering, opening a detail, empty lists, a guest and a
 * lost network. Intercept alters or refuses a reply only within its using block, so steps after
 * the block meet the ordinary answers again. Favourites and ShownFavourites read the cells of the
 * open page: all that were loaded, and those the filter leaves active.
 */
using Dravun.Accounts;
using Dravun.Location;
using Dravun.Sample;
using Dravun.Shell;
using Dravun.Tours;

namespace Dravun.Tests.Journeys;

public sealed partial class MemberPagesJourney
{
    const string Festival = "A000000001";

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AMemberFiltersTheFavouritesAndOpensASpotWithItsPictureAndAFestival(string lang)
    {
        using var app = OpenHub(lang, signedIn: true);
        app.Tap(MemberTexts.Favourites);
        app.RunUntil(() => Favourites().Count == 6 && Favourites().All(cell => cell.picture));
        // Type is sent empty and the filters below work on the cells already loaded.
        Assert.Equal($"Lang=tw&UserID={DemoVisitor.UserId}&Type=", app.Sample.RequestsTo("GetMyCollectList")[^1].Query.ToString());
        // The shorter side must equal PictureSide within 1, so the picture fills its square
        // whatever its proportions.
        Assert.All(Favourites(), cell => Assert.Equal(ButtonLabelPOI.PictureSide, MathF.Min(cell.ri.Rect.Size.X, cell.ri.Rect.Size.Y), 1));
        Look(app, "favourites", lang);

        app.Tap(SpotCategory.Food.Name);
        Assert.Equal(["S000000055"], ShownFavourites());
        app.Tap(ActivityLayout.Activities);
        Assert.Equal([Festival], ShownFavourites());
        Look(app, "favourites-festivals", lang);
        app.Tap(MemberTexts.All);
        Assert.Equal(6, ShownFavourites().Count);

        // The spot's panel shows the cell's picture at once, before its own have come.
        var shop = Favourites().Single(cell => cell.attraction_type == SpotCategory.Shops.Code);
        // With the detail refused, the only picture the panel can show is the one handed over by
        // the cell.
        using (app.Sample.Intercept("GetSpotDetail", TourReply.Refused("busy", "500")))
        {
            app.Tap(shop.SceneObject);
            app.RunFor(1);
            Assert.Same(shop.picture, SceneObject.Find<TourDravun_PanelInfoScript>()!.ri.Texture);
            Look(app, "favourite-spot-handed", lang);
        }

        app.Tap("PanelInfo/AppBar/Back");
        // The refusal has ended, so the same cell now loads its full detail.
        app.Tap(shop.SceneObject);
        app.RunUntilShown("青溪茶行");
        Look(app, "favourite-spot", lang);
        app.Tap("PanelInfo/AppBar/Back");

        app.Tap(Favourites().Single(cell => cell.attraction_id == Festival).SceneObject);
        app.RunUntilShown(ActivityDetailLayout.WebPage);
        Assert.Equal(Festival, SceneObject.Find<ActivityDetailScript>()!.activity_id);
        Look(app, "favourite-festival", lang);
        app.Tap("ActivityDetailPanel/AppBar/Back");

        // Opened again, the list loads again, with every kind shown.
        app.Tap(SpotCategory.Lodging.Name);
        app.Tap("PanelMemberAttractionsCollection/AppBar/Back");
        // Counted before the tap, so that the wait ends on a new request and not on the cells of
        // the first visit.
        var asked = app.Sample.RequestsTo("GetMyCollectList").Count;
        app.Tap(MemberTexts.Favourites);
        app.RunUntil(() => app.Sample.RequestsTo("GetMyCollectList").Count == asked + 1 && Favourites().Count == 6);
        Assert.Equal(6, ShownFavourites().Count);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AMemberFindsCollectedAndOwnTripsOpensOneAndTheSetRoute(string lang)
    {
        using var app = OpenHub(lang, signedIn: true);
        // The trip is collected through the service before the page opens, because the sample
        // visitor starts with none collected.
        app.Await(() => TourRequest.Post("PostCollectTravel").Bearer().Language(LanguageMapping.ChineseOnly)
            .Field("TravelID", "T012").UserId().Field("isCollect", "true").Send());
        app.Tap(MemberTexts.Trips);
        var list = SceneObject.Find<MemberTourCollectionScript>()!;
        app.RunUntil(() => list.labelbtn.Count > 1);
        Assert.Equal($"UserID={DemoVisitor.UserId}&Type=1&Lang=tw", app.Sample.RequestsTo("GetMyTravelList")[^1].Query.ToString());
        // The parent tells the two lists apart: labeldiv holds the collected trip T012, labeldiv2
        // the visitor's own.
        Assert.Equal(["T012"], list.labelbtn.Where(cell => cell.SceneObject.Parent == list.labeldiv).Select(cell => cell.tour_id));
        Assert.All(list.labelbtn.Where(cell => cell.tour_id != "T012"), cell => Assert.Equal(list.labeldiv2, cell.SceneObject.Parent));
        Look(app, "trips-collected", lang);

        app.Tap("Directions");
        Assert.Equal(Settings.Get("TourRouteLink"), app.OpenedLinks[^1]);
        // The link must carry eight path segments after "/maps/dir/"; empty ones, as from a
        // trailing slash, are not counted.
        Assert.Equal(8, app.OpenedLinks[^1].Split("/maps/dir/")[1].Split('/', StringSplitOptions.RemoveEmptyEntries).Length);

        app.Tap("OwnTrips");
        // Own trips have the type "2".
        var own = list.labelbtn.First(cell => cell.tour_type == "2");
        Assert.True(own.SceneObject.IsShown);
        Look(app, "trips-own", lang);
        app.Tap(own.SceneObject);
        app.RunUntilShown("LabelTripPOI");
        Assert.False(app.Shows(TripTexts.ArrangeDates));
        Look(app, "trip", lang);
        app.Tap("LabelTripPOI");
        // The panel may open before its data arrives, so the wait is for a name to be filled in.
        app.RunUntil(() => SceneObject.Find<TourDravun_PanelInfoScript>()!.name_text.Text.Length > 0);
    }

    [Fact]
    public void AKindOrATabWithNothingInItSaysSo()
    {
        using var app = OpenHub("en", signedIn: true);
        // Turning each lodging code into the attractions code keeps six favourites but leaves the
        // lodging filter with nothing to show.
        using (app.Sample.Intercept("GetMyCollectList", reply => reply.Rewritten(text =>
            text.Replace(SpotCategory.Lodging.Code, SpotCategory.Attractions.Code, StringComparison.Ordinal))))
        {
            app.Tap(MemberTexts.Favourites);
            app.RunUntil(() => Favourites().Count == 6);
            Assert.False(app.Shows(MemberTexts.NoFavouritesOfKind));
            app.Tap(SpotCategory.Lodging.Name);
            Assert.True(app.Shows(MemberTexts.NoFavouritesOfKind));
            app.Tap(SpotCategory.Attractions.Name);
            Assert.False(app.Shows(MemberTexts.NoFavouritesOfKind));
            app.Tap("PanelMemberAttractionsCollection/AppBar/Back");
        }

        // The sample's visitor has collected no tour, but has tours of their own.
        app.Tap(MemberTexts.Trips);
        var list = SceneObject.Find<MemberTourCollectionScript>()!;
        // Waiting for cells first shows that the message concerns the open tab and not a list
        // still loading.
        app.RunUntil(() => list.labelbtn.Count > 0);
        Assert.True(app.Shows(MemberTexts.NoTrips));
        app.Tap("OwnTrips");
        Assert.False(app.Shows(MemberTexts.NoTrips));
        // Going back shows that the message is decided anew at each change of tab.
        app.Tap("CollectedTrips");
        Assert.True(app.Shows(MemberTexts.NoTrips));
    }

    [Fact]
    public void ATripOfAnotherKindIsPlacedInNeitherList()
    {
        using var app = OpenHub("en", signedIn: true);
        // Own trips arrive as "3" instead of "2", a kind that belongs to neither list.
        using (app.Sample.Intercept("GetMyTravelList", reply => reply.Rewritten(text => text.Replace("\"Type\":\"2\"", "\"Type\":\"3\"", StringComparison.Ordinal))))
        {
            app.Tap(MemberTexts.Trips);
            var list = SceneObject.Find<MemberTourCollectionScript>()!;
            // No cell will appear to wait for, so tmpidcount is what shows that the reply has been
            // handled.
            app.RunUntil(() => list.tmpidcount > 0);
            Assert.Empty(list.labelbtn);
            Assert.Empty(list.labeldiv2.Children);
        }
    }

    [Fact]
    public void AGuestIsAskedToLogInBeforeFavouritesTripsAndAchievements()
    {
        using var app = OpenHub("en");
        foreach (var row in (string[])[MemberTexts.Favourites, MemberTexts.Trips, MemberTexts.Achievements])
        {
            app.Tap(row);
            app.RunUntilShown(AccountTexts.NotNow);
            app.Tap(AccountTexts.NotNow);
            // The prompt must be gone before the next row can be tapped.
            app.RunUntilGone(AccountTexts.NotNow);
        }

        // Checked over all requests of the run: a guest's taps must not ask for any member list.
        Assert.DoesNotContain(app.Requests, request => request.Path.Contains("GetMy", StringComparison.Ordinal));
    }

    [Fact]
    public void TheFavouritesSayTheyAreOfflineAndFillInWhenTheNetworkIsBack()
    {
        using var app = OpenHub("en", signedIn: true);
        app.Phone.Switch(PhoneSwitch.Network, false);
        app.Tap(MemberTexts.Favourites);
        app.RunUntilShown(OfflineLine.Offline);
        Assert.Empty(Favourites());
        app.Phone.Switch(PhoneSwitch.Network, true);
        // Nothing is tapped after the network returns, so the page has to load the list by itself.
        app.RunUntil(() => Favourites().Count == 6);
        app.RunFor(1);
        Assert.False(app.Shows(OfflineLine.Offline));
    }

    static List<ButtonLabelPOI> Favourites() => SceneObject.Find<MemberAttractionsCollectionScript>()!.labelbtn;

    /// <summary>
    /// Filtering switches cells off without removing them, so the full list keeps its count.
    /// </summary>
    static List<string> ShownFavourites() =>
        [.. Favourites().Where(cell => cell.SceneObject.Active).Select(cell => cell.attraction_id)];
}
