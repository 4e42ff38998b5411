/*
 * Checks the activity page, the home page teaser and the activity detail panel that both lead to.
 * Most replies come from the sample server, and a test that needs odd records replaces one call's
 * answer through ShellTesting before the view asks for it. Lists are read back from their cells in
 * the scene, so leftovers of an earlier opening would show up as extra cells. The detail panel is
 * reused between activities, which is why several tests open it twice.
 */
using Dravun.Accounts;
using Dravun.Shell;
using static Dravun.Tests.App.ShellTesting;

namespace Dravun.Tests.App;

public sealed class ActivityTests
{
    /// <summary>
    /// Blanks come as an empty string, as null and as a missing date, spread so that a skipped
    /// value would shift the ones after it into the wrong record. The second record is also the
    /// only one with ShortID 1.
    /// </summary>
    static readonly object[] WithBlanks =
    [
        new { ID = "A000000002", Title = "Tea &amp; cake", ImgURL = "", Date = "3/1", ShortID = 0 },
        new { ID = "A000000005", Title = "Fireworks", ImgURL = (string?)null, Date = "", ShortID = 1 },
        new { ID = "A000000003", Title = "Market", ImgURL = "", Date = "3/3", ShortID = 0 },
    ];

    [Fact]
    public void BlankValuesKeepTheirPlacesAndTheHistoryIsRebuiltAtEachOpening()
    {
        using var app = Scene("ActivityScene", app => app.Answer("GetFestivalActivityList", WithBlanks));
        var page = The<ActivityScript>();
        // The second visit to the history is the point: if the cells of the first were kept, the
        // list would hold six instead of three.
        app.Tap("History");
        app.Tap("Back");
        app.Tap("History");

        // Null and empty picture addresses both read as an empty string, and the blank date stays
        // with the second record.
        Assert.All([page.activitylistparent, page.historyactivitylistparent], list => Assert.Equal(
            [("", "3/1", "0"), ("", "", "1"), ("", "3/3", "0")],
            list.GetAllInChildren<ActivityInfoScript>()
                .Select(cell => (cell.activity_pictureurl, cell.activity_date, cell.shortid))));
        // The app runs in English, yet this call is sent with Lang=tw.
        Assert.Equal("MoreMonth=0&SearchWay=0&Lang=tw", app.Queries("GetFestivalActivityList")[^1]);
    }

    [Fact]
    public void TheTeaserOpensWhatItShowsAndListsEachActivityOnce()
    {
        using var host = TestRuntime.StartWithSample();
        AppLanguage.Current = "en";
        host.Answer("GetFestivalActivityList", WithBlanks);
        // The teaser is built by hand instead of loading the home scene. Bind fills its fields
        // while the layout is made, so these are in place before With attaches the script and
        // PlaceUnder puts it in the scene.
        var teaser = new HomePageActivityScript();
        teaser.activitylistbtn = teaser.historyactivitylistbtn = ActivityLayout.ListCell();
        Overlay("Teaser", OverlayOrder.Page,
            Column(Photo().Bind(out teaser.ri), Body().Bind(out teaser.titletext), Body().Bind(out teaser.datetext)),
            Column().Hidden().Bind(out teaser.ActivityListPanel).Bind(out teaser.activitylistparent),
            Column().Hidden().Bind(out teaser.ActivityHistoryPanel).Bind(out teaser.historyactivitylistparent),
            ActivityDetailLayout.Panel(Area()).Bind(out teaser.ActivityDetailPanel)).With(teaser).PlaceUnder(null);
        host.Step(3);
        // The teaser shows the first record, with its HTML entity decoded.
        Assert.Equal(("Tea & cake", "3/1"), (teaser.titletext.Text, teaser.datetext.Text));

        // Opened twice in a row, the list must still hold each activity once.
        teaser.OnSeeAll();
        teaser.OnSeeAll();
        teaser.OnActivityHistoryClick();
        // Asks for Fireworks and then, before any step has run, for the activity in the teaser.
        // Only the later choice may reach the server, as the single detail query below shows.
        teaser.listhistoryactivitybutton[1].OnActivityDetailClick();
        teaser.OnActivityDetailClick();
        host.Step(3);
        // Fireworks, the record with ShortID 1 and no date, is listed in the history only.
        Assert.Equal(["Tea & cake", "Market"], teaser.activitylistparent.GetAllInChildren<ActivityInfoScript>().Select(Name));
        Assert.Equal(["Tea & cake", "Fireworks", "Market"], teaser.listhistoryactivitybutton.Select(Name));
        Assert.Equal(["Lang=tw&activityID=A000000002"], host.Queries("GetFestivalActivityDetail"));

        static string Name(ActivityInfoScript cell) => cell.titletext.Text;
    }

    /// <summary>
    /// The first activity has traffic information and gets a heart; the second has neither, so
    /// anything still showing there was left over from the first. The collect status is the text
    /// "true" or "false", not a bool.
    /// </summary>
    [Fact]
    public void AReopenedDetailShowsItsOwnTrafficAndHeart()
    {
        using var app = Scene("ActivityScene");
        var detail = The<ActivityDetailScript>();
        app.SignInAsDemoVisitor();
        app.Tap("燈塔海岸單車遊");
        app.Tap("Heart");
        app.Tap("Open the web page");
        Assert.Equal(("true", true), (detail.heart.iscollectstatus, app.Shows("Getting there")));
        Assert.Equal([TourSite.Url("/wt-front/Activity/Index/A000000004")], app.OpenedLinks);

        app.Tap("Back");
        app.Tap("老街週末夜市");
        Assert.Equal(("false", false), (detail.heart.iscollectstatus, app.Shows("Getting there")));
        Assert.EndsWith("A000000003", detail.sharelink, StringComparison.Ordinal);
    }

    [Fact]
    public void AnActivityWithoutPicturesKeepsItsTitleAndAMissingOneSaysSo()
    {
        using var app = Scene("ActivityScene");
        var detail = The<ActivityDetailScript>();
        // The title is the word Date, which is also a member name, so a reader that searches for
        // the name in the text would take the wrong value. The answer is replaced only within this
        // block; the later A404 request goes to the sample server.
        using (app.Answer("GetFestivalActivityDetail", new { ImgURLs = Array.Empty<string>(), Title = "Date", Date = "3/1" }))
        {
            app.Tap("ActivityCell");
        }

        Assert.Equal(("Date", "3/1"), (detail.titletext.Text, detail.datetext.Text));
        ActivityDetailScript.Open(detail.panel, "A404");
        app.RunUntilShown("This activity is no longer listed.");
        // Lets the message finish moving in, so that the screenshot does not catch it halfway.
        app.RunFor(Theme.MotionSeconds);
        app.Screenshot("home-activity-gone");
        app.Tap("OK");
        Assert.False(detail.panel.Active);
    }
}
