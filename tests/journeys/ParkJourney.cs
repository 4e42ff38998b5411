/*
 * Takes a visitor through the outdoor park project, where the phone's location, gyroscope and
 * camera decide what the AR view can show. The tests set the phone's permissions, switches and
 * walker, then read the compass texts, the position mark, the camera backdrop and the label's
 * place in the view. EnterPark puts the visitor at the park's centre before the project opens, and
 * Face turns the walker without moving it.
 */
using Dravun.Sample.Site;

namespace Dravun.Tests.Journeys;

public class ParkJourney
{
    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void TheCompassFollowsTheVisitorAndWalkingBringsALabelNearer(string lang)
    {
        using var app = TestApp.Start(lang: lang);
        var core = EnterPark(app);
        var camera = core.mainCamera.CamLBS;
        app.RunUntil(() => core.LBSSystem.obj_ShowPoint!.Children[0].IsShown);
        app.RunFor(4);
        app.Screenshot($"park-map-{lang}");
        app.Tap("ViewAR");
        // North comes last, so the compass has to turn back from S; one that stuck after the first
        // turns would fail.
        foreach (var (yaw, point) in (ValueTuple<int, string>[])[(90, "E"), (180, "S"), (0, "N")])
        {
            Face(app, yaw);
            Assert.Contains(point, app.Texts);
            Assert.Contains($"{yaw}°", app.Texts);
        }
        Assert.NotNull(camera.Backdrop);
        Assert.False(app.Shows(TavrelTexts.Get("Location_AppSettings")));

        var park = Place.Current.Park;
        var pavilion = park.Landmarks.Single(landmark => landmark.Id == "tea-pavilion");
        // Matched by the landmark's Tw name in both languages, so the label's title must contain
        // that name in the English run too.
        var label = TavrelCore.currentMap!.labels.Single(each => each.title!.Contains(pavilion.Name.Tw)).obj!.Transform;
        // Landmark positions are relative to the park's origin, which is therefore added to X and
        // Z.
        app.Phone.Walker.LookAt(new Vector3(park.X + pavilion.X, pavilion.Height, park.Z + pavilion.Z));
        app.RunFor(2);
        var before = camera.WorldToViewportPoint(label.Position);
        Assert.Equal(0.5, before.X, 0.1);
        app.Screenshot($"park-far-{lang}");

        app.Send(new InputEvent.KeyDown(Key.W));
        // The viewport point's Z is the distance ahead of the camera: from 40 it must fall below
        // 32. The key stays down until the KeyUp that follows.
        app.RunUntil(() => camera.WorldToViewportPoint(label.Position).Z < before.Z - 8, 30);
        app.Send(new InputEvent.KeyUp(Key.W));
        // The nearer the label, the further a small sideways error moves it on the screen, hence a
        // wider margin than the 0.1 above.
        Assert.Equal(0.5, camera.WorldToViewportPoint(label.Position).X, 0.15);
        app.Tap("ArMinimapToggle");
        app.Screenshot($"park-near-{lang}");
    }

    [Theory]
    [InlineData(true, false, "Please allow access to your location")]
    [InlineData(false, true, "Please allow access to the camera")]
    [InlineData(false, false, "Please allow access to the camera and your location")]
    public void ARefusalIsExplainedUntilTheSettingsMendIt(bool camera, bool location, string message)
    {
        using var app = TestApp.Start(lang: "en");
        Allow(app, camera, location);
        var core = EnterPark(app);
        // The warning and the position mark are opposites, and both depend on location alone: a
        // refused camera changes neither.
        Assert.Equal(!location, app.Shows("Can't find your position. Please turn on location."));
        Assert.Equal(location, core.LBSSystem.obj_ShowPoint!.IsShown);

        app.Tap("ViewAR");
        app.RunUntilShown(message);
        app.Screenshot($"park-refused-{(camera ? "" : "camera")}{(location ? "" : "location")}");
        app.Tap("App permissions");
        Assert.True(app.Phone.Panel.IsOpen);

        // The permissions change while the settings panel is open and nothing is tapped
        // afterwards, so the app has to notice them by itself.
        Allow(app, camera: true, location: true);
        app.RunFor(5);
        Assert.False(app.Shows(message) || app.Shows("App permissions"));
        Assert.NotNull(core.mainCamera.CamLBS.Backdrop);
        // The visitor still stands at the park's centre, so the horizontal distance from the
        // origin must be at most 1.
        Assert.InRange(core.LBSSystem.Transform.Position.XZ.Length(), 0, 1);
    }

    [Fact]
    public void LocationThatIsSwitchedOnLateStillFindsTheVisitor()
    {
        using var app = TestApp.Start(lang: "en");
        app.Phone.Switch(PhoneSwitch.Location, false);
        var mark = EnterPark(app).LBSSystem.obj_ShowPoint!;
        Assert.False(mark.IsShown);
        app.Phone.Switch(PhoneSwitch.Location, true);
        app.RunUntil(() => mark.IsShown);
    }

    [Fact]
    public void WithoutAGyroscopeTheViewKeepsFacingNorth()
    {
        using var app = TestApp.Start(lang: "en");
        app.Phone.Switch(PhoneSwitch.Gyroscope, false);
        EnterPark(app);
        app.Tap("ViewAR");
        Face(app, 90);
        // The phone has been turned to 90, which the compass would show as E if the gyroscope were
        // on.
        Assert.Contains("N", app.Texts);
    }

    static TavrelCore EnterPark(TestApp app)
    {
        app.GoToSpot("Park centre");
        var core = app.OpenProject("Clearbrook Park");
        core.Change2DView();
        app.RunFor(2);
        return core;
    }

    static void Face(TestApp app, float yaw)
    {
        app.Phone.Walker.Place(app.Phone.Walker.Position, yaw);
        app.RunFor(2.5);
    }

    /// <summary>
    /// Sets both permissions on each call, so a later call fully replaces the answers of an earlier
    /// one.
    /// </summary>
    static void Allow(TestApp app, bool camera, bool location)
    {
        app.Phone.Permissions.Set(Permission.Camera, camera ? PermissionState.Granted : PermissionState.Blocked);
        app.Phone.Permissions.Set(Permission.Location, location ? PermissionState.Granted : PermissionState.Blocked);
    }
}
