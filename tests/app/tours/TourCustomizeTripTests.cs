/*
 * Checks TourCustomizeTrip, a trip page that no scene supplies here, so the Page helper builds a
 * small layout for it. Each test starts a runtime with the sample back-end, sets the language,
 * signs in, sets the trip's id and type, and then calls OnCall. The fields must be set before that
 * call, and the checks wait until trip is no longer null.
 */
using Dravun.Shell;
using Dravun.Tours;

namespace Dravun.Tests.App;

public sealed class TourCustomizeTripTests
{
    [Fact]
    public void TheVariantShowsEveryStopOfAnOwnTourAndItsDeleteButtonButNoHeart()
    {
        using var host = TestRuntime.StartWithSample();
        AppLanguage.Current = "kr";
        host.SignInAsDemoVisitor();
        var page = Page(host);
        (page.travel_id, page.travel_type) = ("3", TripReading.Custom);
        page.OnCall();
        host.RunUntil(() => page.trip is not null);

        // An own tour can be deleted but not liked, so the delete button shows and the heart is
        // hidden.
        Assert.Equal((true, false, true), (page.DeleteButton.Active, page.heart_rawimage.SceneObject.Active, page.StartNavigationButton.Active));
        Assert.Equal($"Lang=kr&UserID={DemoVisitor.UserId}&TravelID=3", host.Sample.RequestsTo("GetCustomTravelDetail").Single().Query.ToString());
        Assert.Contains(page.labelbtn, stop => stop!.POI_id == "TCust0000002");
        // The day tab takes its wording from the language set before the page was built.
        Assert.Equal("1 일차", page.labeldaydiv.Children[0].Require<DayButton>().daytext.Text);
    }

    [Fact]
    public void TheVariantsHeartSendsWhatItIsBoundWith()
    {
        using var host = TestRuntime.StartWithSample();
        AppLanguage.Current = "en";
        host.SignInAsDemoVisitor();
        var page = Page(host);
        (page.travel_id, page.travel_type, page.isTourPage) = ("T004", TripReading.Recommended, true);
        page.OnCall();
        host.RunUntil(() => page.trip is not null);
        // Called after the trip has loaded; the request is sent later, so the test waits for it
        // before reading its form.
        page.Onlike("true");
        host.RunUntil(() => host.Sample.RequestsTo("PostCollectTravel").Count == 1);

        // The icon has changed from the outline the layout was built with to the filled heart.
        Assert.Equal((false, Icons.Heart), (page.DeleteButton.Active, page.heart_rawimage.Icon));
        Assert.Equal("Lang=en&TravelID=T004&UserID=U000000001&isCollect=true", host.Sample.RequestsTo("PostCollectTravel")[0].Form.ToString());
        Assert.Equal(["S000000021", "R000000001", "S000000022", "S000000068"], page.labelbtn.Select(stop => stop!.POI_id));
    }

    static TourCustomizeTrip Page(TestRuntime host)
    {
        // The tab and the stop cell are templates the page needs for its days and stops; the rest
        // of its fields are bound by the layout below.
        var page = new TourCustomizeTrip { daybtn = TripPageLayout.DayTab(), buttonlebeltripPOI = TripPageLayout.StopCell() };
        Overlay("Trip", OverlayOrder.Page, Column(
            Title().Bind(out page.title_text), Body().Bind(out page.intro_text), Photo().Bind(out page.ri),
            Row().With(new ToggleGroup()).Bind(out page.labeldaydiv), Column().Bind(out page.labeldiv),
            Area().Bind(out page.ArrangeDateButton), Area().Bind(out page.StartNavigationButton), Area().Bind(out page.DeleteButton),
            Glyph(Icons.HeartOutline).Bind(out page.heart_rawimage))).With(page).PlaceUnder(null);
        // Steps the runtime once the page is placed, before a test sets its fields and calls it.
        host.Step(2);
        return page;
    }
}
