/*
 * Exercises the tour map against a sample back-end, first as a visitor who filters, searches,
 * collects and shares, then with downloads that break off. The first test ends with a restart,
 * after which opening the map must ask for neither spots nor tiles. The second breaks the first
 * download, repeats it whole, then breaks an update and compares the stored records before and
 * after. OpenMap and AwaitPins also serve the walk through the tour screens.
 */
using Dravun.Location;
using Dravun.Sample;

namespace Dravun.Tests.Journeys;

public sealed class TourMapJourney
{
    const string Temple = "雲頂寺";

    /// <summary>
    /// Looked up at each use, so after a restart it finds the new scene's script instead of a stale
    /// one; it is null while no map is open.
    /// </summary>
    static TourDravunGPSLiveDataScript? Page => SceneObject.Find<TourDravunGPSLiveDataScript>();

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    [InlineData("jp")]
    [InlineData("kr")]
    public void AVisitorDownloadsTheSpotsOnceAndFindsOneToCollect(string lang)
    {
        using var app = TestApp.Start(lang);
        app.SignInAsDemoVisitor();
        OpenMap(app);

        // The home page's notification passes over the search field first.
        app.RunFor(1);
        app.Reach("SearchField");
        Look("start");

        app.Drag(new Vector2(60, 900), new Vector2(10, 800), fling: true);
        app.Wheel(new Vector2(200, 600), -4);
        Look("county");

        app.Tap("TownshipChip");
        app.Tap(Township.Named("白沙鎮")!.ShownName);
        Look("townships");
        app.Tap(TourMapTexts.ShowOnMap);
        app.Pinch(Screen.Size / 2, 100, 400);
        // This is checked both ways: pins in the township run and pins elsewhere do not.
        Assert.All(Page!.listOMMpin, pin => Assert.Equal(pin.pin_address.Contains("白沙鎮"), pin.root.IsRunning));

        app.Tap("CategoryChip");
        app.Tap(SpotCategory.Food.Name);
        Look("categories");
        app.Tap("SpotItem");
        Assert.Equal(SpotCategory.Food.Code, Page.temp!.typename);
        Assert.Contains("白沙鎮", Page.minilabel.addressText.Text);

        app.Type("SearchField", "茶");
        Look("search");
        app.Tap("ClearSearch");
        app.Tap("Locate");
        Assert.Equal(24.5, Page.OM.Centre.Latitude, 0.001);
        app.Wheel(Screen.Size / 2, 5);
        Look("own-position");

        app.Wheel(Screen.Size / 2, -5);
        app.Type("SearchField", Temple);
        app.Tap(Page.listsearchbtn.First(item => item.IsRunning).SceneObject);
        app.Tap("ClearSearch");
        Assert.True(Page.minilabel.ri.Texture);
        Look("selected");

        app.Tap("MiniLabel");
        app.Tap("Heart");
        Look("spot");
        app.Tap("Share");
        Assert.Contains(Page.temp.pin_id, Assert.Single(app.Shares).Link);
        Assert.Contains(app.Requests, request =>
            request.Method == "POST" && request.Form.Any(field => field.Value == Page.temp.pin_id));

        app.Restart();
        app.RunUntilScene("HomeScene");
        // Cleared once the home scene is up, so the check below sees what opening the map asks for
        // and not what starting the app did.
        app.Sample.ClearRequests();
        OpenMap(app);
        Assert.DoesNotContain(app.Requests, request => request.Path.Contains("Spot") || request.Path.Contains("/tiles/"));

        void Look(string screen) => app.Screenshot($"map-{lang}-{screen}");
    }

    [Fact]
    public void AFailedFirstDownloadIsOfferedAgainAndAFailedUpdateKeepsTheSpots()
    {
        using var app = TestApp.Start();
        app.AllowErrors("Error: ");
        using var noTiles = app.Sample.Intercept("/tiles/", SampleReply.Dropped);
        // The cut lasts as long as this block, so the tap on Download after it gets whole replies.
        using (CutHalfway(app))
        {
            app.Tap("TabMap");
            app.Reach("Download");
            app.Screenshot("map-trouble-first");
            Assert.False(SpotCache.Exists);
        }

        app.Tap("Download");
        AwaitPins(app);
        // The records are taken after the good download, as the yardstick for the update that is
        // cut below.
        var cache = Preferences.GetString(SpotCache.RecordsKey);
        using (CutHalfway(app))
        {
            app.Tap("UpdateSpots");
            app.RunUntilShown("The download did not finish");
        }

        Assert.Equal(cache, Preferences.GetString(SpotCache.RecordsKey));
        app.Type("SearchField", Temple);
        app.Tap(Page!.listsearchbtn.First(item => item.IsRunning).SceneObject);
        Assert.Equal(Temple, Page.minilabel.titleText.Text);
        app.Screenshot("map-trouble-update");

        // A spot without a picture must not wear the last one's.
        Assert.True(Page.minilabel.ri.Texture);
        // The temple's picture is showing at this point, so a texture that was not cleared would
        // be caught here.
        Page.OnSelectMapPin(Page.listOMMpin.First(pin => pin.pin_pictureurl.Length == 0).SceneObject);
        Assert.False(Page.minilabel.ri.Texture);
    }

    /// <summary>
    /// Lets the first 69 matching replies through and halves the rest: the 70th raises the count to
    /// 70, which is no longer below 70. The count belongs to one call, so the second cut starts
    /// from zero again.
    /// </summary>
    static IDisposable CutHalfway(TestApp app)
    {
        var answered = 0;
        return app.Sample.Intercept("GetNearbySpotList", reply => ++answered < 70 ? reply : reply.Halved());
    }

    internal static void OpenMap(TestApp app)
    {
        app.Tap("TabMap");
        AwaitPins(app);
    }

    internal static void AwaitPins(TestApp app)
    {
        // While Page is null the comparison is false, so this waits through the scene change as
        // well as the download.
        app.RunUntil(() => Page?.listOMMpin.Count > 100);
        app.RunFor(0.5);
    }
}
