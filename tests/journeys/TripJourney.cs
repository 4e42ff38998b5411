/*
 * Walks through the tour screens as a guest and as a signed-in member, in both languages. Each
 * journey starts its own app, taps its way in and out, and then checks what left the app: opened
 * links, shares and the exact text of requests to the sample server. Scene names end in the
 * language code, so the same steps serve both runs. Panels lie over one another within a scene,
 * which is why the Back taps go from the innermost outwards and some name the panel they belong
 * to.
 */
using Dravun.Accounts;
using Dravun.Location;
using Dravun.Sample;
using Dravun.Shell;
using Dravun.Tours;

namespace Dravun.Tests.Journeys;

public sealed class TripJourney
{
    [Theory]
    [InlineData("tw")]
    [InlineData("en")]
    public void AVisitorBrowsesRecommendedAndThemeToursAndOpensATrip(string lang)
    {
        using var app = TestApp.Start(lang, "TourScene" + lang);
        app.Tap(RecommendTourLayout.Title.In(lang)!);
        app.RunUntilScene("RecommendTourScene" + lang);
        app.RunUntilShown("T012");
        app.RunFor(1);
        app.Screenshot($"trips-recommended-{lang}");

        // The lake trip leaves its middle day free.
        app.Tap("T003");
        var trip = SceneObject.Find<MemberTourTripDetail>()!;
        app.RunUntilShown("LabelTripPOI");
        app.RunFor(1);
        app.Screenshot($"trip-{lang}");
        // Indexes count from zero, so 1 is the second of the three days and 2 the last, which has
        // stops to navigate to.
        app.Tap("DayButton", 1);
        Assert.False(app.Shows("LabelTripPOI"));
        app.Tap("DayButton", 2);
        app.Tap(trip.StartNavigationButton);
        Assert.StartsWith(Settings.Get("WebMapUrl") + "/maps/dir/", app.OpenedLinks[^1], StringComparison.Ordinal);
        // No one is signed in, so the heart asks for a login instead of keeping the trip. The
        // panel is then hidden directly, to clear the way for the taps that follow.
        app.Tap("Heart");
        Assert.True(app.Shows("PanelPopUpLogin"));
        trip.PanelPopUpLogin.Hide();
        app.Tap("PanelMemberTourTrip/AppBar/Share");
        Assert.EndsWith("/wt-front/Attraction/TourPage/T003", app.Shares[^1].Link, StringComparison.Ordinal);
        app.Tap("CopySheet/Sheet/Scrim");

        app.Tap("LabelTripPOI");
        app.RunUntilShown("PanelInfo");
        app.Tap("PanelInfo/AppBar/Back");
        app.Tap("PanelMemberTourTrip/AppBar/Back");
        app.Tap("Back");
        app.RunUntilScene("TourScene" + lang);

        app.Tap(ThemeTourLayout.Title.In(lang)!);
        app.RunUntilScene("ThemeTourScene" + lang);
        app.RunUntilShown("T012");
        app.Tap("Filter");
        app.Tap(Township.WithCode("TW00000004")!.ShownName);
        app.Tap(ThemeFilters.Days[3].Name.In(lang)!);
        app.Screenshot($"trips-theme-filter-{lang}");
        app.Tap(ThemeTourLayout.Show.In(lang)!);
        app.RunUntilShown("T003");
        app.Screenshot($"trips-theme-{lang}");
        // The last request is the filtered one. The township's code follows a comma even when it
        // is the only one chosen, the subject stays empty because none was picked, and Days[3] is
        // sent as 3.
        Assert.Equal($"Lang={lang}&Area=,TW00000004&Subject=&Day=3",
            app.Sample.RequestsTo("getRecommendTravelList")[^1].Query.ToString());
    }

    [Theory]
    [InlineData("tw", "磬舟遊")]
    [InlineData("en", "Qingzhou Tour")]
    public void AVisitorFollowsAnItineraryFromTheQuickButton(string lang, string quickButton)
    {
        using var app = TestApp.Start(lang);
        app.Tap(quickButton);
        app.RunUntilScene("TourScene" + lang);
        app.RunUntilShown("ButtonForNewTravel");
        app.RunFor(1);
        app.Screenshot($"itineraries-{lang}");

        app.Tap("ButtonForNewTravel", 1);
        app.RunUntilShown("NewLabelTripPOI");
        app.RunFor(1);
        app.Screenshot($"itinerary-{lang}");
        app.Tap("DayButton", 2);
        app.Tap("NewLabelTripPOI");
        var spot = SceneObject.Find<NewSpotDetialScript>()!;
        // The spot's name is empty until its details have arrived, so waiting for it keeps the
        // screenshot from showing a blank panel.
        app.RunUntil(() => spot.spot.newspot_name.Length > 0);
        app.RunFor(1);
        app.Screenshot($"itinerary-spot-{lang}");
        app.Tap("NewSpotDetailPanel/AppBar/Back");
        app.Tap("NewTravelTripPanel/AppBar/Back");
        Assert.False(app.Shows("NewLabelTripPOI"));
    }

    /// <summary>
    /// Follows one trip through two ways of becoming the member's own tour: arranged on a date
    /// straight from the recommended list, then kept with the heart and copied through the editor.
    /// </summary>
    [Theory]
    [InlineData("tw")]
    [InlineData("en")]
    public void AMemberKeepsATripArrangesItAndCopiesItIntoMyTours(string lang)
    {
        // The recommended trips are kept in Chinese only.
        const string name = "霧杉森林鐵道";
        // The stops expected in both saved tours, grouped by day in visiting order: three, two and
        // one.
        const string days = """[{"id":["S000000037","S000000035","S000000076"]},{"id":["S000000138","S000000036"]},{"id":["S000000115"]}]""";
        using var app = TestApp.Start(lang, "TourScene" + lang);
        app.SignInAsDemoVisitor();
        // The token is read from the server's own record of the member, so the form below is
        // compared with what the server holds.
        var token = app.Sample.Feature<Members>().Find(DemoVisitor.Account)!.PersonalToken();
        app.Tap(RecommendTourLayout.Title.In(lang)!);
        app.RunUntilScene("RecommendTourScene" + lang);

        // The break for lunch is no spot, and the stops after it still show.
        app.Tap("T012");
        var trip = SceneObject.Find<MemberTourTripDetail>()!;
        // The status is text, not a bool. Waiting for "false" makes sure the kept state is known
        // before the tap, so the later "true" can only come from the heart.
        app.RunUntil(() => trip.heart.iscollectstatus == "false");
        // Six spots and the lunch break make seven labels.
        Assert.Equal(7, trip.labelbtn.Count);
        Assert.Equal(["S000000138", "S000000036"], trip.Stops.Where(stop => stop.POI_day == "2").Select(stop => stop.POI_id));
        app.Tap("Heart");
        app.RunUntil(() => trip.heart.iscollectstatus == "true");
        app.Tap(TripTexts.ArrangeDates.In(lang)!);
        // The date carries no leading zero in its month, and the schedule field below repeats it
        // in the same form. Single also demands that just one button stands for that day.
        app.Tap(SceneObject.FindAll<ButtonManager>().Single(day => day.date == "2026-3-21").SceneObject);
        app.Screenshot($"trip-arrange-{lang}");
        app.Tap("ArrangeConfirm");
        app.RunUntilShown("PanelPopUpUISucceed");
        Assert.Equal(
            $"token={token}&tour={days}&account={DemoVisitor.Account}&schedule=2026-3-21&tourName={name}",
            app.Sample.RequestsTo("into_custom_tour.php").Single().Form.ToString());
        app.Tap(CommonTexts.Ok);
        app.Tap("Panel Tour Arrange Calendar/Panel/Layer/Row/Close");
        app.Tap("PanelMemberTourTrip/AppBar/Back");
        app.Tap("Back");
        app.RunUntilScene("TourScene" + lang);

        app.Tap("MyTours");
        app.RunUntilScene("CustomTourScene" + lang);
        app.RunUntilShown(name, 30);
        app.Tap("CollectedTab");
        app.RunUntilShown("T012", 30);
        app.Screenshot($"trips-collected-{lang}");
        Assert.Equal($"Lang={(lang == "en" ? "en" : "tw")}&UserID={DemoVisitor.UserId}&Type=",
            app.Sample.RequestsTo("GetMyTravelList")[^1].Query.ToString());
        app.Tap("T012");
        app.RunUntilShown("LabelTripPOI");
        // A trip opened from the collected list offers editing in place of arranging dates.
        Assert.False(app.Shows(TripTexts.ArrangeDates.In(lang)!));
        app.Tap(TripTexts.EditTour.In(lang)!);
        app.RunUntilShown("ButtonForEditSpot");
        app.Screenshot($"trip-copied-{lang}");
        app.Tap("SaveTour");
        app.RunUntilShown("PanelPopUpUISucceed");
        // The saved copy must keep the same days and order, again without the lunch break.
        Assert.Contains($"tour={days}",
            app.Sample.RequestsTo("into_custom_tour.php")[^1].Form.ToString(), StringComparison.Ordinal);
        // One tour comes from arranging and one from the editor; a shared name must not make the
        // second replace the first.
        Assert.Equal(2, app.Sample.Feature<CustomTours>().Of(DemoVisitor.Account).Count(tour => tour.Name == name));
    }
}
