namespace Dravun.Tests.Journeys;

/// <summary>Wearing the Story House's 360 view as VR: the phone turns it, the eyes see it, and the gaze selects.</summary>
public sealed class VRJourney
{
    const int Lobby = 1101;
    const int TeaHall = 1102;
    const int Mural = 104;

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void HeldSidewaysEachEyeSeesTheViewAndTheGazeWalksThroughAnArrow(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        var (viewer, controller) = (core.panoramaCreater, core.vrController);
        var gaze = controller.vRRaycast;
        app.Tap("View360");
        app.RunFor(6);

        app.Tap("VRToggle");
        app.RunFor(1);
        app.Screenshot($"vr-upright-{lang}");
        Assert.True(controller.EnableVRCamera);
        Assert.False(TavrelVRController.isVRMode);
        Assert.True(controller.gyro.Enabled);
        Assert.False(controller.lgyro.Enabled);

        app.Phone.Orientation.Held = ScreenOrientation.LandscapeLeft;
        app.RunFor(1);
        Assert.True(TavrelVRController.isVRMode);
        Assert.True(controller.LeftVRCamera.Enabled && controller.RightVRCamera.Enabled);

        var arrow = viewer.G_Arrow.Child($"To {TeaHall}/Arrow")!;
        AimAt(app, core, arrow.Transform.Position);
        app.Screenshot($"vr-eyes-{lang}");

        // Two seconds on the arrow, then a look away, starts nothing and the dwell begins again.
        gaze.timer = 0;
        app.RunFor(2.0);
        Assert.Equal(Lobby, viewer.currentPanorama!.id);
        Assert.True(gaze.Obj_ActiveShow.All(mark => mark.Active));
        app.Phone.Walker.Turn(70, 0);
        app.RunFor(1);
        Assert.Equal(0, gaze.timer);
        Assert.Equal(Lobby, viewer.currentPanorama.id);

        AimAt(app, core, arrow.Transform.Position);
        gaze.timer = 0;
        app.RunFor(2.1);
        app.RunUntil(() => viewer.currentPanorama.id == TeaHall);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AGazeOnAMediaButtonOpensACopyToReadWhichItsCrossCloses(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        var (viewer, controller) = (core.panoramaCreater, core.vrController);
        app.Tap("View360");
        app.RunFor(6);
        app.Tap("VRToggle");
        app.Phone.Orientation.Held = ScreenOrientation.LandscapeLeft;
        app.RunFor(1);

        var media = app.ViewOf<TavrelLabel>(Mural).SceneObject.Child("ARView/Scale/Header/Medias [NONRAYCAST]")!;
        AimAt(app, core, () => CentreOf(media));
        app.RunFor(TavrelVRRaycast.ActivationSeconds + 0.5);
        var copy = controller.gazeObj!;
        Assert.NotNull(copy);
        Assert.False(core.G_Label.Active);
        Assert.False(viewer.G_Arrow.Active);
        Assert.Equal(1, Vector3.Distance(copy.Transform.Position, core.mainCamera.CamPnrm.Transform.Position), 0.01);
        Assert.NotNull(copy.Child("ARView/Scale/Header/Medias [NONRAYCAST][HideAim]"));

        // The copy's own media button no longer opens anything; its cross closes it.
        var cross = copy.Child($"ARView/{TavrelVRController.ExitButtonName}")!;
        AimAt(app, core, () => CentreOf(cross));
        app.Screenshot($"vr-copy-{lang}");
        app.RunFor(TavrelVRRaycast.ActivationSeconds + 0.5);
        Assert.False(copy);
        Assert.True(core.G_Label.Active);
        Assert.True(viewer.G_Arrow.Active);

        // Leaving the 360 view with a copy open leaves the view as it was before VR, and VR resumes on the way back.
        AimAt(app, core, () => CentreOf(media));
        app.RunFor(TavrelVRRaycast.ActivationSeconds + 0.5);
        Assert.NotNull(controller.gazeObj);
        app.Phone.Orientation.Held = ScreenOrientation.Portrait;
        app.RunFor(1);
        app.Tap("View2D");
        app.RunFor(2);
        Assert.Null(controller.gazeObj);
        Assert.True(core.G_Label.Active);
        Assert.False(TavrelVRController.isVRMode);
        Assert.Null(Device.Orientation.Fixed);
        app.Tap("View360");
        app.RunFor(2);
        Assert.True(controller.gyro.Enabled);
    }

    static Vector3 CentreOf(SceneObject part) => part.Transform.TransformPoint(new Vector3(part.Rect.Local.Centre, 0));

    /// <summary>Turns the phone until the middle of the view lies on the point.</summary>
    static void AimAt(TestApp app, TavrelCore core, Vector3 point) => AimAt(app, core, () => point);

    /// <summary>The same for a point that moves while the phone turns, as a panel that faces the viewer does.</summary>
    static void AimAt(TestApp app, TavrelCore core, Func<Vector3> target)
    {
        var head = core.mainCamera.CamPnrm.Transform;
        for (var i = 0; i < 30; i++)
        {
            var point = target();
            var local = Quaternion.Inverse(head.Rotation) * (point - head.Position);
            var right = float.RadiansToDegrees(MathF.Atan2(local.X, local.Z));
            var down = -float.RadiansToDegrees(MathF.Atan2(local.Y, new Vector2(local.X, local.Z).Length()));
            if (MathF.Abs(right) < 0.3f && MathF.Abs(down) < 0.3f)
                return;
            app.Phone.Walker.Turn(right, down);
            app.RunFor(1);
        }
        Assert.Fail("The view never came to rest on the point.");
    }
}
