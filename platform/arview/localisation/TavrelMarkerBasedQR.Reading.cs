namespace Vusk.Tavrel.ArView;

// One read: decoding the scan area, finding the point, and guiding the visitor to where a fit is good.
public sealed partial class TavrelMarkerBasedQR
{
    /// <summary>The width of scan area for which the two accuracies are given.</summary>
    public const float ReferencePixels = 500;

    const float HintSeconds = 0.5f;
    const float GaugeEasing = 0.1f;

    /// <summary>Degrees aside for each unit by which the ratio of the two top patterns' sizes differs from 1.</summary>
    const float DegreesPerSkew = 200;

    /// <summary>For a fit, the modules of the two top finder patterns differ by less than this many pixels.</summary>
    public float scanAngleAccuracy = 0.15f;

    /// <summary>For a fit, those modules are at least this many pixels wide.</summary>
    public float scanDistanceAccuracy = 7;

    float tempSliderValue = 1;

    public static Rect GetScanArea(RectTransform? layout) => ScanArea.Of(layout);

    public void ReadingQRcode()
    {
        if (TavrelCore.project is { } project)
            ReadingQRcode(project);
    }

    /// <param name="callback">Gets the reading and its scale after a point of the project was handled.</param>
    public void ReadingQRcode(Project project, Action<QrReading, float>? callback = null) => Read((result, scale) =>
    {
        if (PositioningText.Find(project, result.Text) is not var (map, point))
        {
            ToastNoPoint(PositioningText.IsOfPlatform(result.Text));
            return;
        }

        if (map == TavrelCore.currentMap)
        {
            PreFit(point, result, scale);
        }
        else
        {
            // The new map starts scanning again, and a later read finds the code on it.
            core.ChangeMapWithLoading(map);
            TavrelTips.ToastLocalize("Toast_MarkerBasedQrcodeLocatedOtherMap", NoticeSeconds, map.name);
        }
        callback?.Invoke(result, scale);
    });

    /// <summary>Looks among these points only, and says nothing of other codes.</summary>
    public void ReadingQRcode(List<QRCodeLabel> points, Action<QrReading, float>? callback = null) => Read((result, scale) =>
    {
        if (PositioningText.Find(points, result.Text) is not { } point)
            return;
        PreFit(point, result, scale);
        callback?.Invoke(result, scale);
    });

    /// <summary>Fits when the code is seen large and square enough, and otherwise says which way to move.</summary>
    public void PreFit(QRCodeLabel? point, QrReading? result, float scale)
    {
        if (point is null
            || result?.Points is not [{ ModuleSize: not null }, { ModuleSize: { } left }, { ModuleSize: { } right }, ..])
            return;
        if (!point.obj)
        {
            ToastNoPoint(isOfOtherProject: false);
            return;
        }

        var ratio = right / left;
        if (float.IsFinite(ratio))
            tempSliderValue += (ratio - tempSliderValue) * GaugeEasing;
        if (!(MathF.Min(left, right) >= scanDistanceAccuracy * scale))
        {
            Hint("Toast_MarkerBasedQrcodeNear");
        }
        else if (MathF.Abs(left - right) < scanAngleAccuracy * scale)
        {
            NewFit(point, (ratio - 1) * DegreesPerSkew);
            ScanStatus(false);
        }
        else if (right != left)
        {
            // The nearer side of the code looks larger, and the visitor has to move away from it.
            Hint(right < left ? "Toast_MarkerBasedQrcodeRight" : "Toast_MarkerBasedQrcodeLeft");
        }
    }

    public void ResultFound(QrReading result)
    {
        if (isDebugMode)
            Log.Info($"Result: {result.Text}, Result: {result.Points.Count}, RawByte: {result.RawByteCount}");
    }

    static void Hint(string key) => TavrelTips.ToastLocalize(key, HintSeconds);

    static void ToastNoPoint(bool isOfOtherProject) =>
        Hint(isOfOtherProject ? "Toast_MarkerBasedQrcodeLocatedOtherProjects" : "Toast_MarkerBasedQrcodeLocatedNotFound");

    void Read(Action<QrReading, float> match)
    {
        DebugText?.Text = "Start Scaning";
        WaitFrameEnd(() =>
        {
            if (core.IsChangingMap)
                return;
            var (pixels, width, height) = ScanArea.Read(ARCamera, GetScanArea(ScanLayout));
            textureScale = width / ReferencePixels;
            if (QrCode.Read(pixels, width, height, TestResultPoint) is { } result)
                match(result, textureScale);
        });
    }
}
