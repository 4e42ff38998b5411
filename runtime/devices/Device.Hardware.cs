/*
 * Gives access to the phone's hardware through the one IPhone that the host assigns to Phone,
 * which must happen before a member below is read.
 */
namespace Vusk.Runtime.Devices;

// The phone's own hardware. Its network switch is Http.IsOffline.
public static partial class Device
{
    /// <summary>The host's phone. Callers use the members below.</summary>
    public static IPhone Phone
    {
        // Throws while no phone is set, so callers never get null from here. The members below
        // come through this getter on each read and keep nothing, so a phone assigned later serves
        // the next read.
        private get => PerRun<Hardware>.Value.Phone ?? throw new InvalidOperationException("The host supplies no phone.");
        set => PerRun<Hardware>.Value.Phone = value;
    }

    public static ILocationService Location => Phone.Location;

    public static IGyroscope Gyroscope => Phone.Gyroscope;

    public static ICompass Compass => Phone.Compass;

    public static IDeviceCameras Cameras => Phone.Cameras;

    public static IArTracking ArTracking => Phone.ArTracking;

    public static IPermissions Permissions => Phone.Permissions;

    public static IGallery Gallery => Phone.Gallery;

    public static ITorch Torch => Phone.Torch;

    public static IOrientation Orientation => Phone.Orientation;

    public static IBeaconRanging Beacons => Phone.Beacons;

    public static IBluetoothLE BluetoothLE => Phone.BluetoothLE;

    sealed class Hardware
    {
        public IPhone? Phone;
    }
}
