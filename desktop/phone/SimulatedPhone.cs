using Dravun.Shell;

namespace Dravun.Desktop.Phone;

/// <summary>
/// The phone that a desktop lacks. It has one true pose in a site and every sensor derives from that pose. The device
/// panel and the tests steer it through these members; the application sees only <see cref="IPhone"/>.
/// </summary>
public sealed partial class SimulatedPhone : IPhone
{
    public const string SiteSetting = "Site";

    /// <summary>"off" starts the phone with its network switched off, as the device panel's switch would.</summary>
    public const string NetworkSetting = "PhoneNetwork";

    // Sensors are often left switched on, so what counts as use is being read.
    const double InUseForSeconds = 0.6;

    readonly SimulatedLocation location;
    readonly SimulatedCameras cameras;
    readonly SimulatedTracking tracking;
    double movingUntil;
    double lookingUntil;

    public SimulatedPhone()
    {
        location = new SimulatedLocation(this);
        cameras = new SimulatedCameras(this);
        tracking = new SimulatedTracking(this);
        Gyroscope = new SimulatedGyroscope(this);
        Compass = new SimulatedCompass(this);
        Panel = new DevicePanel(this);
        Permissions = new SimulatedPermissions(openSettings: () => Panel.IsOpen = true);
        Gallery = new FolderGallery(this);
        Bluetooth = new SimulatedBluetooth(this);
    }

    public static SimulatedPhone Current => PerRun<SimulatedPhone>.Value;

    /// <summary>Read on first use: most pages need no sensor.</summary>
    public Site Site => field ??= ReadSite();

    public Walker Walker => field ??= new Walker(Site);

    public DevicePanel Panel { get; }

    public SimulatedPermissions Permissions { get; }

    /// <summary>
    /// This is the visitor's phone, so it is set to their language and not the desktop's: Chinese, or English for all others.
    /// </summary>
    public string Language => AppLanguage.Current is AppLanguage.Chinese or "" ? "zh" : "en";

    public ILocationService Location => location;

    public IGyroscope Gyroscope { get; }

    public ICompass Compass { get; }

    public IDeviceCameras Cameras => cameras;

    public IArTracking ArTracking => tracking;

    public IGallery Gallery { get; }

    public ITorch Torch { get; } = new SimulatedTorch();

    public SimulatedOrientation Orientation { get; } = new();

    public SimulatedBluetooth Bluetooth { get; }

    IBeaconRanging IPhone.Beacons => Bluetooth;

    IBluetoothLE IPhone.BluetoothLE => Bluetooth;

    IPermissions IPhone.Permissions => Permissions;

    IOrientation IPhone.Orientation => Orientation;

    internal SiteStage Stage => field ??= new SiteStage(Site);

    /// <summary>Makes the simulated phone this run's device.</summary>
    public static void Install()
    {
        var phone = Current;
        Device.Phone = phone;
        Http.IsOffline = IsSwitchedOff(Settings.GetNow(NetworkSetting, "on"));
        Surround.Panel = phone.Panel;
        Engine.Every(FramePhase.Input, phone.Update);
    }

    /// <summary>Whether a switch's setting, "on" or "off", puts it off.</summary>
    internal static bool IsSwitchedOff(string setting) => setting.Equals("off", StringComparison.OrdinalIgnoreCase);

    /// <summary>The true pose, for a sensor that is being read. While one is, the keys move the phone.</summary>
    internal Walker Sense(bool needsDirection = true)
    {
        movingUntil = Time.Elapsed + InUseForSeconds;
        lookingUntil = needsDirection ? movingUntil : lookingUntil;
        return Walker;
    }

    static Site ReadSite()
    {
        try
        {
            return Settings.Get(SiteSetting) is { Length: > 0 } path ? Site.Read(path) : new Site();
        }
        catch (InvalidDataException error)
        {
            Log.Error($"The site file cannot be used: {error.Message}");
            return new Site();
        }
    }

    void Update()
    {
        var isSensing = Time.Elapsed < movingUntil;
        Input.RightDragLooks = Time.Elapsed < lookingUntil;
        Surround.Hint = isSensing ? WalkingKeys.Hint : DevicePanel.Hint;
        if (isSensing || Panel.IsOpen)
            WalkingKeys.Apply(Walker);

        location.Update();
        tracking.Update();
        cameras.Update();
        Bluetooth.Update();
        Panel.Update();
    }
}
