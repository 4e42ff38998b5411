namespace Vusk.Runtime.Devices;

/// <summary>What a host must supply, really or by simulation, for the application to run as on a phone.</summary>
public interface IPhone
{
    string Language { get; }

    ILocationService Location { get; }

    IGyroscope Gyroscope { get; }

    ICompass Compass { get; }

    IDeviceCameras Cameras { get; }

    IArTracking ArTracking { get; }

    IPermissions Permissions { get; }

    IGallery Gallery { get; }

    ITorch Torch { get; }

    IOrientation Orientation { get; }

    IBeaconRanging Beacons { get; }

    IBluetoothLE BluetoothLE { get; }
}
