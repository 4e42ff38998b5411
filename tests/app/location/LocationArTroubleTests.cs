/*
 * Opens the AR view under poor conditions: no location, no camera, no gyroscope, no network, or a
 * damaged reply. Open applies the trouble before it loads the scene, so the page meets it from its
 * first frame. Most tests then lift the trouble while the page is running and expect it to recover
 * without being reopened.
 */
using Dravun.Location;
using Dravun.Shell;

namespace Dravun.Tests.App;

public sealed class LocationArTroubleTests
{
    /// <summary>
    /// Looks the page up at each use, so it has to be read after the scene has loaded.
    /// </summary>
    static GPSARScript Page => SceneObject.Find<GPSARScript>()!;

    static Camera ArCamera => SceneObject.Find<GyroscopeScript>()!.SceneObject.Require<Camera>();

    [Fact]
    public void WithoutLocationTheViewWaitsAndSaysWhyUntilItIsAllowed()
    {
        using var app = Open(app => app.Phone.Permissions.Set(Permission.Location, PermissionState.Blocked));
        app.RunFor(3);
        Assert.True(app.Shows("LocationOff"));
        Assert.True(app.Shows("Finding"));
        // The spots are asked for by position, so nothing is sent while there is none; once
        // location is granted, exactly one request follows.
        Assert.Empty(app.Sample.RequestsTo("GetNearbySpotList"));
        app.Screenshot("gpsar-no-location");

        app.Phone.Permissions.Set(Permission.Location, PermissionState.Granted);
        app.RunUntil(() => Page.listlbsbutton.Count > 0, 20);
        Assert.False(app.Shows("LocationOff") || app.Shows("Finding"));
        Assert.Single(app.Sample.RequestsTo("GetNearbySpotList"));
    }

    [Fact]
    public void WithoutTheCameraTheMarkersStandAgainstTheSkyAndWithoutAGyroscopeANoticeSaysSo()
    {
        using var app = Open(app =>
        {
            app.Phone.Permissions.Set(Permission.Camera, PermissionState.Blocked);
            app.Phone.Switch(PhoneSwitch.Gyroscope, false);
        });
        app.RunUntil(() => Page.listlbsbutton.Count > 0, 20);
        Assert.Null(ArCamera.Backdrop);
        Assert.True(app.Shows("NoGyroscope"));
        Assert.False(app.Shows("LookAround"));
        // Turns the visitor to the nearest marker. Atan2(X, Z) gives a heading that is 0 along Z
        // and grows towards X, so an offset of (1, 0, 1) means 45 degrees. With the gyroscope off,
        // this heading has to turn the camera, and the marker then stands in the middle of the
        // view, at 0.5.
        var shop = Page.listlbsbutton.MinBy(marker => marker.dis)!.Transform;
        var towards = shop.Position - ArCamera.Transform.Position;
        app.Phone.Walker.Place(app.Phone.Walker.Position, MathF.Atan2(towards.X, towards.Z) * 180 / MathF.PI);
        app.RunFor(1);
        Assert.Equal(0.5, ArCamera.WorldToViewportPoint(shop.Position).X, 0.05);
        app.Screenshot("gpsar-no-camera-no-gyroscope");

        // The sensor comes back while the page is open, and the two hints must change places.
        app.Phone.Switch(PhoneSwitch.Gyroscope, true);
        app.RunFor(1);
        Assert.True(app.Shows("LookAround"));
        Assert.False(app.Shows("NoGyroscope"));
    }

    [Fact]
    public void OfflineTheViewSaysSoInOneLineAndFillsWhenTheNetworkReturns()
    {
        using var app = Open(app =>
        {
            app.AllowErrors("Error: ");
            Http.IsOffline = true;
        });
        app.RunUntilShown(OfflineLine.Offline, 20);
        app.Screenshot("gpsar-offline");
        Assert.Empty(Page.listlbsbutton);

        Http.IsOffline = false;
        app.RunUntil(() => Page.listlbsbutton.Count > 0, 20);
        Assert.False(app.Shows(OfflineLine.Offline));
    }

    [Theory]
    [InlineData("<html><body>Free Wi-Fi</body></html>")]
    [InlineData("""{"isSuccess":true,"StateCode":"","Message":null,"Datas":[{"ID":"S1","Name":"a","Type":"x","Distance":10,"ImgURL":"","Address":"","Latitude":24.5,"Longitude":121.0},{"ID":"S2","Name":"b","Type":"x","Distance":20,"ImgURL":"","Address":"","Latitude":24.50""")]
    public void AStrangeOrHalfReplyGivesTheMarkersItCan(string reply)
    {
        using var app = TestApp.Start("en");
        // The altered reply lasts for this block, so the map opened afterwards works with ordinary
        // answers.
        using (app.Sample.Intercept("GetNearbySpotList", Dravun.Sample.SampleReply.Text(reply)))
        {
            SceneLoader.Load(AppScenes.NearbyAr);
            app.RunUntilScene(AppScenes.NearbyAr);
            // Waits for the layer data, not the markers, because the HTML reply yields no marker
            // and such a wait would not end. In the other reply the second record breaks off
            // within its latitude, which leaves a alone.
            app.RunUntil(() => Page.layerdata01.Count > 0, 20);
            app.RunFor(1);
            Assert.Equal(reply.StartsWith('<') ? [] : ["a"], Page.listlbsbutton.Select(marker => marker.lbs_name));
        }

        // A bad reply must not block the way out of the page.
        app.Tap("Back");
        app.RunUntilScene(AppScenes.TourMap);
    }

    /// <summary>
    /// Returns the running app to the caller, which disposes it.
    /// </summary>
    static TestApp Open(Action<TestApp> prepare)
    {
        var app = TestApp.Start("en");
        prepare(app);
        SceneLoader.Load(AppScenes.NearbyAr);
        app.RunUntilScene(AppScenes.NearbyAr);
        return app;
    }
}
