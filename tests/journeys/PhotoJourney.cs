using SkiaSharp;

namespace Dravun.Tests.Journeys;

/// <summary>Taking AR photos in the Story House: the theme's frame, the shutter and the gallery's album.</summary>
public sealed class PhotoJourney
{
    const string Entrance = "1F Entrance";

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void TheShutterSavesOnePhotoOfTheViewWithoutTheScreensControls(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        app.Phone.Permissions.Set(Permission.Gallery, PermissionState.Granted);
        app.Tap("ViewAR");
        app.GoToPoster(Entrance);
        app.RunUntil(() => !TavrelMarkerBased.isScaning && Device.ArTracking.State == ArSessionState.SessionTracking);
        app.RunUntilGone("ScanPanel");

        app.Tap("OpenPhoto");
        app.RunFor(2);
        app.Screenshot($"photo-screen-{lang}");
        Assert.True(TavrelARPhotograph.isPhoto);
        Assert.False(core.Btn_ViewMode_AR.SceneObject.IsShown);

        // The second tap falls within the cooldown.
        app.DoubleTap("Shutter");
        app.RunFor(2);
        var album = Path.Combine(AppFolders.Pictures, TavrelARPhotograph.Album);
        var photo = Assert.Single(Directory.GetFiles(album));
        Assert.Matches(@"Tavrel\d{13}\.jpg$", photo);
        using var picture = SKBitmap.Decode(photo);
        Assert.Equal((540, 1170), (picture.Width, picture.Height));
        app.Screenshot($"photo-saved-{lang}");

        app.Tap("PhotoBack");
        app.RunFor(1);
        Assert.False(TavrelARPhotograph.isPhoto);
        Assert.True(core.Btn_ViewMode_AR.SceneObject.IsShown);
        app.RunUntilShown("Your photos are in the gallery's Tavrel album");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tw")]
    public void ALabelsFlowOpensTheScreenWithItsOwnTitleAndFrames(string lang)
    {
        using var app = TestApp.Start(lang);
        var core = app.OpenProject();
        app.RunFor(4);
        app.Tap("油紙傘 Parasols");
        app.RunFor(3);
        var photo = core.photographSystem!;
        Assert.True(TavrelARPhotograph.isPhoto);
        Assert.Equal("油紙傘下 Under the parasols", photo.Title!.Text);
        Assert.Equal(2, photo.Pnl_customFrame!.SceneObject.Children.Count(frame => frame.Name == "FlowFrame" && frame.Active));
        Assert.False(photo.customFrame!.SceneObject.Active);
        Assert.False(photo.TavrelLogo!.Active);
        Assert.True(photo.Btn_LockLocate!.SceneObject.Parent!.Active);
        Assert.Equal(EnvironmentDepthMode.Best, Device.ArTracking.RequestedDepthMode);
        app.Screenshot($"photo-flow-frames-{lang}");

        app.Phone.Permissions.Set(Permission.Gallery, PermissionState.Granted);
        app.Tap("Shutter");
        app.AssertToast("Toast_PhotoDone");
        app.Tap("PhotoBack");
        app.RunFor(1);

        // The gallery lists the album.
        var picked = Device.Gallery.Pick(MediaKinds.Image);
        app.RunFor(2);
        app.Tap(TavrelARPhotograph.Album);
        app.RunFor(1);
        app.Screenshot($"photo-gallery-{lang}");
        Assert.False(picked.IsCompleted);
    }
}
