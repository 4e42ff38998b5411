/*
 * Checks the number coding behind position links and the arithmetic that lines a calibration
 * camera up with a marker. The coding tests call static helpers and compare exact digits, range
 * limits and rounding. The pose tests build small scenes of bare transforms, call the Fix methods
 * in turn and compare the results with positions worked out by hand. Following another camera
 * happens only in a runtime step, so these tests step before they read a followed pose.
 */
namespace Dravun.Tests.Platform;

public sealed class CalibrationTests
{
    [Fact]
    public void NumbersAreWrittenAndReadInBase36And62()
    {
        (uint Number, string Text)[] base62 = [(0, "0"), (9, "9"), (10, "A"), (35, "Z"), (36, "a"), (61, "z"), (62, "10"), (3844, "100")];
        // Digits run 0-9, then A-Z for 10 to 35, then a-z for 36 to 61. 62 is thus "10", and 3844,
        // which is 62 squared, is "100".
        Assert.Equal(base62.Select(pair => pair.Text), base62.Select(pair => KesmirQRCode.ConvertTo62(pair.Number)));
        Assert.Equal(base62.Select(pair => pair.Number), base62.Select(pair => KesmirQRCode.ConvertToInt(pair.Text, 62)));
        Assert.Equal(["Z", "10", "1Z141Z3"], new uint[] { 35, 36, 4294967295 }.Select(KesmirQRCode.ConvertTo36));

        // Letters keep their base-62 values in any base; other characters count as 0; the sum wraps.
        (string Text, uint Base, uint Value)[] read =
            [("10", 62, 62), ("z", 62, 61), ("z", 36, 61), ("1Z141Z3", 36, 4294967295), ("", 36, 0), ("1-", 10, 10), ("zzzzzz", 62, 56800235583u % (1L << 32) is var wrapped ? (uint)wrapped : 0)];
        // "1-" in base 10 gives 1 * 10 + 0 = 10. Six z's make 62^6 - 1 = 56800235583, which wraps
        // to 965660735 in 32 bits.
        Assert.Equal(read.Select(row => row.Value), read.Select(row => KesmirQRCode.ConvertToInt(row.Text, row.Base)));

        // Despite their names, both helpers read one character as a digit: this one ignores case,
        // while the next tells z (61) from Z (35).
        Assert.Equal((35u, 35u, 0u), (KesmirQRCode.ConvertToInt32('z'), KesmirQRCode.ConvertToInt32('Z'), KesmirQRCode.ConvertToInt32('#')));
        Assert.Equal((61u, 35u, 0u), (KesmirQRCode.ConvertToInt64('z'), KesmirQRCode.ConvertToInt64('Z'), KesmirQRCode.ConvertToInt64('é')));
    }

    [Fact]
    public void AGeoLinkWritesThePositionInMillionthsOfADegree()
    {
        using var runtime = TestRuntime.Start();
        var link = KesmirQRCode.ConvertToTavrelQRCodeUrl(120.5, 23.5, 0);
        // 120.5 becomes 120500000, or "89bYO"; 23.5 becomes 23500000, or "1abQG"; the third
        // argument adds the final "0". Nothing separates the three.
        Assert.EndsWith("/89bYO1abQG0", link);
        Assert.StartsWith($"https://{Settings.Get(PositioningText.LinkHostSetting)}/", link);
        // 62^4 is 14776336, so one millionth of a degree decides between four digits and five; the
        // codes aren't padded.
        Assert.Equal(4, KesmirQRCode.ConvertTo62(KesmirQRCode.ToMillionths(14.776335)).Length);
        Assert.Equal(5, KesmirQRCode.ConvertTo62(KesmirQRCode.ToMillionths(14.776336)).Length);
        // Halves round to the even neighbour: 2.5 and 1.5 millionths both become 2.
        Assert.Equal((2u, 2u), (KesmirQRCode.ToMillionths(0.0000025), KesmirQRCode.ToMillionths(0.0000015)));
        Assert.Equal((24148167u, 120673309u), (new KesmirQRCode().Lon, new KesmirQRCode().Lat));

        // Each value must fit an unsigned 32-bit number. 4295 degrees would be 4295000000
        // millionths, just above the limit of 4294967295.
        Assert.Throws<OverflowException>(() => KesmirQRCode.ConvertToTavrelQRCodeUrl(-0.1, 23.5, 0));
        Assert.Throws<OverflowException>(() => KesmirQRCode.ConvertToTavrelQRCodeUrl(4295, 23.5, 0));
        Assert.Throws<OverflowException>(() => KesmirQRCode.ConvertToTavrelQRCodeUrl(120.5, 23.5, -1));
    }

    [Fact]
    public void TheCalibrationCameraFollowsTheArCameraTurnedAndMovedBySavedValues()
    {
        using var runtime = TestRuntime.Start();
        var ar = SceneObject.Create("AR").Transform;
        var calibration = SceneObject.Create("Calibration").Add(new MultiMarkerCalibration { ARCamera = ar });
        var marker = SceneObject.Create("Marker").Transform;
        marker.Position = new Vector3(3, 1.2f, 3);
        runtime.Step();

        calibration.FixOrien(marker);
        // The marker lies 3 east and 3 north of the unturned AR camera, hence a bearing of 45
        // degrees.
        Assert.Equal(45, calibration.saveRotationY, 0.01f);
        calibration.FixHeight(0.5f);
        ar.LocalPosition = new Vector3(1, 0, 0);
        runtime.Step();
        // The saved height is added to the AR camera's position, but the saved turn doesn't swing
        // that position around.
        Assert.Equal(new Vector3(1, 0.5f, 0), calibration.Transform.LocalPosition);
        Assert.Equal(45, calibration.Transform.EulerAngles.Y, 0.01f);

        var turned = calibration.FixForward();
        // At a yaw of 45 degrees this vector points to the camera's right, not along its view.
        Assert.Equal(new Vector3(MathF.Sqrt(0.5f), 0, -MathF.Sqrt(0.5f)), turned, new Vector3Comparer(0.001f));

        // The marker faces north: its point lies 0.1 m ahead of it, and is taken relative to the calibration camera.
        calibration.target = marker;
        calibration.FixXY();
        // (3, 1.2, 3.1) less the camera's (1, 0.5, 0) leaves (2, 0.7, 3.1).
        Assert.Equal(new Vector3(2, 0.7f, 3.1f), calibration.SaveLocation, new Vector3Comparer(0.001f));
        calibration.isLookHeight = true;
        calibration.SaveLocation = Vector3.Zero;
        calibration.FixXY();
        // With isLookHeight set, the 0.1 m step ahead is left out and the height comes out as 0.
        Assert.Equal(new Vector3(2, 0, 3), calibration.SaveLocation, new Vector3Comparer(0.001f));

        var lost = SceneObject.Create("Lost").Add(new MultiMarkerCalibration());
        // The error has to be allowed before the call that logs it. Without an AR camera the saved
        // turn keeps its 0.
        runtime.AllowErrors("AR Camera is not found");
        lost.FixOrien(marker);
        Assert.Equal(0, lost.saveRotationY);
    }

    [Fact]
    public void TheLayerHelpersTakeTheMarkersPoseAndCopyTheStandIn()
    {
        using var runtime = TestRuntime.Start();
        Transform Make(string name) => SceneObject.Create(name).Transform;
        var layer = SceneObject.Create("Layer").Add(new MultiMarkerLayerCalibration
        {
            ARCamera = Make("AR"),
            target = Make("Marker"),
            calibrationOrien = Make("Orien"),
            calibrationXY = Make("XY"),
            FakeCamera = Make("Fake"),
            FakeCameraPos = Make("FakePos"),
            FakeCameraRot = Make("FakeRot"),
        });
        layer.target!.Position = new Vector3(0, 2, 5);
        layer.ARCamera!.EulerAngles = new Vector3(0, 30, 0);
        layer.FixOrien();
        // The marker lies straight north, at 0 degrees; less the camera's 30, that wraps to 330.
        Assert.Equal(330, layer.calibrationOrien!.EulerAngles.Y, 0.01f);
        layer.FixXY();
        // The point lies 1 m ahead of the marker at the marker's own height.
        Assert.Equal(new Vector3(0, 2, 6), layer.calibrationXY!.Position);

        layer.FakeCamera!.LocalPosition = new Vector3(1, 2, 3);
        layer.FakeCamera.LocalEulerAngles = new Vector3(0, 90, 0);
        runtime.Step();
        Assert.Equal(new Vector3(1, 2, 3), layer.FakeCameraPos!.LocalPosition);
        Assert.Equal(90, layer.FakeCameraRot!.LocalEulerAngles.Y, 0.01f);
    }

    sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
