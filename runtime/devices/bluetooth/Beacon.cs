using System.Globalization;

namespace Vusk.Runtime.Devices;

public enum BeaconKind { iBeacon, EddystoneUID, EddystoneURL, EddystoneEID }

/// <summary>How near a beacon is, by the names that the ranging service reports.</summary>
public enum BeaconRange { UNKNOWN, FAR, NEAR, IMMEDIATE }

/// <summary>The state of the phone's Bluetooth, by the names that the state service reports.</summary>
public enum BluetoothState
{
    UNKNOWN, RESETTING, UNSUPPORTED, UNAUTHORIZED, POWERED_OFF, POWERED_ON, TURNING_OFF, TURNING_ON, IBEACON_ONLY,
}

/// <summary>
/// One report of a beacon. <paramref name="Uuid"/> is the proximity UUID of an iBeacon, the namespace of an Eddystone
/// UID, the address of an Eddystone URL and the identifier of an Eddystone EID. Two reports of one beacon are equal
/// whatever their readings.
/// </summary>
public sealed record Beacon(
    BeaconKind Kind, string Uuid, int Major, int Minor, string Instance, int Rssi, BeaconRange Range, int Strength,
    double Accuracy, DateTime LastSeen)
{
    public bool Equals(Beacon? other) => other is not null && Kind == other.Kind && Uuid == other.Uuid && Major == other.Major
        && Minor == other.Minor && Instance == other.Instance;

    public override int GetHashCode() => HashCode.Combine(Kind, Uuid, Major, Minor, Instance);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Kind} {Uuid} major {Major} minor {Minor} instance {Instance} rssi {Rssi} {Range} strength {Strength} accuracy {Accuracy}");
}

/// <summary>A region to range in; an empty filter matches every beacon.</summary>
public sealed record BeaconRegion(string Name, IReadOnlyList<string> Filter);
