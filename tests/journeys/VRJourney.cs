namespace Dravun.Tests.Journeys;

/// <summary>Wearing the Story House's 360 view as VR: the phone turns it, the eyes see it, and the gaze selects.</summary>
public sealed class VRJourney
{
    const int Lobby = 1101;
    const int TeaHall = 1102;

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

    /// <summary>Turns the phone until the middle of the view lies on the point.</summary>
    static void AimAt(TestApp app, TavrelCore core, Vector3 point)
    {
        var head = core.mainCamera.CamPnrm.Transform;
        for (var i = 0; i < 30; i++)
        {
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
