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
    }
}
