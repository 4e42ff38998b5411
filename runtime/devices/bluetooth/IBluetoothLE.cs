namespace Vusk.Runtime.Devices;

public enum BluetoothScanMode { LowPower, Balanced, LowLatency }

public enum BluetoothConnectionPriority { Low, Balanced, High }

/// <summary>A reply to a beacon scan: UUID as 32 upper-case hex digits, RSSI, Android signal power, major, minor.</summary>
public delegate void BeaconResponse(string uuid, int rssi, int signalPower, int major, int minor);

/// <summary>The phone's Bluetooth LE radio. Callbacks are called on the main loop.</summary>
public interface IBluetoothLE
{
    /// <summary>
    /// Starts the radio in the given roles. <paramref name="failed"/> hears why it could not; one that failed with
    /// <see cref="NotEnabled"/> still completes once Bluetooth comes on.
    /// </summary>
    void Initialize(bool asCentral, bool asPeripheral, Action completed, Action<string> failed);

    void SetScanMode(BluetoothScanMode mode);

    void SetConnectionPriority(BluetoothConnectionPriority priority);

    /// <summary>
    /// Reports each iBeacon in range whose UUID is listed, once a second until stopped. An entry is matched by its part
    /// before ":", in any case and with or without hyphens.
    /// </summary>
    void ScanForBeacons(IReadOnlyList<string> proximityUuids, BeaconResponse response);

    void StopScanning();

    /// <summary>Asks the visitor to switch Bluetooth on.</summary>
    void EnableBluetooth();

    /// <summary>Writes to the radio's log.</summary>
    void WriteLog(string text);

    public const string NotEnabled = "Bluetooth LE Not Enabled";
}
