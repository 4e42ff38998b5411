/*
 * Tests the tour editor through the running app, on a tour of twelve days and seventeen stops.
 * EditTwelveDays opens it, Choose selects a stop, the arrows or the remove buttons change the
 * rows, and SavedDays saves and reads back what was sent. Because results are taken from the save
 * request, they show the days without the ones that became empty.
 */
using Dravun.Accounts;
using Dravun.Tours;

namespace Dravun.Tests.App;

public sealed class TourEditorTests
{
    static (TestApp App, TourCustomEditListScript Editor) EditTwelveDays()
    {
        var app = TestApp.Start("en");
        app.SignInAsDemoVisitor();
        SceneLoader.Load("CustomTourSceneen");
        app.RunUntilShown("環縣十二日", 30);
        app.Tap("環縣十二日");
        // The editor must not be opened before the stops have their names, since Choose selects a
        // row by name.
        app.RunUntil(() => SceneObject.FindAll<ViewSpotButton>(includeHidden: true).Count(cell => cell.POI_name.Length > 0) == 17);
        app.Tap("EditTour");
        return (app, SceneObject.Find<TourCustomEditListScript>()!);
    }

    static void Choose(TourCustomEditListScript editor, string id)
    {
        // The editor keeps the selection as a name, so the id is first translated through its row;
        // Single fails if the id is missing or doubled.
        editor.selecttourname = SceneObject.FindAll<ButtonForEditSpot>().Single(row => row.POI_id == id).POI_name;
        editor.OnSetSelectGO();
    }

    static string SavedDays(TestApp app)
    {
        app.Tap("SaveTour");
        app.RunUntilShown("PanelPopUpUISucceed");
        // Takes the newest save, because a test may save several times.
        var tour = app.Sample.RequestsTo("update_custom_tour.php")[^1].Form["tour"]!;
        app.Tap("OK");
        // Each stop is shortened to the last two characters of its id, so S000000015 becomes 15.
        return string.Join('|', Dravun.Sample.CustomTours.DaysOf(tour)!.Select(day => string.Join(' ', day.Select(id => id[^2..]))));
    }

    /// <summary>
    /// Moving over a header changes the day, not the order of stops: 15 going up joins 14. When 18
    /// goes up its own day is left empty and vanishes, giving eleven days. The first stop cannot go
    /// up nor the last one down.
    /// </summary>
    [Theory]
    [InlineData("S000000001", "UP", "01 02|03|04 09|06|07|10|11 12|13|14|15 16|18|19 20")]
    [InlineData("S000000015", "UP", "01 02|03|04 09|06|07|10|11 12|13|14 15|16|18|19 20")]
    [InlineData("S000000018", "UP", "01 02|03|04 09|06|07|10|11 12|13|14|15 16 18|19 20")]
    [InlineData("S000000019", "UP", "01 02|03|04 09|06|07|10|11 12|13|14|15 16|18 19|20")]
    [InlineData("S000000020", "DOWN", "01 02|03|04 09|06|07|10|11 12|13|14|15 16|18|19 20")]
    [InlineData("S000000016", "DOWN", "01 02|03|04 09|06|07|10|11 12|13|14|15|16 18|19 20")]
    public void AStopMovesAcrossTheHeadersOfEveryDay(string id, string direction, string days)
    {
        var (app, editor) = EditTwelveDays();
        using var _ = app;
        Assert.Equal("Day10", SceneObject.FindAll<TextView>().Select(text => text.Text).Single(text => text == "Day10"));
        Choose(editor, id);
        app.Tap(direction == "UP" ? "MoveUp" : "MoveDown");
        Assert.Equal(days, SavedDays(app));
    }

    [Fact]
    public void AStopMovesFromWhereItStandsAfterARowAboveItWasRemoved()
    {
        var (app, editor) = EditTwelveDays();
        using var _ = app;
        Choose(editor, "S000000016");
        // Removing 15 shifts the row of 16 by one, so a place remembered at selection would now
        // point to another row.
        SceneObject.FindAll<ButtonForEditSpot>().Single(row => row.POI_id == "S000000015").OnRemoveSpotButtonClick();
        app.Tap("MoveDown");
        Assert.Equal("01 02|03|04 09|06|07|10|11 12|13|14|16 18|19 20", SavedDays(app));

        Choose(editor, "S000000016");
        SceneObject.FindAll<ButtonForEditSpot>().Single(row => row.POI_id == "S000000014").OnRemoveSpotButtonClick();
        app.Tap("MoveUp");
        // Going up over one header takes 16 out of the day it shared with 18, into a day that had
        // been emptied.
        Assert.Equal("01 02|03|04 09|06|07|10|11 12|13|16|18|19 20", SavedDays(app));

        // The chosen stop itself is gone, so the arrows do nothing.
        SceneObject.FindAll<ButtonForEditSpot>().Single(row => row.POI_id == "S000000016").OnRemoveSpotButtonClick();
        app.Tap("MoveUp");
        Assert.Equal("01 02|03|04 09|06|07|10|11 12|13|18|19 20", SavedDays(app));
    }

    [Fact]
    public void AnEmptyNameSavesNothingAndATourWithoutStopsStaysWellFormed()
    {
        var (app, editor) = EditTwelveDays();
        using var _ = app;
        editor.TourNameInputField.Text = "";
        app.Tap("SaveTour");
        app.RunFor(1);
        // The save is refused before anything is sent, not answered with an error.
        Assert.Empty(app.Sample.RequestsTo("update_custom_tour.php"));

        editor.TourNameInputField.Text = "Nothing yet";
        foreach (var row in SceneObject.FindAll<ButtonForEditSpot>())
            row.OnRemoveSpotButtonClick();

        app.Tap("SaveTour");
        app.RunUntilShown("PanelPopUpUISucceed");
        Assert.Equal("""[{"id":[]}]""", app.Sample.RequestsTo("update_custom_tour.php")[^1].Form["tour"]);
    }
}
