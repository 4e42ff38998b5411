/*
 * Plans, edits, schedules and deletes a visitor's own tours in one long run, checking the forms
 * sent to the tour service and the links opened outside the app. The run is split into steps that
 * must keep their order, because each starts on the page where the one before it ended and relies
 * on the tours that one saved. The visitor's token, worked out from the sample's member record, is
 * expected in the forms checked along the way.
 */
using System.Text.RegularExpressions;
using Dravun.Accounts;
using Dravun.Location;
using Dravun.Sample;
using Dravun.Shell;
using Dravun.Tours;

namespace Dravun.Tests.Journeys;

public sealed partial class CustomTourJourney
{
    [Theory]
    [InlineData("en", "unnamed tour")]
    [InlineData("tw", "未命名遊程")]
    public void AVisitorPlansArrangesAndDeletesATour(string lang, string unnamed)
    {
        using var app = TestApp.Start(lang);
        app.Tap("TabTours");
        app.RunUntilScene("TourScene");
        app.Screenshot($"tours-hub-{lang}");
        // A guest is asked to log in and stays in the tour scene.
        app.Tap("MyTours");
        Assert.True(app.Shows("PanelPopUpLogin"));
        Assert.Equal("TourScene" + lang, SceneLoader.CurrentName);

        // Signed in without being remembered, the visitor is still known to the tour service.
        app.Tap(AccountTexts.LogIn);
        app.RunUntilScene("Login");
        app.Tap(LoginTexts.AgreeAll);
        // This tap has to leave remembering off; the missing "account" key after login confirms
        // it.
        app.Tap(LoginTexts.Remember);
        app.LogIn();
        app.RunUntilScene("HomeScene");
        Assert.False(Preferences.HasKey("account"));
        app.Tap("TabTours");
        app.RunUntilScene("TourScene");
        app.Tap("MyTours");
        app.RunUntilScene("CustomTourScene");
        app.RunUntilShown("CustomTourCell", 30);
        var token = app.Sample.Feature<Members>().Find(DemoVisitor.Account)!.PersonalToken();
        Assert.Equal($"token={token}&account={DemoVisitor.Account}",
            app.Sample.RequestsTo("select_custom_tour.php").Single().Form.ToString());
        app.Screenshot($"custom-tours-{lang}");
        app.Tap("CollectedTab");
        app.Tap("MyToursTab");

        app.Tap("青溪兩日");
        app.RunUntilShown("TourStop");
        app.Screenshot($"custom-tour-view-{lang}");
        app.Tap("DayTab", 1);
        var view = SceneObject.Find<ViewMyTourScript>()!;
        var yunding = Assert.Single(view.ShownCells(), cell => cell.SceneObject.Active);
        app.Tap(yunding.SceneObject);
        app.RunUntilShown("PanelInfo");
        app.Tap("PanelInfo/AppBar/Back");
        app.Tap("StartNavigation");
        var directions = app.OpenedLinks[^1];
        // The link holds one escaped address per stop, separated by slashes. Splitting first and
        // unescaping afterwards keeps an address whole even if it contains a slash itself.
        Assert.StartsWith(Settings.Get("WebMapUrl") + "/maps/dir/", directions, StringComparison.Ordinal);
        Assert.Equal([.. view.ShownCells().Select(cell => cell.POI_address)],
            directions.Split("/maps/dir/")[1].Split('/', StringSplitOptions.RemoveEmptyEntries).Select(Uri.UnescapeDataString));

        Edit(app, lang, token);
        Arrange(app, lang, unnamed, token);
        DeleteFromArranged(app, lang, unnamed);
    }

    /// <summary>
    /// Starts from the open two-day tour. It moves the third row up, removes the second entry, adds
    /// a food spot and renames the tour, and returns to the view under its new name.
    /// </summary>
    static void Edit(TestApp app, string lang, string token)
    {
        app.Tap("EditTour");
        app.RunUntilShown("ButtonForEditSpot");
        var rows = SceneObject.FindAll<ButtonForEditSpot>();
        // Choosing the row comes first, since MoveUp has no row of its own to name.
        app.Tap(rows[2].SceneObject);
        app.Tap("MoveUp");
        app.Tap("Remove", 1);
        app.Tap("AddSpot");
        app.Tap(SpotCategory.Food.Name);
        app.RunUntilShown("CollectedSpot");
        app.Screenshot($"custom-tour-add-spot-{lang}");
        app.Tap("CollectedSpot");
        app.Tap("AddChosenSpot");
        app.Type("TourNameField", "Qingxi \"weekend\" trip");
        app.Screenshot($"custom-tour-editor-{lang}");
        app.Tap("SaveTour");
        app.RunUntilShown("PanelPopUpUISucceed");
        // The two dollar signs make single braces plain JSON and double braces the inserted
        // values. Each list entry is one day, and the quotes in the name must be sent unchanged.
        Assert.Equal(
            $$"""account={{DemoVisitor.Account}}&token={{token}}&tourID=1&tour=[{"id":["S000000002","S000000003"]},{"id":["S000000055"]}]&schedule=2026-03-12&tourName=Qingxi "weekend" trip""",
            app.Sample.RequestsTo("update_custom_tour.php").Single().Form.ToString());
        app.Tap(CommonTexts.Ok);
        app.Tap("EditSelectTourCollectionPanel/AppBar/Back");
        app.RunUntilShown("Qingxi \"weekend\" trip");
    }

    /// <summary>
    /// Gives the unnamed tour a start date. Confirming without a day must fail first; only then is
    /// a day picked.
    /// </summary>
    static void Arrange(TestApp app, string lang, string unnamed, string token)
    {
        app.Tap(unnamed);
        app.RunUntilShown("TourStop");
        app.Tap("ArrangeDate");
        app.Tap("ArrangeConfirm");
        app.RunUntilShown("PanelPopUpUIFail");
        app.Tap(CommonTexts.Ok);
        var day20 = SceneObject.FindAll<ButtonManager>().Single(day => day.date == "2026-3-20");
        app.Tap(day20.SceneObject);
        app.Screenshot($"custom-tour-arrange-{lang}");
        app.Tap("ArrangeConfirm");
        app.RunUntilShown("PanelPopUpUISucceed");
        // The edit has already sent one update, so the latest is read here. The empty second day
        // is still sent, which keeps the third in its place, and a tour without a name goes out as
        // "null".
        Assert.Equal(
            $$"""token={{token}}&tourID=3&tour=[{"id":["S000000001"]},{"id":[]},{"id":["S000000017","S000000055"]}]&account={{DemoVisitor.Account}}&schedule=2026-3-20&tourName=null""",
            app.Sample.RequestsTo("update_custom_tour.php")[^1].Form.ToString());
        var link = app.OpenedLinks[^1];
        Assert.Matches(CalendarLink(), link);
        Assert.EndsWith("&text=&details=&location=" + Uri.EscapeDataString(SceneObject.Find<ViewMyTourScript>()!.ShownCells()
            .First().POI_name), link, StringComparison.Ordinal);
        app.Tap(CommonTexts.Ok);
        app.Tap("Panel Tour Arrange Calendar/Panel/Layer/Row/Close");
        app.Tap("ViewMyTourTripPanel/AppBar/Back");
        app.Tap("PanelSelcetTourCollection/AppBar/Back");
        app.RunUntilScene("TourScene");
    }

    /// <summary>
    /// Works from the calendar of arranged tours and needs both earlier steps: day 20 is marked by
    /// the tour just scheduled and day 12 by the one edited before.
    /// </summary>
    static void DeleteFromArranged(TestApp app, string lang, string unnamed)
    {
        app.Tap("ArrangedTours");
        app.RunUntilScene("ArrangeTourScene");
        var day20 = SceneObject.FindAll<ButtonManager>().Single(day => day.date == "2026-3-20");
        // The mark appears only once the tours have loaded, so it is waited for before anything
        // else is checked.
        app.RunUntil(() => day20.select_red.Active, 30);
        app.RunUntilShown(unnamed);
        Assert.True(SceneObject.FindAll<ButtonManager>().Single(day => day.date == "2026-3-12").select_red.Active);
        app.Screenshot($"arranged-tours-{lang}");
        app.Tap(unnamed);
        app.RunUntilShown("TourStop");
        // From here a tour can be deleted but neither edited nor arranged.
        Assert.False(app.Shows("EditTour") || app.Shows("ArrangeDate"));
        app.Tap("DeleteTour");
        app.RunUntilShown("PanelPopUpUISucceed");
        app.Tap(CommonTexts.Ok);
        app.RunUntilGone(unnamed);
        // Checks the service's own record as well, since a name gone from the page doesn't prove
        // the tour was deleted.
        Assert.DoesNotContain(app.Sample.Feature<CustomTours>().Of(DemoVisitor.Account), tour => tour.TourID == 3);
    }

    /// <summary>
    /// Three days from 20 March give an end date of 23 March. The time of day is left open, but
    /// both dates must hold in UTC.
    /// </summary>
    [GeneratedRegex(@"/calendar/event\?action=TEMPLATE&dates=20260320T\d{6}Z/20260323T\d{6}Z&")]
    private static partial Regex CalendarLink();
}
