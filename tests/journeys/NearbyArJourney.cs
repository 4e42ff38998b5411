/*
 * Follows a visitor from the tour map to the AR view of one spot, on to the AR view of the spots
 * nearby, and back. Direction is checked by turning the simulated phone with Face and reading
 * where the marker falls in the camera's view; distance is checked by walking and comparing the
 * marker's text before and after. The test crosses several scenes, so Map and ArCamera look up
 * their object on each use instead of keeping one from a scene already left.
 */
using System.Globalization;
using Dravun.Location;

namespace Dravun.Tests.Journeys;

public sealed class NearbyArJourney
{
    const string FarmShop = "青溪鄉農會直售所";

    static TourDravunGPSLiveDataScript Map => SceneObject.Find<TourDravunGPSLiveDataScript>()!;

    static Camera ArCamera => SceneObject.Find<GyroscopeScript>()!.SceneObject.Require<Camera>();

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void TheSpotsAroundFloatInTheirDirectionsAndComeNearerOnFoot(string lang)
    {
        using var app = TestApp.Start(lang, prepare: Allow);
        TourMapJourney.OpenMap(app);
        app.RunFor(1);
        app.Type("SearchField", FarmShop);
        app.Tap(Map.listsearchbtn.First(item => item.IsRunning).SceneObject);
        app.Tap("MiniLabel");
        app.Tap(lang == "en" ? "Find it in AR" : "用 AR 找方向");
        app.RunUntilScene("GPSARSingle");
        var single = SceneObject.Find<GPSARScript>()!.lbs_track_tour!;
        app.RunUntil(() => single.ispictureloaded);
        Face(app, single.Transform);
        // Viewport X runs from 0 at the left edge to 1 at the right, so 0.5 is the middle of the
        // view.
        Assert.Equal(0.5, ArCamera.WorldToViewportPoint(single.Transform.Position).X, 0.05);
        app.Screenshot($"gpsar-single-{lang}");

        app.Tap("Reload");
        app.RunUntilScene("GPSAR");
        var page = SceneObject.Find<GPSARScript>()!;
        app.RunUntil(() => page.listlbsbutton.Count > 0, 20);
        var call = Assert.Single(app.Sample.RequestsTo("GetNearbySpotList"), request => request["Keyword"] == "");
        var (latitude, _) = app.Phone.Site.Locate(app.Phone.Walker.Position);
        // The position sent must be where the simulated phone stands, compared to four decimals.
        // Parsing uses the invariant culture so that the decimal point is read alike on any
        // machine.
        Assert.Equal(latitude, double.Parse(call["Latitude"], CultureInfo.InvariantCulture), 4);
        // Under this conversion the upper bound of 1100 is reached at a dis of just under 1008.
        Assert.All(page.listlbsbutton, marker => Assert.InRange(marker.dis / 3 * 111320 / 34000, 0, 1100));

        var shop = page.listlbsbutton.Single(marker => marker.lbs_name.StartsWith(lang == "en" ? "Qingxi Farmers" : FarmShop[..4], StringComparison.Ordinal));
        app.RunFor(1);
        app.Screenshot($"gpsar-{lang}");
        Face(app, shop.Transform);
        // The text is copied now because the marker rewrites it as the visitor walks.
        var before = (ArCamera.WorldToViewportPoint(shop.Transform.Position), shop.dis_text!.Text);
        Assert.Equal(0.5, before.Item1.X, 0.05);
        app.Screenshot($"gpsar-turned-{lang}");

        app.Phone.Walker.Place(app.Phone.Walker.Position, app.Phone.Walker.Yaw + 90);
        app.RunFor(1);
        // Z must be checked along with X, because a point behind the camera can still project to
        // an X between 0 and 1.
        Assert.False(ArCamera.WorldToViewportPoint(shop.Transform.Position) is { Z: > 0, X: > 0 and < 1 });
        Face(app, shop.Transform);
        // The keys stay down until their KeyUp events, so the visitor walks towards the shop for
        // as long as the clock below runs.
        app.Send(new InputEvent.KeyDown(Key.Shift), new InputEvent.KeyDown(Key.W));
        app.RunFor(15);
        app.Send(new InputEvent.KeyUp(Key.W), new InputEvent.KeyUp(Key.Shift));
        app.RunFor(1);
        Assert.True(Metres(shop.dis_text.Text) < Metres(before.Item2) - 20, $"{before.Item2} -> {shop.dis_text.Text}");
        app.Screenshot($"gpsar-nearer-{lang}");

        app.Tap("Back");
        app.RunUntilScene("TourDravunGPS_AR" + lang);
    }

    /// <summary>Turns the phone towards a marker, which the compass has set true to north.</summary>
    static void Face(TestApp app, Transform marker)
    {
        var towards = marker.Position - ArCamera.Transform.Position;
        // Atan2 takes X first, so a yaw of 0 points along +Z and 90 along +X; an offset of X = 1,
        // Z = 1 gives 45 degrees.
        app.Phone.Walker.Place(app.Phone.Walker.Position, MathF.Atan2(towards.X, towards.Z) * 180 / MathF.PI);
        app.RunFor(1);
    }

    /// <summary>
    /// Kilometres are tested first because that text also ends in "m". "1.2 km" loses three
    /// characters and becomes 1200; "350 m" loses two and stays 350.
    /// </summary>
    static double Metres(string text) => text.EndsWith(" km", StringComparison.Ordinal)
        ? double.Parse(text[..^3], CultureInfo.InvariantCulture) * 1000
        : double.Parse(text[..^2], CultureInfo.InvariantCulture);

    /// <summary>
    /// Both permissions are granted in advance, so the walk meets no prompt that it would have to
    /// answer.
    /// </summary>
    static void Allow(TestApp app)
    {
        app.Phone.Permissions.Set(Permission.Camera, PermissionState.Granted);
        app.Phone.Permissions.Set(Permission.Location, PermissionState.Granted);
    }
}
