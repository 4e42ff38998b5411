using System.Globalization;

namespace Vusk.Tavrel.ArView;

// A second way of reading a positioning code: where the code stands and how it is turned, shown by a mark on it.
public sealed partial class TavrelMarkerBasedQR
{
    /// <summary>The metres of one printed module of a positioning code.</summary>
    public const string ModuleSizeSetting = "PositioningModuleSize";

    /// <summary>A code of 29 modules in a 0.1 m picture that has a margin of one module.</summary>
    const float DefaultModuleMetres = 0.1f / 31;

    const float NotAimedSeconds = 0.5f;
    const string NotAimed = "請對準Tavrel 定位之QR Code";

    /// <summary>Stands where the last pose read found the code, turned as it is. Hidden until then.</summary>
    public SceneObject? poseMarker;

    static float ModuleMetres => Numbers.ToFloat(Settings.Get(ModuleSizeSetting)) is > 0 and var metres
        ? metres
        : DefaultModuleMetres;

    /// <summary>Reads the scan area at the end of this frame and puts the pose marker on the code, if it is a point's.</summary>
    public void ReadingQRcode2() => WaitFrameEnd(ReadPose);

    /// <summary>The code's poses by the reader's finder and alignment patterns, in a scan area cut at whole pixels.</summary>
    /// <param name="targetWidth">The code's width in metres.</param>
    /// <param name="dimension">The modules along the code's side.</param>
    public List<PNP.PoseResult> ToPNPoses(
        QrMatrix? blackMatrix, IReadOnlyList<QrPoint> resultPoints, int areaX, int areaY, int areaWidth, int areaHeight,
        float targetWidth, int dimension)
    {
        if (GetSamples(blackMatrix, resultPoints, areaWidth, areaHeight, dimension) is not { } samples)
            return [];
        var (metresPerModule, half) = (targetWidth / (double)dimension, targetWidth / 2.0);
        PNP.Sample[] placed =
        [
            .. samples.Select(sample => new PNP.Sample(
                new PNP.Point(areaX + sample.image.x, areaY + sample.image.y),
                new PNP.Point(metresPerModule * sample.param.x - half, metresPerModule * sample.param.y - half))),
        ];
        return PNP.PNPoses(placed, targetWidth, ARCamera, Pose.Identity);
    }

    /// <summary>
    /// The middles of the three finder patterns and of the alignment pattern, in the picture's pixels and in modules from
    /// the code's top left; none without an alignment pattern or with a point outside the picture.
    /// </summary>
    public static PNP.Sample[]? GetSamples(
        QrMatrix? blackMatrix, IReadOnlyList<QrPoint> resultPoints, int areaWidth, int areaHeight, int dimension)
    {
        if (resultPoints.Count < 4 || dimension <= 0)
            return null;
        if (resultPoints.Take(4).Any(point => !(point.X >= 0 && point.Y >= 0 && point.X <= areaWidth && point.Y <= areaHeight)))
            return null;
        Log.Debug($"qrWidth: {dimension}, dimision: {blackMatrix?.Width}");

        // The reader gives the patterns bottom left, top left, top right, then the alignment pattern.
        var far = dimension - 4;
        return
        [
            TrySample(3, 3, resultPoints[1]), TrySample(far, 3, resultPoints[2]), TrySample(3, far, resultPoints[0]),
            TrySample(dimension - 7, dimension - 7, resultPoints[3]),
        ];
    }

    /// <summary>Pairs a point of the picture with the middle of the module at (x, y).</summary>
    public static PNP.Sample TrySample(int x, int y, QrPoint image) =>
        new(new PNP.Point(image.X, image.Y), new PNP.Point(x + 0.5, y + 0.5));

    /// <summary>
    /// The weighted mean of the first poses of some weight, leaving out those whose corners lie farther from the mean
    /// corners than the confidence allows. The first pose when none takes part; null for no poses.
    /// </summary>
    public static Pose? Smoothed(PNP.PoseResult[] samples, int maxSamples, float confidence, out float stdDev)
    {
        stdDev = 0;
        if (samples.Length == 0)
            return null;
        var taking = samples.Where(sample => sample.weight > 0).Take(maxSamples).ToArray();
        if (taking.Length == 0)
            return samples[0].pose;

        var means = new Vector3[4];
        for (var k = 0; k < means.Length; k++)
            means[k] = taking.Aggregate(Vector3.Zero, (sum, sample) => sum + sample.corners[k]) / taking.Length;
        var misses = taking.Select(sample => sample.corners.Select((corner, k) => Vector3.Distance(means[k], corner)).Sum())
            .ToArray();
        stdDev = MathF.Sqrt(misses.Sum(miss => miss * miss) / taking.Length);

        var (position, rotation, total) = (samples[0].pose.Position, samples[0].pose.Rotation, 0f);
        for (var i = 0; i < taking.Length; i++)
        {
            if (misses[i] > stdDev * confidence)
                continue;
            total += taking[i].weight;
            var share = taking[i].weight / total;
            rotation = Quaternion.Normalize(Quaternion.Slerp(rotation, taking[i].pose.Rotation, share));
            position = Vector3.Lerp(position, taking[i].pose.Position, share);
        }
        return new Pose(position, rotation);
    }

    void ReadPose()
    {
        DebugText?.Text = "Start Scaning";
        var area = GetScanArea(ScanLayout);
        var (x, y, width, height) = ScanArea.Cut(area);
        var (pixels, _, _) = ScanArea.Read(ARCamera, area);
        DebugText?.Text += string.Create(CultureInfo.InvariantCulture, $"\n\nW: {width}, H: {height} ");
        if (QrCode.Read(pixels, width, height, TestResultPoint) is not { } result)
            return;

        DebugText?.Text += "\n\n" + result.Text;
        foreach (var point in PositioningText.FindAll(QRCodeContent, result.Text))
        {
            if (result.Points.Count < 3)
            {
                TavrelTips.Toast(NotAimed, NotAimedSeconds);
                continue;
            }
            var poses = ToPNPoses(
                result.BlackMatrix, result.Points, x, y, width, height, result.Dimension * ModuleMetres, result.Dimension);
            if (Smoothed([.. poses], poses.Count, poses.Count, out _) is { } pose && poseMarker)
            {
                (poseMarker.Transform.Position, poseMarker.Transform.Rotation) = (pose.Position, pose.Rotation);
                poseMarker.Show();
            }
        }

        if (result.Points.Count == 0)
            DebugText?.Text += "Null Point";
        for (var i = 0; i < result.Points.Count; i++)
        {
            if (result.Points[i] is { ModuleSize: { } module } found)
                DebugText?.Text += string.Create(CultureInfo.InvariantCulture, $"\nindex {i}: X: {found.X}, Y: {found.Y} ,Ems: {module}");
        }
    }
}
