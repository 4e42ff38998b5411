/*
 * Runs a scan cycle on a countdown that stays stopped until the Bluetooth radio's initialise
 * callback sets it. Each scan clears the old rows and listens for one UUID of the loaded list, and
 * the radio's responses become new rows. Every frame the first row's UUID is compared with the
 * list, and a match opens the inherited pop-up unless a button has disarmed it. The rows are thus
 * the only link between the radio and the pop-up.
 */
namespace Dravun.Location;

/// <summary>
/// Scans for one listed beacon UUID at a time, four seconds each with half a second between, and pops up the message of
/// the beacon whose UUID was heard.
/// </summary>
public sealed class iBeaconExampleScript : BeaconPopUpPage
{
    public const string GroupSuffix = ":vuskgroup";

    public SceneObject row = null!;
    public float _timeout;
    public float _startScanTimeout = 4;
    public float _startScanDelay = 0.5f;
    public bool _startScan = true;
    public SceneObject parent = null!;
    public int index;
    public TextView logtext = null!;
    public string readuuid = "";

    IBluetoothLE Radio => Device.BluetoothLE;

    protected override void OnStart()
    {
        StartTask(LoadList);
        Radio.Initialize(asCentral: true, asPeripheral: false, () =>
        {
            _timeout = _startScanDelay;
            Radio.SetScanMode(BluetoothScanMode.LowLatency);
            Radio.SetConnectionPriority(BluetoothConnectionPriority.High);
        }, error =>
        {
            Radio.WriteLog("Error: " + error);
            if (error.Contains(IBluetoothLE.NotEnabled, StringComparison.Ordinal))
                Radio.EnableBluetooth();
        });
    }

    protected override void OnUpdate()
    {
        Cycle();
        logtext.Text = "now index:" + Numbers.Text(index) + " , " + readuuid.Unescaped();
        Match();
        Rearm();
    }

    protected override void OnDisable() => Radio.StopScanning();

    void Cycle()
    {
        // Zero or less means not started, so nothing is scanned before the radio is ready. The
        // frame in which the countdown runs out falls through, and both branches below set it
        // positive again, which keeps the cycle going.
        if (_timeout <= 0 || (_timeout -= Time.Delta) > 0)
            return;

        if (_startScan)
        {
            _startScan = false;
            _timeout = _startScanTimeout;
            // While the list is empty the phase passes without a scan and index stays 0; the next
            // try comes one full cycle later.
            if (uuids.Length > 0)
            {
                // The array is a copy, so destroying rows can't disturb the loop, and the template
                // is left out because later rows are copied from it.
                foreach (var found in parent.Children.Where(child => child != row).ToArray())
                    found.Destroy();

                Radio.ScanForBeacons([uuids[index] + GroupSuffix], OnResponse);
                // With three UUIDs index runs 0, 1, 2, 0; once a scan has started it already
                // points at the next one.
                index = (index + 1) % uuids.Length;
            }
        }
        else
        {
            Radio.StopScanning();
            _startScan = true;
            _timeout = _startScanDelay;
        }
    }

    void Match()
    {
        // Rows outlive the pause between scans, so a heard beacon goes on matching until the next
        // scan clears them.
        var rows = parent.Children.Where(child => child != row && child.Active).ToArray();
        if (rows.Length == 0)
        {
            readuuid = "";
            return;
        }

        readuuid = Values(rows[0])[0].Text;
        if (isiBeaconTrigger)
            return;

        for (var i = 0; i < uuids.Length; i++)
        {
            var isMatch = readuuid.Unescaped() == uuids[i].Unescaped();
            Log.Debug(string.Join(",", isMatch ? "True" : "False", uuids[i].Unescaped(), readuuid.Unescaped()));
            if (isMatch)
                PopUp(i, showsGuide: true);
        }
    }

    void OnResponse(string uuid, int rssi, int signalPower, int major, int minor)
    {
        var found = row.CopyUnder(parent);
        found.Show();
        var values = Values(found);
        values[0].Text = uuid.Unescaped();
        values[1].Text = Numbers.Text(rssi);
        values[2].Text = Numbers.Text(signalPower);
        values[5].Text = Numbers.Text(major);
        values[6].Text = Numbers.Text(minor);
    }

    /// <summary>A row's seven values, after their labels: UUID, RSSI, signal power, distance, proximity, major, minor.</summary>
    static TextView[] Values(SceneObject found) =>
        [.. found.GetAllInChildren<TextView>(includeHidden: true).Where((_, place) => place % 2 == 1)];

    /// <summary>
    /// Path-loss formula: signal power -59, RSSI -79 and nValue 2 give 10 to the power 20 / 20, so
    /// 10; equal signal power and RSSI give 1.
    /// </summary>
    public static double Distance(double signalPower, double rssi, double nValue) =>
        Math.Pow(10, (signalPower - rssi) / (nValue * 10));
}
