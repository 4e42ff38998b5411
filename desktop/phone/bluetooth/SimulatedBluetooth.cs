using System.Globalization;
using Dravun.Shell;

namespace Dravun.Desktop.Phone;

/// <summary>Whether a beacon of the site is heard where the phone is, always as at one metre, or never.</summary>
public enum BeaconReach { ByDistance, Always, Never }

/// <summary>
/// The phone's Bluetooth: its switch, the beacons of the site heard from the true pose, the ranging service and the LE
/// radio. Everything it reports is reported from the phone's frame update, so on the main loop.
/// </summary>
public sealed class SimulatedBluetooth(SimulatedPhone phone) : IBeaconRanging, IBluetoothLE
{
    const double ReportSeconds = 1;
    const double TurningOnSeconds = 0.5;
    const float ImmediateMetres = 0.5f;
    const float NearMetres = 3;

    static readonly Words Question = new(
        tw: "要允許「芃嵐」開啟藍牙嗎？", en: "Allow Dravun to turn on Bluetooth?",
        jp: "Dravun に Bluetooth をオンにすることを許可しますか？", kr: "Dravun에서 블루투스를 켜도록 허용하시겠습니까?");

    static readonly Words Allow = new(tw: "允許", en: "Allow", jp: "許可", kr: "허용");
    static readonly Words Refuse = new(tw: "不允許", en: "Don't allow", jp: "許可しない", kr: "허용 안 함");

    readonly Dictionary<SiteBeacon, BeaconReach> reaches = [];
    BluetoothState state = BluetoothState.POWERED_ON;
    bool isSupported = true;
    double? poweredOnAt;
    SceneObject? prompt;

    bool isRanging;
    double nextRange;

    (Action Completed, Action<string> Failed)? waitingRadio;
    (HashSet<string> Uuids, BeaconResponse Response)? scan;
    double nextScan;

    public event Action<BluetoothState>? BluetoothStateChanged;

    public event Action<Beacon[]>? RangeChanged;

    public BluetoothState State => isSupported ? state : BluetoothState.UNSUPPORTED;

    public bool IsOn => State == BluetoothState.POWERED_ON;

    public bool IsSupported => isSupported;

    /// <summary>What the radio wrote to its log, the last lines first dropped.</summary>
    public IReadOnlyList<string> RadioLog => radioLog;

    readonly List<string> radioLog = [];

    public IReadOnlyList<SiteBeacon> SiteBeacons => phone.Site.Beacons;

    public BeaconReach ReachOf(SiteBeacon beacon) => reaches.GetValueOrDefault(beacon);

    /// <summary>By distance, then always, then never, then by distance again.</summary>
    public void CycleReach(SiteBeacon beacon) => reaches[beacon] = (BeaconReach)(((int)ReachOf(beacon) + 1) % 3);

    public void SetReach(SiteBeacon beacon, BeaconReach reach) => reaches[beacon] = reach;

    /// <summary>The distance from the phone in metres, and whether the beacon is heard.</summary>
    public (float Distance, bool IsHeard) Hear(SiteBeacon beacon)
    {
        var distance = Vector3.Distance(phone.Walker.Position, beacon.Position);
        return ReachOf(beacon) switch
        {
            BeaconReach.Always => (1, true),
            BeaconReach.Never => (distance, false),
            _ => (distance, distance <= beacon.Range),
        };
    }

    public static int Rssi(SiteBeacon beacon, float distance) =>
        (int)Math.Round(beacon.Power - 20 * Math.Log10(Math.Max(distance, 0.1)), MidpointRounding.AwayFromZero);

    public static BeaconRange RangeAt(float distance) =>
        distance < ImmediateMetres ? BeaconRange.IMMEDIATE : distance < NearMetres ? BeaconRange.NEAR : BeaconRange.FAR;

    /// <summary>The panel's switches. Turning Bluetooth off ends the reports; on again, they resume.</summary>
    public void SwitchPower(bool on) => SetState(on ? BluetoothState.POWERED_ON : BluetoothState.POWERED_OFF);

    public void SwitchSupport(bool supported)
    {
        if (isSupported == supported)
            return;

        isSupported = supported;
        BluetoothStateChanged?.Invoke(State);
        CompleteRadio();
    }

    public void InitializeBluetoothState() => BluetoothStateChanged?.Invoke(State);

    public void EnableBluetooth()
    {
        if (State != BluetoothState.POWERED_OFF || prompt)
            return;

        prompt = Overlay("BluetoothPrompt", OverlayOrder.System, Dialog(
            IconTile(Icons.Bluetooth, Theme.Primary).Aligned(Align.Centre),
            Heading(Question).CentredText(),
            Column(PrimaryButton(Allow, () => Answer(true)), TextButton(Refuse, () => Answer(false))).Gap(Theme.SmallGap)));
        prompt.SurvivesSceneLoad = true;
        prompt.PlaceUnder(null);
    }

    public void SetRegions(IReadOnlyList<BeaconRegion> regions)
    {
        // The site's beacons all lie in the one region that a page ranges in.
    }

    public void StartScanning()
    {
        isRanging = true;
        nextRange = Time.Elapsed + ReportSeconds;
    }

    void IBeaconRanging.StopScanning() => isRanging = false;

    public void StopTransmitting()
    {
        // The phone sends no beacon of its own.
    }

    public void Initialize(bool asCentral, bool asPeripheral, Action completed, Action<string> failed)
    {
        waitingRadio = (completed, failed);
        if (!IsOn)
            failed(isSupported ? IBluetoothLE.NotEnabled : "Bluetooth LE Not Supported");

        CompleteRadio();
    }

    public void SetScanMode(BluetoothScanMode mode) => WriteLog($"scan mode {mode}");

    public void SetConnectionPriority(BluetoothConnectionPriority priority) => WriteLog($"connection priority {priority}");

    public void ScanForBeacons(IReadOnlyList<string> proximityUuids, BeaconResponse response)
    {
        scan = ([.. proximityUuids.Select(Normalised)], response);
        nextScan = Time.Elapsed + ReportSeconds;
    }

    void IBluetoothLE.StopScanning() => scan = null;

    public void WriteLog(string text)
    {
        const int kept = 200;
        radioLog.Add(text);
        if (radioLog.Count > kept)
            radioLog.RemoveAt(0);
    }

    /// <summary>Called each frame by the phone.</summary>
    internal void Update()
    {
        if (poweredOnAt is { } at && Time.Elapsed >= at)
        {
            poweredOnAt = null;
            SetState(BluetoothState.POWERED_ON);
        }

        if (isRanging && Time.Elapsed >= nextRange)
        {
            nextRange = Time.Elapsed + ReportSeconds;
            if (IsOn)
                RangeChanged?.Invoke([.. Heard()]);
        }

        if (scan is { } current && Time.Elapsed >= nextScan)
        {
            nextScan = Time.Elapsed + ReportSeconds;
            if (IsOn)
                Respond(current.Uuids, current.Response);
        }
    }

    /// <summary>The part before ":", without hyphens, in upper case.</summary>
    internal static string Normalised(string uuid) => uuid.Split(':')[0].Replace("-", "").ToUpperInvariant();

    IEnumerable<Beacon> Heard()
    {
        foreach (var beacon in SiteBeacons)
        {
            if (Hear(beacon) is (var distance, true))
            {
                yield return new Beacon(beacon.Kind, beacon.Identifier, beacon.Major, beacon.Minor, beacon.Instance,
                    Rssi(beacon, distance), RangeAt(distance), beacon.Power, distance, Time.Now);
            }
        }
    }

    void Respond(HashSet<string> uuids, BeaconResponse response)
    {
        foreach (var beacon in SiteBeacons.Where(beacon => beacon.Kind == BeaconKind.iBeacon))
        {
            var uuid = Normalised(beacon.Uuid);
            if (uuids.Contains(uuid) && Hear(beacon) is (var distance, true))
                response(uuid, Rssi(beacon, distance), beacon.Power, beacon.Major, beacon.Minor);

            // A page that stops scanning in its callback ends this round.
            if (scan is null)
                return;
        }
    }

    void Answer(bool allowed)
    {
        prompt?.Hide();
        prompt?.Destroy();
        prompt = null;
        if (allowed && State == BluetoothState.POWERED_OFF)
        {
            SetState(BluetoothState.TURNING_ON);
            poweredOnAt = Time.Elapsed + TurningOnSeconds;
        }
    }

    void SetState(BluetoothState next)
    {
        if (next != BluetoothState.TURNING_ON)
            poweredOnAt = null;

        if (state == next)
            return;

        state = next;
        if (isSupported)
            BluetoothStateChanged?.Invoke(State);

        CompleteRadio();
        Surround.Invalidate();
    }

    void CompleteRadio()
    {
        if (IsOn && waitingRadio is { } waiting)
        {
            waitingRadio = null;
            waiting.Completed();
        }
    }

    /// <summary>The beacon as the device panel shows it: kind, short UUID, major and minor; then what is heard.</summary>
    internal (string Name, string Reading) Describe(SiteBeacon beacon)
    {
        var (distance, heard) = Hear(beacon);
        // A UUID by its first eight digits; a broadcast address by its host and path.
        var id = beacon.Kind == BeaconKind.iBeacon
            ? beacon.Identifier[..Math.Min(8, beacon.Identifier.Length)]
            : AfterScheme(beacon.Identifier);
        var name = beacon.Kind == BeaconKind.iBeacon
            ? string.Create(CultureInfo.InvariantCulture, $"{beacon.Kind} {id} {beacon.Major}/{beacon.Minor}")
            : $"{beacon.Kind} {id}";
        var reading = heard ? string.Create(CultureInfo.InvariantCulture, $"{Rssi(beacon, distance)} dBm") : "out of range";
        var reach = ReachOf(beacon) switch { BeaconReach.Always => "always, ", BeaconReach.Never => "never, ", _ => "" };
        return (name, string.Create(CultureInfo.InvariantCulture, $"{reach}{distance:0.0} m, {reading}"));
    }

    static string AfterScheme(string address)
    {
        var scheme = address.IndexOf("://", StringComparison.Ordinal);
        return scheme < 0 ? address : address[(scheme + 3)..];
    }
}
