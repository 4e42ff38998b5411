/*
 * Leads a visitor to places in the sample where a picture accompanies a text, and takes a
 * screenshot at each. Nothing is asserted outright: the waits require the right panel, panorama or
 * texture to appear, and the screenshots are left to be looked at. Look opens one label's panel
 * from its marker and closes it again, so calls can follow one another within a project.
 */
using Dravun.Accounts;
using Dravun.Location;

namespace Dravun.Tests.Journeys;

/// <summary>The sample's pictures that stand beside a text, seen where a visitor meets them.</summary>
public sealed class SamplePicturesJourney
{
    /// <summary>
    /// This and the next two are label ids for Look, while Theatre is the id of a panorama.
    /// </summary>
    const int Indigo = 205;
    const int FamilyRecords = 3376;
    const int StoneLantern = 302;
    const int Theatre = 1103;
    const float EastYaw = 90;
    const string Bookmark = "書籤 A bookmark";

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void TheStoryHouseAndTheParkShowWhatTheirLabelsSay(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        var coupons = core.interactManager.couponManager!;
        app.RunUntil(() => core.Btn_Coupon!.SceneObject.IsShown);
        app.RunFor(6);
        app.Tap(core.Btn_Coupon!.SceneObject);
        // The cells share a parent with the Pf_Coupon template, so the template is passed over;
        // the wait ends when the bookmark's cell has its texture.
        app.RunUntil(() => coupons.Pf_Coupon!.Parent!.Children.Select(child => child.Get<TavrelCouponStatus>())
            .Any(cell => cell?.SceneObject != coupons.Pf_Coupon && cell?.coupon?.title == Bookmark && cell.rawImage?.Texture));
        app.RunFor(1);
        app.Screenshot($"pictures-coupons-{lang}");
        // Closes the coupon list before the view is changed.
        core.interactManager.PlayInteract("end_panel_couponlist");
        app.RunFor(1);

        // The theatre's east wall holds the emergency exit, and no picture hangs over its door.
        app.Tap("View360");
        app.RunFor(4);
        core.panoramaCreater.CreatePanorama(TavrelPanorama.GetPanorama(core.panoramaCreater.panoramas, Theatre)!);
        // The id alone would not show that the picture has loaded, so the image is awaited too.
        app.RunUntil(() => core.panoramaCreater.currentPanorama?.id == Theatre && core.panoramaCreater.currentPanorama.image);
        // Labels are hidden for this one shot and must return before Look taps their markers.
        core.G_Label.Hide();
        TavrelPanoramaCamController.StartCameraSmoothMove(0.2f, Quaternion.Euler(0, EastYaw, 0));
        app.RunFor(2);
        app.Screenshot($"pictures-theatre-exit-{lang}");
        core.G_Label.Show();
        app.Tap("View2D");
        app.RunFor(1);

        app.GoToUpperFloor(core);
        app.RunFor(2);
        foreach (var (id, name) in new[] { (Indigo, "indigo"), (FamilyRecords, "family-records") })
            Look(app, id, name, lang);

        app.GoToSpot("Park centre");
        app.OpenProject("Clearbrook Park").Change2DView();
        app.RunFor(3);
        Look(app, StoneLantern, "stone-lantern", lang);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void TheOldWellsQuizShowsTheWell(string lang)
    {
        // Permissions are granted while the app is being prepared, so no camera or location
        // question interrupts the hunt.
        using var app = TestApp.Start(lang, prepare: Allow);
        app.SignInAsDemoVisitor();
        app.RunFor(5);
        app.Tap(HuntTexts.Title);
        app.RunUntilScene("GPSARGameMenu");
        // With the full list of five present, Single below can tell a missing or doubled name from
        // one still loading.
        app.RunUntil(() => SceneObject.FindAll<ButtonGPSGame>().Count == 5, 20);
        app.Tap(SceneObject.FindAll<ButtonGPSGame>().Single(button => button.mapbutton_name == "青溪解謎問答").SceneObject);
        app.RunUntilScene("GPSARGamePlay");
        app.GoToSpot("Hunt: Well");
        var game = SceneObject.Find<GPSARMapGame_SystemScript>()!;
        app.RunUntil(() => game.isGameStart, 20);
        app.RunFor(2);
        // The key stays down while the wait runs, which keeps the visitor walking until the quiz
        // panel opens, and is released only then.
        app.Send(new InputEvent.KeyDown(Key.W));
        app.RunUntil(() => game.Mains_Panel.IsShown, 60);
        app.Send(new InputEvent.KeyUp(Key.W));
        app.RunFor(2);
        app.Screenshot($"pictures-well-quiz-{lang}");
    }

    static void Look(TestApp app, int id, string name, string lang)
    {
        // The label must belong to the open project and have a MarkedLabel as its 2D view, or the
        // lookup or cast fails.
        var panel = (MarkedLabel)app.LabelOf(id).Type!.label2D!;
        app.Tap(app.MarkerOf(id));
        app.RunUntil(() => panel.SceneObject.IsShown);
        app.RunFor(3);
        app.Screenshot($"pictures-{name}-{lang}");
        panel.Btn_Back!.OnClick.Invoke();
        app.RunFor(1);
    }

    static void Allow(TestApp app)
    {
        app.Phone.Permissions.Set(Permission.Camera, PermissionState.Granted);
        app.Phone.Permissions.Set(Permission.Location, PermissionState.Granted);
    }
}
