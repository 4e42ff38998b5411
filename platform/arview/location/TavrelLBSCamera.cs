namespace Vusk.Tavrel.ArView;

/// <summary>Stands its camera where the device is, in metres around the project's centre.</summary>
public sealed partial class TavrelLBSCamera : Component
{
    public const float EyeHeightMetres = 1.35f;

    const int FramesPerReading = 15;
    const int FramesPerCycle = 60;

    public static double deviceLon = TavrelLBSToAR.DefaultLongitude;
    public static double deviceLat = TavrelLBSToAR.DefaultLatitude;

    /// <summary>Marks the device's position, once there is one.</summary>
    public SceneObject? obj_ShowPoint;

    /// <summary>Kept on the ground below the camera.</summary>
    public Transform? mapAnchor;
    public TextView? debugText;

    /// <summary>The least time between two readings, in seconds.</summary>
    public float GPSUpdateTime;

    /// <summary>The time since the last reading. At exactly 0 the next step reads.</summary>
    public float currentGPSTimer;

    bool startLocate;
    bool isInitGPS;
    int count;

    public event Action? OnGPSUpdate;

    /// <summary>The simulator's step, in ten-thousandths of a degree.</summary>
    public float SimulatorSpeed { get; set; } = 1;

    float SimulatorStep => SimulatorSpeed * TavrelLBSToAR.SimulatorStepDegrees;

    public static void OffGPS() => Device.Location.Stop();

    public void SetCurrentGPSTimer(float timer) => currentGPSTimer = timer;

    /// <summary>One step of the reading cycle.</summary>
    public void SetMarkerLocation()
    {
        if (startLocate && Device.Location.Status == LocationStatus.Running)
        {
            if (currentGPSTimer == 0 || currentGPSTimer >= GPSUpdateTime)
                TakeReading();
            currentGPSTimer += Time.Delta * FramesPerReading;
        }
        debugText?.Text = $"CurrentGPSTimer: {currentGPSTimer}";
    }

    public void DebugMapMoveA() => deviceLon -= SimulatorStep;

    public void DebugMapMoveB() => deviceLon += SimulatorStep;

    public void DebugMapMoveC() => deviceLat -= SimulatorStep;

    public void DebugMapMoveD() => deviceLat += SimulatorStep;

    protected override void OnStart() =>
        (deviceLon, deviceLat) = TavrelSettingConfig.GPSSimulator && TavrelCore.project is { } project
            ? (project.Longitude, project.Latitude)
            : (TavrelLBSToAR.DefaultLongitude, TavrelLBSToAR.DefaultLatitude);

    protected override void OnUpdate()
    {
        if (count % FramesPerReading == 0)
            SetMarkerLocation();
        count = (count + 1) % FramesPerCycle;

        if (startLocate)
        {
            Transform.Position = GetRelativelyLocateFromProjectCentre(deviceLon, deviceLat, EyeHeightMetres, isClampRange: true);
            mapAnchor?.Position = Transform.Position with { Y = 0 };
        }
        obj_ShowPoint?.SetActive(isInitGPS);
        if (TavrelCore.viewMode == ViewMode.ModeAR && count % FramesPerReminder == 0)
            RemindOfPermissions();
    }

    void TakeReading()
    {
        currentGPSTimer = 0;
        OnGPSUpdate?.Invoke();
        if (!TavrelSettingConfig.GPSSimulator && Device.Location.LastFix is var fix)
            (deviceLon, deviceLat) = (fix.Longitude, fix.Latitude);
        isInitGPS = true;
    }
}
