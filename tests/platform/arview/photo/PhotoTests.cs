/*
 * Exercises the photo screen of a running app: saving to the gallery, the theme's frame, the depth
 * mode words, file names and the location lock. The screen reads its settings when it is
 * activated, so tests change the theme first and switch the screen off and on to apply a new
 * value. Gallery results are judged by the toast, the settings button and the files in the album.
 * The lock tests follow the gyroscope's motion type, the LBSSystem and the location camera, which
 * the lock stops together and releases together.
 */
using static Vusk.Tavrel.ArView.TavrelGyroscopeScript;

namespace Dravun.Tests.Platform;

public sealed class PhotoTests
{
    [Fact]
    public void EachRefusalOrFailureOfTheGallerySaysSoAndTheScreenStaysUsable()
    {
        using var app = TestApp.Start("en");
        var photo = app.OpenProject().photographSystem!;
        photo.SceneObject.SetActive(true);
        app.RunFor(1);
        var album = Path.Combine(AppFolders.Pictures, TavrelARPhotograph.Album);

        // Not asked yet: the question, and a refusal.
        app.Phone.Permissions.Set(Permission.Gallery, PermissionState.NotAsked);
        app.Tap("Shutter");
        app.RunUntilShown("Allow Dravun to save photos to your gallery?");
        // The toast explaining the request appears while the question is still open.
        Assert.Equal(TavrelTexts.Get("Toast_PhotoPermission"), TavrelTips.instance!.Txt_Toast.Text);
        // Changing the state answers the open question, and the waiting photo then fails. A plain
        // refusal does not bring up the settings button.
        app.Phone.Permissions.Set(Permission.Gallery, PermissionState.Denied);
        app.AssertToast("Toast_PhotoFailed");
        Assert.False(photo.Btn_ToAppSetting!.SceneObject.Active);

        // Blocked: only the settings help.
        app.Phone.Permissions.Set(Permission.Gallery, PermissionState.Blocked);
        app.Tap("Shutter");
        app.AssertToast("Toast_PhotoFailed");
        Assert.True(photo.Btn_ToAppSetting.SceneObject.Active);
        // Neither refusal may leave anything behind, not even an empty album folder.
        Assert.False(Directory.Exists(album));

        // Allowed, but the album cannot be written.
        app.Phone.Permissions.Set(Permission.Gallery, PermissionState.Granted);
        Directory.CreateDirectory(AppFolders.Pictures);
        // A plain file with the album's name prevents a folder of that name, so saving fails
        // although permission is granted. The Pictures folder has to exist first, or this write
        // would fail itself.
        File.WriteAllText(album, "");
        app.AllowErrors("The gallery could not save");
        app.Tap("Shutter");
        app.AssertToast("Toast_PhotoFailed");
        Assert.False(photo.Btn_ToAppSetting.SceneObject.Active);

        // With the obstacle gone the same button works again, so the earlier failures left no
        // state that blocks a photo.
        File.Delete(album);
        app.Tap("Shutter");
        app.AssertToast("Toast_PhotoDone");
        // Exactly one file: the failed attempts are not saved late.
        Assert.Single(Directory.GetFiles(album));
        Assert.True(TavrelARPhotograph.isPhoto);
    }

    [Fact]
    public void TheThemesFrameIsPlacedByItsTextsAndOneThatDoesNotLoadLeavesTheScreenWorking()
    {
        using var app = TestApp.Start("en");
        var core = app.OpenProject();
        var (photo, skin) = (core.photographSystem!, TavrelCore.project!.skin!);
        var frame = photo.customFrame!;
        (skin.ar_camera_frame, skin.ar_camera_frame_anchor, skin.ar_camera_frame_border) =
            ("https://nowhere.invalid/frame.png", "0,1,0,1", "0,0,0,0");
        app.AllowErrors("nowhere.invalid");
        photo.SceneObject.SetActive(true);
        app.RunFor(2);
        // "0,1,0,1" stretches the frame over its whole parent, and the zero border leaves no
        // offset on any side.
        Assert.Equal((Vector2.Zero, Vector2.One), (frame.Rect.AnchorMin, frame.Rect.AnchorMax));
        Assert.Equal((Vector2.Zero, Vector2.Zero), (frame.Rect.OffsetMin, frame.Rect.OffsetMax));
        // The picture's address cannot be reached, so the frame is hidden rather than shown empty.
        Assert.False(frame.SceneObject.Active);

        photo.SceneObject.SetActive(false);
        // Three numbers where four are needed: the text is ignored, no 0.25 reaches the anchors,
        // and the frame keeps the full stretch.
        skin.ar_camera_frame_anchor = "0.25,0.75,0.25";
        photo.SceneObject.SetActive(true);
        app.RunFor(1);
        Assert.Equal((Vector2.Zero, Vector2.One), (frame.Rect.AnchorMin, frame.Rect.AnchorMax));

        app.Phone.Permissions.Set(Permission.Gallery, PermissionState.Granted);
        app.Tap("Shutter");
        app.AssertToast("Toast_PhotoDone");
    }

    /// <summary>
    /// The comparison is exact, so "Best" is treated like any unknown word and gives null, meaning
    /// that no mode was chosen.
    /// </summary>
    [Theory]
    [InlineData("best", EnvironmentDepthMode.Best)]
    [InlineData("fastest", EnvironmentDepthMode.Fastest)]
    [InlineData("Best", null)]
    [InlineData("default", null)]
    public void OnlyTheLowerCaseWordsChooseADepthMode(string word, EnvironmentDepthMode? expected) =>
        Assert.Equal(expected, TavrelARPhotograph.DepthModeOf(word));

    [Fact]
    public void APhotoIsNamedByItsTimeInMilliseconds() =>
        Assert.Equal("Tavrel1767002400123.jpg", TavrelARPhotograph.FileNameAt(1767002400123));

    [Fact]
    public void TheLockFreezesTheLocationCameraAndRemembersOnlyHowItMovedBeforeTheFirstLock()
    {
        using var app = TestApp.Start("en");
        var core = app.OpenProject("Clearbrook Park");
        app.RunFor(2);
        var photo = core.photographSystem!;
        var gyro = core.mainCamera.CamLBS.SceneObject.Get<TavrelGyroscopeScript>()!;

        // Unlocking without a lock gives the motion type that nothing remembered.
        gyro.gyroMotionType = GyroMotionType.Hybird;
        photo.ARLockLocate(false);
        // The Hybird set just before is overwritten, even though no lock came first.
        Assert.Equal(GyroMotionType.NoneCompass, gyro.gyroMotionType);

        (bool Lock, GyroMotionType Motion, bool CameraRuns)[] steps =
        [
            (true, GyroMotionType.Starter, false),
            (true, GyroMotionType.Starter, false),
            (false, GyroMotionType.TrueNorth, true),
        ];
        // The first lock remembers TrueNorth and sets Starter. The second one finds Starter; if it
        // remembered that, the unlock would bring back Starter instead of TrueNorth.
        gyro.gyroMotionType = GyroMotionType.TrueNorth;
        foreach (var (isLock, motion, runs) in steps)
        {
            photo.ARLockLocate(isLock);
            Assert.Equal((motion, runs), (gyro.gyroMotionType, core.LBSSystem.Enabled));
        }
    }

    [Fact]
    public void AFlowsLockFreezesTheGpsCameraUntilTheScreenCloses()
    {
        using var app = TestApp.Start("en");
        var core = app.OpenProject("Clearbrook Park");
        app.GoToSpot("Park centre");
        app.Tap("ViewAR");
        app.RunFor(3);
        var (photo, camera) = (core.photographSystem!, core.mainCamera.CamLBS.Transform);
        photo.SceneObject.SetActive(true);
        // The two flags turn the lock on and show its button, which the next checks read
        // separately.
        photo.SetCustomPhoto(new Interact.Photo { is_locklocate = true, is_controller_locklocate = true }, null, null);
        app.RunFor(1);
        Assert.True(photo.Btn_LockLocate!.IsOn);
        Assert.True(photo.Btn_LockLocate.SceneObject.Parent!.Active);

        // Taken once the lock is on; walking for three seconds and waiting two more must then
        // leave the camera exactly here.
        var frozen = camera.Position;
        app.HoldKeys(3, Key.W);
        app.RunFor(2);
        Assert.Equal(frozen, camera.Position);

        app.Tap("PhotoBack");
        // The same walk as before now moves the camera, which shows that it was the lock, and not
        // a walk without effect, that held it still.
        app.HoldKeys(3, Key.W);
        app.RunFor(2);
        Assert.True(core.LBSSystem.Enabled);
        Assert.False(photo.Btn_LockLocate.IsOn);
        Assert.NotEqual(frozen, camera.Position);
    }
}
