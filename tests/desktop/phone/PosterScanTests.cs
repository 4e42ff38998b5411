/*
 * Each test starts AR tracking in the sample, puts or walks the phone in front of a poster, and
 * passes the drawn screen through Scan and Verdict. Scan reads the QR code in the middle of the
 * screen, and Verdict turns the sizes of its finder patterns into advice on where to move. The
 * path therefore covers the camera picture, the screen capture and the decoder together.
 */
namespace Dravun.Tests.Desktop;

/// <summary>Reads the sample's posters from the drawn screen and judges them by the rule of the QR fit.</summary>
public class PosterScanTests
{
    const int ScanSide = 500;
    /// <summary>
    /// Below this module size the visitor is told to come nearer.
    /// </summary>
    const float LeastModulePixels = 7;
    /// <summary>
    /// A smaller difference between the two upper patterns than this counts as facing the poster
    /// squarely.
    /// </summary>
    const float SquareWithinPixels = 0.15f;

    [Fact]
    public void EveryPosterReadsBackWithItsOwnTextAndFitsFromTheNearestDistance()
    {
        using var host = StartTracking();
        foreach (var poster in host.Phone.Site.Posters)
        {
            host.GoToPoster(poster.Name);
            var reading = Scan(host);
            // A code that cannot be read gives null and unread here, so the comparison fails with
            // a clear message before the reading is used below.
            Assert.Equal((poster.Text, "fit"), (reading?.Text, Verdict(reading)));

            // Rows count from the bottom, so the code's top-left pattern has the greater y.
            Assert.True(reading!.Points[1].Y > reading.Points[0].Y && reading.Points[2].X > reading.Points[1].X);
        }
    }

    [Fact]
    public void FinderPatternSizesTellDistanceAndSide()
    {
        using var host = StartTracking();
        (float Metres, float Aside, string Verdict)[] cases =
        [
            (0.8f, 0, "near"), (0.4f, 0, "near"), (0.33f, 2, "fit"), (0.33f, -2, "fit"),
            (0.33f, 12, "left"), (0.33f, -12, "right"),
        ];
        // The 2 degree cases show that a slight angle still fits, and the 12 degree ones that the
        // sign of the angle decides the side.
        foreach (var (metres, aside, verdict) in cases)
        {
            host.GoToPoster("1F Entrance", metres, aside);
            // The inputs stand on both sides so that a failure names its case.
            Assert.Equal((metres, aside, verdict), (metres, aside, Verdict(Scan(host))));
        }
    }

    [Fact]
    public void HoldingForwardFromTheStartEndsInAFitAtTheEntrance()
    {
        using var host = StartTracking();
        host.Screenshot("phone-forecourt");
        // The keys are held for longer than the walk takes; the phone must come to rest at the
        // nearest distance and not pass it.
        host.HoldKeys(9, Key.W);
        Assert.Equal(SitePoster.NearestMetres, host.Phone.Walker.PosterDistance, tolerance: 0.001f);
        Assert.Equal("fit", Verdict(Scan(host)));
        host.Screenshot("phone-poster");
    }

    static TestRuntime StartTracking()
    {
        var host = TestRuntime.StartWithSample();
        SceneObject.Create("AR camera").With(new Camera(), new ArCamera(), new ArCameraBackground());
        host.RunUntil(() => Device.ArTracking.State == ArSessionState.SessionTracking);
        host.Step(3);
        return host;
    }

    static QrReading? Scan(TestRuntime host) => host.Await(async () =>
    {
        // Waiting for the next frame first makes sure the picture was drawn after the phone moved;
        // the end of that frame is when the screen is complete.
        await Wait.NextFrame;
        await Wait.EndOfFrame;
        var screen = ScreenCapture.Read();
        // Cuts a centred square: on a screen 1080 pixels wide it would start at 290.
        var area = screen.Cropped((Screen.Width - ScanSide) / 2, (Screen.Height - ScanSide) / 2, ScanSide, ScanSide);
        screen.Destroy();
        area.Destroy();
        return QrCode.Read(area);
    });

    /// <summary>
    /// The points come as bottom left, top left and top right, so the second and third are the ends
    /// of the upper edge. Distance is judged first: 6.9 and 8 give near whatever the angle. Then 8
    /// and 8.1 give fit, and 8 and 7.5 give right, because the smaller pattern names the side.
    /// Fewer than three points, or a missing size, give unread.
    /// </summary>
    static string Verdict(QrReading? reading) => reading?.Points switch
    {
        [_, { ModuleSize: { } left }, { ModuleSize: { } right }, ..] =>
            Math.Min(left, right) < LeastModulePixels ? "near"
            : Math.Abs(left - right) < SquareWithinPixels ? "fit"
            : right < left ? "right" : "left",
        _ => "unread",
    };
}
