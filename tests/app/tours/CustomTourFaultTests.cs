/*
 * Puts faults in front of the custom tour calls and checks that the visitor is told and that
 * nothing is stored by halves. Faults are picked by name from one table and last until their
 * interception is disposed, after which the sample server answers as usual. The stored tours are
 * compared as JSON text before and after a failed write. Creating, changing, deleting and
 * arranging tours go through different pages, so the tests also check which page was asked and how
 * often.
 */
using Dravun.Accounts;
using Dravun.Sample;
using Dravun.Tours;

namespace Dravun.Tests.App;

public sealed class CustomTourFaultTests
{
    /// <summary>
    /// Keyed by name because attribute arguments must be constants and cannot hold a reply. They
    /// cover no answer, a server error, JSON that ends inside a key, and a well-formed refusal.
    /// </summary>
    static readonly Dictionary<string, SampleReply> Faults = new()
    {
        ["down"] = SampleReply.Dropped,
        ["500"] = SampleReply.Error(500),
        ["cut off"] = SampleReply.Text("""{"status":"200","mess"""),
        ["refused"] = ServiceReply.Refused("tour error"),
    };

    /// <summary>
    /// The caller owns the app and must dispose it. The scene is loaded with its language suffix
    /// but awaited without it.
    /// </summary>
    static TestApp OpenMyTours()
    {
        var app = TestApp.Start("en");
        app.AllowErrors("Error: ");
        app.SignInAsDemoVisitor();
        SceneLoader.Load("CustomTourSceneen");
        app.RunUntilScene("CustomTourScene");
        return app;
    }

    /// <summary>
    /// Writes the visitor's tours as text, so one string comparison covers every stored field.
    /// </summary>
    static string Stored(TestApp app) =>
        SampleJson.Write(app.Sample.Feature<CustomTours>().Of(DemoVisitor.Account));

    /// <summary>
    /// Only a dropped connection is called offline; a server error and a refusal both show the
    /// empty list. All three must recover without the visitor doing anything.
    /// </summary>
    [Theory]
    [InlineData("down", "You're offline")]
    [InlineData("500", "Nothing to show")]
    [InlineData("refused", "Nothing to show")]
    public void TheListTriesAgainTenSecondsAfterAFailedRequest(string fault, string shown)
    {
        using var app = TestApp.Start("en");
        app.AllowErrors("Error: ");
        app.SignInAsDemoVisitor();
        // Set up before the scene loads, which is why OpenMyTours is not used here: its first
        // request would succeed.
        var faulty = app.Sample.Intercept("select_custom_tour.php", Faults[fault]);
        SceneLoader.Load("CustomTourSceneen");
        app.RunUntilShown(shown, 30);
        Assert.False(app.Shows("CustomTourCell"));

        faulty.Dispose();
        // One second more than the ten-second pause, so the repeated request has gone out.
        app.RunFor(11);
        app.RunUntilShown("CustomTourCell");
        Assert.False(app.Shows("You're offline"));

        // Offline, the collected trips' call answering from the same host also brings the list back once.
        Assert.InRange(app.Sample.RequestsTo("select_custom_tour.php").Count, 2, 3);
    }

    [Theory]
    [InlineData("delete_custom_tour.php", "down")]
    [InlineData("delete_custom_tour.php", "cut off")]
    [InlineData("update_custom_tour.php", "500")]
    [InlineData("update_custom_tour.php", "refused")]
    public void AFailedWriteSaysSoAndLeavesTheStoredToursAsTheyWere(string page, string fault)
    {
        using var app = OpenMyTours();
        app.RunUntilShown("CustomTourCell", 30);
        var before = Stored(app);
        // The fault comes after the list has loaded and covers only the page under test, so
        // opening the tour still works.
        using var faulty = app.Sample.Intercept(page, Faults[fault]);
        app.Tap("青溪兩日");
        app.RunUntilShown("TourStop");
        if (page.StartsWith("delete", StringComparison.Ordinal))
        {
            app.Tap("DeleteTour");
        }
        else
        {
            app.Tap("EditTour");
            app.Tap("Remove");
            app.Tap("SaveTour");
        }

        app.RunUntilShown("PanelPopUpUIFail");
        Assert.False(app.Shows("PanelWaitBlock"));
        // A failed write is sent once and not repeated, unlike the list.
        Assert.Single(app.Sample.RequestsTo(page));
        Assert.Equal(before, Stored(app));
        app.Tap("OK");
        // Deleting returns to the tour and editing to the edit view, so a failed write does not
        // throw the visitor out of what they were doing.
        Assert.True(app.Shows("TourStop") || app.Shows("ButtonForEditSpot"));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("refused")]
    public void AFailedArrangementSaysSoAndStoresNoDate(string fault)
    {
        using var app = OpenMyTours();
        app.RunUntilShown("CustomTourCell", 30);
        var before = Stored(app);
        using var faulty = app.Sample.Intercept("update_custom_tour.php", Faults[fault]);
        app.Tap("山海三日");
        app.Tap("ArrangeDate");
        // The date on a calendar button has no leading zeros, so 2026-03-20 would find no day.
        app.Tap(SceneObject.FindAll<ButtonManager>().Single(day => day.date == "2026-3-20").SceneObject);
        app.Tap("ArrangeConfirm");

        app.RunUntilShown("Arrangement failed, please check if there are any data abnormalities.");
        Assert.False(app.Shows("PanelWaitBlock"));
        // The web calendar may open only after the server has accepted the date.
        Assert.Empty(app.OpenedLinks);
        Assert.Equal(before, Stored(app));
    }

    [Fact]
    public void ANewTourIsCreatedBeforeItsDateIsStored()
    {
        using var app = OpenMyTours();
        var arrange = SceneObject.Find<ArrangeCalenderScript>(includeHidden: true)!;
        // The panel is shown and filled by hand in place of the planning steps. With
        // isupdatecustomtravel false, the tour does not exist on the server yet and has to be
        // created.
        arrange.SceneObject.Show();
        (arrange.travel_name, arrange.travel_firstspot, arrange.travel_length) = ("Harbour day", "Baisha Fishing Harbour", "1");
        (arrange.tourjson, arrange.isupdatecustomtravel) = ("""[{"id":["S000000011"]}]""", false);
        arrange.calendermanager.selectdate = "2026-3-21";

        using (app.Sample.Intercept("into_custom_tour.php", Faults["cut off"]))
        {
            arrange.OnArrangeSetDate();
            app.RunUntilShown("PanelPopUpUIFail");
            // Without a created tour there is no id to store a date for, so a broken creation must
            // stop here.
            Assert.Empty(app.Sample.RequestsTo("update_custom_tour.php"));
            app.Tap("OK");
        }

        // The second try uses the same fields, so the failed one must have left them as they were.
        arrange.OnArrangeSetDate();
        app.RunUntilShown("PanelPopUpUISucceed");
        var token = app.Sample.Feature<Members>().Find(DemoVisitor.Account)!.PersonalToken();
        // Doubled dollar signs make single braces plain text, which the JSON needs; only double
        // braces are filled in. The comparison also fixes the order of the form fields.
        Assert.Equal($$"""token={{token}}&tour=[{"id":["S000000011"]}]&account={{DemoVisitor.Account}}&schedule=2026-3-21&tourName=Harbour day""",
            app.Sample.RequestsTo("into_custom_tour.php")[^1].Form.ToString());
        var created = app.Sample.Feature<CustomTours>().Of(DemoVisitor.Account).Last();
        // The new id ends up in travel_id. The date is sent as 2026-3-21, stored as 2026-03-21 and
        // passed to the web calendar as 20260321.
        Assert.Equal(("5", "Harbour day", "2026-03-21"), (arrange.travel_id, created.Name, created.Schedule));
        Assert.StartsWith(Settings.Get("WebCalendarUrl") + "/calendar/event?action=TEMPLATE&dates=20260321T", app.OpenedLinks[^1],
            StringComparison.Ordinal);
    }

    [Fact]
    public void AfterARestartALoginThatWasNotRememberedAsksToLogInAgain()
    {
        using var app = TestApp.Start("en");
        app.SignInAsDemoVisitor();
        // Forgetting the login before the restart leaves nothing to sign in with afterwards.
        SignIn.Forget();
        app.Restart();
        app.RunUntilScene("HomeScene");
        SceneLoader.Load("CustomTourSceneen");
        app.RunUntilShown("Please log in again to see your tours");
        SceneLoader.Load("ArrangeTourSceneen");
        app.RunUntilShown("Please log in again to see your tours");
        // Longer than the ten seconds after which a failed list is asked for again, so it also
        // shows that no retry is waiting while nobody is signed in.
        app.RunFor(12);
        Assert.Empty(app.Sample.RequestsTo("select_custom_tour.php"));
    }
}
