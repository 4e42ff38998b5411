/*
 * Checks the recommended and theme lists and the trip page that opens from them, in whole scenes
 * with a sample back-end. Lists are judged by the order of their cells and by the requests they
 * cause. The trip page takes an id and a type, clears itself on OnCall and fills in when the reply
 * arrives, so tests delay, drop or fail that reply to see what remains on it. The Open helper
 * keeps the order: show the page, set the fields, call.
 */
using Dravun.Accounts;
using Dravun.Shell;
using Dravun.Sample;
using Dravun.Tours;
using static Dravun.Tests.App.ShellTesting;

namespace Dravun.Tests.App;

public sealed class TourPageTests
{
    [Fact]
    public void TheRecommendedListShowsTheHotOnesInReverseOrderWithADoubleTwice()
    {
        using var app = Scene("RecommendTourScene", lang: "tw");
        var list = The<TourHotRecommendTravelList>();
        app.RunUntil(() => list.listlabelbtn.Count > 0);

        // The order runs from T012 down to T001, and T003 stands twice because the doubled entry
        // is kept.
        Assert.Equal(["T012", "T011", "T010", "T009", "T007", "T005", "T003", "T003", "T002", "T001"],
            list.listlabelbtn.Select(cell => cell.tour_id));
        Assert.Equal(["Lang=tw"], app.Queries("GetRecommendTravelList"));
    }

    [Fact]
    public void AFailedHotListAsksForNoRecommendedTours()
    {
        // The failure is set up before the scene loads, since the hot list is requested on its own
        // at the start.
        using var app = Scene("RecommendTourScene", app => app.Sample.Intercept("GetHotRecommendTravelList", SampleReply.Error(500)));
        app.AllowErrors("Error: ");
        app.RunFor(1);

        Assert.Empty(app.Sample.RequestsTo("GetRecommendTravelList"));
        Assert.True(app.Shows("LoadStatus"));
    }

    [Fact]
    public void ThemeToursComeFiveAtATimeEachBatchAfterThePicturesOfTheLast()
    {
        // Holds the pictures, not the tours, so the list can show its first batch and then has to
        // wait.
        var release = new TaskCompletionSource();
        using var app = Scene("ThemeTourScene", app =>
            app.Sample.Intercept(SitePictures.Folder, reply => reply.HeldUntil(release.Task)));
        var list = The<TourThemeTravelList>();
        app.RunUntil(() => list.listlabelbtn.Count > 0);
        app.RunFor(1);
        // Counted after a second with the pictures still held, so a list that did not wait would
        // already have more than five.
        var counts = new List<int> { list.listlabelbtn.Count };

        release.SetResult();
        app.RunUntil(() => list.listlabelbtn.Count == 12);
        Assert.Equal([5], counts);
        Assert.Equal(["T012", "T011", "T010", "T009", "T008"], list.listlabelbtn.Take(5).Select(cell => cell.tour_id));
        // The twelve tours come from one request; the batches split its reply and do not ask
        // again.
        Assert.Equal("Lang=en&Area=&Subject=&Day=", app.Queries("getRecommendTravelList").Single());
    }

    [Theory]
    [InlineData("A", "", ",A")]
    [InlineData("A", ",A", "")]
    [InlineData("B", ",A", ",A,B")]
    public void AnAreaTurnsOnAndOff(string code, string before, string after)
    {
        // The chosen areas form one text in which each code has a comma before it, so turning A
        // off in ,A leaves an empty string.
        var list = new TourThemeTravelList { areaid = before };
        list.OnAreaTogglePress(code);
        Assert.Equal(after, list.areaid);
    }

    [Fact]
    public void ATripOpenedWhileTheLastOnesReplyIsLateShowsOnlyTheNewOne()
    {
        var release = new TaskCompletionSource();
        using var app = Scene("RecommendTourScene", lang: "tw");
        var trip = The<MemberTourTripDetail>();
        app.RunUntil(() => The<TourHotRecommendTravelList>().listlabelbtn.Count > 0);
        // Leaving the block ends the interception, so T001 is answered at once while the reply for
        // T012 is still held.
        using (app.Sample.Intercept("GetRecommendTravelDetail", reply => reply.HeldUntil(release.Task)))
        {
            Open(trip, "T012");
            app.RunFor(0.5);
        }

        Open(trip, "T001");
        app.RunUntil(() => trip.trip is not null);
        release.SetResult();
        // Lets the late reply for T012 arrive; it must neither replace the title nor add its
        // stops.
        app.RunFor(1);

        Assert.Equal(("T001", "青溪老街茶香一日", 1), (trip.travel_id, trip.title_text.Text, trip.labeldaybtn.Count));
        Assert.All(trip.Stops, stop => Assert.Contains(stop.POI_id, "S000000001 S000000002 S000000057 S000000003", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(500)]
    [InlineData(0)]
    public void ATripThatDoesNotComeLeavesThePageClearedAndSaysSo(int status)
    {
        using var app = Scene("RecommendTourScene");
        var trip = The<MemberTourTripDetail>();
        app.RunUntil(() => The<TourHotRecommendTravelList>().listlabelbtn.Count > 0);
        Open(trip, "T003");
        // A trip has to be on the page first, or the empty page below would prove nothing about
        // clearing.
        app.RunUntil(() => trip.trip is not null);
        app.AllowErrors("Error: ");
        using (app.Sample.Intercept("GetRecommendTravelDetail", status == 0 ? SampleReply.Dropped : SampleReply.Error(status)))
        {
            Open(trip, "T001");
            app.RunFor(1);
            Assert.Equal((0, "", true), (trip.labelbtn.Count, trip.title_text.Text, trip.tipgo.SceneObject.Active));
            // The offline line is for a dropped connection, which status 0 stands for; an error
            // 500 shows the tip without it.
            Assert.Equal(status == 0, app.Shows(OfflineLine.Offline.In("en")!));
        }

        // When the back-end answers again, the open trip loads by itself.
        Open(trip, "T001");
        // The interception is over, so the Open just above gets a normal reply with the four stops
        // of T001.
        app.RunUntil(() => trip.trip is not null);
        Assert.Equal(4, trip.labelbtn.Count);
    }

    [Fact]
    public void ACustomTripIsReadWithTheStoredLanguageAndHasNoHeart()
    {
        using var app = Scene("RecommendTourScene", lang: "jp");
        app.SignInAsDemoVisitor();
        var trip = The<MemberTourTripDetail>();
        trip.SceneObject.Show();
        (trip.travel_id, trip.travel_type) = ("2", TripReading.Custom);
        trip.OnCall();
        app.RunUntil(() => trip.trip is not null);

        Assert.False(trip.heart.SceneObject.Active);
        Assert.Equal($"Lang=jp&UserID={DemoVisitor.UserId}&TravelID=2", app.Queries("GetCustomTravelDetail").Single());
        Assert.StartsWith("Basic ", app.Sample.RequestsTo("GetCustomTravelDetail")[0].Headers["Authorization"], StringComparison.Ordinal);
        // A custom trip has no heart, so its collect status is not asked for either.
        Assert.Empty(app.Sample.RequestsTo("GetCollectStatus"));
        Assert.NotEmpty(trip.Stops);
    }

    static void Open(MemberTourTripDetail trip, string id)
    {
        // The fields are read by OnCall, so they are set before it, and the page is shown first.
        trip.SceneObject.Show();
        (trip.travel_id, trip.travel_type) = (id, TripReading.Recommended);
        trip.OnCall();
    }
}
