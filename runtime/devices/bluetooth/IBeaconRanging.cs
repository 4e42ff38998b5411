namespace Vusk.Runtime.Devices;

/// <summary>
/// Ranges the beacons around the phone and watches the state of its Bluetooth. Handlers are called on the main loop.
/// </summary>
public interface IBeaconRanging
{
    /// <summary>Raised with the new state whenever it changes, and once when the state service is initialised.</summary>
    event Action<BluetoothState> BluetoothStateChanged;

    /// <summary>Raised once a cycle while scanning, with the beacons ranged in it; the array may be empty.</summary>
    event Action<Beacon[]> RangeChanged;

    /// <summary>Starts the state service; it reports the current state before this returns.</summary>
    void InitializeBluetoothState();

    /// <summary>Asks the visitor to switch Bluetooth on.</summary>
    void EnableBluetooth();

    void SetRegions(IReadOnlyList<BeaconRegion> regions);

    void StartScanning();

    void StopScanning();

    /// <summary>Stops the phone's own beacon, if it sends one.</summary>
    void StopTransmitting();
}
