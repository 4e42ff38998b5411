/*
 * Drives the spot page and the itinerary page inside the running app, with a sample back-end
 * answering the requests. The spot tests cover late, failed and repeated loading: the page first
 * shows what its opener knows, then the reply for the spot opened last. The itinerary test follows
 * one page from the list to the date picker, where old ids replace the new ones for stops. Tests
 * hold or fail replies through Intercept and must run the app between actions for anything to
 * arrive.
 */
using Dravun.Sample;
using Dravun.Tours;
using static Dravun.Tests.App.ShellTesting;

namespace Dravun.Tests.App;

public sealed class SpotAndItineraryPageTests
{
    [Fact]
    public void ASpotShowsAtOnceWhatItsOpenerHandedOverAndOnlyTheNewestReplyCounts()
    {
        // Holds back the first spot's reply until the second spot is on the page, so the replies
        // arrive in the wrong order.
        var release = new TaskCompletionSource();
        using var app = AudioGuides("en");
        var detail = The<NewSpotDetialScript>();
        app.RunUntilShown("ButtonForNewSpotList");
        // The interception ends with this block, so the request for NS002 is answered normally
        // while the one for NS001 is still waiting.
        using (app.Sample.Intercept("spot_one.php", reply => reply.HeldUntil(release.Task)))
        {
            NewSpotDetialScript.Open(detail.SceneObject, "NS001", "S000000001", "");
            app.RunFor(0.5);
        }

        NewSpotDetialScript.Open(detail.SceneObject, "NS002", "S000000002", "");
        // The last member is negated: its expected false means that the voice button is showing,
        // while the traffic section is hidden and the name is empty.
        Assert.Equal(("", false, false), (detail.name_text.Text, detail.TrafficInformationGO.Active, detail.voicebutton.Active is false));
        app.RunUntil(() => detail.name_text.Text.Length > 0);
        release.SetResult();
        // Gives the late reply time to do harm; without this wait the check below would pass
        // before it arrived.
        app.RunFor(1);

        Assert.Equal(("青溪老街紅磚街屋", "S000000002"), (detail.name_text.Text, detail.spot.newspot_oldid));
        app.Tap("NewSpotDetailPanel/AppBar/Share");
        Assert.EndsWith("/wt-front/Attraction/SpotPage/S000000002", app.Shares[^1].Link, StringComparison.Ordinal);
    }

    [Fact]
    public void AFailedSpotReplyLeavesTheListsRecordAndItsSectionsAsTheyWere()
    {
        using var app = AudioGuides("tw");
        var detail = The<NewSpotDetialScript>();
        app.RunUntilShown("芃嵐故事館");
        app.AllowErrors("Error: ");
        // Set after the list is shown and before the tap, so the list loads and the spot's own
        // request fails.
        using var _ = app.Sample.Intercept("spot_one.php", SampleReply.Error(502));
        app.Tap("芃嵐故事館");
        app.RunFor(1);

        Assert.Equal(("芃嵐故事館", "搭乘 Y01 & 701 公車，在故事館站下車。"), (detail.name_text.Text, detail.trafficinfo_text.Text));
        Assert.True(detail.voicebutton.Active && detail.videobutton.Active && detail.ParkInformationGO.Active);
    }

    [Fact]
    public void TheAudioGuideIsDownloadedOnceAndStartsAgainOnTheNextTap()
    {
        using var app = AudioGuides("tw");
        var detail = The<NewSpotDetialScript>();
        app.RunUntilShown("芃嵐故事館");
        app.Tap("芃嵐故事館");
        // Waits until the traffic text holds a plain ampersand and no encoded one, so that Voice
        // is tapped after that text has settled.
        app.RunUntil(() => detail.spot.newspot_trafficinfo.Contains('&', StringComparison.Ordinal) && !detail.spot.newspot_trafficinfo.Contains("&amp;", StringComparison.Ordinal));
        app.Tap("Voice");
        app.RunUntil(() => detail.audioSource.IsPlaying);
        // Plays for two seconds so that a restart can be seen: had the clip gone on, its time
        // would lie above the 0.5 allowed below.
        app.RunFor(2);
        var clip = detail.audioClip;
        app.Tap("Voice");

        Assert.Same(clip, detail.audioClip);
        Assert.InRange(detail.audioSource.Time, 0, 0.5);
        // The same clip object and a single request for the file together show that the second tap
        // downloaded nothing.
        Assert.Single(app.Sample.RequestsTo("NS001.mp3"));
        Assert.Equal("搭乘 Y01 & 701 公車，在故事館站下車。", detail.trafficinfo_text.Text);

        // Another spot's page forgets the guide, and a spot without one has no button.
        app.Tap("NewSpotDetailPanel/AppBar/Back");
        app.Tap(NewSpotTexts.NewSpots.In("tw")!);
        app.RunUntilShown("鏡湖");
        app.Tap("鏡湖");
        app.RunFor(1);
        Assert.Equal((null, false, false), (detail.audioClip, detail.voicebutton.Active, detail.ParkInformationGO.Active));
    }

    [Fact]
    public void AnItineraryStartsCleanHandsOverItsOldIdsAndHasNoHeartWithoutATrip()
    {
        using var app = Scene("TourScene", lang: "en");
        app.SignInAsDemoVisitor();
        app.Tap("Qingzhou Tour");
        app.RunUntilShown("ButtonForNewTravel");
        var page = The<GetNewTravelDetialScript>();
        var cells = SceneObject.FindAll<ButtonForNewTravel>();
        cells[1].OnButtonClick();
        // The two clicks follow each other without a step between, so days or stops left over from
        // the first page would show in the counts below.
        cells[2].OnButtonClick();
        app.RunFor(1);

        Assert.Equal((2, 4, false), (page.labeldaybtn.Count, page.labelbtn.Count, page.heart.SceneObject.Active));
        cells[1].OnButtonClick();
        app.RunUntil(() => page.heart.iscollectstatus.Length > 0);
        // The heart asks with T003, the old travel id, although the page itself was opened as
        // I002.
        Assert.Equal("Lang=en&UserID=U000000001&Type=Tour&ID=T003", app.Queries("GetCollectStatus")[^1]);
        app.Tap("Pick travel dates");
        var arrange = The<ArrangeCalenderScript>();
        Assert.Equal(("I002", "Qingzhou Tour: Three Days at the Lake", "Mirror Lake", "3", false),
            (arrange.travel_id, arrange.travel_name, arrange.travel_firstspot, arrange.travel_length, arrange.isupdatecustomtravel));
        // The stops are sent under their old spot ids, and the empty second day is kept so that
        // the third day does not move up.
        Assert.Equal("""[{"id":["S000000018","S000000019"]},{"id":[]},{"id":["S000000020","S000000038"]}]""", arrange.tourjson);

        app.Tap("Panel Tour Arrange Calendar/Panel/Layer/Row/Close");
        app.Tap("Share");
        Assert.EndsWith("/wt-front/Attraction/TourPage/", app.Shares[^1].Link, StringComparison.Ordinal);
    }

    static TestApp AudioGuides(string lang)
    {
        var app = TestApp.Start(lang, "NewTravelSpotScene");
        app.Step(3);
        return app;
    }
}
