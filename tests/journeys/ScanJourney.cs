/*
 * Walks a simulated visitor up to positioning posters and checks the scanning hints, the fit that
 * ends a scan, and what happens when the camera or AR is not available. StartScanning enters the
 * AR view and returns once the session tracks and the scan panel shows; GoToPoster then puts the
 * walker before a poster. The static isScaning flag tells whether a scan is still running. After a
 * fit, AssertStandsOnExhibit compares a label's place in the AR camera with that of the real
 * exhibit.
 */
using Dravun.Sample.Site;

namespace Dravun.Tests.Journeys;

/// <summary>A visitor locates the AR view at the Story House's posters.</summary>
public class ScanJourney
{
    const string Entrance = "1F Entrance";
    const string Upstairs = "2F Long Gallery";

    [Fact]
    public void HintsLeadToAFitAfterWhichLabelsStandOnTheirExhibits()
    {
        using var app = TestApp.Start();
        var core = app.OpenProject();
        app.Phone.Walker.Place(new Vector3(-1.5f, 1.1f, -9), yaw: 23);
        StartScanning(app);
        Assert.False(core.IndoorMap.Active);
        app.Screenshot("scan-start");

        app.GoToPoster(Entrance, metres: 0.7f, degreesAside: 12);
        app.RunUntilShown("Move closer");
        app.Step(30);
        app.Screenshot("scan-near");
        // Walking forward answers the first hint; the 12 degrees aside remain, so the next hint is
        // about the side.
        app.HoldKeys(2, Key.W);
        app.RunUntilShown("Move left");
        app.Step(12);
        app.Screenshot("scan-left");
        app.GoToPoster(Entrance, degreesAside: -12);
        app.RunUntilShown("Move right");

        // Circling as told, a degree between reads, ends at the very edge of what counts as square.
        for (var aside = -12; aside <= 0 && TavrelMarkerBased.isScaning; aside++)
        {
            // Takes at most 13 positions, from -12 to 0 degrees, and the loop stops as soon as a
            // fit ends the scan.
            app.GoToPoster(Entrance, degreesAside: aside);
            app.Step(25);
        }
        app.RunUntilShown("You're located");
        app.Step(15);
        app.Screenshot("scan-located");

        AssertStandsOnExhibit(app, core, 102, "welcome-pine", floor: 0);
        app.RunFor(4);
        app.Screenshot("ar-pine");
        app.Tap(app.Reach(app.ViewOf<MarkedLabel>(102).Txt_labelType!.SceneObject));
        Assert.True(app.PanelOf<MarkedLabel>(102).open2DPanel!.IsOpen);
    }

    [Fact]
    public void TheOtherFloorsPosterSwitchesTheMapOnceAndThenFits()
    {
        using var app = TestApp.Start(lang: "tw");
        var core = app.OpenProject();
        StartScanning(app);
        app.Screenshot("scan-start-tw");
        // The handler is added after the first scan has begun, so the 1 expected below is the scan
        // started again by the floor switch; a higher count would mean repeated switching.
        var scans = 0;
        core.markerBased.OnStartQrcode += () => scans++;

        app.GoToPoster(Upstairs);
        app.RunUntilShown("正在切換到「故事館 Story House 2F」");
        app.RunUntil(() => !TavrelMarkerBased.isScaning);
        Assert.Equal(("12", 1), (TavrelCore.currentMap!.id, scans));

        AssertStandsOnExhibit(app, core, 204, "hand-loom", floor: 1);
        app.RunFor(4);
        app.Screenshot("ar-upstairs-tw");
    }

    [Fact]
    public void ForeignCodesAreNamedAndALinkPosterFitsOnATurnedScreenToo()
    {
        using var app = TestApp.Start();
        app.OpenProject();
        StartScanning(app);
        app.GoToPoster("1F Another project");
        app.RunUntilShown("belongs to another place");
        app.GoToPoster("1F Shop advert");
        app.RunUntilShown("not a positioning QR code");

        app.Phone.Orientation.Held = ScreenOrientation.LandscapeLeft;
        app.RunFor(2);
        app.Screenshot("scan-turned");
        // Turning the screen must not end the scan, or the link poster would have nothing to be
        // read by.
        Assert.True(Screen.IsLandscape && TavrelMarkerBased.isScaning);
        app.GoToPoster("1F Tea Hall (link)");
        app.RunUntilShown("You're located");
    }

    [Fact]
    public void AllowingTheCameraWhenAskedGoesOnScanning()
    {
        using var app = TestApp.Start();
        var core = app.OpenProject();
        // StartScanning is not used here, because it waits for tracking while the permission
        // question still has to be answered.
        app.Phone.Permissions.Set(Permission.Camera, PermissionState.NotAsked);
        app.Tap("ViewAR");
        app.RunFor(2);
        app.Tap("Allow");
        app.GoToPoster(Entrance);
        app.RunUntilShown("You're located");
        // An answer given in the dialog carries on in the same scene, whereas a grant after a
        // refusal replaces it.
        Assert.False(core.IsDestroyed);
    }

    [Fact]
    public void ARefusedCameraIsExplainedAndALateGrantStartsTheSceneOver()
    {
        using var app = TestApp.Start();
        var core = app.OpenProject();
        app.Phone.Permissions.Set(Permission.Camera, PermissionState.NotAsked);
        app.Tap("ViewAR");
        app.Tap("Don't allow");
        app.RunUntilShown("Please allow access to the camera");
        app.Reach(core.markerBased.BtnToAppSetting!.SceneObject);
        Assert.False(app.Shows("Scan a positioning"));
        app.RunFor(3);
        app.Screenshot("scan-refused");

        app.Phone.Permissions.Set(Permission.Camera, PermissionState.Granted);
        // The old core is gone from here on. The static flag outlives it, so it must have been
        // reset before the new scene can scan.
        app.RunUntil(() => core.IsDestroyed);
        Assert.False(TavrelMarkerBased.isScaning);
        StartScanning(app);
    }

    [Fact]
    public void WithoutArTheViewIsNotOffered()
    {
        using var app = TestApp.Start();
        app.Phone.Switch(PhoneSwitch.ArSupported, false);
        var core = app.OpenProject();
        // Waiting for View2D first makes sure the view buttons are there, so ViewAR is really left
        // out and not merely late.
        app.RunUntilShown("View2D");
        Assert.False(app.Shows("ViewAR"));
        // The opening choice of view still offers AR, and has to answer with a message.
        core.Tween_StartSelectViewMode.Open();
        app.Tap("Explore in AR");
        app.RunUntilShown(TavrelTexts.Get("Toast_TavrelNoAR"));
    }

    static void StartScanning(TestApp app)
    {
        app.Tap("ViewAR");
        app.RunUntil(() => Device.ArTracking.State == ArSessionState.SessionTracking);
        app.RunFor(4);
        Assert.True(app.Shows("ScanPanel"));
    }

    /// <summary>Looks at the real exhibit from 3 m before it, where the AR camera must have the label too.</summary>
    internal static void AssertStandsOnExhibit(TestApp app, TavrelCore core, int labelId, string exhibitId, int floor)
    {
        var walker = app.Phone.Walker;
        var exhibit = Place.Current.House.Floors[floor].Exhibits.Single(each => each.Id == exhibitId);
        // Exhibit heights count from the floor, so the walker's eye height is taken off its
        // position to find that floor.
        var truePlace = new Vector3(exhibit.X, walker.Position.Y - Walker.EyeHeightMetres + exhibit.Height, exhibit.Z);
        // Steps 3 m out along the way the exhibit faces: with yaw 0, an exhibit at x 2, z 5 puts
        // the walker at x 2, z 8.
        walker.JumpTo((truePlace + Quaternion.Euler(0, exhibit.Yaw, 0) * Vector3.UnitZ * 3).XZ);
        walker.LookAt(truePlace);
        app.Step(3);

        var view = app.ViewOf<MarkedLabel>(labelId);
        var seen = core.mainCamera.CamAR.Transform.InverseTransformPoint(view.Transform.Position);
        // The walker looks straight at the exhibit, so in camera space the label belongs on the
        // forward axis at the true distance. An exhibit 0.4 m below the eye is about 3.03 m away,
        // and the label may be up to 0.3 m off in any direction.
        Assert.InRange(Vector3.Distance(seen, Vector3.UnitZ * Vector3.Distance(walker.Position, truePlace)), 0, 0.3f);
        Assert.True(view.Canvas_AR!.SceneObject.IsShown);
    }
}
