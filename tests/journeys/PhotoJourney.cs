/*
 * Opens the photo screen in two ways, from the AR view's button and from a label's flow, and
 * follows a shot to the file in the album. The first test decodes the saved file and hands it to
 * AssertIsTheViewWithoutControls while the photo screen is still open, since that check fades the
 * screen's panel out and in again. MeanDifference supplies the measure for its comparison. The
 * second test looks at the title and frames that the flow sets, then at the album in the gallery.
 */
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
        // The photo button is used after the poster has been read and tracking runs, so that the
        // shot shows the located scene.
        app.RunUntil(() => !TavrelMarkerBased.isScaning && Device.ArTracking.State == ArSessionState.SessionTracking);
        app.RunUntilGone("ScanPanel");

        // The screen's flow greets the visitor with a toast, which is still up at the shot.
        app.Tap("OpenPhoto");
        app.RunFor(0.5);
        app.Screenshot($"photo-screen-{lang}");
        Assert.True(TavrelARPhotograph.isPhoto);
        Assert.False(core.Btn_ViewMode_AR.SceneObject.IsShown);
        Assert.True(app.Shows("拍張照留念吧\nTake a photo to remember"));

        // The second tap falls within the cooldown.
        app.DoubleTap("Shutter");
        app.RunFor(2);
        var album = Path.Combine(AppFolders.Pictures, TavrelARPhotograph.Album);
        // Single fails on two files as well as on none, which proves that the second tap saved
        // nothing.
        var photo = Assert.Single(Directory.GetFiles(album));
        Assert.Matches(@"Tavrel\d{13}\.jpg$", photo);
        using var picture = SKBitmap.Decode(photo);
        // The block comparison reads photo and screen at the same coordinates, so the photo must
        // have the screen's size.
        Assert.Equal((540, 1170), (picture.Width, picture.Height));
        using (var file = picture.Encode(SKEncodedImageFormat.Png, quality: 100))
            AtomicFile.Write(Path.Combine(Repository.Screens, $"photo-file-{lang}.png"), file.SaveTo);
        app.Screenshot($"photo-saved-{lang}");
        // Has to run before PhotoBack closes the panel that it hides and shows.
        AssertIsTheViewWithoutControls(app, core.photographSystem!, picture);

        app.Tap("PhotoBack");
        app.RunFor(1);
        Assert.False(TavrelARPhotograph.isPhoto);
        Assert.True(core.Btn_ViewMode_AR.SceneObject.IsShown);
        app.RunUntilShown("Your photos are in the gallery's Tavrel album");
    }

    // The photo is compared block by block with the screen as it is drawn with its controls and the message layer, and
    // without them. Wherever those show, the photo must be nearer the bare view; elsewhere the scene may have moved on.
    static void AssertIsTheViewWithoutControls(TestApp app, TavrelARPhotograph screen, SKBitmap photo)
    {
        using var withControls = app.ReadScreen();
        // The test lets no time run between the two readings, so that they differ by the controls
        // and the message layer and as little else as possible.
        screen.Panel_Photo!.Alpha = 0;
        TavrelTips.OffImmediately();
        using var bare = app.ReadScreen();
        // Both layers are put back, because the caller goes on to tap PhotoBack.
        screen.Panel_Photo.Alpha = 1;
        TavrelTips.OnImmediately();

        const int Block = 30;
        var covered = 0;
        // A photo of 540 by 1170 gives 18 columns and 39 rows of blocks. A strip narrower than a
        // block at the right or far edge would be left out.
        for (var y = 0; y + Block <= photo.Height; y += Block)
        {
            for (var x = 0; x + Block <= photo.Width; x += Block)
            {
                // A block that hardly changes when the controls go holds none worth testing, and
                // is skipped.
                if (MeanDifference(withControls, bare, x, y, Block) < 30)
                    continue;
                covered++;
                var (fromBare, fromControls) = (MeanDifference(photo, bare, x, y, Block), MeanDifference(photo, withControls, x, y, Block));
                // With 4 from the bare view and 55 from the screen a block passes; a shutter
                // caught in the photo would turn the two round.
                Assert.True(fromBare < fromControls, $"At {x}, {y} the photo holds a control: {fromBare:F1} from the bare view, {fromControls:F1} from the screen");
            }
        }

        // Guards against an empty pass: if the controls had not been drawn or hidden, each block
        // would be skipped and nothing compared.
        Assert.True(covered > 10, $"The controls cover {covered} blocks");
    }

    /// <summary>
    /// Averages the absolute difference over red, green and blue, giving 0 for equal squares and
    /// 255 at most. A change of 90 in one channel across the square gives 30, the caller's
    /// threshold. The square must lie inside both bitmaps.
    /// </summary>
    static double MeanDifference(SKBitmap one, SKBitmap other, int left, int top, int size)
    {
        var sum = 0.0;
        for (var y = top; y < top + size; y++)
        {
            for (var x = left; x < left + size; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            }
        }

        return sum / (3.0 * size * size);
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
        // Name and state are both tested, so a flow frame that exists but is inactive does not
        // count.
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
        // Opening an album is not yet a choice, so the task must still be pending; awaiting it
        // here would never return.
        Assert.False(picked.IsCompleted);
    }
}
