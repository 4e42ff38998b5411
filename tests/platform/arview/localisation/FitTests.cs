/*
 * Checks how the QR localiser turns a read code into a pose, and what happens around a scan. The
 * constructor opens the house and enters the AR view, which starts scanning, so a test begins in
 * the middle of a scan. A fit moves the root above the camera and leaves the camera's local pose
 * to tracking; the tests therefore set the local pose and compare world poses. Readings are either
 * made by hand with chosen module sizes or taken from a poster the simulated phone is walked to.
 */
namespace Dravun.Tests.Platform;

public sealed class FitTests : HubTest
{
    public FitTests()
    {
        Open(House);
        Core.ChangeARView();
    }

    static TavrelMarkerBasedQR Scanner => (TavrelMarkerBasedQR)Core.markerBased;

    static Transform Eye => Scanner.ARCamera.Transform;

    static Transform Root => Scanner.rootFix.Transform;

    [Fact]
    public void AFitStandsTheCameraBeforeThePointWhereverTrackingHasIt()
    {
        var point = PointAt(new Vector3(2, 1.2f, 3));
        (Eye.LocalPosition, Eye.LocalEulerAngles) = (new Vector3(0.5f, 1.5f, 0), new Vector3(10, 30, 0));

        // The camera ends 0.33 in front of the point and looks back at it with yaw 180. Its local
        // yaw is 30, so the root gets 180 - 30 = 150. The local offset (0.5, 1.5, 0) turned by 150
        // is (-0.433, 1.5, -0.25), and taking that from (2, 1.2, 3.33) gives the root's position.
        Scanner.NewFit(point);
        AssertPose(Root, new Vector3(2.433f, -0.3f, 3.58f), yaw: 150);
        AssertPose(Eye, new Vector3(2, 1.2f, 3.33f), yaw: 180);

        // The second argument is the yaw the camera shall have. At 90 it looks along +x, so it
        // stands 0.33 back on that line, at x = 2 - 0.33 = 1.67.
        Scanner.NewFit(point, 90);
        AssertPose(Eye, new Vector3(1.67f, 1.2f, 3), yaw: 90);

        (Root.Position, Root.Rotation) = (new Vector3(2, 1.2f, 4.33f), Quaternion.Identity);
        // The result is the old root pose as seen from (2, 1.2, 3.33) with yaw 150: the root lay
        // one metre along z from there, and (0, 0, 1) turned by -150 is (-0.5, 0, -0.866).
        Scanner.ReverseNewFit(point);
        AssertPose(Root, new Vector3(-0.5f, 0, -0.866f), yaw: -150);
    }

    [Fact]
    public void TheMapCanBeBroughtToTheCameraInstead()
    {
        var point = CurrentMap.qrcodes[1];
        (Eye.Position, Eye.EulerAngles) = (new Vector3(4, 1, 4), new Vector3(0, 90, 0));
        Scanner.Fit(point);
        // The camera looks along +x, so the point comes half a metre further along x and faces
        // back: 90 + 180 = 270.
        AssertPose(point.obj!.Transform, new Vector3(4.5f, 1, 4), yaw: 270);
    }

    [Fact]
    public void ModuleSizesDecideBetweenAHintAndTheFit()
    {
        (float Left, float Right, float Scale, string Hint)[] hints =
        [
            (6.9f, 7, 1, "Near"), (8, 8.2f, 1, "Left"), (7, 6.9f, 1, "Near"), (8.2f, 8, 1, "Right"),
            (float.NaN, 8, 1, "Near"), (16, 16.4f, 2, "Left"), (13, 13, 2, "Near"),
        ];
        var point = PointAt(Vector3.Zero);
        foreach (var (left, right, scale, hint) in hints)
        {
            // The scale divides the module sizes, so 16 and 16.4 at scale 2 count as 8 and 8.2.
            // Neighbouring rows expect different hints, so a text left over from one row cannot
            // satisfy the next.
            Scanner.PreFit(point, Reading(left, right), scale);
            Assert.True(IsToasting(hint) && TavrelMarkerBased.isScaning, $"{left} and {right}");
        }

        Scanner.PreFit(point, Reading(7.1f, 7.2f), 1);
        Assert.Equal(180 - 2.817, Eye.EulerAngles.Y, 0.01);
        Assert.True(!TavrelMarkerBased.isScaning && Core.IndoorMap.Active && Scanner.ARCamera.PostEffect is null);
    }

    [Fact]
    public void APointWithoutAnObjectIsNeverFittedTo()
    {
        var invalid = new QRCodeLabel { isfocus = true };
        Scanner.PreFit(invalid, Reading(8, 8), 1);
        Assert.True(IsToasting("LocatedNotFound") && TavrelMarkerBased.isScaning);

        var ends = 0;
        Scanner.OnEndQrcode += () => ends++;
        // Both points marked as focus lack an object, so the camera has to end up at the one
        // between them, which PointAt leaves unmarked.
        Scanner.QRCodeContent = [invalid, PointAt(Vector3.One), invalid];
        Scanner.FitWithFocus();
        AssertPose(Eye, new Vector3(1, 1, 1.33f), yaw: 180);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void SkippingStandsAtTheFocusPointWhoseMarkFadesAsTheVisitorLeaves()
    {
        App.Tap("SkipScan");
        AssertPose(Eye, new Vector3(0, 1.35f, -6.33f), yaw: 0);
        var mark = CurrentMap.qrcodes[0].obj!.Require<TavrelQRTracking>().cv!;
        foreach (var (metres, alpha) in ((float, float)[])[(1.2f, 0), (1.0625f, 0.5f), (1, 1)])
        {
            // Tracking owns the camera's local pose, so the root is shifted by whatever brings the
            // camera to z = -6 - metres. For the first row that is from -6.33 to -7.2, a shift of
            // -0.87.
            Root.Position += new Vector3(0, 0, -6 - metres - Eye.Position.Z);
            App.Step();
            Assert.Equal(alpha, mark.Alpha, 0.02);
        }

        // The camera still stands where the mark was fully opaque, so only the change of view can
        // hide it.
        Core.Change2DView();
        App.Step();
        Assert.Equal(0, mark.Alpha);
    }

    [Fact]
    public void NothingIsReadWhileTheMapChanges()
    {
        App.RunUntil(() => Device.ArTracking.State == ArSessionState.SessionTracking);
        App.GoToPoster("2F Long Gallery");
        App.Step(2);
        var reads = 0;
        Core.ChangeMapWithLoading(CurrentMap);
        Scanner.ReadingQRcode(Opened, (_, _) => reads++);
        App.Step(2);
        Assert.Equal(0, reads);
    }

    [Fact]
    public void TheReaderSeesThePosterThroughItsOwnSparksAndGlow()
    {
        App.RunUntil(() => Device.ArTracking.State == ArSessionState.SessionTracking);
        var poster = App.Phone.Site.Posters[0];
        App.GoToPoster(poster.Name);
        App.Step(2);
        var side = TavrelMarkerBasedQR.GetScanArea(Scanner.ScanLayout).Width;
        // Covers the whole scan area with a grid of result points, a twelfth of its side apart, so
        // that sparks lie over the code when it is read.
        for (var x = 0f; x < side; x += side / 12)
        {
            for (var y = 0f; y < side; y += side / 12)
                Scanner.TestResultPoint(new QrPoint(x, y, null));
        }
        Scanner.RenderPoint();
        Scanner.sobelEffectFilter!.Enabled = true;
        App.Step(2);
        QrReading? reading = null;
        Scanner.ReadingQRcode(Opened, (found, _) => reading = found);
        App.RunUntil(() => reading is not null, seconds: 2);
        Assert.Equal(poster.Text, reading!.Text);
    }

    [Fact]
    public void AFlowMayLeaveTheViewAsScanningStarts()
    {
        App.Tap("CancelScan");
        // The flow has to be in place before the AR view is entered again, because it runs as
        // scanning starts.
        Opened.interact.Add(new Interact { type = "on start qrcode", flow = new() { flow = ["to_viewmode = 2d"] } });
        App.Tap("ViewAR");
        Assert.Equal(ViewMode.Mode2D, TavrelCore.viewMode);
        Assert.True(Core.IndoorMap.Active && !App.Shows("ScanPanel") && !Core.Pnl_ARTitle!.Active);
    }

    [Fact]
    public void TheTorchIsOfferedWhileScanningAndGoesOutWithTheScan()
    {
        App.RunUntil(() => App.Shows("ScanTorch"));
        App.Tap("ScanTorch");
        Assert.True(App.Phone.Torch.IsOn);
        App.Tap("SkipScan");
        App.RunUntil(() => !TavrelMarkerBased.isScaning);
        Assert.False(App.Phone.Torch.IsOn);
    }

    static bool IsToasting(string hint) =>
        SceneObject.Find<TavrelTips>()!.Txt_Toast.Text == TavrelTexts.Get("Toast_MarkerBasedQrcode" + hint);

    static QRCodeLabel PointAt(Vector3 position)
    {
        var point = new QRCodeLabel { obj = SceneObject.Create("Point") };
        point.obj.Transform.Position = position;
        return point;
    }

    /// <summary>
    /// The first point keeps module size 8; the second carries the left size and the third the
    /// right one.
    /// </summary>
    static QrReading Reading(float left, float right) => new("", [new(0, 0, 8), new(0, 9, left), new(9, 9, right)], 0);

    static void AssertPose(Transform actual, Vector3 position, float yaw)
    {
        Assert.True(Vector3.Distance(position, actual.Position) < 0.01f, $"It is at {actual.Position}, not at {position}.");
        // The difference is taken around the circle, so -150 and 210 count as the same yaw.
        Assert.Equal(0, Maths.DeltaAngle(yaw, actual.EulerAngles.Y), 0.01);
    }
}
