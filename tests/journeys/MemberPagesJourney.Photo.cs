/*
 * Takes the photo page through a simulated phone: one test frames the camera picture and checks
 * the JPEG in the album, the other blocks first the camera and then the gallery and checks what
 * the page says. OpenPhotoPage builds on OpenHub and hands over an app whose camera is already
 * running. The permission test starts the app itself instead, because the camera has to be blocked
 * before the photo scene loads.
 */
using Dravun.Accounts;
using Dravun.Shell;

namespace Dravun.Tests.Journeys;

public sealed partial class MemberPagesJourney
{
    static string Album => Path.Combine(AppFolders.Pictures, PhotoShareScript.Album);

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void AVisitorFramesTheCameraPictureAndFindsThePhotoInTheGallery(string lang)
    {
        using var app = OpenPhotoPage(lang);
        var page = SceneObject.Find<PhotoShareScript>()!;
        Assert.False(page.dcs.IsFront);
        Look(app, "photo", lang);

        string[] overlays = ["Tea garden", "Lantern night", "Postcard", "Little pagoda 3D"];
        foreach (var (overlay, index) in overlays.Select((overlay, index) => (overlay, index)))
        {
            app.Tap(PhotoTexts.ChooseFrame);
            Assert.True(page.dcs.IsFront);
            Look(app, index == 0 ? "photo-choose" : $"photo-overlay-{index}", lang);
            // The index picks the button: 0 to 2 come from PhotoFrames.Names and 3 is the pagoda
            // appended after them, so the walk relies on Names holding three entries.
            app.Tap(((Words[])[.. PhotoFrames.Names, PhotoTexts.Pagoda])[index]);
            app.RunFor(1);
            Look(app, $"photo-overlay-{index}-shown", lang);
            // The last frame is left in place, so the capture below is taken with it on.
            if (index < overlays.Length - 1)
                app.Tap("LeaveFrame");
        }

        // Two presses at once take one photo.
        page.Capture();
        page.Capture();
        app.RunUntilShown(PhotoTexts.Saved);
        Look(app, "photo-saved", lang);
        // Assert.Single fails on no file as well as on two, so it proves both that a photo was
        // saved and that the second press added nothing.
        var photo = Assert.Single(Directory.GetFiles(Album, "Tavrel*.jpg"));
        var saved = Pictures.Load(photo)!;
        Assert.Equal((Screen.Width, Screen.Height), (saved.Width, saved.Height));
        saved.Destroy();
        // LeaveFrame was not tapped after the last frame, so taking the photo must itself have
        // cleared IsFront.
        Assert.False(page.dcs.IsFront);
        Assert.True(page.SSButton.IsShown);
        app.Tap(CommonTexts.Ok);

        app.Tap("Back");
        app.RunUntilScene(AppScenes.Member + lang);
    }

    [Fact]
    public void WithoutTheCameraOrTheGalleryThePageSaysWhatToDo()
    {
        using var app = TestApp.Start("en");
        app.Phone.Permissions.Set(Permission.Camera, PermissionState.Blocked);
        SceneLoader.Load(AppScenes.Photo);
        app.RunUntilShown(PhotoTexts.NoCamera);
        Look(app, "photo-no-camera", "en");
        app.Tap(PhotoTexts.OpenSettings);
        Assert.True(app.Phone.Panel.IsOpen);
        app.Phone.Panel.IsOpen = false;
        app.Phone.Permissions.Set(Permission.Camera, PermissionState.Granted);
        app.RunUntilGone(PhotoTexts.NoCamera);

        app.Phone.Permissions.Set(Permission.Gallery, PermissionState.Blocked);
        app.Tap(PhotoTexts.ChooseFrame);
        app.Tap(PhotoFrames.Names[2]);
        app.Tap("Shutter");
        app.RunUntilShown(PhotoTexts.NotSaved);
        Assert.False(app.Shows(PhotoTexts.Saved));
        // GetFiles throws on a folder that does not exist, so existence is tested first; a missing
        // album and an empty one both count as nothing saved.
        Assert.False(Directory.Exists(Album) && Directory.GetFiles(Album).Length > 0);
        Look(app, "photo-not-saved", "en");
    }

    static TestApp OpenPhotoPage(string lang)
    {
        var app = OpenHub(lang);
        app.Tap(MemberTexts.PhotoBooth);
        app.RunUntilScene(AppScenes.Photo);
        // The scene being loaded is not enough: the tests read dcs and capture straight away, so
        // the camera must be on first.
        app.RunUntil(() => SceneObject.Find<PhotoShareScript>()!.dcs.isCameraON);
        return app;
    }
}
