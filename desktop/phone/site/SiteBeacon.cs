namespace Dravun.Desktop.Phone;

/// <summary>
/// A Bluetooth beacon standing in the site. An iBeacon has a UUID, major and minor; an Eddystone UID a namespace and
/// instance; an Eddystone URL its address; an Eddystone EID its identifier.
/// </summary>
/// <param name="Power">The RSSI at one metre.</param>
/// <param name="Range">How far it is heard, in metres.</param>
public sealed record SiteBeacon(
    BeaconKind Kind, float X, float Y, float Z, int Power, string Uuid = "", int Major = 0, int Minor = 0,
    string Namespace = "", string Instance = "", string Url = "", string Eid = "", float Range = 10)
{
    public Vector3 Position => new(X, Y, Z);

    /// <summary>What the beacon reports as its UUID.</summary>
    public string Identifier => Kind switch
    {
        BeaconKind.EddystoneUID => Namespace,
        BeaconKind.EddystoneURL => Url,
        BeaconKind.EddystoneEID => Eid,
        _ => Uuid,
    };
}
