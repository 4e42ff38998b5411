/*
 * Keeps the device's position and the metre scale in instance fields and copies them to statics
 * every frame. TavrelLBSCamera takes its scale and the latitude for east-west distances from these
 * statics, and TavrelLabelOutdoor measures from the position. They are separate from the deviceLon
 * and deviceLat of TavrelLBSCamera, which follow their own slower reading cycle.
 */
namespace Vusk.Tavrel.ArView;

/// <summary>The location feed: publishes the position and the scale by which coordinates become metres.</summary>
public sealed class TavrelLBSToAR : Component
{
    /// <summary>Metres in a degree of latitude.</summary>
    public const float defaultZoomValue = 111319.7f;
    public const double DefaultLongitude = 121.295f;
    public const double DefaultLatitude = 25;
    /// <summary>
    /// About 11 metres of latitude: 0.0001 * 111319.7 = 11.13.
    /// </summary>
    public const float SimulatorStepDegrees = 0.0001f;

    const string RangeKey = "Meter";
    const int DefaultRangeMetres = 200;

    public static double deviceLon = DefaultLongitude;
    public static double deviceLat = DefaultLatitude;
    public static float zoomValue = defaultZoomValue;

    public double _deviceLon = DefaultLongitude;
    public double _deviceLat = DefaultLatitude;
    public float _zoomValue = defaultZoomValue;
    public TextView? lattext;
    public TextView? lontext;

    /// <summary>Shows the feed's state over the screen.</summary>
    public bool isGUI;

    bool isSimulated;
    TextView? readout;

    /// <summary>True once the feed has run for a frame.</summary>
    public static bool IsLoadingArcGISData { get; private set; }

    public static float GetRadOfLatitude => float.DegreesToRadians((float)deviceLat);

    /// <summary>
    /// Changes the instance field as well as the static, because the next Publish would otherwise
    /// undo the step. While the position is not simulated, the next running fix replaces both.
    /// </summary>
    public void DebugMapMoveA() => deviceLon = _deviceLon -= SimulatorStepDegrees;

    public void DebugMapMoveB() => deviceLon = _deviceLon += SimulatorStepDegrees;

    public void DebugMapMoveC() => deviceLat = _deviceLat -= SimulatorStepDegrees;

    public void DebugMapMoveD() => deviceLat = _deviceLat += SimulatorStepDegrees;

    protected override void OnStart()
    {
        if (Device.Location.IsEnabledByUser)
            Device.Location.Start();
        else
            Log.Info("Location service disabled");
        if (!Preferences.HasKey(RangeKey))
            Preferences.SetInt(RangeKey, DefaultRangeMetres);
        // Cleared so that the first update reads the simulator setting at once instead of waiting
        // for a frame that is a multiple of the frame rate.
        IsLoadingArcGISData = false;
        Publish();
    }

    protected override void OnUpdate()
    {
        // Reading the setting reads a file.
        if (!IsLoadingArcGISData || Time.Frame % Engine.FramesPerSecond == 0)
            isSimulated = TavrelSettingConfig.GPSSimulator;

        // Until the service runs, its last fix is (0, 0).
        if (!isSimulated && Device.Location is { IsEnabledByUser: true, Status: LocationStatus.Running, LastFix: var fix })
            (_deviceLon, _deviceLat) = (fix.Longitude, fix.Latitude);
        // Runs whether or not a fix was taken, so simulated steps and changes to _zoomValue also
        // reach the statics.
        Publish();
        IsLoadingArcGISData = true;
        lattext?.Text = $"{deviceLat:F9}";
        lontext?.Text = $"{deviceLon:F9}";
        ShowReadout();
    }

    void Publish() => (deviceLon, deviceLat, zoomValue) = (_deviceLon, _deviceLat, _zoomValue);

    void ShowReadout()
    {
        // Comes before the early return, so that clearing isGUI hides a readout already built. The
        // overlay is built the first time it is wanted.
        readout?.SceneObject.SetActive(isGUI);
        if (!isGUI)
            return;
        if (readout is null)
            Overlay("FeedReadout", OverlayOrder.Message, Title().Bind(out readout)).PlaceUnder(SceneObject);
        readout!.Text = $"是否GPS啟用中{Device.Location.IsEnabledByUser}\n{deviceLat} ， {deviceLon}";
    }
}
