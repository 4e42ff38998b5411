/*
 * Covers the small tools that help on a device: version and frame rate lines, screenshots, the
 * on-screen log, font checks, the torch and auto-rotation, along with a project row and cubemap
 * face mapping. Components are added to fresh scene objects and driven by stepping the simulated
 * runtime. Screenshots are written on other threads, so those tests wait with RunUntilThreadsDone
 * before they read a file or the log. Torch and orientation are read back from SimulatedPhone.
 */
using static Vusk.Runtime.UI.Widgets;
using Dravun.Desktop.Phone;

namespace Dravun.Tests.Platform;

public sealed class DebugToolTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.Start();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void TheVersionLineAndTheFrameRateReadAsTheyShould()
    {
        Assert.Equal("version 1.2.3", new GetCurrentVersion().VersionLine("1.2.3"));
        // The word beta goes between the version and the suffix when isDevelop is set, which is
        // why the suffix can close a bracket opened in the prefix.
        Assert.Equal("版本 1.2.3 beta)", new GetCurrentVersion { prefix = "版本 ", isDevelop = true, suffix = ")" }.VersionLine("1.2.3"));
        // Both 59.5 and 60.5 read 60 because halves round to the even number.
        Assert.Equal(["FPS: 60", "FPS: 60", "FPS: 0"], new[] { 59.5, 60.5, 0.2 }.Select(GetFPS.Format));

        var fps = SceneObject.Create("Fps").Add(new GetFPS());
        runtime.RunFor(2.1);
        Assert.Equal("FPS: 60", fps.fps);
        // DebugText was never assigned here, so the component has to provide its own.
        Assert.Equal("FPS: 60", fps.DebugText!.Text);
    }

    [Fact]
    public void ScreenshotsAreNumberedOnAndNeverWriteOverAnEarlierOne()
    {
        var folder = Path.Combine(AppFolders.Data, "screenshots");
        Directory.CreateDirectory(folder);
        // Just the first two count for a 1920x1080 JPG; the third differs in size and the last in
        // extension.
        foreach (var name in new[] { "screen_1920x1080_0.jpg", "screen_1920x1080_2.jpg", "screen_640x480_0.jpg", "screen_1920x1080_9.png" })
            AtomicFile.WriteText(Path.Combine(folder, name), "");

        // Two files match, so counting starts at 2; that one exists and is passed over.
        var shot = new ScreenShot();
        // No file is written between the calls, so the rising number comes from the object itself.
        // It carries on across sizes, which is why 640x480 gets 5 although its own files end at 0.
        Assert.Equal(
            [$"{folder}/screen_1920x1080_3.jpg", $"{folder}/screen_1920x1080_4.jpg", $"{folder}/screen_640x480_5.jpg"],
            new[] { (1920, 1080), (1920, 1080), (640, 480) }.Select(size => shot.uniqueFilename(size.Item1, size.Item2)));

        // A folder that is set is used as given, and the extension is the format's name in lower
        // case.
        var fresh = new ScreenShot { folder = Path.Combine(runtime.Folder, "elsewhere"), format = ScreenShot.Format.PPM };
        Assert.Equal($"{fresh.folder}/screen_1920x1080_0.ppm", fresh.uniqueFilename(1920, 1080));
    }

    [Fact]
    public void PlainFormatsAreThreeBytesAPixelAndPpmStartsAtTheTop()
    {
        // A picture of two rows, red over blue: texels count from the bottom row.
        using var picture = new Owned(Pictures.FromPixels(1, 2, [new Texel(0, 0, 255), new Texel(255, 0, 0)]));
        // PPM stores its top row first, so the rows are turned over and red leads.
        var (header, ppm) = ScreenShot.Encode(picture.Texture, ScreenShot.Format.PPM);
        Assert.Equal("P6\n1 2\n255\n", System.Text.Encoding.ASCII.GetString(header));
        Assert.Equal([255, 0, 0, 0, 0, 255], ppm);
        // RAW has no header and keeps the texels' own order, so the blue bottom row leads.
        var (rawHeader, raw) = ScreenShot.Encode(picture.Texture, ScreenShot.Format.RAW);
        Assert.Empty(rawHeader);
        Assert.Equal([0, 0, 255, 255, 0, 0], raw);
        Assert.Equal("P6\n1920 1080\n255\n",
            System.Text.Encoding.ASCII.GetString(ScreenShot.Encode(Pictures.Filled(1920, 1080, Color.White), ScreenShot.Format.PPM).Header));
        // These are the opening bytes of the JPEG and PNG signatures, enough to tell that the
        // right encoder ran.
        Assert.Equal([0xFF, 0xD8], ScreenShot.Encode(picture.Texture, ScreenShot.Format.JPG).Data[..2]);
        Assert.Equal([0x89, (byte)'P'], ScreenShot.Encode(picture.Texture, ScreenShot.Format.PNG).Data[..2]);
    }

    [Fact]
    public void APpmOfTheDrawnScreenStandsTheWayItsJpegDoes()
    {
        // Red fills the upper half and blue the lower, so a picture written upside down is
        // noticed.
        Overlay("Halves", OverlayOrder.Page, Column(Area().Background(Color.FromHex(0xFF0000)).Flex(), Area().Background(Color.FromHex(0x0000FF)).Flex())
            .Aligned(Align.Stretch, Align.Stretch)).PlaceUnder(null);
        var shot = SceneObject.Create("Shot").Add(new ScreenShot { isEnableUI = true, format = ScreenShot.Format.PPM });
        var (ppmFile, jpegFile) = (Path.Combine(AppFolders.Data, "screenshots", "screen_540x1170_0.ppm"),
            Path.Combine(AppFolders.Data, "screenshots", "screen_540x1170_0.jpg"));
        shot.CaptureScreenshot();
        runtime.RunUntilThreadsDone(() => File.Exists(ppmFile));
        (shot.folder, shot.format) = ("", ScreenShot.Format.JPG);
        // With the folder cleared and the format changed, the numbering begins at 0 again, so both
        // file names end in _0.
        shot.CaptureScreenshot();
        runtime.RunUntilThreadsDone(() => File.Exists(jpegFile));

        var ppm = File.ReadAllBytes(ppmFile);
        const string Header = "P6\n540 1170\n255\n";
        Assert.Equal(Header, System.Text.Encoding.ASCII.GetString(ppm, 0, Header.Length));
        using var jpeg = SkiaSharp.SKBitmap.Decode(jpegFile);
        // The points lie near the top, just above the middle at 585, and near the bottom, so both
        // colours are sampled.
        foreach (var (x, y) in new[] { (270, 10), (10, 580), (530, 1160) })
        {
            // Three bytes a pixel, 540 pixels a row, rows from the top: for (270, 10) that is 16 +
            // (10 * 540 + 270) * 3 = 17,026.
            var at = Header.Length + (y * 540 + x) * 3;
            var expected = jpeg.GetPixel(x, y);
            // JPEG loses a little colour, so red and blue may differ by less than 40 together; a
            // swapped half would differ by hundreds.
            Assert.True(Math.Abs(ppm[at] - expected.Red) + Math.Abs(ppm[at + 2] - expected.Blue) < 40,
                $"At {x}, {y} from the top the PPM has {ppm[at]}, {ppm[at + 1]}, {ppm[at + 2]} and the JPEG {expected}");
        }
        // Checked exactly, since PPM is uncompressed. It also catches the case where both files
        // are upside down and so agree with each other.
        Assert.Equal((255, 0, 0), (ppm[Header.Length], ppm[Header.Length + 1], ppm[Header.Length + 2]));
    }

    [Fact]
    public void ACaptureIsWrittenByItsOwnThreadAndAnUnwritableFolderOnlyLogs()
    {
        var camera = SceneObject.Create("Camera").Add(new Camera());
        var shot = camera.SceneObject.Add(new ScreenShot { captureWidth = 64, captureHeight = 36 });
        shot.CaptureScreenshot();
        runtime.Step();
        var file = Path.Combine(AppFolders.Data, "screenshots", "screen_64x36_0.jpg");
        // Waits for the log entry as well as the file, because the file's existence alone doesn't
        // show that the writing has ended.
        runtime.RunUntilThreadsDone(() => File.Exists(file) && Wrote(runtime, "Wrote screenshot"));
        using (var saved = new Owned(Pictures.Decode(File.ReadAllBytes(file))!))
            Assert.Equal((64, 36), (saved.Texture.Width, saved.Texture.Height));

        // A plain file takes the folder's path, so no directory can be made there and the write
        // must fail.
        var blocked = Path.Combine(runtime.Folder, "blocked");
        AtomicFile.WriteText(blocked, "a file where the folder should be");
        shot.folder = blocked;
        shot.CaptureScreenshot();
        runtime.Step();
        runtime.RunUntilThreadsDone(() => Wrote(runtime, "The screenshot"));
        // The extra frames give a late error the chance to surface; the component must still be
        // alive after them.
        runtime.Step(3);
        Assert.True(shot);
    }

    [Fact]
    public void TheLogTextStartsAgainWithTheNewestMessageOnceItIsFull()
    {
        var text = SceneObject.Create("Text").Add(new TextView());
        var log = SceneObject.Create("Log").Add(new ShowDebugLogWithText { DebugText = text, maxLength = 30 });
        log.Take("first");
        log.Take("second");
        Assert.Equal("first\nsecond\n", log.DebugText!.Text);
        // The text holds 13 characters and the message adds 26, which passes 30. The old lines go
        // and the message stands alone, without a line break.
        log.Take("a message that is too long");
        Assert.Equal("a message that is too long", log.DebugText.Text);

        var shownText = SceneObject.Create("Shown").Add(new TextView());
        var shown = shownText.SceneObject.Add(new ShowDebugLogWithText { maxLength = 1000 });
        // The component needs a frame to start before it can hear the log, and another after the
        // message to show it. Its text is the one on its own object.
        runtime.Step();
        Log.Info("from the log");
        runtime.Step();
        Assert.Contains("from the log\n", shown.DebugText!.Text);
    }

    [Fact]
    public void FontsAreTakenInTurnAndNoneShowsNothing()
    {
        var text = new TextView();
        var check = new CheckFont { FontText = text, installedFonts = () => ["A", "B", "C", "D", "E"] };
        // Evaluated lazily: the fonts change while Assert.Equal reads the sequence, so reading it
        // a second time would move on past B.
        var shown = Enumerable.Range(0, 6).Select(_ =>
        {
            check.ChangeFonts();
            return text.Family;
        });
        // Five fonts are installed but E is never reached, as the turn goes back to A after the
        // fourth.
        Assert.Equal(["A", "B", "C", "D", "A", "B"], shown);
        Assert.Equal("您好\nHello World\nB", text.Text);

        // The list may shrink between calls, so the position has to be brought back into range.
        check.installedFonts = () => ["Only"];
        check.ChangeFonts();
        Assert.Equal("Only", text.Family);

        check.installedFonts = () => [];
        check.ChangeFonts();
        Assert.Equal("Only", text.Family);
    }

    [Fact]
    public void TheTorchServiceIsSharedAndMadeAgainAfterClosing()
    {
        var phone = SimulatedPhone.Current;
        Assert.True(EasyFlashlightCore.Does_device_have_flashlight());
        // Kept to compare twice: opening the torch must reuse this service, and Init after closing
        // must make another.
        var service = EasyFlashlightCore.androidFlashlightUtils;
        Assert.True(EasyFlashlightCore.Open_flashlight());
        Assert.Same(service, EasyFlashlightCore.androidFlashlightUtils);
        Assert.True(phone.Torch.IsOn);

        new EasyFlashlightCore().OpenFlashlight(false);
        Assert.False(phone.Torch.IsOn);
        Assert.Null(EasyFlashlightCore.androidFlashlightUtils);
        // Closing again with the service already gone must do no harm.
        EasyFlashlightCore.Close_flashlight();
        EasyFlashlightCore.Init();
        Assert.NotSame(service, EasyFlashlightCore.androidFlashlightUtils);
    }

    [Fact]
    public void WithAutoRotateOffTheScreenStaysAsItWas()
    {
        var orientation = SimulatedPhone.Current.Orientation;
        var turner = SceneObject.Create("Turner").Add(new AutoRotation());
        orientation.AutoRotateIsOn = false;
        // The phone's setting is applied when this is called, so changing AutoRotateIsOn alone
        // isn't enough for the test.
        AutoRotation.ToggleAutoRotation();
        orientation.Held = ScreenOrientation.LandscapeLeft;
        Assert.Equal(ScreenOrientation.Portrait, orientation.Current);

        orientation.AutoRotateIsOn = true;
        AutoRotation.ToggleAutoRotation();
        Assert.Equal(ScreenOrientation.LandscapeLeft, orientation.Current);
        orientation.Held = ScreenOrientation.Portrait;
        Assert.Equal(ScreenOrientation.Portrait, orientation.Current);

        // Destroying the component must lift any fixed orientation, or the phone would stay locked
        // to it.
        turner.SceneObject.DestroyNow();
        Assert.Null(orientation.Fixed);
    }

    [Fact]
    public void AProjectRowShowsTheProject()
    {
        var row = new TavrelTimelineCellView
        {
            layoutElement = new LayoutItem(),
            Title = new TextView(),
            Content = new TextView(),
            G_Img = new PictureView(),
        };
        SceneObject.Create("Row").Add(row);
        row.SetData(new Project { name = "Story House", description = "A house of stories" }, 0, false, null);
        Assert.Equal(("Story House", "A house of stories", 235f), (row.Title.Text, row.Content.Text, row.layoutElement.Height ?? 0));
        Assert.Contains(runtime.Logged, entry => entry.Message == "Project list Cell View");
    }

    [Fact]
    public void TheFacesOfTheSurroundMeetTheEquirectangularDirections()
    {
        // The picture's middle looks ahead, its left and right edges behind, and its top up.
        (float U, float V, int Face)[] cases = [(0.5f, 0.5f, 4), (0.75f, 0.5f, 0), (0.25f, 0.5f, 1), (0.5f, 0.01f, 2), (0.5f, 0.99f, 3), (0.01f, 0.5f, 5)];
        // Faces 0 to 5 are right, left, up, down, ahead and behind. A U of 0.75 is a quarter turn
        // to the right, hence face 0.
        foreach (var (u, v, face) in cases)
            Assert.Equal(face, CreateStereoCubemaps.FacePoint(CreateStereoCubemaps.DirectionOf(u, v)).Face);
        Assert.Equal(new Vector2(0.5f, 0.5f), CreateStereoCubemaps.FacePoint(Vector3.UnitZ).Point);
        // On the face ahead, x gives (1 + 0.5) / 2 = 0.75 and y gives (1 - 0.5) / 2 = 0.25, so the
        // point's Y runs downwards.
        var upperRight = CreateStereoCubemaps.FacePoint(new Vector3(0.5f, 0.5f, 1)).Point;
        Assert.Equal(new Vector2(0.75f, 0.25f), upperRight);
    }

    /// <summary>
    /// Searches everything logged so far, so a start that an earlier step already logged would
    /// match at once.
    /// </summary>
    static bool Wrote(TestRuntime runtime, string start) =>
        runtime.Logged.Any(entry => entry.Message.StartsWith(start, StringComparison.Ordinal));

    /// <summary>
    /// Lets a using statement destroy a texture, even when an assertion fails first.
    /// </summary>
    sealed class Owned(Texture texture) : IDisposable
    {
        public Texture Texture => texture;

        public void Dispose() => texture.DestroyNow();
    }
}
