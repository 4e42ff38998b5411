/*
 * Moves between the map, AR, 360 and 3D views of one project and checks that each shows the right
 * place and leaves the others undisturbed. Positions are taken before a change and compared after
 * it, and points in the scene are tapped by projecting them through the camera of the view in use.
 */
namespace Dravun.Tests.Journeys;

/// <summary>Going from one view of the Story House to the next, with the phone upright and turned.</summary>
public class ChangingViewsJourney
{
    [Theory]
    [InlineData("tw", false)]
    [InlineData("en", true)]
    public void AFitLeavesTheOtherViewsAsTheyWere(string lang, bool isTurned)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        var (viewer, cameras) = (core.panoramaCreater, core.mainCamera);
        var label = app.LabelOf(105).obj!.Transform;
        // Kept from before AR is entered; the 3D view at the end must find the label within 0.001
        // of it.
        var place = label.Position;
        if (isTurned)
            app.Phone.Orientation.Held = ScreenOrientation.LandscapeLeft;

        app.Tap("ViewAR");
        app.RunFor(1);
        Assert.False(app.Shows("Welcome"));
        app.GoToPoster("1F Entrance");
        app.RunUntil(() => !TavrelMarkerBased.isScaning);
        app.GoToSpot("1F Tea Hall");
        app.Tap("ArMinimapToggle");
        Look("ar");
        // The minimap may fill from half to all of the short side, with one unit to spare: a side
        // of 1080 allows 540 to 1081.
        Assert.InRange(core.miniMapMask!.WorldBounds.Width, Screen.ShortSide / 2, Screen.ShortSide + 1);

        app.Tap("View360");
        Look("360");
        Assert.Equal(viewer.currentPanorama!.view_angle, cameras.CamPnrm.Transform.EulerAngles.Y, 0.01);
        var arrow = viewer.G_Arrow.Child("To 1102/Arrow")!.Transform;
        app.Tap(cameras.CamPnrm.WorldToScreenPoint(arrow.Position).XY);
        app.RunUntil(() => viewer.currentPanorama.id == 1102);

        app.Tap("PanoramaMinimapToggle");
        Look("360-minimap");
        Assert.All(viewer.panoramas, panorama => AssertSees(cameras.CamMinimapPnrm, viewer.PositionOf(panorama)));

        app.Tap("View3D");
        Look("3d");
        Assert.Equal(0, Vector3.Distance(place, label.Position), 0.001);
        AssertSees(cameras.Cam3D, place);

        void Look(string name)
        {
            app.RunFor(3);
            app.Screenshot($"views-{name}-{lang}");
        }
    }

    [Fact]
    public void APanoramasPointOnTheMapOpensThe360ViewThere()
    {
        using var app = TestApp.Start();
        var core = app.OpenProject();
        var viewer = core.panoramaCreater;
        var theatre = viewer.panoramas[2];
        app.RunFor(1);

        // The point is tapped by position, so its place in the scene is turned into screen
        // coordinates first.
        app.Tap(core.mainCamera.Cam2D.WorldToScreenPoint(viewer.PositionOf(theatre)).XY);

        Assert.Equal(ViewMode.Mode360, TavrelCore.viewMode);
        // The mode changes at once, but the panorama and its image may arrive later, so these are
        // waited for.
        app.RunUntil(() => viewer.currentPanorama == theatre && theatre.image);
    }

    [Fact]
    public void EachFloorOpensIn3DAtTheViewTheFirstOpenedWith()
    {
        using var app = TestApp.Start();
        var core = app.OpenProject();
        app.Tap("View3D");
        app.RunFor(1);
        var camera = core.mainCamera.Cam3D.Transform;
        var opening = (camera.Position, camera.Rotation);

        app.Wheel(Screen.Size / 2, 6);
        app.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(160, 60));
        app.RunFor(1);
        // Proves that the wheel and drag really moved the camera; otherwise the comparison after
        // the floor change could pass without testing anything.
        Assert.True(Vector3.Distance(opening.Position, camera.Position) > 3);

        app.Tap("MapTitle");
        app.Tap("故事館 Story House 2F");
        app.RunUntilGone("LoadingCover");
        app.RunFor(2);
        Assert.Equal(0, Vector3.Distance(opening.Position, camera.Position), 0.05);
        // A dot product near 1 means nearly equal rotations; 0.9999 allows about 1.6 degrees.
        Assert.True(Quaternion.Dot(opening.Rotation, camera.Rotation) > 0.9999f);
    }

    /// <summary>
    /// A visible point has viewport coordinates from 0 to 1, so clamping leaves it unchanged. A
    /// point at (1.2, 0.5) clamps to (1, 0.5) and fails.
    /// </summary>
    static void AssertSees(Camera camera, Vector3 place)
    {
        var seen = camera.WorldToViewportPoint(place).XY;
        Assert.Equal(Vector2.Clamp(seen, Vector2.Zero, Vector2.One), seen);
    }
}
