using Dravun.Location;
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
        app.Tap("DayButton", 1);
        Assert.False(app.Shows("LabelTripPOI"));
        app.Tap("DayButton", 2);
        app.Tap(trip.StartNavigationButton);
        Assert.StartsWith(Settings.Get("WebMapUrl") + "/maps/dir/", app.OpenedLinks[^1], StringComparison.Ordinal);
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
        app.RunUntil(() => spot.spot.newspot_name.Length > 0);
        app.RunFor(1);
        app.Screenshot($"itinerary-spot-{lang}");
        app.Tap("NewSpotDetailPanel/AppBar/Back");
        app.Tap("NewTravelTripPanel/AppBar/Back");
        Assert.False(app.Shows("NewLabelTripPOI"));
    }
}
