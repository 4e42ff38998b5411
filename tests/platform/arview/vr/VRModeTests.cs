/*
 * Runs the panorama view in a test app and reads back which cameras, sensors and panels the VR
 * controller has switched on. Both tests open the project, tap View360 and give it two seconds
 * before they touch the controller. One walks through the mode table and then the manual
 * overrides; the other follows the object that GazeLabel leaves in gazeObj.
 */
namespace Dravun.Tests.Platform;

public sealed class VRModeTests
{
    [Fact]
    public void TheModeFollowsTheSwitchTheWayThePhoneIsHeldAndTheDualEyeSetting()
    {
        using var app = TestApp.Start("en");
        var core = app.OpenProject();
        app.Tap("View360");
        app.RunFor(2);
        var vr = core.vrController;
        (bool Enabled, ScreenOrientation Held, bool DualEyes, string Expected)[] table =
        [
            (false, ScreenOrientation.Portrait, true, "touch"),
            (false, ScreenOrientation.LandscapeLeft, true, "touch"),
            (true, ScreenOrientation.Portrait, true, "gyroscope"),
            (true, ScreenOrientation.LandscapeLeft, true, "eyes"),
            (true, ScreenOrientation.Portrait, false, "single"),
            (true, ScreenOrientation.LandscapeLeft, false, "single"),
        ];
        // The rows run on one controller without a reset, so each also tests the change from the
        // row before. How the phone is held matters only with the switch on and dual eyes set.
        foreach (var (enabled, held, dualEyes, expected) in table)
        {
            (vr.EnableVRCamera, app.Phone.Orientation.Held, TavrelSettingConfig.DEV_HorizontalDualEyesVR) = (enabled, held, dualEyes);
            app.Step(2);
            // Flags that fit no arm come back as text, so a failed comparison shows the actual
            // combination.
            var mode = (TavrelVRController.isVRMode, vr.LeftVRCamera.Enabled, vr.MidVRCamera.Enabled, vr.gyro.Enabled) switch
            {
                (false, false, _, false) when vr.lgyro.Enabled => "touch",
                (false, false, _, true) when !vr.lgyro.Enabled => "gyroscope",
                (true, true, false, true) => "eyes",
                (true, false, true, true) => "single",
                var other => other.ToString(),
            };
            Assert.Equal((expected, expected is "eyes" or "single"), (mode, vr.Panel_VR.SceneObject.Active));
            Assert.Equal(expected is "eyes" or "single", vr.vRRaycast.Enabled);
        }

        // Swapping by hand lasts until the next frame decides the mode again.
        vr.ChangeCamera();
        // The last row ended in "single", where the left camera is already off, so it is the
        // panoramic camera's mask that reveals the swap.
        Assert.False(vr.LeftVRCamera.Enabled);
        Assert.NotEqual(Layers.None, vr.PanoramicCamera.CullingMask);
        app.Step();
        Assert.Equal(Layers.None, vr.PanoramicCamera.CullingMask);

        vr.ChangeEnableOrientation(true);
        Assert.Equal(ScreenOrientation.LandscapeLeft, Device.Orientation.Current);
        vr.ChangeEnableOrientation(false);
        Assert.Null(Device.Orientation.Fixed);
    }

    [Fact]
    public void ANewCopyReplacesTheOneThatIsOpen()
    {
        using var app = TestApp.Start("en");
        var core = app.OpenProject();
        app.Tap("View360");
        app.RunFor(2);
        var view = app.ViewOf<TavrelLabel>(104);
        core.vrController.GazeLabel(view, 0);
        var first = core.vrController.gazeObj;
        core.vrController.GazeLabel(view, 0);
        app.Step();
        Assert.False(first);
        // Counts only root objects with the view's name, so a leftover copy would make two.
        Assert.Single(SceneObject.All(), each => each.Name == view.SceneObject.Name && each.Parent is null);
        core.vrController.GazeLabel(null, 0);
        Assert.True(core.vrController.gazeObj);
    }
}
